namespace Zorvel.Engine;

/// <summary>Where sound goes. Without one the game is silent and behaves the same.</summary>
public interface IAudioDevice
{
    static IAudioDevice? Current { get; set; }

    IVoice? Start(AudioClip clip, bool loop, float volume);
}

/// <summary>One sounding clip.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void SetPaused(bool paused);

    void Stop();
}
