/*
 * Downloads config.json from the content host and decodes it into a maintenance record and a
 * version record, which then answer the questions asked here. Let coUpdateMaintenanceInfo run to
 * its end before asking, as MaintenanceSystem does; until then the answers come from earlier
 * values.
 */
using System.Collections;

namespace Zorvel;

/// <summary>The content host's status file. What a later file leaves out keeps its value.</summary>
public class MaintenanceConfig : ServerRecord
{
    public readonly Maintenance m_Maintenance = new();
    public readonly TargetVersion m_TargetVersion = new();

    public override void JsonDecode()
    {
        m_Maintenance.StartJsonDecode(GetJsonValue("maintenance"));
        m_TargetVersion.StartJsonDecode(GetJsonValue("target_version"));
    }

    public IEnumerator coUpdateMaintenanceInfo()
    {
        var transfer = HttpTransfer.Get(Endpoints.Content + "/config.json");
        yield return transfer;
        // A failed read changes neither record, so a caller goes on with the last good values, or
        // with the defaults, which announce no maintenance.
        if (transfer.Reply.Failed)
        {
            // TrimEnd drops the space left at the end when there is no advice for the error.
            Log.Error(
                $"The maintenance notice and version check (config.json) could not be read ({transfer.Reply.Error}), so the game goes on without them. {ServerTrust.AdviceFor(transfer.Reply.Error)}"
                    .TrimEnd());
        }
        else
            StartJsonDecode(transfer.Reply.Text);
    }

    public DateTime GetMaintenanceStartTime() => m_Maintenance.GetMaintenanceStartTime();

    public DateTime GetMaintenanceEndTime() => m_Maintenance.GetMaintenanceEndTime();

    public string GetMaintenanceMessage() => m_Maintenance.GetMaintenanceMessage();

    public bool IsMaintenanceNotice() => m_Maintenance.IsMaintenanceNotice();

    public bool IsMaintenanceDoing() => m_Maintenance.IsMaintenanceDoing();

    public bool IsLowVersion(byte[] version) => m_TargetVersion.IsLowVersion(version);
}
