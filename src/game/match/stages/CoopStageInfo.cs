using System.Xml;
using GameSocket;

namespace Zorvel;

/// <summary>The rules of the co-operative mode, which has no scene.</summary>
public class CoopStageInfo : StageFile
{
    public List<WaveInfo> m_listWave = [];
    public int m_nWaveIndex;
    public int m_nJewelCount;
    public int m_nLastReward;
    public bool m_bStart;
    Action<WaveInfo, int>? EventSpawn;

    public WaveInfo? CurrentWave => m_listWave.ElementAtOrDefault(m_nWaveIndex);

    public override void XmlDecode() => m_listWave = ReadAll<WaveInfo>("/coop/wave");

    public override void XmlEncode(XmlDocument doc)
    {
        var root = BeginDocument(doc, "coop");
        m_listWave.ForEach(wave => wave.XmlEncode(doc, root));
    }

    /// <summary>The callback gets the wave and the unit's index.</summary>
    public void SetEvent(Action<WaveInfo, int>? spawn) => EventSpawn = spawn;

    public void OnStart(bool runs) => m_bStart = runs;

    public void OnUpdate() => OnUpdate(Time.Delta);

    public void OnUpdate(float seconds)
    {
        if (!m_bStart || CurrentWave is not { } wave)
            return;

        foreach (var spawn in wave.m_listSpawn)
        {
            if (spawn.OnUpdate(seconds))
                EventSpawn?.Invoke(wave, spawn.m_nUnitIndex);
        }
    }

    /// <summary>Pays the wave's jewels and moves on; false after the last wave.</summary>
    public bool NextWave()
    {
        if (CurrentWave is not { } cleared)
            return false;

        m_nJewelCount += m_nLastReward = cleared.m_nJewel;
        m_nWaveIndex++;
        CurrentWave?.m_listSpawn.ForEach(spawn => spawn.Reset());
        return CurrentWave != null;
    }

    public stSPAWN_INFO[] GetSyncSpawnInfo() => CurrentWave?.m_listSpawn.Select(spawn => spawn.State).ToArray() ?? [];

    /// <summary>Ignored unless there is one entry for each of the wave's spawns.</summary>
    public void SetSyncSpawnInfo(stSPAWN_INFO[] states)
    {
        if (CurrentWave?.m_listSpawn is not { } spawns || spawns.Count != states.Length)
            return;

        for (int i = 0; i < states.Length; i++)
            spawns[i].State = states[i];
    }
}
