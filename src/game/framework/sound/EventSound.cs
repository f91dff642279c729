/*
 * Forwards clip events to the AudioManager; OnStopBGM goes straight to the music channel, so the
 * manager still remembers its clip.
 */
namespace kestavLib;

/// <summary>Targets for the events of a clip.</summary>
public class EventSound : Component
{
    public void OnPlaySound(string _strName) => AudioManager.Instance.SoundPlay(_strName);

    public void OnPlayBGM(string _strName) => AudioManager.Instance.PlayBGM(_strName);

    public void OnStopBGM(float _fFadeTime) => AudioManager.Instance.m_BGMSound.StopSound(_fFadeTime);
}
