using zorvelData;
using static Zorvel.GamePopupManager;

namespace Zorvel;

/// <summary>The lobby's trophy gauge. It counts up what was won since it last showed, and claims the rewards now due.</summary>
public partial class UITrophyLobby : Component
{
    /// <summary>The first row of every stage from the second on.</summary>
    public readonly OrderedDictionary<int, rtDataTrophy> m_dicDataTrophy = [];

    /// <summary>The first row of the stage that the gauge is filling toward.</summary>
    public rtDataTrophy? m_dataTrophy;
    public Image m_imgGage = null!;
    public Label m_textTrophyCount = null!, m_textStageName = null!;
    public Transform m_tranTrophyIcon = null!;
    public int m_nPreTrophyCount, m_nTempPreTrophyCount, m_nTempNextTrophyCount, m_nDiffTrophy;
    public bool m_bActive;

    /// <summary>A reward was due, and the road has not been opened for it yet.</summary>
    public bool m_bGetReward;

    /// <summary>The claim for it has been started.</summary>
    public bool m_bGetRewardSuccess;
    public Action? EventUpdateUI;
    public ShowGetItems? EventShowGetItems;
    public ShowGetRandomItems? EventShowGetRandomItems;

    float runningCount;
    int roadStart;
    bool claimPending;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    int Span => m_nTempNextTrophyCount - m_nTempPreTrophyCount;

    public void SetEvent(Action? updateUI, ShowGetItems? showItems, ShowGetRandomItems? showRandomItems) =>
        (EventUpdateUI, EventShowGetItems, EventShowGetRandomItems) = (updateUI, showItems, showRandomItems);

    public bool IsActive() => m_bActive;

    public Transform GetTransformTrophyIcon() => m_tranTrophyIcon;

    public void SetInfo()
    {
        m_nPreTrophyCount = Player.m_nPreTrophy;
        SetTrophyData();
        UpdateTrophyData();
        Show(Player.GetMyTrophy(), m_nPreTrophyCount);
    }

    public void OnStartEffect()
    {
        m_nDiffTrophy = Player.GetMyTrophy() - Player.m_nPreTrophy;
        (m_bActive, m_bGetReward, m_bGetRewardSuccess) = (m_nDiffTrophy > 0, CheckTrophyReward(), false);
        runningCount = Player.m_nPreTrophy;
        if (!m_bActive)
        {
            Player.m_nPreTrophy = Player.GetMyTrophy();
            SetInfo();
            EventUpdateUI?.Invoke();
        }

        if (m_bGetReward)
            Claim();
    }

    public void SetTrophyData()
    {
        if (m_dicDataTrophy.Count > 0)
            return;
        foreach (var row in TrophyRoad.Rows.Where(row => row.m_nStageLevel != 1))
            m_dicDataTrophy.TryAdd(row.m_nStageLevel, row);
    }

    /// <summary>Finds the stage of the count shown so far. In the last stage, the bounds stay those of the one before.</summary>
    public void UpdateTrophyData()
    {
        m_dataTrophy = null;
        foreach (var row in m_dicDataTrophy.Values)
        {
            (m_nTempPreTrophyCount, m_nTempNextTrophyCount, m_dataTrophy) = (m_dataTrophy?.m_nTrophyCount ?? 0, row.m_nTrophyCount, row);
            if (row.m_nTrophyCount > Player.m_nPreTrophy)
                break;
        }

        var stage = GlobalFunction.GetStageData(GlobalFunction.GetStageLevel(Player.m_nPreTrophy));
        m_textStageName.Text = KestavDataManager.ToLocalize(stage?.m_strName);
    }

    public bool CheckTrophyReward() => GetPreRewardTrophyCount() < Player.GetMyTrophy();

    /// <summary>The trophy count of the first reward that is due, or the player's count when none is.</summary>
    public int GetPreRewardTrophyCount() =>
        TrophyRoad.Rows.FirstOrDefault(row => row.m_nTrophyCount < Player.GetMyTrophy() && !row.IsClaimed())?.m_nTrophyCount
        ?? Player.GetMyTrophy();

    public void OnTrophyRewardComplete(string reply)
    {
        Player.UpdateGameInfo(reply);
        m_bGetRewardSuccess = true;
    }

    protected override void OnFrame()
    {
        if (m_nDiffTrophy <= 0)
            return;
        runningCount += Time.Delta * Span;
        if (runningCount > m_nTempNextTrophyCount)
            UpdateTrophyData();
        runningCount = MathF.Min(runningCount, Player.GetMyTrophy());
        Player.m_nPreTrophy = (int)runningCount;
        m_nDiffTrophy = Player.GetMyTrophy() - Player.m_nPreTrophy;

        // No later frame would move the bounds on.
        if (m_nDiffTrophy <= 0)
            UpdateTrophyData();
        Show(Player.m_nPreTrophy, runningCount);

        // Claimed gold reaches the counter by its flight; shown now, it would be counted twice.
        if (!m_bGetReward || claimPending)
            EventUpdateUI?.Invoke();
        if (m_nDiffTrophy <= 0)
            EndCountUp();
    }

    void Show(int count, float filledTo)
    {
        m_textTrophyCount.Text = $"{count}/{m_nTempNextTrophyCount}";
        IUITools.SetFillAmount(m_imgGage, filledTo - m_nTempPreTrophyCount, Span);
    }

    void Claim()
    {
        // A reward that the player stood exactly on is due only now, so the road must start short of it.
        roadStart = Math.Min(m_nPreTrophyCount, GetPreRewardTrophyCount() - 1);
        ShowBlock();
        (m_bGetRewardSuccess, claimPending) = (true, true);
        ShowLoadingFor(WebNetwork.Instance.sendTrophyReward(
            OnTrophyRewardComplete, (code, text) => Log.Info($"Trophy Reward Fail For Check : {code} - {text}"), HideLoading))
            .WhenSettled(OnClaimSettled);
    }

    void OnClaimSettled(ServerCall claim)
    {
        claimPending = false;
        if (!Exists(this))
            return;
        HideBlock();
        if (m_bActive)
            return;
        if (Player.m_nPreTrophy != m_nPreTrophyCount)
        {
            OpenRoad(roadStart);
            return;
        }

        // Nothing was counted up, so nothing will fly.
        m_bGetReward = false;
        EventUpdateUI?.Invoke();
        if (claim.Succeeded)
            OpenRoad(GetPreRewardTrophyCount());
    }

    void EndCountUp()
    {
        HideBlock();
        m_bActive = false;
        if (m_bGetReward && m_bGetRewardSuccess && !claimPending)
            OpenRoad(roadStart);
    }

    void OpenRoad(int from)
    {
        m_bGetReward = false;
        if (Open<UITrophy>(GAME_UI_ID.UI_TROPHY) is not { } road)
            return;
        road.SetEvent(EventUpdateUI, EventShowGetItems, EventShowGetRandomItems);
        road.SetInfo(from, Player.GetMyTrophy());
    }
}
