/*
 * Plays effects on a pool of audio sources that grows on the owner's scene object and does not
 * shrink. PlaySound first asks SoundReady whether the overlap limit leaves room and which clip to
 * use, then takes a source from GetEmptyAudioSourceInfo and starts it. A source belongs to a sound
 * as long as it holds a clip of that name, which is how stopping, counting and querying find it.
 * Init must come first, because without an owner PlaySound does nothing.
 */
namespace kestavLib;

/// <summary>The effect channel: a growing set of sources, each reused once it has been idle for a while.</summary>
public class EffectSound
{
    SceneObject? m_objOwner;
    public readonly List<AudioSourceInfo> m_listAudioSourceInfo = [];
    float m_fVolumeRate = 1;
    /// <summary>
    /// Seconds counted from the start of a play, not from its end.
    /// </summary>
    public float m_fSoundLifeTime = 5;
    bool m_bActive = true;

    public void Init(SceneObject _objOwner) => m_objOwner = _objOwner;

    public void PlaySound(string _strName, int _nMaxOverlapCount) =>
        PlaySound(new() { nMaxOverlapCount = _nMaxOverlapCount, strSoundName = _strName }, null, false, false);

    public void PlaySound(stSoundSettingItem _setting, AudioClip? _clip, bool _bLoop, bool _bOneShot)
    {
        if (m_bActive && m_objOwner != null && SoundReady(_setting, ref _clip) && _clip != null)
            GetEmptyAudioSourceInfo().Play(_setting, _clip, m_fVolumeRate, Time.Now + m_fSoundLifeTime, _bLoop, _bOneShot);
    }

    /// <summary>False when the sound already plays as often as it may; otherwise finds its clip.</summary>
    public bool SoundReady(stSoundSettingItem _setting, ref AudioClip? _clip)
    {
        int playing = 0;
        foreach (var info in m_listAudioSourceInfo)
        {
            if (!info.Holds(_setting.strSoundName))
                continue;
            // A source that already holds this name supplies the clip, even when idle, which saves
            // the lookup below.
            _clip = info.m_AudioSource.Clip;
            // With a limit of 3, the third playing source found refuses the new play. The test
            // runs only on a playing source, so a first play passes whatever the limit.
            if (info.m_AudioSource.IsPlaying && ++playing >= _setting.nMaxOverlapCount)
                return false;
        }

        if (_clip == null)
            _clip = GetAudioClip(_setting.strSoundName, true);
        return true;
    }

    public AudioSourceInfo GetEmptyAudioSourceInfo()
    {
        foreach (var info in m_listAudioSourceInfo)
        {
            // A source without a clip is free at once. Otherwise it must be idle and past its
            // reserved time: a play begun at 10 with a life time of 5 blocks reuse through 15,
            // even if the sound ended at 11.
            if (info.m_AudioSource.Clip == null || (!info.m_AudioSource.IsPlaying && info.m_fLifeTime < Time.Now))
                return info;
        }

        m_listAudioSourceInfo.Add(new(m_objOwner!.Add<AudioSource>()));
        return m_listAudioSourceInfo[^1];
    }

    public virtual AudioClip? GetAudioClip(string _strName, bool _bFromResources) =>
        _bFromResources ? Kestav.GetAudioClip(_strName) : AssetBundleResourceManager.Instance.GetAudioClip(_strName);

    /// <summary>
    /// The clips stay on their sources, so these remain reserved until their life time is over;
    /// RemoveSound frees them at once.
    /// </summary>
    public void StopSound(string? _strName)
    {
        foreach (var info in m_listAudioSourceInfo)
        {
            if (info.Holds(_strName))
                info.Stop();
        }
    }

    public bool IsPlaying(string? _strName)
    {
        foreach (var info in m_listAudioSourceInfo)
        {
            if (info.Holds(_strName) && info.m_AudioSource.IsPlaying)
                return true;
        }

        return false;
    }

    public void RemoveSound(string _strName) => m_listAudioSourceInfo.FindAll(info => info.Holds(_strName)).ForEach(info => info.Release());

    public void AllStop() => m_listAudioSourceInfo.ForEach(info => info.Release());

    /// <summary>
    /// The rate is kept for later plays and also applied to sources that are playing now.
    /// </summary>
    public void SetVolumeRate(float _fRate)
    {
        m_fVolumeRate = _fRate;
        foreach (var info in m_listAudioSourceInfo)
            info.SetVolume(_fRate);
    }

    /// <summary>
    /// Gates new plays only; sounds already running go on until they end or are stopped.
    /// </summary>
    public void SetActive(bool _bActive) => m_bActive = _bActive;

    public class AudioSourceInfo(AudioSource _source)
    {
        public readonly AudioSource m_AudioSource = _source;
        public stSoundSettingItem? m_SoundSettingItem;

        /// <summary>The game time until which the source is reserved.</summary>
        public float m_fLifeTime;

        public void Play(stSoundSettingItem _setting, AudioClip _clip, float _fVolume, float _fLifeTime, bool _bLoop, bool _bOneShot)
        {
            (m_SoundSettingItem, m_fLifeTime) = (_setting, _fLifeTime);
            (m_AudioSource.Volume, m_AudioSource.Clip, m_AudioSource.Loop) = (_fVolume, _clip, _bLoop);
            // The clip was assigned above for a one-shot as well, because Holds recognises a
            // source by its clip's name.
            if (_bOneShot)
                m_AudioSource.PlayOneShot(_clip);
            else
                m_AudioSource.Play();
        }

        public void Stop() => m_AudioSource.Stop();

        public void SetVolume(float _fVolume) => m_AudioSource.Volume = _fVolume;

        internal bool Holds(string? name) => m_AudioSource.Clip != null && m_AudioSource.Clip.Name == name;

        /// <summary>
        /// Clearing the clip is what lets GetEmptyAudioSourceInfo hand the source out again without
        /// waiting for its life time.
        /// </summary>
        internal void Release()
        {
            Stop();
            m_AudioSource.Clip = null;
        }
    }
}
