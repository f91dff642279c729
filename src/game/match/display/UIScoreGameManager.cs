/*
 * Passes a duel's rounds, time and messages on to their views, fits the layout to the screen's
 * height and creates the arena. InitRound, OnChangeRound and SetRound store the round index, which
 * both message methods read, so the round has to be set before a message is shown.
 */
namespace Zorvel;

/// <summary>The duel's display: the round markers, the timer, both players' messages and the arena behind it all.</summary>
public class UIScoreGameManager : UIGameManager
{
    public UIScoreGameRound m_UIScoreGameRound = null!;
    public UIScoreGameTimer m_UIScoreGameTimer = null!;
    public UIScoreGameRoundMessage m_UIScoreGameRoundMessage = null!;
    public UIScoreGameEnemyRoundMessage m_UIScoreGameEnemyRoundMessage = null!;
    public Transform? m_tranStage;
    public SceneObject? m_objStage;
    public Transform m_rectTranGameInfo = null!, m_rectTranPlayer = null!, m_rectTranEnemy = null!, m_rectTranUnderBar = null!;
    int m_nRoundIndex;

    /// <summary>
    /// Slides the groups in a straight line between two layouts. At a height of 1280 t is 0 and
    /// they keep the places that DuelScreen.Build gave them; from 1558 on t is 1, which puts the
    /// under bar at 0, the player at 63, the game info at 803 and the enemy at -278 with a scale of
    /// 0.66.
    /// </summary>
    public void Init()
    {
        float t = Tallness, enemyScale = 0.18f * t + 0.48f;
        SetY(m_rectTranUnderBar, 14 * t - 14);
        SetY(m_rectTranPlayer, 29 * t + 34);
        SetY(m_rectTranGameInfo, 43 * t + 760);
        SetY(m_rectTranEnemy, -106 * t - 172);
        m_rectTranEnemy.LocalScale = new(enemyScale, enemyScale, 1);
    }

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_Game_Moves", "$strKey_Game_Round");

    public void InitRound(int nRoundIndex, float fRoundTime)
    {
        SetRound(nRoundIndex);
        m_UIScoreGameTimer.SetInfo(fRoundTime);
    }

    /// <summary>
    /// Animates the step to a new round, where InitRound puts all the markers straight into their
    /// resting looks. Both restart the timer with the round's full time.
    /// </summary>
    public void OnChangeRound(int nRoundIndex, float fRoundTime)
    {
        m_UIScoreGameRound.OnChangeRound(m_nRoundIndex = nRoundIndex);
        m_UIScoreGameTimer.SetInfo(fRoundTime);
    }

    public void SetRound(int nRoundIndex) => m_UIScoreGameRound.SetRound(m_nRoundIndex = nRoundIndex);

    public void OnResultRound(int nRoundIndex, ScoreGameRoundWinType eType) => m_UIScoreGameRound.OnResultRound(nRoundIndex, eType);

    public void SetTimer(float fTime) => m_UIScoreGameTimer.SetTimer(fTime);

    public void OnTextCountHide() => m_UIScoreGameTimer.OnTextCountHide();

    public void OnShowRoundMessage(RoundMegType eType, Action? evtDone = null) =>
        m_UIScoreGameRoundMessage.SetInfo(m_nRoundIndex, eType, evtDone);

    public void OnShowEnemyRoundMessage(RoundMegType eType, Action? evtDone = null) =>
        m_UIScoreGameEnemyRoundMessage.SetInfo(m_nRoundIndex, eType, evtDone);

    public void OnHideRoundMessage() => IUITools.SetActive(m_UIScoreGameRoundMessage, false);

    public void OnHideEnemyRoundMessage() => IUITools.SetActive(m_UIScoreGameEnemyRoundMessage, false);

    /// <summary>The waiting message has no end of its own, so nobody may wait for it.</summary>
    public bool IsShowRoundMessage() => !m_UIScoreGameRoundMessage.IsWaiting && IUITools.GetActive(m_UIScoreGameRoundMessage);

    protected override void OnCreate()
    {
        SetLocalize();
        OnHideRoundMessage();
        if (m_tranStage != null)
            CreateStage();
    }

    /// <summary>
    /// Replaces any earlier arena with the one for the level that the player's trophies give. A
    /// level without data falls back to level 1, and if that has none either, a null name goes to
    /// GetUIPrefab.
    /// </summary>
    void CreateStage()
    {
        m_objStage?.Destroy();
        int level = GlobalFunction.GetStageLevel(PlayerGameInfo.Instance.GetMyTrophy());
        var stage = GlobalFunction.GetStageData(level) ?? GlobalFunction.GetStageData(1);
        m_objStage = KestavFunction.CreateObject(GameResourceManager.Instance.GetUIPrefab(stage?.m_strGameRes), m_tranStage);
    }
}

/// <summary>
/// Adds no behaviour; being a type of its own, it can serve as the TDisplay of DuelScreen.Build.
/// </summary>
public class UITutorialGameManager : UIScoreGameManager;
