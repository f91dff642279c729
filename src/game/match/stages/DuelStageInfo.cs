/*
 * Keeps the rule and the rounds of a monster duel with the position in them, and reads and writes
 * them as one XML document. While m_bStart is set, OnUpdate hands the elapsed time to the current
 * round, which reports through the two callbacks from SetEvent. NextRound resets the round it
 * lands on, so a repeated last round starts afresh.
 */
using System.Xml;

namespace Zorvel;

/// <summary>The rules of the monster duel, a mode that has no scene.</summary>
public class DuelStageInfo : StageFile
{
    public readonly DuelRuleInfo m_RuleInfo = new();
    public readonly List<ulong> m_listBossDeadUser = [];
    public List<RoundInfo> m_listRound = [];
    public int m_nStepIndex;
    public int m_nRoundCount = 1;
    public bool m_bStart;
    Action<int>? EventSpawn;
    Action<int>? EventBossSpawn;

    public RoundInfo? CurrentRound => m_listRound.ElementAtOrDefault(m_nStepIndex);

    public override void XmlDecode()
    {
        m_RuleInfo.StartXmlDecode(SelectSingleNode("/duel/rule"));
        m_listRound = ReadAll<RoundInfo>("/duel/round");
    }

    public override void XmlEncode(XmlDocument doc)
    {
        var root = BeginDocument(doc, "duel");
        m_RuleInfo.XmlEncode(doc, root);
        m_listRound.ForEach(round => round.XmlEncode(doc, root));
    }

    /// <summary>Both callbacks get the unit's index.</summary>
    public void SetEvent(Action<int>? spawn, Action<int>? bossSpawn) => (EventSpawn, EventBossSpawn) = (spawn, bossSpawn);

    public void OnStart(bool runs) => m_bStart = runs;

    public void OnUpdate() => OnUpdate(Time.Delta);

    public void OnUpdate(float seconds)
    {
        if (m_bStart)
            CurrentRound?.OnUpdate(seconds, EventSpawn, EventBossSpawn);
    }

    /// <summary>Past the end of the list, the last round is played again.</summary>
    public void NextRound()
    {
        m_nRoundCount++;
        // With three rounds the step goes 0, 1, 2, 2 while m_nRoundCount goes on to 4. Math.Max
        // keeps an empty list at 0 instead of -1.
        m_nStepIndex = Math.Max(0, Math.Min(m_nStepIndex + 1, m_listRound.Count - 1));
        m_listBossDeadUser.Clear();
        CurrentRound?.Reset();
    }
}
