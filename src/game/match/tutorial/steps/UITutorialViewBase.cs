/*
 * Gives lesson steps a common life cycle. On creation a step puts the match and its clock into the
 * state its flags ask for, moves its groups onto their targets and fills its labels. FinishGame
 * ends it, at once or after a delay and a wait for the boards, and OnFinishGame then tells the
 * owner through the callback from SetEvent. The manager and that callback must be set before the
 * step is first shown; without a manager, the calls to the match do nothing.
 */
using System.Collections;

namespace Zorvel;

/// <summary>One step of a lesson. It is created when it is first shown, and sets the match up for itself then.</summary>
public class UITutorialViewBase : Component
{
    /// <summary>None outside a match.</summary>
    public TutorialGame1Manager? m_TutorialGameManager;
    public float m_fBeforeDelay, m_fAfterDelay;

    /// <summary>Above 0, the step ends by itself.</summary>
    public float m_fShowDuration = -1;
    /// <summary>
    /// m_bGameStart is first the wanted state and later the current one: GameStart and GamePause
    /// change it, and it gates UpdateGame and UpdateFixedGame.
    /// </summary>
    public bool m_bGameTimerStart, m_bGameStart;

    /// <summary>The next step also waits for the boards, which on a slow machine can outlast any delay.</summary>
    public bool m_bWaitForRest;
    public string[] m_strLocalize = [];
    public Label[] m_textLocalize = [];
    public Transform? m_rectTranGameInfo, m_rectTranTargetGameInfo;
    public Transform? m_rectTranPlayer, m_rectTranTargetPlayer;
    public Transform? m_rectTranEnemy, m_rectTranTargetEnemy;
    Action? EventComplete;
    bool finishing;

    public void SetEvent(Action? complete) => EventComplete = complete;

    public void SetTutorialGameManager(TutorialGame1Manager? controller) => m_TutorialGameManager = controller;

    public void SetLocalize() => m_textLocalize.Localize(m_strLocalize);

    public virtual void Play() { }

    public virtual void Skip() { }

    public virtual void Stop() { }

    public virtual bool IsPlaying() => false;

    public virtual void OnClickScreen() { }

    public virtual void UpdateGame() { }

    public virtual void UpdateFixedGame() { }

    /// <summary>Only the first call counts, so that an impatient second tap skips nothing.</summary>
    public virtual void FinishGame()
    {
        if (finishing)
            return;

        // Set before any waiting, so a tap and the show timer cannot both finish the step.
        finishing = true;
        if (m_fAfterDelay > 0 || m_bWaitForRest)
            WaitUntil(m_fAfterDelay, () => StartRoutine(coFinishAtRest()));
        else
            OnFinishGame();
    }

    public virtual void OnFinishGame()
    {
        // Cleared before the callback, which may already show the next step.
        m_bGameStart = false;
        EventComplete?.Invoke();
    }

    public virtual void GamePause()
    {
        m_bGameStart = false;
        m_TutorialGameManager?.OnGamePause();
    }

    public virtual void GameStart()
    {
        m_bGameStart = true;
        m_TutorialGameManager?.OnGameStart();
    }

    public void GameTimerStart() => m_TutorialGameManager?.OnGameTimerStart();

    public void GameTimerPause() => m_TutorialGameManager?.OnGameTimerPause();

    public void WaitUntil(float fDuration, Action? callback)
    {
        if (callback != null)
            StartRoutine(coCallAfter(fDuration, callback));
    }

    protected override void OnCreate()
    {
        // A duration of 0 or less starts no timer, and the step then lasts until something else
        // calls FinishGame.
        if (m_fShowDuration > 0)
            WaitUntil(m_fShowDuration, FinishGame);
        if (m_TutorialGameManager != null)
            SetMatchUp();
        Follow(m_rectTranGameInfo, m_rectTranTargetGameInfo);
        Follow(m_rectTranPlayer, m_rectTranTargetPlayer);
        Follow(m_rectTranEnemy, m_rectTranTargetEnemy);
        SetLocalize();
    }

    /// <summary>
    /// Lets a step that is shown again finish again.
    /// </summary>
    protected override void OnDeactivated() => finishing = false;

    protected override void OnFrame()
    {
        if (m_bGameStart)
            UpdateGame();
    }

    protected override void OnFixedStep()
    {
        if (m_bGameStart)
            UpdateFixedGame();
    }

    /// <summary>
    /// Copies place and scale once; the group does not track later moves. If either is missing,
    /// nothing is moved.
    /// </summary>
    static void Follow(Transform? group, Transform? target)
    {
        if (group != null && target != null)
            (group.Position, group.LocalScale) = (target.Position, target.LocalScale);
    }

    static IEnumerator coCallAfter(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }

    IEnumerator coFinishAtRest()
    {
        // Outside a match the comparison with true fails on null, so the step finishes without
        // waiting.
        while (m_bWaitForRest && m_TutorialGameManager?.IsBusy == true)
            yield return null;
        OnFinishGame();
    }

    /// <summary>
    /// The clock comes last because starting the match stops it. With both flags set, GameStart
    /// halts the clock and GameTimerStart then runs it.
    /// </summary>
    void SetMatchUp()
    {
        if (m_bGameStart)
            GameStart();
        else
            GamePause();

        if (m_bGameTimerStart)
            GameTimerStart();
        else
            GameTimerPause();
    }
}
