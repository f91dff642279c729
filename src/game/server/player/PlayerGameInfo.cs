/*
 * Holds the signed-in player's data and the values that one scene leaves for the next. Init loads
 * the account file and builds empty views. SetMyInfo then takes the login reply, and
 * UpdateGameInfo applies later replies to records and views. Records live in m_GameData and are
 * what the server sent; views are built on top of them and have to be rebuilt or told when records
 * change. Most other members pass a call on to a manager in m_GameData or read and write one
 * field.
 */
using yarvLib;
using static Zorvel.SceneFromSceneType;

namespace Zorvel;

/// <summary>The signed-in player, and the small pieces of state that scenes hand to each other. Nothing else keeps a copy.</summary>
public partial class PlayerGameInfo : PersistentSingleton<PlayerGameInfo>
{
    /// <summary>
    /// Null until SetMyInfo has read the login id.
    /// </summary>
    public RoomAuthValues? m_authValues;
    public readonly LevelInfo m_LevelInfo = new();
    public readonly List<GDUserInfo> m_listRoomOtherUserInfo = [];
    public string m_strJoinedRoomName = "";
    public readonly GDGameMatchInfo m_GameMatchInfo = new();
    public readonly GDGameZadIvuDodozInfo m_GameZadIvuDodozInfo = new();
    public SceneFromSceneType m_eSceneFromScene;

    /// <summary>The count that the trophy gauge showed last.</summary>
    public int m_nPreTrophy;
    public string m_strPushUserId = "";
    public string m_strDeviceUID = "";
    public DeviceType m_eDeviceType = DeviceType.WINDOWS;
    public string m_strShopContextId = "";
    public bool m_bLoaded;
    /// <summary>
    /// Opens the way for SaveData, which does nothing while this is false.
    /// </summary>
    public bool m_bTitleLoaded;
    public bool m_bLoginComplete;
    public bool m_bIsGameReloadedBySignInOut;
    public int m_nEnergyGaugeUseCount = 3;
    public float m_fEnergyGaugeChargeTime = 3;
    public float m_fEnergyGaugeFeverChargeTime = 1.5f;
    public float m_fBossAngrySpeed = 4;
    public float m_fBossAngryHPUp = 2;

    /// <summary>
    /// Null until LoadData runs. Read m_GameData instead, which loads on demand.
    /// </summary>
    GameData? gameData;

    /// <summary>Made on first use, so that a developer scene can read the player without passing the title.</summary>
    public GameData m_GameData => gameData ?? LoadData();

    GDAccountInfo Account => m_GameData.m_ZorvelInfo;

    /// <summary>
    /// A repeated call returns at once unless forced. Forcing rebuilds the views but does not read
    /// the account file again, since LoadData does that once.
    /// </summary>
    public void Init(bool force = false)
    {
        if (m_bLoaded && !force)
            return;
        LoadData();
        ResetViews();
        m_bLoaded = true;
    }

    /// <summary>Reads the account file, once in a run.</summary>
    public GameData LoadData()
    {
        if (gameData == null)
        {
            // The field is set before the file is read, so code that reads m_GameData during the
            // load gets this object instead of starting a second load.
            gameData = new GameData();
            gameData.LoadMatchDefenceInfo();
        }

        return gameData;
    }

    public void SaveData()
    {
        // Before the title has loaded, a save is skipped without any sign. A call to
        // SetPushDisable at that time changes the value in memory only.
        if (m_bTitleLoaded)
            m_GameData.SaveMatchDefenceInfo();
    }

    /// <summary>Takes the login reply, in place of whatever an earlier login left.</summary>
    public void SetMyInfo(string reply)
    {
        // The views go first, because they belong to the earlier login's records, which SetInfo is
        // about to replace.
        ResetViews();
        m_GameData.SetInfo(reply);
        // ResetViews has cleared the item views, so each record needs a new one here; without it
        // the player's items would have no view.
        foreach (var record in m_GameData.m_ItemInfoManager.m_listItemInfo)
            AddItemInfo(record);
        // Previous and current counts start equal, so there is no trophy difference to show until
        // the count changes.
        m_nPreTrophy = GetMyTrophy();
        // The login id and nickname come from the record that SetInfo has just decoded, so these
        // lines must stay below it.
        m_authValues = new RoomAuthValues(GetMyLoginId(), RoomAuthType.Custom);
        RoomNetwork.Client.AuthValues = m_authValues;
        RoomNetwork.Client.LocalPlayer.Nickname = GetMyNickname();
        // Set last, so on a first login IsLoginComplete turns true only when records, item views
        // and room identity are in place.
        m_bLoginComplete = true;
    }

    /// <summary>Applies any reply. The list of item changes is reused by the next call: copy it to keep it.</summary>
    public List<ChangeItemInfo> UpdateGameInfo(string reply)
    {
        // Missions have their own path: this call updates both their records and their views. The
        // lists from UpdateInfo below cover items only.
        UpdateMissionInfo(reply);
        var (touched, changes) = m_GameData.UpdateInfo(reply);
        foreach (var record in touched)
        {
            var view = GetItemInfo(record.m_ulId);
            // A view is made only for a new record that has none. Nothing here clears m_bNew, so
            // the null check is what stops a second view when a later reply touches the same item.
            // A touched record that is not new and has no view is passed over.
            if (view == null && record.m_bNew)
            {
                view = AddItemInfo(record);
                view?.SetNew(true);
            }

            // Runs for new and existing views alike, after the record has its new values.
            view?.OnUpdateItem();
        }

        return changes;
    }

    public void UpdateRankTrophy(string reply) => GetRankTrophyInfoManager().StartJsonDecode(reply);

    public void UpdateRankScore(string reply) => GetRankScoreInfoManager().StartJsonDecode(reply);

    public void UpdateRankZadIvuDodoz(string reply) => GetRankZadIvuDodozInfoManager().StartJsonDecode(reply);

    public void UpdateSeasonLegend(string reply) => m_GameData.m_SeasonLegendInfoManager.StartJsonDecode(reply);

    public void UpdateTournamentInfo(string reply) => m_GameData.UpdateTournament(reply);

    public GDRankTrophyInfoManager GetRankTrophyInfoManager() => m_GameData.m_RankTrophyInfoManager;

    public GDRankScoreInfoManager GetRankScoreInfoManager() => m_GameData.m_RankScoreInfoManager;

    public GDRankZadIvuDodozInfoManager GetRankZadIvuDodozInfoManager() => m_GameData.m_RankZadIvuDodozRankInfoManager;

    /// <summary>
    /// Returns the manager's own dictionary, so it changes with the next UpdateSeasonLegend.
    /// </summary>
    public Dictionary<int, List<GDRankSeasonLegendInfo>> GetSeasonLegendInfo() =>
        m_GameData.m_SeasonLegendInfoManager.m_dicSeasonLegendInfo;

    public List<GDTournamentInfo> GetTournamentInfos() => m_GameData.m_TournamentManager.m_listTournamentInfo;

    public List<GDMiniWorldInfo> GetMiniWorldInfos() => m_GameData.m_MiniWorldInfoManager.m_listMiniWorldInfo;

    public GDMiniWorldInfo? GetMiniWorldInfo(int packageIndex) => m_GameData.m_MiniWorldInfoManager.GetMiniWorldInfo(packageIndex);

    public IDType GetMyLoginType() => Account.m_eLoginType;

    /// <summary>Does not save.</summary>
    public void SetMyLoginType(IDType type) => Account.m_eLoginType = type;

    public bool GetPushDisable() => Account.m_bPushDisable;

    public void SetPushDisable(bool disable)
    {
        Account.m_bPushDisable = disable;
        // The push system takes the opposite sense: disable true is passed as subscribed false.
        PushNotificationSystem.Instance.OnDisablePush(subscribed: !disable);
        SaveData();
    }

    public bool IsViolatedUser(string loginId) => Account.m_listViolatedUserLoginId.Contains(loginId);

    /// <summary>Does not save.</summary>
    public void AddViolatedUser(string loginId)
    {
        // Keeps each login id in the list once, however often the user is reported.
        if (!IsViolatedUser(loginId))
            Account.m_listViolatedUserLoginId.Add(loginId);
    }

    public void SetMyPreTrophy(int trophies) => m_nPreTrophy = trophies;

    public int GetMyPreTrophy() => m_nPreTrophy;

    public void SetIsGameReloadedBySignInOut(bool reloaded) => m_bIsGameReloadedBySignInOut = reloaded;

    public bool IsGameReloadedBySignInOut() => m_bIsGameReloadedBySignInOut;

    public bool IsLoginComplete() => m_bLoginComplete;

    public void SetDeviceUID(string id) => m_strDeviceUID = id;

    public string GetDeviceUID() => m_strDeviceUID;

    public void SetDeviceType(DeviceType type) => m_eDeviceType = type;

    public DeviceType GetDeviceType() => m_eDeviceType;

    public void SetShopContextId(string id) => m_strShopContextId = id;

    public string GetShopContextId() => m_strShopContextId;

    public void SetPushUserId(string id) => m_strPushUserId = id;

    public void SetSceneFromScene(SceneFromSceneType origin) => m_eSceneFromScene = origin;

    public SceneFromSceneType GetSceneFromScene() => m_eSceneFromScene;

    /// <summary>
    /// Turns the stored origin into the name of the scene to load. Each value not listed gives the
    /// lobby, so a new game mode needs its own line here.
    /// </summary>
    public string GetLoadSceneName() => m_eSceneFromScene switch
    {
        SFST_ToTutorialGame1 => "TutorialGame1",
        SFST_ToTutorialGame2 => "TutorialGame2",
        SFST_ToScoreGame => "ScoreGame",
        SFST_ToZadIvuDodoz => "ZadIvuDodozGame",
        _ => "Lobby",
    };

    /// <summary>
    /// Drops item views and rebuilds mission views without records. The records in m_GameData are
    /// left alone, so the caller has to attach them again.
    /// </summary>
    void ResetViews()
    {
        ClearItemViews();
        InitMissionInfo();
    }
}
