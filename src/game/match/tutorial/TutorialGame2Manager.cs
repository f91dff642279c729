/*
 * Plays a full match against a computer-driven trainer and settles it on this client. OnFirstFrame
 * gives the matchmaking screen the effect that starts the game, then creates the boards. When time
 * runs out, coTimeUp lets the boards settle, announces the end and takes a round result made here.
 * GameOver sends both players' tallies to the server, and OnResult turns the reply into the record
 * that the result screen takes.
 */
using System.Collections;
using GameSocket;
using static kestavData.CommDefine;
using static kestavData.CommDefine.ScoreGameResultStateType;

namespace Zorvel;

/// <summary>A whole duel against the trainer, who now plays as the computer opponent does.</summary>
public class TutorialGame2Manager : TutorialGameBaseManager
{
    public override void CreatePlayer()
    {
        Player.SelectLevelInfo("score_mode");
        SeatPlayers(MakeTrainer("user_profile_thumbnail_002"), "", "");
        m_PlayerObjectScore.SetEvent(OnSendEmoticon);
        m_GamePlayerTutorialEnemy.SetAI(true);
    }

    public override IEnumerator coTimeUp()
    {
        yield return coSettleBoards();
        yield return coAnnounceRoundEnd(pauseAfterMoves: 1.5f);
        // The result is made only while in the room, in sync and as master client; until then the
        // coroutine keeps waiting.
        yield return Wait.Until(() => IsInRoomAndInSync() && Client.IsMasterClient);
        m_bTimeUp = false;
        TakeRoundResult(MakeRoundResult(), isOwn: true);
    }

    public override void GameOver()
    {
        AudioManager.Instance.StopBGM(0.5f);
        var (me, trainer) = (m_GamePlayerMy, m_GamePlayerEnemy);
        LeaveUnlessAnswered(WebNetwork.Instance.sendTutorialSecondGetResult(
            Player.GetGameMatchUUID(), Player.GetMyLoginId(), trainer.GetPlayerLoginID(), me.GetRoundWinScore(), trainer.GetRoundWinScore(),
            me.GetThreeMatchCount(), me.GetFireWorksMatchCount(), me.GetBombUseCount(), me.GetMirrorBallUseCount(), OnResult));
    }

    /// <summary>
    /// The effect is handed over and the levels are created before the base class's own first frame
    /// runs.
    /// </summary>
    protected override void OnFirstFrame()
    {
        MatchmakingScreen.Opened?.SetEventGame(GameStartEffect);
        CreateLevels();
        base.OnFirstFrame();
    }

    /// <summary>
    /// The record has separate fields for winner and loser, so a draw also fills the losing side,
    /// and byResultState tells the two apart. A state other than win, draw or lose gives a default
    /// record.
    /// </summary>
    static stSCORE_GAME_RESULT ToRecord(WebNetwork.TutorialGame2Result result) => (ScoreGameResultStateType)result.m_nState switch
    {
        SGRST_Win => AsWin(result, result.m_strUserLoginId),
        SGRST_Draw or SGRST_Lose => new()
        {
            strLoseLoginId = result.m_strUserLoginId,
            nLoseStarCount = result.m_nUserStar,
            nLoseTrophyCount = result.m_nUserTrophy,
            nLoseSubItemIndex_1 = result.m_nUserSubCardIndex1,
            nLoseSubItemIndex_2 = result.m_nUserSubCardIndex_2,
            byResultState = result.m_nState,
        },
        _ => default,
    };

    [Scene("TutorialGame2")]
    static SceneObject Build()
    {
        var root = Kit.Root("TutorialGame2");
        AddTo<TutorialGame2Manager>(root, DuelScreen.Build<UITutorialGameManager>(root));
        return root.SceneObject;
    }

    void OnResult(string reply)
    {
        if (!IsGone)
            ShowGameResult(ToRecord(ServerRecord.From<WebNetwork.TutorialGame2Result>(reply)));
    }
}
