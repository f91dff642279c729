namespace Zorvel;

/// <summary>
/// A window that a platform service draws over the game. It is on no popup stack, outlives scene loads, and has the
/// back key to itself. It answers once.
/// </summary>
public abstract class SystemSheet : UIPopup
{
    // Far from the scenes and their popups, whose effects every camera would draw.
    static readonly Vector3 place = new(0, 1000, 0);
    static int opened;

    Action? dismissed;

    public override int GetPopupID() => (int)UI_ID.UI_NONE;

    public override void SetLocalize()
    {
    }

    public override void OnUpdateUI()
    {
    }

    /// <summary>Closing without a choice, by the close button or the back key.</summary>
    public override void Close() => Choose(dismissed);

    protected static void Present(SceneObject tree, Action? dismissed)
    {
        var sheet = tree.Get<SystemSheet>()!;
        sheet.dismissed = dismissed;
        sheet.m_camera!.Tier = CameraTier.System;
        tree.Enter().MakePersistent();
        sheet.Init(_ => tree.Destroy());
        sheet.SetPosAndDepth(place, ++opened);
        sheet.Open();
    }

    /// <summary>The mark that tells the player that this is no real service.</summary>
    protected static void SimulatedTag(Component parent, float y)
    {
        parent.Pill(out var text, 260, 48, "icon_info").At(0, y);
        text.Says("$strKey_Sim_Tag");
    }

    protected void Choose(Action? choice)
    {
        if (IsClosing())
            return;
        base.Close();
        choice?.Invoke();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        Input.BackKeyCaptures.Add(Close);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Input.BackKeyCaptures.Remove(Close);
    }
}
