/*
 * Holds the match's UUID, read from a reply or set directly, until InitGameMatchUUID empties it.
 */
namespace Zorvel;

/// <summary>The match being played.</summary>
public class GDGameMatchInfo : ServerRecord
{
    public string m_strGameUUID = "";

    public override void JsonDecode() => GetJsonValue("UUID", ref m_strGameUUID);

    public void InitGameMatchUUID() => m_strGameUUID = "";

    public void SetGameMatchUUID(string uuid) => m_strGameUUID = uuid;

    public string GetGameMatchUUID() => m_strGameUUID;
}
