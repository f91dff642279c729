/*
 * Runs the tournament match from start banner to result. OnCreate sets up the display, player and
 * level; the matchmaking popup gets GameStartEffect as its callback, which shows the banner and
 * then starts play. UpdateUI counts m_fGamePlayTime down and UpdateGame watches it: at 0 it sets
 * m_bGameOver and starts coGameOver. That waits for the board to settle, sends the counts and
 * opens the result popup or, on failure, goes to the lobby.
 */
using System.Collections;
using GameSocket;
using OkrumSocket;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The tournament match: one board and no room, thirty seconds of play, then the counts go to the server.</summary>
public partial class ZadIvuDodozGameManager : GameManager
{
    const float StartDelaySeconds = 1.5f;

    public UIZadIvuDodozGameManager m_UIZadIvuDodozGameManager = null!;
    public PlayerObjectZadIvuDodozMy m_PlayerObjectZadIvuDodoz = null!;
    public readonly GamePlayerZadIvuDodozMy m_GamePlayerMy = new();
    float m_fGamePlayTime = 30;

    public override IGameSocketPacket CreateGameSocketPacket() => new GameSocketSingle(this, Player.GetMyLoginId());

    public void GameStartEffect() => StartRoutine(coStartEffect());

    public override void GameStart()
    {
        base.GameStart();
        m_GamePlayerMy.OnGameStart();
    }

    public override void GamePause()
    {
        base.GamePause();
        m_GamePlayerMy.OnGamePause();
    }

    public override bool IsEnableGameUpdate() => true;

    public override void UpdateGame()
    {
        // Runs even when time is up, as coGameOver waits for the board's effects to end.
        m_GamePlayerMy.OnUpdate();
        if (m_bGameOver || m_fGamePlayTime > 0)
            return;
        // Set before the routine starts, so later frames return above and the match ends once.
        m_bGameOver = true;
        StartRoutine(coGameOver());
    }

    public override void UpdateUI()
    {
        // Clamped at 0: with 0.01 left and a frame of 0.016, the clock gets 0, not -0.006. After
        // the end the time is left alone.
        if (!m_bGameOver)
            m_UIZadIvuDodozGameManager.SetTimer(m_fGamePlayTime = MathF.Max(0, m_fGamePlayTime - Time.Delta));
    }

    public override void FixedUpdateGame() => m_GamePlayerMy.OnFixedUpdate();

    public override void PacketProcess(PACKET_HEADER header, byte[] data, RoomMessageInfo info) { }

    public override void OnApplicationPauseStart() { }

    public override void OnApplicationPauseDone(TimeSpan elapsed) { }

    public override void OnSyncRequest(TimeSpan elapsed) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_UIZadIvuDodozGameManager.Init(m_fGamePlayTime);
        m_GamePlayerMy.Init(m_PlayerObjectZadIvuDodoz, Player.GetMyUserInfo(), GameModeType.GMT_ZadIvuDodoz);
        m_GamePlayerMy.CreateLevel();
    }

    protected override void OnFirstFrame()
    {
        m_bEnableReconnect = false;
        var matchmaking = GlobalPopupManager.Instance.GetPopup((int)GLOBAL_UI_ID.UI_DO_MATCH_NOM_NOM_SLIME_GAME) as UIDoMatch;
        matchmaking?.SetEventGame(GameStartEffect);
    }

    IEnumerator coStartEffect()
    {
        AudioManager.Instance.PlayBGM("bgm_tournament", 0.5f);
        m_UIZadIvuDodozGameManager.ShowStart();
        // The start banner's clip ends at 1.45 seconds, so play begins just after it has faded.
        yield return Wait.Seconds(StartDelaySeconds);
        GameStart();
    }

    IEnumerator coGameOver()
    {
        GamePopupManager.ShowBlock();
        m_UIZadIvuDodozGameManager.ShowTimeUp();
        // The counts are read after this wait, in SendResult, once effects and projectiles have
        // ended.
        yield return Wait.While(() => m_GamePlayerMy.IsBoardEffectActive() || ProjectileManager.Instance.IsActiveProjectile());
        GamePause();

        var result = new WebNetwork.RDZadIvuDodozGameResult();
        // The callback fills result before the popup reads it; call is waited for and then tells
        // whether it worked.
        var call = SendResult(reply => result.StartJsonDecode(reply));
        yield return call;
        yield return Wait.While(m_GamePlayerMy.IsShowComboMessage);
        GamePopupManager.HideBlock();
        if (!call.Succeeded)
        {
            yield return GamePopupManager.WhileMessageBoxOpen();
            OnGoToLobby();
        }
        else if (GlobalPopupManager.Instance.OpenPopup((int)GLOBAL_UI_ID.UI_NOM_NOM_SLIME_GAME_RESULT) is UIZadIvuDodozGameResult popup)
        {
            popup.SetEvent(OnGoToLobby);
            popup.SetInfo(result);
        }
    }

    ServerCall SendResult(Action<string> success)
    {
        var me = m_GamePlayerMy;
        // The five counts go by position: red, yellow, green, pink, blue. Swapped arguments of the
        // same type would compile and credit the wrong colour.
        return GamePopupManager.ShowLoadingFor(WebNetwork.Instance.sendZadIvuDodozGameResult(
            Player.GetGameZadIvuDodozMatchUUID(), me.GetRedCookieCount(), me.GetYellowCookieCount(), me.GetGreenCookieCount(),
            me.GetPinkCookieCount(), me.GetBlueCookieCount(), success, null, GamePopupManager.HideLoading));
    }
}
