/*
 * Supplies what the base duel leaves open: which kind of opponent CreatePlayer builds, and how the
 * matchmaking screen can trigger the opening.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The duel against another player or, when the room holds nobody else, against the computer.</summary>
public partial class ScoreGameManager : ScoreGameBaseManager
{
    public override void CreatePlayer()
    {
        var opponent = Player.GetRoomOtherUserInfo(0);
        // Without a current room the comparison is false, so a remote opponent is created.
        if (Client.CurrentRoom?.PlayerCount == 1)
        {
            var computer = new GamePlayerScoreAI();
            m_GamePlayerEnemy = computer;
            computer.Init(this, m_EnemyObjectScore, m_GamePlayerMy, opponent, GameModeType.GMT_Score);
        }
        else
        {
            m_GamePlayerEnemy = new GamePlayerScoreThey();
            m_GamePlayerEnemy.Init(m_EnemyObjectScore, m_GamePlayerMy, opponent, GameModeType.GMT_Score);
        }

        // Comes last because it needs the opponent object assigned above.
        m_GamePlayerMy.Init(m_PlayerObjectScore, m_GamePlayerEnemy, Player.GetMyUserInfo(), GameModeType.GMT_Score);
        m_PlayerObjectScore.SetEvent(OnSendEmoticon);
    }

    protected override void OnFirstFrame()
    {
        // If no matchmaking screen is open, BeginMatch starts the opening itself.
        MatchmakingScreen.Opened?.SetEventGame(GameStartEffect);
        base.OnFirstFrame();
    }
}
