namespace kestavLib;

/// <summary>The music channel: one looped clip at a time, which fades out before the next one starts.</summary>
public class BGMSound
{
    public SceneObject m_objOwner = null!;
    public AudioSource m_BGMSource = null!;

    /// <summary>The clip that plays or is due; null when silence is due.</summary>
    public AudioClip? m_NextBGMClip;
    public stSoundSettingItem? m_NextSoundSettingItem;

    readonly Fader m_fader = new();
    float m_fVolumeRate = 1;
    bool m_bActive = true, m_bPause;

    public void Init(SceneObject _objOwner) => (m_objOwner, m_BGMSource) = (_objOwner, _objOwner.Add<AudioSource>());

    public void Update()
    {
        // An inactive channel still finishes its fade, or switching it off would leave the music on.
        if (m_bPause || !(m_bActive || (m_fader.IsDoing() && m_NextBGMClip == null)))
            return;
        bool wasFading = m_fader.IsDoing();
        m_fader.Update(Time.Delta);

        // A fade ends at 0, where the fade before the next clip begins; a long last frame must not leave it louder.
        if (wasFading)
            m_BGMSource.Volume = m_fader.GetCurValue();
        if (!m_BGMSource.IsPlaying || (wasFading && !m_fader.IsDoing()))
            ChangeNextSound();
        if (m_fader.IsDoing())
            m_BGMSource.Volume = m_fader.GetCurValue();
    }

    public void PlaySound(AudioClip _clip, stSoundSettingItem _setting, float _fFadeTime)
    {
        if (m_BGMSource.Clip == null)
        {
            SetNextSound(_clip, _setting);
            ChangeNextSound();
        }
        else if (!m_BGMSource.IsPlaying || m_BGMSource.Clip != _clip || m_NextBGMClip != _clip)
        {
            // Also for the clip that is fading into silence, or a quick change of scene would leave the next one without music; and
            // for the clip that is fading out towards another, or a search ended at once would go on with the searching music.
            EndSound(_fFadeTime);
            SetNextSound(_clip, _setting);
        }
    }

    public void StopSound(float _fFadeTime)
    {
        m_NextBGMClip = null;
        if (_fFadeTime > 0)
            EndSound(_fFadeTime);
        else
            m_BGMSource.Stop();
    }

    public void EndSound(float _fFadeTime) => m_fader.Start(m_BGMSource.Volume, 0, _fFadeTime);

    public void ChangeNextSound()
    {
        m_BGMSource.Stop();
        if (m_NextBGMClip == null)
            return;
        (m_BGMSource.Clip, m_BGMSource.Volume, m_BGMSource.Loop) = (m_NextBGMClip, m_fVolumeRate, true);
        m_BGMSource.Play();
    }

    public void SetNextSound(AudioClip? _clip, stSoundSettingItem? _setting) => (m_NextBGMClip, m_NextSoundSettingItem) = (_clip, _setting);

    public void SetVolumeRate(float _fRate) => m_BGMSource.Volume = m_fVolumeRate = _fRate;

    public float GetVolumeRate() => m_fVolumeRate;

    public string GetCurSoundName() => m_NextBGMClip?.Name ?? "";

    public void Pause()
    {
        m_BGMSource.Pause();
        m_bPause = true;
    }

    public void Play()
    {
        if (m_NextBGMClip != null && m_BGMSource.Clip != m_NextBGMClip)
            ChangeNextSound();
        else
            m_BGMSource.Play();
        m_bPause = false;
    }

    public void SetActive(bool _bActive) => m_bActive = _bActive;

    public void AllStop() => StopSound(0);
}
