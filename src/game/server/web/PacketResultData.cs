using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace kestavLib;

/// <summary>The envelope of a reply. One without a code is a success.</summary>
public sealed class PacketResultData : SerializerJson
{
    public int nResult;
    public string strData = "";

    public override JsonObject JsonEncode() => m_JsonObject;

    public override void JsonDecode()
    {
        (nResult, strData) = (0, "");
        GetJsonValue("code", ref nResult);
        GetJsonValue("data", ref strData);
    }

    /// <summary>Deciphers and reads a reply's body. False, with code -2 and no data, when it is not an envelope.</summary>
    public bool Open(string body)
    {
        if (StartJsonDecode(Decipher(body)))
            return true;
        (nResult, strData) = ((int)iWebErrorCodeType.ECT_WEB_SERVER_ERROR, "");
        return false;
    }

    static string? Decipher(string body)
    {
        try
        {
            return Security.AESDecrypt256(body, Security.GetDafaultKey());
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
