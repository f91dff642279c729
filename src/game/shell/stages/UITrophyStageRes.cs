namespace Zorvel;

/// <summary>An arena's picture on the trophy road.</summary>
public sealed class UITrophyStageRes : Component
{
    public Label m_textStageNumber = null!;

    public void SetInfo(int level) =>
        m_textStageNumber.Text = string.Format(KestavDataManager.ToLocalize("$strKey_Trophy_Stage"), level);
}
