/*
 * Decodes replies that carry lists of prizes: wheel results, event rewards and tournament rewards.
 * An outer record owns one list and fills it from a JSON array through Replace, and each element
 * is a ServerRecord that reads its own keys. The event and tournament managers add Decode, which
 * takes the reply text and returns the list itself and not a copy. Whoever wants to keep the
 * entries past the next Decode has to copy the list.
 */
using static kestavData.CommDefine;

namespace Zorvel;

// The replies that list prizes.
public partial class WebNetwork
{
    public class RDMysteryWheelResult : ServerRecord
    {
        public readonly List<RDMysteryWheelResultItem> m_listResultItems = [];

        public override void JsonDecode()
        {
            // Clearing first means that spins from an earlier decode are gone before the new array
            // is read.
            m_listResultItems.Clear();
            Replace("WheelResult", m_listResultItems);
        }
    }

    public class RDMysteryWheelResultItem : ServerRecord
    {
        public int m_nWheelIndex;
        public int m_nBetIndex;

        /// <summary>The whole element: a reply of its own, applied when its prize is shown.</summary>
        public string m_strResultItems = "";

        public override void JsonDecode()
        {
            GetJsonValue("WheelIndex", ref m_nWheelIndex);
            GetJsonValue("BetIndex", ref m_nBetIndex);
            // Keeps the JSON of this element as text in place of decoding its prizes now, so that
            // they can be applied later, one spin at a time.
            m_strResultItems = GetJsonString();
        }
    }

    public class GDEventRewardInfoManager : ServerRecord
    {
        public readonly List<GDEventRewardInfo> m_listEventRewardInfo = [];

        public override void JsonDecode()
        {
            m_listEventRewardInfo.Clear();
            Replace("EventRewards", m_listEventRewardInfo);
        }

        /// <summary>An empty or unreadable reply gives an empty list, never the previous one.</summary>
        public List<GDEventRewardInfo> Decode(string data)
        {
            // When the text cannot be decoded, the list may still hold the last reply, so it is
            // emptied here. After a reply with three rewards, an empty text gives a list of zero,
            // and a caller still holding the first result sees zero as well, since it is the same
            // object.
            if (!StartJsonDecode(data))
                m_listEventRewardInfo.Clear();
            return m_listEventRewardInfo;
        }
    }

    public class GDEventRewardInfo : ServerRecord
    {
        public ulong m_ulId;
        public EventRewardType m_eEventRewardType;
        public string m_strTitle = "";
        public string m_strDescription = "";
        public int m_nItemIndex;
        public int m_nItemCount;

        public override void JsonDecode()
        {
            GetJsonValue("Id", ref m_ulId);
            // Read as an int and cast, because the enum field cannot be passed by ref as an int. A
            // number that EventRewardType does not name passes through unchanged.
            m_eEventRewardType = (EventRewardType)ReadInt("EventType");
            GetJsonValue("Title", ref m_strTitle);
            GetJsonValue("Description", ref m_strDescription);
            GetJsonValue("ItemIdx", ref m_nItemIndex);
            GetJsonValue("ItemCount", ref m_nItemCount);
        }
    }

    public class GDtournamentRewardManager : ServerRecord
    {
        public readonly List<GDTournamentRewardItem> m_listRewardItemInfo = [];

        public override void JsonDecode()
        {
            m_listRewardItemInfo.Clear();
            Replace("RankRewards", m_listRewardItemInfo);
        }

        /// <summary>An empty or unreadable reply gives an empty list, never the previous one.</summary>
        public List<GDTournamentRewardItem> Decode(string data)
        {
            // Works like the Decode of GDEventRewardInfoManager: false means that this text gave
            // no rewards, and clearing stops the previous tournament's prizes from being shown
            // again.
            if (!StartJsonDecode(data))
                m_listRewardItemInfo.Clear();
            return m_listRewardItemInfo;
        }
    }

    public class GDTournamentRewardItem : ServerRecord
    {
        /// <summary>
        /// The id and the index below are separate values from separate keys. sendTournamentReward
        /// takes a ulong like this one, and the int index does not convert to it implicitly.
        /// </summary>
        public ulong m_ulTournamentId;
        public int m_nTournamentIdx;
        public int m_nRank;
        public int m_nScore;
        /// <summary>
        /// A reward has two fixed item slots, each an index with its count, so a third prize would
        /// need new fields and new keys.
        /// </summary>
        public int m_nItemIndex_1;
        public int m_nItemCount_1;
        public int m_nItemIndex_2;
        public int m_nItemCount_2;

        public override void JsonDecode()
        {
            GetJsonValue("TournamentId", ref m_ulTournamentId);
            GetJsonValue("TournamentIdx", ref m_nTournamentIdx);
            GetJsonValue("UserRanking", ref m_nRank);
            GetJsonValue("UserScore", ref m_nScore);
            GetJsonValue("RewardItemIdx_1", ref m_nItemIndex_1);
            GetJsonValue("RewardItemCount_1", ref m_nItemCount_1);
            GetJsonValue("RewardItemIdx_2", ref m_nItemIndex_2);
            GetJsonValue("RewardItemCount_2", ref m_nItemCount_2);
        }
    }
}
