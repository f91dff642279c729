/*
 * Decodes the login tokens and their expiry, and masks a text that cannot be read.
 */
namespace yarvLib;

public class YarvDataAuth : Util.ReplyRecord
{
    public string m_AccessToken = "";
    public string m_RefreshToken = "";
    public DateTime m_dateExpires;

    protected override bool HoldsSecrets => true;

    public override void JsonDecode()
    {
        int expires = 0;
        GetJsonValue("accessToken", ref m_AccessToken);
        GetJsonValue("refreshToken", ref m_RefreshToken);
        GetJsonValue("expiresAtSec", ref expires);
        // In UTC. Without the key expires stays 0, the Unix epoch itself; 86400 is one day later.
        m_dateExpires = DateTime.UnixEpoch.AddSeconds(expires);
    }
}
