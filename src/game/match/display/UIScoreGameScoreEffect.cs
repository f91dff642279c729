/*
 * Plays one plate's effects: sparks and a pulse for a point, and a banner for who is ahead. The
 * banner methods go through ChangeBanner, which remembers the state and ignores a repeat, so
 * calling them again with the same standing restarts nothing.
 */
using System.Collections;

namespace Zorvel;

/// <summary>One side's score plate: the sparks of each point, and the banner that says who is ahead.</summary>
public partial class UIScoreGameScoreEffect : Component
{
    /// <summary>
    /// Unshown means that no banner call has come yet; Hidden means that the banner is known to be
    /// closed.
    /// </summary>
    const int Unshown = -1, Winning = 0, Losing = 1, Hidden = 2;

    public ClipPlayer m_ani = null!, m_aniWinLose = null!;
    public Transform m_tranIcon = null!;
    public bool m_bIsPlayer;
    Transform m_tran = null!;
    ManagedParticleRes? m_effect;
    SceneObject? m_prefabEffect;
    int m_nState = Unshown;
    Routine? m_nCoroutine;

    string Side => m_bIsPlayer ? "Player" : "Enemy";

    public void OnShowEffect()
    {
        m_effect = KestavFunction.CreateObject(m_prefabEffect, m_tran)?.Get<ManagedParticleRes>();
        IUITools.SetActive(m_effect, true);
        m_effect?.Play();
        m_ani.Play();
        Kit.Sound("sfx_point");
    }

    public Vector3 GetIconPosition() => m_tranIcon.Position;

    public void ShowWinningEffect() => ChangeBanner(Winning, " Winning Appear", " Winning Idle");

    public void ShowLosingEffect() => ChangeBanner(Losing, " Lose Appear", " Lose Idle");

    /// <summary>
    /// The first call only records the state, since the closing clip starts at full scale and would
    /// flash a banner that was never open.
    /// </summary>
    public void HideWinningEffect()
    {
        if (m_nState == Unshown)
            m_nState = Hidden;
        else
            ChangeBanner(Hidden, " Winning Disappear", " Idle");
    }

    /// <summary>
    /// The prefab's name depends on Side, so m_bIsPlayer has to be set before this runs.
    /// </summary>
    protected override void OnCreate() =>
        (m_tran, m_prefabEffect) = (Transform, GameResourceManager.Instance.GetUIPrefab($"InGame_{Side}ScoreParticleEffect"));

    void ChangeBanner(int state, string change, string idle)
    {
        if (m_nState == state)
            return;
        m_nState = state;
        // Without this, the former routine would still play its idle clip over the new change.
        StopRoutine(m_nCoroutine);
        m_nCoroutine = StartRoutine(coBanner(Side + change, Side + idle));
    }

    /// <summary>
    /// Plays the change to its end and then the idle clip, for example "Player Winning Appear" and
    /// then "Player Winning Idle".
    /// </summary>
    IEnumerator coBanner(string change, string idle)
    {
        yield return null;
        m_aniWinLose.Play(change);
        yield return Wait.While(() => m_aniWinLose.IsPlaying);
        m_aniWinLose.Play(idle);
    }
}
