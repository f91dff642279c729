using zorvelData;

namespace Zorvel;

/// <summary>A mini world's scene, with a place for each of its parts.</summary>
public class UIMiniWorldPackage : Component
{
    /// <summary>By resource number. An empty place holds its part's shadow.</summary>
    public Transform[] m_tranParts = [];

    public void SetInfo(rtDataMiniWorldPackage row) =>
        PlayerGameInfo.Instance.GetItemMiniWorldPartEquipList(row.Index).ForEach(part => AddParts(part, false));

    /// <param name="appear">Makes no difference: every part springs up when it is shown.</param>
    public void AddParts(ItemInfoMiniWorldPart part, bool appear)
    {
        var place = m_tranParts[part.GetResourceNumber()];
        KestavFunction.DeleteObjectChilds(place);
        KestavFunction.CreateObject(GameResourceManager.Instance.GetMiniWorld(part.GetResource()), place);
    }
}
