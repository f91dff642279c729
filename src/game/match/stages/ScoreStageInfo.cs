using System.Xml;

namespace Zorvel;

/// <summary>The rounds of a score duel, and the clock of the one being played.</summary>
public class ScoreStageInfo : StageFile
{
    /// <summary>The stage of the duel and the tutorials.</summary>
    public const string ScoreStage = "score_stage";

    /// <summary>The packets and the display have room for exactly this many.</summary>
    public const int RoundCount = 3;

    public List<ScoreRoundInfo> m_listRound = [];
    public int m_nRoundIndex;
    public int m_nRoundNextIndex = 1;
    public bool m_bStart;

    ScoreRoundInfo Round => m_listRound[m_nRoundIndex];

    public override void XmlDecode() => m_listRound = ReadAll<ScoreRoundInfo>("/score/round");

    public override void XmlEncode(XmlDocument doc)
    {
        var root = BeginDocument(doc, "score");
        m_listRound.ForEach(round => round.XmlEncode(doc, root));
    }

    public int GetMoveCount() => Round.m_nMove;

    /// <summary>What is left of the current round.</summary>
    public float GetPlayTime() => Round.m_fCurPlayTime;

    public float GetFullPlayTime() => Round.m_fPlayTime;

    public float GetRemainTotalPlayTime() => m_listRound.Skip(m_nRoundIndex).Sum(round => round.m_fCurPlayTime);

    public void OnStart(bool runs) => m_bStart = runs;

    public void OnUpdate() => OnUpdate(Time.Delta);

    public void OnUpdate(float seconds)
    {
        if (m_bStart)
            Round.OnUpdate(seconds);
    }

    public void SetPlayTime(float seconds) => Round.SetPlayTime(seconds);

    public void AddPlayTime(float seconds) => Round.AddPlayTime(seconds);

    public void SetPlayTimeZero() => Round.SetPlayTimeZero();

    public bool HasRound(int index) => index >= 0 && index < m_listRound.Count;

    public int GetRoundIndex() => m_nRoundIndex;

    public int GetRoundNextIndex() => m_nRoundNextIndex;

    public void SetRoundIndex(int index) => m_nRoundIndex = HasRound(index) ? index : m_nRoundIndex;

    public void SetRoundNextIndex(int index) => m_nRoundNextIndex = HasRound(index) ? index : m_nRoundNextIndex;

    /// <summary>False after the last round, where both indexes then stay.</summary>
    public bool OnStartNextRound()
    {
        m_nRoundNextIndex++;
        if (HasRound(++m_nRoundIndex))
            return true;

        m_nRoundIndex = m_nRoundNextIndex = Math.Max(0, m_listRound.Count - 1);
        return false;
    }
}
