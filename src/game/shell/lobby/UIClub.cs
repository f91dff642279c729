using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The club tab. Clubs are not open yet, so it only tells what they will bring.</summary>
public partial class UIClub : UIMenuWindow
{
    public void SetInfo() => UpdateOpenContents(StarLevelOpenType.SLOT_Club);

    public override void UpdateOpenContents(StarLevelOpenType openType) => ShowLocked(true);
}
