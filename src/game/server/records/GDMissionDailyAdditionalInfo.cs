namespace Zorvel;

/// <summary>The reward track above the daily missions.</summary>
public class GDMissionDailyAdditionalInfo : ServerRecord
{
    public int m_nCount;
    public int m_nState;

    public override void JsonDecode()
    {
        GetJsonValue("Count", ref m_nCount);
        GetJsonValue("State", ref m_nState);
    }
}
