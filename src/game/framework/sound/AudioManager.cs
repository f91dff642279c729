/*
 * Routes requests by name or clip to one music channel and one effect channel, which OnCreate
 * attaches to this singleton's own scene object. Music names are turned into clips here through
 * Kestav, while the effect channel finds its own clips. Both draw their overlap limits from one
 * list, which grows as new names are used. Music fades advance because OnFrame steps the music
 * channel.
 */
namespace kestavLib;

/// <summary>How many plays of a sound may run at once.</summary>
public class stSoundSettingItem
{
    public int nMaxOverlapCount;
    public string strSoundName = "";
}

/// <summary>The music channel and the effect channel.</summary>
public sealed class AudioManager : PersistentSingleton<AudioManager>
{
    public const float DefaultFadeTime = 0.5f;

    const int DefaultOverlapCount = 3;

    public readonly BGMSound m_BGMSound = new();
    public readonly EffectSound m_EffectSound = new();
    /// <summary>
    /// The last music asked for. It outlives a StopBGM that does not forget, so that
    /// SetBGMActive(true) can start it again.
    /// </summary>
    AudioClip? m_bgmClip;
    readonly List<stSoundSettingItem> m_listSoundSetting = [];

    /// <summary>The channels are ready from creation on; this only gives the start-up a way to ask for the manager.</summary>
    public void Init() { }

    /// <summary>
    /// An unknown name gets a stored entry with a limit of 3, so the result is never null. Callers
    /// receive the stored object itself, and a later SetSoundSetting changes it for them too.
    /// </summary>
    public stSoundSettingItem GetSoundSetting(string _strName)
    {
        foreach (var known in m_listSoundSetting)
        {
            if (known.strSoundName == _strName)
                return known;
        }

        m_listSoundSetting.Add(new() { nMaxOverlapCount = DefaultOverlapCount, strSoundName = _strName });
        return m_listSoundSetting[^1];
    }

    public void SetSoundSetting(stSoundSettingItem _item) => SetSoundSetting(_item.strSoundName, _item.nMaxOverlapCount);

    public void SetSoundSetting(string _strName, int _nMaxOverlapCount) => GetSoundSetting(_strName).nMaxOverlapCount = _nMaxOverlapCount;

    public void PlayBGM(string _strName, float _fFadeTime = DefaultFadeTime)
    {
        // When no clip is found, the music that is playing goes on and the remembered clip stays.
        if (!PlayBGM(Kestav.GetAudioClip(_strName), _fFadeTime))
            Log.Error($"Do Not Exist Sound : {_strName}");
    }

    public bool PlayBGM(AudioClip? _clip, float _fFadeTime = DefaultFadeTime)
    {
        if (_clip == null)
            return false;
        m_bgmClip = _clip;
        m_BGMSound.PlaySound(_clip, GetSoundSetting(_clip.Name), _fFadeTime);
        return true;
    }

    public void StopBGM(float _fFadeTime = DefaultFadeTime, bool _bForget = false)
    {
        m_BGMSound.StopSound(_fFadeTime);
        if (_bForget)
            m_bgmClip = null;
    }

    /// <summary>
    /// Switching off fades the music over 0.5 seconds but keeps m_bgmClip, so switching on again
    /// plays the same clip. With none remembered, PlayBGM just returns false.
    /// </summary>
    public void SetBGMActive(bool _bActive)
    {
        m_BGMSound.SetActive(_bActive);
        if (_bActive)
            PlayBGM(m_bgmClip);
        else
            m_BGMSound.StopSound(DefaultFadeTime);
    }

    public void PauseBGM(bool _bPause)
    {
        if (_bPause)
            m_BGMSound.Pause();
        else
            m_BGMSound.Play();
    }

    public void SetBGMVolumeRate(float _fRate) => m_BGMSound.SetVolumeRate(_fRate);

    public float GetBGMVolumeRate() => m_BGMSound.GetVolumeRate();

    /// <summary>
    /// The channel has no name once silence is due, so the remembered clip answers then.
    /// </summary>
    public string GetCurBGMName() => m_BGMSound.GetCurSoundName() is { Length: > 0 } name ? name : m_bgmClip?.Name ?? "";

    public void SoundPlay(string? _strName, bool _bLoop = false, bool _bOneShot = false) =>
        m_EffectSound.PlaySound(GetSoundSetting(_strName ?? ""), null, _bLoop, _bOneShot);

    public void SoundPlay(AudioClip _clip, bool _bLoop = false, bool _bOneShot = false) =>
        m_EffectSound.PlaySound(GetSoundSetting(_clip.Name), _clip, _bLoop, _bOneShot);

    public void SoundStop(string? _strName) => m_EffectSound.StopSound(_strName);

    public bool IsSoundPlaying(string? _strName) => m_EffectSound.IsPlaying(_strName);

    public void SetEffectVolumeRate(float _fRate) => m_EffectSound.SetVolumeRate(_fRate);

    public void SetEffectActive(bool _bActive) => m_EffectSound.SetActive(_bActive);

    public void AllStop()
    {
        m_BGMSound.AllStop();
        m_EffectSound.AllStop();
    }

    protected override void OnCreate()
    {
        m_BGMSound.Init(SceneObject);
        m_EffectSound.Init(SceneObject);
    }

    protected override void OnFrame() => m_BGMSound.Update();
}
