namespace Zorvel;

/// <summary>A prize card with the place that wins it.</summary>
public class UIZadIvuDodozGuideRewardInfo : UIItemGetResultBooster
{
    public Label m_textRank = null!;

    public void SetRank(int rank) =>
        (m_textRank.Text, m_textRank.Color) = (UIFunction.GetCountShortName(rank), UIFunction.GetTournamentRankColor(rank));
}
