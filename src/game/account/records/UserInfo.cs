/*
 * Decodes the id and name from a graph reply; YarvFacebook fetches the picture separately and sets
 * it afterwards.
 */
namespace yarvLib;

/// <summary>A user of the social network.</summary>
public class UserInfo : Util.ReplyRecord
{
    public string m_Id = "";
    public string m_strNickname = "";
    public Sprite? m_spriteProfile;

    public override void JsonDecode()
    {
        GetJsonValue("id", ref m_Id);
        GetJsonValue("name", ref m_strNickname);
    }
}
