/*
 * Runs one duel round: each update lowers the inherited clock, announces the boss once, and then
 * asks each spawn run whether a unit is due. Reset rewinds the clock, the boss flag and the runs
 * together.
 */
using System.Xml;

namespace Zorvel;

/// <summary>One round of a monster duel.</summary>
public class RoundInfo : TimedRound
{
    const float BossLeadSeconds = 1;

    public int m_nBossIndex;
    public float m_fBossSpawnTime;
    bool m_bBossSpawned;

    public override void XmlDecode()
    {
        GetNodeAttributeValue("boss", ref m_nBossIndex);
        GetNodeAttributeValue("bossSpawn", ref m_fBossSpawnTime);
        base.XmlDecode();
        m_listSpawn = ReadAll<SpawnInfo>(SelectNodes("spawn"));
    }

    public void Reset()
    {
        (m_fCurPlayTime, m_bBossSpawned) = (m_fPlayTime, false);
        m_listSpawn.ForEach(spawn => spawn.Reset());
    }

    public void OnUpdate(float seconds, Action<int>? spawnUnit, Action<int>? spawnBoss)
    {
        OnUpdate(seconds);
        // The clock counts down, so the test is on time left: with a playTime of 60 and a
        // bossSpawn of 20, the boss is announced at 41 seconds left, 19 seconds into the round.
        if (!m_bBossSpawned && m_fCurPlayTime <= m_fPlayTime - m_fBossSpawnTime + BossLeadSeconds)
        {
            m_bBossSpawned = true;
            spawnBoss?.Invoke(m_nBossIndex);
        }

        foreach (var spawn in m_listSpawn)
        {
            if (spawn.OnUpdate(seconds))
                spawnUnit?.Invoke(spawn.m_nUnitIndex);
        }
    }

    protected override void Write(XmlDocument doc, XmlNode element)
    {
        SetNodeAttributeValue(doc, "boss", m_nBossIndex);
        SetNodeAttributeValue(doc, "bossSpawn", m_fBossSpawnTime);
        base.Write(doc, element);
        m_listSpawn.ForEach(spawn => spawn.XmlEncode(doc, element));
    }
}
