/*
 * Turns the JSON text of match replies into typed fields. Each record derives from ServerRecord
 * and overrides JsonDecode, which reads one key at a time into a field passed by ref; a user of a
 * record gives the text to StartJsonDecode and reads the fields afterwards. The key strings are
 * the contract with the server and often differ from the field names, so a field can be renamed
 * freely but a key cannot.
 */
using static kestavData.CommDefine;

namespace Zorvel;

// The replies that the match controllers decode.
public partial class WebNetwork
{
    /// <summary>The answer to a reported result, seen from the side of the player who reported it.</summary>
    public class RDScoreGameResult : ServerRecord
    {
        public string m_strMasterUserLoginId = "";
        public int m_nMasterStar;
        public int m_nMasterTrophy;
        public int m_nMasterGold;
        public int m_nMasterSubItemIndex_1;
        public int m_nMasterSubItemIndex_2;
        public string m_strEnemyUserLoginId = "";
        public int m_nEnemyStar;
        public int m_nEnemyTrophy;
        public int m_nEnemyGold;
        public int m_nEnemySubItemIndex_1;
        public int m_nEnemySubItemIndex_2;
        public ScoreGameResultStateType m_eStateType;

        public override void JsonDecode()
        {
            GetJsonValue("MasterLoginId", ref m_strMasterUserLoginId);
            GetJsonValue("MasterStar", ref m_nMasterStar);
            GetJsonValue("MasterTrophy", ref m_nMasterTrophy);
            GetJsonValue("MasterGold", ref m_nMasterGold);
            // The keys say SubCard where the fields say SubItem: MasterSubCardIndex_1 fills
            // m_nMasterSubItemIndex_1. A mixed-up pair still compiles, because both are ints, so
            // check the side and the final number when editing.
            GetJsonValue("MasterSubCardIndex_1", ref m_nMasterSubItemIndex_1);
            GetJsonValue("MasterSubCardIndex_2", ref m_nMasterSubItemIndex_2);
            GetJsonValue("EnemyLoginId", ref m_strEnemyUserLoginId);
            GetJsonValue("EnemyStar", ref m_nEnemyStar);
            GetJsonValue("EnemyTrophy", ref m_nEnemyTrophy);
            GetJsonValue("EnemyGold", ref m_nEnemyGold);
            GetJsonValue("EnemySubCardIndex_1", ref m_nEnemySubItemIndex_1);
            GetJsonValue("EnemySubCardIndex_2", ref m_nEnemySubItemIndex_2);
            // An enum field cannot be passed by ref as an int, so the number is read first and
            // then cast. The cast checks nothing: a number without a named member is kept as it
            // is, so a switch on the state needs a default branch.
            m_eStateType = (ScoreGameResultStateType)ReadInt("State");
        }
    }

    /// <summary>A result that the server already holds.</summary>
    public class RDGetScoreGameResult : ServerRecord
    {
        /// <summary>
        /// The two players are numbered here, not called master and enemy as in RDScoreGameResult,
        /// so the login id is what tells whose figures each set holds.
        /// </summary>
        public string m_strUserLoginId_1 = "";
        public int m_nStar_1;
        public int m_nTrophy_1;
        public int m_nGold_1;
        /// <summary>
        /// The first number is the player and the second is the booster: m_nBoosterIndex_2_1 is the
        /// first booster of player 2, read from BoosterIdx_2_1.
        /// </summary>
        public int m_nBoosterIndex_1_1;
        public int m_nBoosterIndex_1_2;
        /// <summary>
        /// Each player has a state of their own here, while RDScoreGameResult holds one for the
        /// whole reply.
        /// </summary>
        public ScoreGameResultStateType m_eStateType_1;
        public string m_strUserLoginId_2 = "";
        public int m_nStar_2;
        public int m_nTrophy_2;
        public int m_nGold_2;
        public int m_nBoosterIndex_2_1;
        public int m_nBoosterIndex_2_2;
        public ScoreGameResultStateType m_eStateType_2;

        public override void JsonDecode()
        {
            GetJsonValue("UserLogId_1", ref m_strUserLoginId_1);
            GetJsonValue("Star_1", ref m_nStar_1);
            GetJsonValue("Trophy_1", ref m_nTrophy_1);
            GetJsonValue("Gold_1", ref m_nGold_1);
            GetJsonValue("BoosterIdx_1_1", ref m_nBoosterIndex_1_1);
            GetJsonValue("BoosterIdx_1_2", ref m_nBoosterIndex_1_2);
            m_eStateType_1 = (ScoreGameResultStateType)ReadInt("State_1");
            GetJsonValue("UserLogId_2", ref m_strUserLoginId_2);
            GetJsonValue("Star_2", ref m_nStar_2);
            GetJsonValue("Trophy_2", ref m_nTrophy_2);
            GetJsonValue("Gold_2", ref m_nGold_2);
            GetJsonValue("BoosterIdx_2_1", ref m_nBoosterIndex_2_1);
            GetJsonValue("BoosterIdx_2_2", ref m_nBoosterIndex_2_2);
            m_eStateType_2 = (ScoreGameResultStateType)ReadInt("State_2");
        }
    }

    public class RDZadIvuDodozGameResult : ServerRecord
    {
        public int m_nSlimeScore;
        /// <summary>
        /// Created once per record and kept, so decoding the same record again works on the same
        /// manager object, and a reference to it sees the later reply.
        /// </summary>
        public readonly GDRankZadIvuDodozInfoManager m_RankInfo = new();

        public override void JsonDecode()
        {
            GetJsonValue("SlimeScore", ref m_nSlimeScore);
            // The manager gets the whole text of this reply and not a nested element, so it looks
            // for its keys in the same object that holds SlimeScore.
            m_RankInfo.StartJsonDecode(GetJsonString());
        }
    }

    public class RDZadIvuDodozGameGetLeaderboard : ServerRecord
    {
        public override void JsonDecode()
        {
        }
    }

    /// <summary>
    /// Also the base of TutorialGame2Result, so a key added to this JsonDecode is read for both
    /// tutorial replies.
    /// </summary>
    public class TutorialGame1Result : ServerRecord
    {
        public string m_strUserLoginId = "";
        public int m_nUserStar;
        public int m_nUserTrophy;
        public int m_nUserItemIdx;
        public int m_nUserItemCount;
        public int m_nUserGold;

        public override void JsonDecode()
        {
            GetJsonValue("UserLoginId", ref m_strUserLoginId);
            GetJsonValue("UserStar", ref m_nUserStar);
            GetJsonValue("UserTrophy", ref m_nUserTrophy);
            GetJsonValue("UserItemIdx", ref m_nUserItemIdx);
            GetJsonValue("UserItemCount", ref m_nUserItemCount);
            GetJsonValue("UserGold", ref m_nUserGold);
        }
    }

    public class TutorialGame2Result : TutorialGame1Result
    {
        public int m_nUserSubCardIndex1;
        public int m_nUserSubCardIndex_2;
        public byte m_nState;

        public override void JsonDecode()
        {
            // Fills the inherited login, star, trophy, item and gold fields. Without this call the
            // override would read only the three keys below.
            base.JsonDecode();
            GetJsonValue("UserSubCardIndex_1", ref m_nUserSubCardIndex1);
            GetJsonValue("UserSubCardIndex_2", ref m_nUserSubCardIndex_2);
            // The state stays a plain byte here, without the cast to ScoreGameResultStateType that
            // the match results use.
            GetJsonValue("State", ref m_nState);
        }
    }
}
