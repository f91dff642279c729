/*
 * Gives access to the selected level, the two kinds of match and the users of the joined room, all
 * held as state of the player. Replies are decoded into the records already held. The two kinds
 * keep separate match ids, so setting one leaves the other alone. The room's list grows by one
 * user at a time, so call InitRoomOtherUserInfo before filling it for another room.
 */
namespace Zorvel;

// The match being played, and the others in its room.
public partial class PlayerGameInfo
{
    /// <summary>
    /// Loads into the one shared LevelInfo, so the next selection also changes what earlier callers
    /// were given.
    /// </summary>
    public LevelInfo SelectLevelInfo(string name)
    {
        LevelManager.LoadLevel(name, m_LevelInfo);
        return m_LevelInfo;
    }

    public LevelInfo GetSelectLevelInfo() => m_LevelInfo;

    public void SetGameMatchInfo(string reply) => m_GameMatchInfo.StartJsonDecode(reply);

    public void SetGameMatchUUID(string uuid) => m_GameMatchInfo.SetGameMatchUUID(uuid);

    public void InitGameMathcInfo() => m_GameMatchInfo.InitGameMatchUUID();

    public string GetGameMatchUUID() => m_GameMatchInfo.GetGameMatchUUID();

    public void SetGameZadIvuDodozInfo(string reply) => m_GameZadIvuDodozInfo.StartJsonDecode(reply);

    public string GetGameZadIvuDodozMatchUUID() => m_GameZadIvuDodozInfo.GetGameMatchUUID();

    public int GetGameZadIvuDodozSymbolIndex() => m_GameZadIvuDodozInfo.m_nSlimeSymbolIndex;

    public List<stZadIvuDodozGameItemInfo> GetZadIvuDodozGameItems() => m_GameZadIvuDodozInfo.m_listGameItem;

    public GDRankZadIvuDodozInfoManager GetZadIvuDodozGameMatchRank() => m_GameZadIvuDodozInfo.m_RankZadIvuDodozRank;

    public void SetRoomName(string name) => m_strJoinedRoomName = name;

    public string GetRoomName() => m_strJoinedRoomName;

    public void InitRoomOtherUserInfo() => m_listRoomOtherUserInfo.Clear();

    public void SetRoomOtherUserInfo(string reply) => SetRoomOtherUserInfo(ServerRecord.From<GDUserInfo>(reply));

    /// <summary>
    /// Adds at the end without looking for the same login id; the order of adding gives the index
    /// for GetRoomOtherUserInfo.
    /// </summary>
    public void SetRoomOtherUserInfo(GDUserInfo user) => m_listRoomOtherUserInfo.Add(user);

    /// <summary>
    /// An unknown id changes nothing. Users after the removed one move down an index, so do not
    /// keep indexes across this call.
    /// </summary>
    public void RemoveRoomOtherUserInfo(string loginId)
    {
        if (m_listRoomOtherUserInfo.Find(user => user.m_LoginId == loginId) is { } found)
            m_listRoomOtherUserInfo.Remove(found);
    }

    /// <summary>
    /// With two users, 0 and 1 give a user, while -1 and 2 give null.
    /// </summary>
    public GDUserInfo? GetRoomOtherUserInfo(int index) => m_listRoomOtherUserInfo.ElementAtOrDefault(index);

    public int GetRoomOtherUserInfoCount() => m_listRoomOtherUserInfo.Count;
}
