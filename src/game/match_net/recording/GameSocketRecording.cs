/*
 * Keeps a timeline of a match on disk. OnStartRecord creates the file with a leading
 * stRECORD_INFO, OnUpdate advances the clock, and RecordPacket appends one stRECORD_PACKET with
 * the clock's time. The file is opened and closed for each write, so only the path, the flag and
 * the clock carry over between calls. After OnQuitRecord, or a failed write, updates and packets
 * are ignored until the next start.
 */
using System.Text;
using GameSocket;
using OkrumSocket;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>Writes a file of the times at which a match's packets passed. A file that cannot be written ends the recording.</summary>
public class GameSocketRecording(string senderLoginId)
{
    protected readonly string m_strSenderLoginId = senderLoginId;
    readonly StringBuilder m_str = new(1024);
    /// <summary>
    /// Sum of Time.Delta since the recording started; packets between two updates get the same
    /// time.
    /// </summary>
    float m_fPacketTime;

    public string m_strFilePathName { get; private set; } = "";

    public bool m_bRecording { get; private set; }

    public void OnStartRecord(GameModeType mode, string masterLoginId)
    {
        // Path and flag are set before the first write, because Write needs the path and, when it
        // fails, resets both through OnQuitRecord.
        m_strFilePathName = GetRecordFileName(mode);
        m_bRecording = true;
        m_fPacketTime = 0;
        Write(FileMode.Create, new stRECORD_INFO { eGameModeType = mode, strMasterLoginId = masterLoginId });
    }

    public void OnQuitRecord()
    {
        m_bRecording = false;
        m_strFilePathName = "";
    }

    public void OnUpdate()
    {
        if (m_bRecording)
            m_fPacketTime += Time.Delta;
    }

    public void RecordPacket(PACKET_TYPE type, object packet)
    {
        if (m_bRecording)
            Write(FileMode.Append, new stRECORD_PACKET { fPacketTime = m_fPacketTime });
    }

    /// <summary>Builds the record of a player. The file format has no place for it, so nothing is written.</summary>
    public stRECORD_USER_INFO OnRecordUserInfo(GDUserInfo user)
    {
        var record = new stRECORD_USER_INFO();
        record.header.sType = (ushort)RECORD_PACKET_TYPE.RPT_USER_INFO;
        record.header.sSize = PacketConvert.Size(record);
        record.SetInfo(user);
        return record;
    }

    public void RecordPacketProcess(PACKET_TYPE type, object packet)
    {
        if (type == PACKET_TYPE.PT_GAME_READY && packet is stGAME_READY ready)
            Rec_GAME_READY(ready);
    }

    /// <summary>The file format keeps nothing of this packet.</summary>
    public void Rec_GAME_READY(stGAME_READY packet)
    {
    }

    public virtual string GetRecordFileName(GameModeType mode) => MakeFileName("/zv_", mode);

    /// <summary>
    /// The stamp is in UTC and exact to the second. The shared builder is cleared first, so nothing
    /// of an earlier name remains.
    /// </summary>
    protected string MakeFileName(string prefix, GameModeType mode) =>
        m_str.Clear().Append($"{Application.DataFolder}{prefix}{mode}_{Application.Clock.GetUtcNow():yyyyMMddHHmmss}.zvr").ToString();

    /// <summary>
    /// Only file errors end the recording quietly; other exceptions reach the caller.
    /// </summary>
    void Write(FileMode fileMode, object record)
    {
        try
        {
            using var file = fileMode == FileMode.Append ? OwnerOnlyFile.Append(m_strFilePathName) : OwnerOnlyFile.Create(m_strFilePathName);
            file.Write(PacketConvert.StructureToByte(record));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The match recording has stopped: {exception.Message}");
            OnQuitRecord();
        }
    }
}
