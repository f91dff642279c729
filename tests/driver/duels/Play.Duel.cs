using static kestavData.CommDefine;

namespace Zorvel.Testing;

public static partial class Play
{
    /// <summary>The controller of the duel or tutorial match being played, if any.</summary>
    public static ScoreGameBaseManager? Match => RoomNetwork.Client.Receiver as ScoreGameBaseManager ?? Scenes.Find<ScoreGameBaseManager>();

    /// <summary>W, L or D while the result screen is up; empty otherwise.</summary>
    public static string ShownResult
    {
        get
        {
            var popups = GlobalPopupManager.Instance;
            const int Id = (int)GLOBAL_UI_ID.UI_SCORE_GAME_RESULT;
            var panels = popups.IsOpenedPopup(Id) ? ((UIScoreGameResult)popups.GetPopup(Id)!).m_arrResultInfo : [];
            return string.Concat(panels.Zip("WLD").Where(pair => pair.First.SceneObject.ActiveSelf).Select(pair => pair.Second));
        }
    }

    /// <summary>In the lobby, does what confirming the booster selection does: the search for an opponent begins.</summary>
    public static void FindMatch(int booster1 = Duels.FirstBooster, int booster2 = Duels.SecondBooster)
    {
        Succeed(WebNetwork.Instance.sendScoreGameMatch(booster1, booster2));
        PlayerGameInfo.Instance.SetBoosterIndex(booster1, booster2);
        The<LobbyManager>().OnJoinRoom(GameModeType.GMT_Score);
    }

    /// <summary>Each round's moves and seconds, as the content sets them; tests take a round's length from here.</summary>
    public static (int Moves, float Seconds)[] StageRounds
    {
        get
        {
            var stage = new ScoreStageInfo();
            if (!stage.LoadStageInfo(ScoreStageInfo.ScoreStage))
                throw new InvalidOperationException("The duel's stage does not load.");
            return [.. stage.m_listRound.Select(round => (round.m_nMove, round.m_fPlayTime))];
        }
    }

    public static DuelState DescribeDuel()
    {
        if (Match is not { } match)
            return new();
        var (me, enemy, stage) = (match.m_GamePlayerMy, match.m_GamePlayerEnemy, match.m_StageInfo);
        return new()
        {
            IsPlaying = match.IsGameStart() && match.IsEnableGameUpdate() && stage.m_bStart,
            IsAtRest = !me.IsUnsettled && !enemy.IsUnsettled && !me.HasStarsInFlight && !enemy.IsReportAwaited,
            IsMaster = RoomNetwork.Client.IsMasterClient,
            Round = stage.GetRoundIndex(),
            SecondsLeft = stage.GetPlayTime(),
            Rounds = string.Concat(Enumerable.Range(0, ScoreStageInfo.RoundCount).Select(i => " WLD"[(int)me.GetRoundWin(i)])).TrimEnd(),
            Own = Describe(me),
            Opponent = Describe(enemy),
        };
    }

    public static Vector2 ScreenPoint(Board cell) => ScreenPoint(cell.m_BoardObject!);

    /// <summary>Drags a block onto its neighbour.</summary>
    public static void Swap(Board source, Board target) => Drag(ScreenPoint(source), ScreenPoint(target), frames: 2);

    /// <summary>Drags two neighbours of one colour onto each other, which matches nothing.</summary>
    public static void SwapInVain()
    {
        var me = Match!.m_GamePlayerMy;
        var (source, target) = me.m_BoardManager.m_listBoard
            .Select(cell => (Source: cell, Target: me.GetBoard(cell.m_sRow, cell.m_sCol + 1)))
            .First(pair => pair.Source.m_Block is BlockNormal && pair.Source.GetBlockIndex() == pair.Target?.GetBlockIndex());
        Swap(source, target!);
    }

    static DuelSide Describe(GamePlayerScore player) => new(
        player.GetScore(), player.GetMoveCount(), string.Join(' ', player.m_BoardManager.m_listBoard.Select(cell => cell.GetBlockIndex())));
}
