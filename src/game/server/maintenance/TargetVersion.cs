namespace Zorvel;

/// <summary>The range of versions that may play.</summary>
public class TargetVersion : ServerRecord
{
    public readonly byte[] m_MinVersion = new byte[3];
    public readonly byte[] m_PatchVersion = new byte[3];

    public override void JsonDecode()
    {
        Read("min_target", m_MinVersion);
        Read("patch_target", m_PatchVersion);
    }

    /// <summary>Below the minimum; or, where the first two numbers do not clear it, a third number outside the targets'.</summary>
    public bool IsLowVersion(byte[] version)
    {
        if (version.AsSpan().SequenceCompareTo(m_MinVersion) < 0)
            return true;
        for (int i = 0; i < 2; i++)
        {
            var (number, min, patch) = (version[i], m_MinVersion[i], m_PatchVersion[i]);
            if (number > Math.Max(min, patch) || (number >= min && number < patch))
                return false;
        }

        return version[2] < m_MinVersion[2] || version[2] > m_PatchVersion[2];
    }

    void Read(string key, byte[] version)
    {
        if (GetJsonValue(key) is { Length: > 0 } text)
            GlobalFunction.ParsingVersion(text, version);
    }
}
