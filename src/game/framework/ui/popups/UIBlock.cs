namespace kestavLib;

/// <summary>An invisible popup that swallows all input, the back key included.</summary>
public partial class UIBlock : UIPopup
{
    public UIBlock() => m_bDisableAndroidKey = true;

    public override int GetPopupID() => (int)UI_ID.UI_BLOCK;

    public override void SetLocalize() { }

    public override void OnUpdateUI() { }
}
