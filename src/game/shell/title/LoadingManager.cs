using System.Collections;
using static Zorvel.SceneFromSceneType;

namespace Zorvel;

/// <summary>
/// The scene between any two others. It frees memory, brings the player's data up to date, loads the next one and readies it
/// for its first frame.
/// </summary>
public partial class LoadingManager : RoomCallbacks
{
    /// <summary>Where the title leaves the bar.</summary>
    public const float TitleProgress = 0.9f;

    const float BarGlideSeconds = 0.2f;

    static readonly string[] bioKeys =
    [
        "$strKey_Profile_Bio_Sample_01", "$strKey_Profile_Bio_Sample_02", "$strKey_Profile_Bio_Sample_03", "$strKey_Profile_Bio_Sample_04",
        "$strKey_Profile_Bio_Sample_05", "$strKey_Profile_Bio_Sample_06", "$strKey_Profile_Bio_Sample_07", "$strKey_Profile_Bio_Sample_08",
    ];

    public UIProgress m_UILoadingProgress = null!;
    bool started;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    static bool ComesFromTitle => Player.m_eSceneFromScene == SFST_TitleToLobby;

    public override void OnJoinedLobby()
    {
        Log.Info("LoadingManager OnJoinedLobby - 1");
        StartSceneLoad();
    }

    public void UpdateMyInfo(string reply)
    {
        Player.UpdateGameInfo(reply);
        StartSceneLoad();
    }

    public IEnumerator coStartSceneLoad()
    {
        yield return coNewsPreLoading();
        yield return coUpdateChangeNickname();
        m_UILoadingProgress.SetProgress(1, true);
        if (ComesFromTitle)
            yield return Wait.Seconds(BarGlideSeconds);
        RoomNetwork.AutomaticallySyncScene = true;
        RoomNetwork.LoadScene(Player.GetLoadSceneName());
        yield return Wait.EndOfFrame;
    }

    public IEnumerator coNewsPreLoading()
    {
        foreach (var page in NewsManager.Instance.GetUnreadNewsInfo(Player.GetNewsReadId()))
            yield return NewsManager.Instance.OnLoadPageImage(page, null);
    }

    public IEnumerator coUpdateChangeNickname()
    {
        if (Player.GetMyNickname().Length > 0 || TutorialProgress.SecondMatchPending)
            yield break;
        string bio = KestavDataManager.ToLocalize(bioKeys[CosmeticRandom.Range(0, bioKeys.Length)]);
        yield return WebNetwork.Instance.sendAutoInputNickName("", 0, 0, bio, reply => Player.UpdateGameInfo(reply));
    }

    // The scene is drawn once before its first frame, and must already look like the title then.
    protected override void OnCreate()
    {
        IUITools.SetActive(m_UILoadingProgress, ComesFromTitle);
        m_UILoadingProgress.SetInfo(1);
        m_UILoadingProgress.SetProgress(TitleProgress);
    }

    protected override void OnFirstFrame()
    {
        // A match draws little of what the lobby drew, and it is when memory matters most.
        if (Player.m_eSceneFromScene is SFST_ToScoreGame or SFST_ToDuelGame or SFST_ToCoopGame)
            Resources.UnloadAll();
        else
            Resources.UnloadUnused();
        CanvasEffectPoolManager.Instance.SetAllUnuseResource();
        CanvasEffectPoolManager.Instance.SetCanvasParent(null);
        ReadyNextScene();
        if (!ComesFromTitle)
            AudioManager.Instance.StopBGM();

        if (Player.m_eSceneFromScene is SFST_ToScoreGame or SFST_ToDuelGame or SFST_ToCoopGame)
            StartRoutine(coLeadOrFollow());
        else if (Player.m_eSceneFromScene == SFST_GameToLobby)
            RefreshPlayerThenLoad();
        else
            StartSceneLoad();
    }

    /// <summary>The master's load ends this scene for a follower. Should the master go first, the follower is on its own.</summary>
    IEnumerator coLeadOrFollow()
    {
        var rooms = RoomNetwork.Client;
        while (Scenes.IsLoading || (rooms.InRoom && !rooms.IsMasterClient))
            yield return null;
        if (rooms.InRoom)
        {
            StartSceneLoad();
            yield break;
        }

        GlobalPopupManager.Instance.AllCloseOpenPopup();
        Player.m_eSceneFromScene = SFST_GameToLobby;
        RefreshPlayerThenLoad();
    }

    void RefreshPlayerThenLoad() => WebNetwork.Instance.sendGetMyInfo(UpdateMyInfo).UnlessSucceeded(StartSceneLoad);

    void StartSceneLoad()
    {
        if (started || !IsRunning)
            return;
        started = true;
        StartRoutine(coStartSceneLoad());
    }
}
