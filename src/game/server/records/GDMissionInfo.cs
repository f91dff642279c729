/*
 * Holds one mission's progress and state as the server sends them, with simple tests on the state.
 */
using static kestavData.CommDefine;

namespace Zorvel;

public class GDMissionInfo : ServerRecord
{
    public ulong m_ulId;
    public int m_nMissionIndex;
    public int m_nCount;
    public MissionStateType m_eState;
    public bool m_bNewComplete;

    /// <summary>
    /// Reads just the two keys, so that the manager can find or create the record before decoding
    /// into it.
    /// </summary>
    public static (ulong Id, int MissionIndex) GetJsonMissionSimpleInfo(string text) => (IdOf(text), NumberOf<int>(text, "MissionIdx"));

    public override void JsonDecode()
    {
        GetJsonValue("Id", ref m_ulId);
        GetJsonValue("MissionIdx", ref m_nMissionIndex);
        GetJsonValue("Count", ref m_nCount);
        // The state arrives as a number and is cast; without the key the held state stays.
        if (m_JsonObject.ContainsKey("State"))
            m_eState = (MissionStateType)ReadInt("State");
    }

    public bool IsInProgress() => m_eState == MissionStateType.MST_MST_Proceeding;

    public bool IsComplete() => m_eState == MissionStateType.MST_Complete;

    public bool IsRewarded() => m_eState == MissionStateType.MST_Reciept;
}
