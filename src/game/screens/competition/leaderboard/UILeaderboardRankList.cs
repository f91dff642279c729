namespace Zorvel;

/// <summary>A ranking's list, which treats the first three rows apart from the recycled ones.</summary>
public abstract class UILeaderboardRankList : UIListBase, IOpensProfiles
{
    public const int TopRows = 3, TopRowExtra = 24;

    /// <summary>The row templates of ranks 1, 2 and 3.</summary>
    public SceneObject[] m_arrTopItemPrefab = [];

    public Action? EventOpenMyProfile { get; set; }

    public Action<string, Action>? EventOpenOtherProfile { get; set; }
}
