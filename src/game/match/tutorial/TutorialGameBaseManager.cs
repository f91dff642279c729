/*
 * Sets up a match that one client plays alone, with a pupil and a made-up trainer. The constructor
 * puts the tutorial players into the base class's fields, so both names reach the same objects.
 * Derived classes call SeatPlayers to initialise them and CreateLevels to fill the boards. Packets
 * go through a single-player socket, and the waits for another client are cut short.
 */
using System.Collections;
using GameSocket;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>What the two guided matches share: the pupil, the trainer, and no second client to agree anything with.</summary>
public abstract class TutorialGameBaseManager : ScoreGameBaseManager
{
    const int TrainerTrophies = 200;

    public readonly GamePlayerTutorialMy m_GamePlayerTutorialMy = new();
    public readonly GamePlayerTutorialThey m_GamePlayerTutorialEnemy = new();

    protected TutorialGameBaseManager() => (m_GamePlayerMy, m_GamePlayerEnemy) = (m_GamePlayerTutorialMy, m_GamePlayerTutorialEnemy);

    /// <summary>
    /// A typed view of the base class's UI field. The cast throws if the scene was built with
    /// another UI class.
    /// </summary>
    public UITutorialGameManager m_UITutorialGameManager => (UITutorialGameManager)m_UISocreGameManager;

    public override IGameSocketPacket CreateGameSocketPacket() => new GameSocketSingle(this, Player.GetMyLoginId());

    /// <summary>
    /// Waits a single frame, as there is no other client to wait for.
    /// </summary>
    public override IEnumerator coWaitToStart()
    {
        yield return null;
    }

    public override bool IsEnableGameUpdate() => true;

    public override void OnSendEmoticon(int index) { }

    protected static GDUserInfo MakeTrainer(string picture) => new()
    {
        m_LoginId = "tutorial",
        m_strNickname = "Trainer",
        m_nTrophy = TrainerTrophies,
        m_strCountry = "us",
        m_byGender = (byte)GenderType.GT_Other,
        m_strProfileName = picture,
    };

    /// <summary>
    /// Only the winner's fields are filled; the loser's keep their defaults.
    /// </summary>
    protected static stSCORE_GAME_RESULT AsWin(WebNetwork.TutorialGame1Result reward, string loginId) => new()
    {
        strWinLoginId = loginId,
        nWinStarCount = reward.m_nUserStar,
        nWinTrophyCount = reward.m_nUserTrophy,
        nWinGoldCount = reward.m_nUserGold,
        byResultState = (byte)ScoreGameResultStateType.SGRST_Win,
    };

    protected void SeatPlayers(GDUserInfo trainer, string pupilLevel, string trainerLevel)
    {
        // Matchmaking has already entered the server's stand-in.
        Player.InitRoomOtherUserInfo();
        // The room's opponent and the enemy player below get the same trainer object, so the two
        // agree on name, trophies and boosters.
        Player.SetRoomOtherUserInfo(trainer);
        m_GamePlayerTutorialEnemy.Init(this, m_EnemyObjectScore, m_GamePlayerMy, trainer, GameModeType.GMT_Score, trainerLevel);
        m_GamePlayerTutorialMy.Init(m_PlayerObjectScore, m_GamePlayerEnemy, Player.GetMyUserInfo(), GameModeType.GMT_Score, pupilLevel);
        m_PlayerObjectScore.SetPlayerNickname("You");
    }

    protected void CreateLevels()
    {
        // The pupil's first blocks come back as a packet, which must not pass for an opponent's handshake.
        m_bGameReady = m_bGameCreatedBlockInfo = true;
        m_GamePlayerMy.CreateLevel();
        m_GamePlayerEnemy.CreateLevel();
    }
}
