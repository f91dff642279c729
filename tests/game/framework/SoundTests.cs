/*
 * Exercises music fades and effect limits without real sound. Listen puts a recording Device in
 * place before it touches AudioManager, and each sound the manager starts becomes a Voice in the
 * device's list. The tests then step frames and read the names, volumes and stop marks from that
 * list. Voices are never removed, so the list is the full history in starting order and its last
 * entry is the newest.
 */
namespace Zorvel.Tests.Game.Framework;

public class SoundTests
{
    const string Effect = "sfx_block_land";

    [Fact]
    public void MusicFadesOutAndThenTheNextClipStarts() => World.Alone(() =>
    {
        var (audio, voices) = Listen();
        audio.SetBGMVolumeRate(0.8f);
        audio.PlayBGM("bgm_lobby", 0.5f);
        audio.PlayBGM("bgm_lobby", 0.5f);
        audio.PlayBGM("bgm_battle1", 0.5f);
        Play.Step(15);
        // The repeated request for the lobby clip started no second voice. Half of the 0.5 s fade
        // has passed after 15 frames, so the volume is 0.8 * 0.5 = 0.4.
        Assert.Equal(0.4f, Assert.Single(voices).Volume, 0.01f);
        Play.Step(20);
        // After 35 frames, about 0.58 s, the fade is over; only then does the next clip start, at
        // the full set volume.
        Assert.Equal([("bgm_lobby", true), ("bgm_battle1", false)], voices.Select(voice => (voice.Name, voice.Stopped)));
        Assert.Equal(0.8f, voices[1].Volume);

        audio.SetBGMActive(false);
        Play.Advance(1);
        Assert.All(voices, voice => Assert.True(voice.Stopped));
    });

    [Fact]
    public void MusicAskedForAroundAStopComesInOnceAndInFull() => World.Alone(() =>
    {
        var (audio, voices) = Listen();
        audio.PlayBGM("bgm_lobby");
        audio.StopBGM();
        Play.Step(5);
        audio.PlayBGM("bgm_lobby");
        Play.Advance(1);
        // The clip was asked for again while it was fading out, and must end up playing at full
        // volume, not stopped by the earlier request.
        Assert.Equal((false, 1f), (voices[^1].Stopped, voices[^1].Volume));

        // This fade is over in two frames, and nothing of its volume may be left for the next clip's false start.
        audio.StopBGM(0.03f);
        Play.Step(5);
        audio.PlayBGM("bgm_battle1");
        Play.Step(2);
        // Two frames after the request the new clip has a voice but must still be silent.
        Assert.Equal(("bgm_battle1", 0f), (voices[^1].Name, voices[^1].Volume));
    });

    [Fact]
    public void FourPlaysOfOneEffectInAFrameSoundThreeTimes() => World.Alone(() =>
    {
        var (audio, voices) = Listen();
        for (int i = 0; i < 4; i++)
            audio.SoundPlay(Effect);
        Assert.Equal(3, voices.Count);

        Play.Advance(6);
        // From here one play per frame is allowed, so of the next two calls only the first adds a
        // voice, the fourth overall.
        audio.SetSoundSetting(Effect, 1);
        audio.SoundPlay(Effect);
        audio.SoundPlay(Effect);
        audio.SetEffectVolumeRate(0);
        // The new volume rate reaches a voice that is already sounding. Four voices came from
        // three sources, so a finished source was used again.
        Assert.Equal((4, 0f, 3), (voices.Count, voices[3].Volume, audio.m_EffectSound.m_listAudioSourceInfo.Count));
    });

    static (AudioManager, List<Voice>) Listen()
    {
        var device = new Device();
        IAudioDevice.Current = device;
        Stage.InstallResources();
        return (AudioManager.Instance, device.Voices);
    }

    sealed class Device : IAudioDevice
    {
        public List<Voice> Voices { get; } = [];

        public IVoice Start(AudioClip clip, bool loop, float volume)
        {
            Voices.Add(new(clip.Name, volume));
            return Voices[^1];
        }
    }

    sealed class Voice(string name, float volume) : IVoice
    {
        public string Name => name;

        public float Volume => volume;

        public bool Stopped { get; private set; }

        /// <summary>
        /// Writes to the constructor's parameter, which the Volume property reads, so a test sees
        /// the latest volume and not the starting one.
        /// </summary>
        public void SetVolume(float value) => volume = value;

        public void SetPaused(bool paused) { }

        public void Stop() => Stopped = true;
    }
}
