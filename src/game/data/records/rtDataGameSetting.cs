/*
 * Reads settings into one object that the manager decodes again at each reply, so a missing key
 * keeps the earlier value.
 */
namespace Zorvel;

public sealed class rtDataGameSetting : ServerRow
{
    public int m_nZadIvuDodozGamePlayTime;
    public int[] m_arrRateUs = [];

    public override void JsonDecode()
    {
        GetJsonValue("NomNomGameTime", ref m_nZadIvuDodozGamePlayTime);
        if (GetJsonArrayValue("RateUs") is { } steps)
            m_arrRateUs = [.. steps.Select(step => KestavFunction.ToInt(TextOf(step)))];
    }
}
