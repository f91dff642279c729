namespace Zorvel;

public record struct stZadIvuDodozGameItemInfo(int nIndex, int nCount);

/// <summary>A slime match: the slime, the three items it starts with and the ranking to beat.</summary>
public class GDGameZadIvuDodozInfo : GDGameMatchInfo
{
    const int ItemCount = 3;

    public int m_nSlimeSymbolIndex;
    public readonly List<stZadIvuDodozGameItemInfo> m_listGameItem = [];
    public readonly GDRankZadIvuDodozInfoManager m_RankZadIvuDodozRank = new();

    public override void JsonDecode()
    {
        base.JsonDecode();
        GetJsonValue("SlimeIdx", ref m_nSlimeSymbolIndex);
        m_listGameItem.Clear();
        for (int i = 1; i <= ItemCount; i++)
            m_listGameItem.Add(new stZadIvuDodozGameItemInfo(ReadInt($"ItemIdx_{i}"), ReadInt($"ItemCount_{i}")));
        m_RankZadIvuDodozRank.StartJsonDecode(GetJsonString());
    }
}
