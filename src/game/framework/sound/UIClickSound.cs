/*
 * Plays the named effect on a click while enabled, within the AudioManager's overlap limit for
 * that name.
 */
namespace kestavLib;

public class UIClickSound : Component
{
    public string m_strClickSoune = "";
    public bool m_bEnable = true;

    public void OnClick()
    {
        if (m_bEnable)
            AudioManager.Instance.SoundPlay(m_strClickSoune);
    }

    public void SetEnable(bool _bEnable) => m_bEnable = _bEnable;
}
