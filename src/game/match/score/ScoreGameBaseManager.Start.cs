using System.Collections;
using GameSocket;

namespace Zorvel;

// The handshake: game-ready makes each client build its board and send its blocks, and the other's blocks start the match.
public abstract partial class ScoreGameBaseManager
{
    const float StartDelaySeconds = 1.5f;

    bool IsHandshakeDone => m_bGameReady && m_bGameCreatedBlockInfo;

    public virtual IEnumerator coWaitToStart()
    {
        yield return null;
        yield return Client.IsMasterClient ? coWaitToStartMaster() : coWaitToStartOtherPlayer();

        // However the handshake went, blocks that have not come when the opponent goes never will.
        yield return Wait.Until(() => m_bGameCreatedBlockInfo || IsAloneInRoom);
        if (!m_bGameCreatedBlockInfo)
            StartWithoutOpponent();
    }

    public virtual void GameStartEffect() => m_coRoundOpening = StartRoutine(coStartEffect());

    public virtual IEnumerator coStartEffect()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        yield return coShowRoundMessage(RoundMegType.RMT_Round1);
        GameStart();
    }

    IEnumerator coWaitToStartMaster()
    {
        yield return null;
        yield return null;
        yield return Wait.While(() => IsOpponentPresent && Client.IsMasterClient && !CheckAllPlayerLoadedLevel());
        Packets.SendPK_GAME_READY(Player.GetGameMatchUUID());
        yield return WhileAtMost(PatienceSeconds, () => !IsHandshakeDone && IsOpponentPresent && Client.IsMasterClient);
        if (!Client.IsMasterClient && !IsSinglePlay())
            StartGameSync();
    }

    IEnumerator coWaitToStartOtherPlayer()
    {
        yield return null;
        yield return WhileAtMost(PatienceSeconds, () => !IsHandshakeDone && IsOpponentPresent);
        if (IsHandshakeDone)
            yield break;

        if (Client.IsMasterClient)
        {
            Packets.SendPK_GAME_READY(Player.GetGameMatchUUID());
            StartWithoutOpponent();
            yield break;
        }

        TakeGameReady();
        yield return null;
        if (m_bGameCreatedBlockInfo)
            yield break;

        m_bGameCreatedBlockInfo = true;
        StartGameSync();
        MatchmakingScreen.Close();
        GameStart();
    }

    void StartWithoutOpponent()
    {
        TakeGameReady();
        m_GamePlayerEnemy.CreateBlock();
        BeginMatch();
    }

    void TakeGameReady()
    {
        if (m_bGameReady)
            return;

        m_bGameReady = true;
        m_GamePlayerMy.CreateLevel();
        m_GamePlayerEnemy.CreateLevel();
    }

    /// <summary>Both boards stand.</summary>
    void BeginMatch()
    {
        m_bGameCreatedBlockInfo = true;
        MatchmakingScreen.Opened?.OnReady();
        if (m_coRoundOpening == null)
            GameStartEffect();
    }

    /// <summary>A client that became master late knows no id, and must not wipe out the other's.</summary>
    void TakeMatchId(string senderLoginId, string matchId)
    {
        if (senderLoginId != Player.GetMyLoginId() && matchId != "" && (!m_bGameReady || Player.GetGameMatchUUID() == ""))
            Player.SetGameMatchUUID(matchId);
    }

    void doPK_GameReady(stGAME_READY packet)
    {
        TakeMatchId(packet.strSenderLoginId, packet.strMatchUUID);
        TakeGameReady();
    }

    void doPK_CreateBlockInfo(stCREATE_BLOCK_INFO packet)
    {
        if (m_bGameCreatedBlockInfo || BoardManager.NamesNothing(packet.arrBlockIndex, "first blocks"))
            return;

        // A client that grew tired of waiting for us sends its blocks without a game-ready.
        TakeGameReady();
        m_GamePlayerEnemy.doPK_CreateBlockInfo(packet);
        BeginMatch();
    }
}
