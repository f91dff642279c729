/*
 * Turns the push setting, login type and reported login ids into JSON and back, for GameData to
 * keep in a local file. The keys are the stored format: renaming one loses what was saved under
 * it.
 */
using System.Text.Json.Nodes;
using yarvLib;

namespace Zorvel;

/// <summary>The few settings that outlive a restart without the server.</summary>
public class GDAccountInfo : SerializerJson
{
    const string ReportedKey = "listViolatedUserLoginId";

    public IDType m_eLoginType = IDType.GUEST;
    public bool m_bPushDisable;
    public List<string> m_listViolatedUserLoginId = [];

    public override JsonObject JsonEncode()
    {
        SetJsonValue("PushDisable", m_bPushDisable);
        SetJsonValue("LoginType", (int)m_eLoginType);
        m_JsonObject.Add(ReportedKey, new JsonArray([.. m_listViolatedUserLoginId.Select(id => JsonValue.Create(id))]));
        return m_JsonObject;
    }

    public override void JsonDecode()
    {
        // Stored as a number, so IDType values must keep theirs. Starting from the current value
        // keeps it when the key is absent.
        int loginType = (int)m_eLoginType;
        GetJsonValue("PushDisable", ref m_bPushDisable);
        GetJsonValue("LoginType", ref loginType);
        m_eLoginType = (IDType)loginType;
        if (GetJsonArrayValue(ReportedKey) is { } reported)
            m_listViolatedUserLoginId = [.. reported.Select(id => id?.ToString() ?? "")];
    }
}
