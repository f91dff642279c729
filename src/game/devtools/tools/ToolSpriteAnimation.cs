/*
 * Cycles through the clips by polling each frame: once the pause flag is set and no clip is
 * playing, the next one starts.
 */
using System.Collections;

namespace ZorvelTool;

/// <summary>Plays each clip of a sprite animation in turn, and shows its name.</summary>
public partial class ToolSpriteAnimation : SpriteAnimation
{
    public Label? m_textAniName;
    int m_nTestPlayIndex;
    bool m_bTestPlay;

    protected override void OnFirstFrame() => StartRoutine(coPause());

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!m_bTestPlay || IsPlay() || m_arrSpriteAnimationInfo.Length == 0)
            return;
        string name = m_arrSpriteAnimationInfo[m_nTestPlayIndex].m_AniamtaionName;
        Play(name);
        IUITools.SetLabelText(m_textAniName, name);
        // Wraps to the start: with three clips the index runs 0, 1, 2, 0.
        m_nTestPlayIndex = (m_nTestPlayIndex + 1) % m_arrSpriteAnimationInfo.Length;
        // This second runs alongside the clip, so it adds no gap after a longer one.
        StartRoutine(coPause());
    }

    IEnumerator coPause()
    {
        m_bTestPlay = false;
        yield return Wait.Seconds(1);
        m_bTestPlay = true;
    }
}
