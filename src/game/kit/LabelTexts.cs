namespace Zorvel;

public static class LabelTexts
{
    /// <summary>Fills each label from the key at its place. A null key leaves its label as it is.</summary>
    public static void Localize(this Label[] labels, params ReadOnlySpan<string?> keys)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            if (keys[i] is { } key)
                IUITools.SetLabelText(labels[i], KestavDataManager.ToLocalize(key));
        }
    }
}
