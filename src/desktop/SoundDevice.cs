/*
 * Plays clips through SDL, each on a stream of its own that is bound to one shared playback
 * device. Open makes the device and publishes it as IAudioDevice.Current; Start then adds a Voice
 * to the list, and Update tops up loops and drops the voices that are over. A null stream pointer
 * marks a voice as over, after which SetVolume, SetPaused and Stop do nothing.
 */
using SDL;
using static SDL.SDL3;

namespace Zorvel.Desktop;

/// <summary>One SDL stream for each sounding clip; SDL mixes them.</summary>
sealed unsafe class SoundDevice : IAudioDevice, IDisposable
{
    readonly SDL_AudioDeviceID device;
    readonly List<Voice> voices = [];

    SoundDevice(SDL_AudioDeviceID device) => (this.device, IAudioDevice.Current) = (device, this);

    /// <summary>Null when the machine has no sound.</summary>
    public static SoundDevice? Open()
    {
        SoundLibraryErrors.ToTheLog();
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (device != 0)
            return new SoundDevice(device);
        Log.Info("No sound device: the game is silent.");
        return null;
    }

    public IVoice? Start(AudioClip clip, bool loop, float volume)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = clip.Channels, freq = clip.SampleRate };
        // No output format is given here, because binding the stream to the device sets it.
        var stream = SDL_CreateAudioStream(&format, null);
        if (stream == null)
            return null;
        var voice = new Voice(device, stream, clip, loop, volume);
        voices.Add(voice);
        return voice;
    }

    public void Update() => voices.RemoveAll(static voice => !voice.KeepFed());

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);

    public void Dispose()
    {
        IAudioDevice.Current = null;
        // Closing the device would only unbind the streams, not free them, so the voices are
        // stopped first.
        voices.ForEach(voice => voice.Stop());
        SDL_CloseAudioDevice(device);
    }

    sealed class Voice : IVoice
    {
        const int SecondsAhead = 3;

        readonly SDL_AudioDeviceID device;
        readonly AudioClip clip;
        readonly bool loop;
        SDL_AudioStream* stream;

        public Voice(SDL_AudioDeviceID device, SDL_AudioStream* stream, AudioClip clip, bool loop, float volume)
        {
            (this.device, this.clip, this.loop) = (device, clip, loop);
            this.stream = stream;
            SetVolume(volume);
            SetPaused(false);
            Feed();
            // Tells SDL that no more data follows, so it plays the last samples instead of holding
            // them back for resampling. A loop skips this, since its next lap must join on without
            // a gap.
            if (!loop)
                SDL_FlushAudioStream(stream);
        }

        public void SetVolume(float volume)
        {
            if (stream != null)
                SDL_SetAudioStreamGain(stream, volume);
        }

        public void SetPaused(bool paused)
        {
            // Unbinding leaves the queued samples in place, so a paused voice goes on where it was
            // and KeepFed does not take it for finished.
            if (stream != null && paused)
                SDL_UnbindAudioStream(stream);
            else if (stream != null)
                SDL_BindAudioStream(device, stream);
        }

        public void Stop()
        {
            if (stream != null)
                SDL_DestroyAudioStream(stream);
            stream = null;
        }

        /// <summary>Queues a loop's next lap well before it is needed. False once the voice is over.</summary>
        public bool KeepFed()
        {
            if (stream == null)
                return false;
            int queued = SDL_GetAudioStreamQueued(stream);
            // Counted in bytes: 44100 Hz stereo gives 3 * 44100 * 2 * 2 = 529200. Each call adds
            // one lap at most, so a short loop builds up over several updates.
            if (loop && queued < SecondsAhead * clip.SampleRate * clip.Channels * sizeof(short))
                Feed();
            else if (queued <= 0)
                Stop();
            return stream != null;
        }

        void Feed()
        {
            // SDL copies the bytes during the call, so the pin may end with it.
            fixed (byte* samples = clip.Samples)
                SDL_PutAudioStreamData(stream, (nint)samples, clip.Samples.Length);
        }
    }
}
