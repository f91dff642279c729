/*
 * Adapts the shared rank card to this tournament by supplying the score as its value and a
 * background that can be coloured.
 */
namespace Zorvel;

/// <summary>A player's best weight, in the ranking or on the result screen.</summary>
public class UILeaderboardZadIvuDodozListItem : UIRankCard<GDRankZadIvuDodozInfo>
{
    public GDRankZadIvuDodozInfo? m_GDRankZadIvuDodozInfo => Row;

    public Label m_textScore => m_textValue;

    public virtual void SetEvent(Action<UIRankCard, string>? clickUserProfile) => EventClickUserProfile = clickUserProfile;

    public override void SetInfo(GDRankZadIvuDodozInfo? row)
    {
        base.SetInfo(row);
        // Undoes the colour of the row shown before, so a caller that wants another must set it
        // after SetInfo.
        SetBackgroundColor(Color.White);
    }

    public virtual void OnUpdateUI() => OnUpdateItem();

    public void SetBackgroundColor(Color color) => m_imgBackground?.Color = color;

    protected override long ValueOf(GDRankZadIvuDodozInfo row) => row.m_nScore;
}
