namespace Zorvel;

/// <summary>Fills its object's label from a text key each time it is shown.</summary>
public sealed class LocalizedText : Component
{
    public string Key { get; set; } = "";

    protected override void OnActivated() => IUITools.SetLabelText(Get<Label>(), KestavDataManager.ToLocalize(Key));
}
