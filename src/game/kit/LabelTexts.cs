namespace Zorvel;

public static class LabelTexts
{
    /// <summary>
    /// Fills each label from the key at its place. A null key leaves its label as it is. The labels and the keys must be as
    /// many: a label without a key would keep its template's words in every language.
    /// </summary>
    public static void Localize(this Label[] labels, params ReadOnlySpan<string?> keys)
    {
        if (labels.Length != keys.Length)
            Log.Error($"{Owner(labels)} has {labels.Length} localised labels for {keys.Length} keys");
        for (int i = 0; i < Math.Min(labels.Length, keys.Length); i++)
        {
            if (keys[i] is { } key)
                IUITools.SetLabelText(labels[i], KestavDataManager.ToLocalize(key));
        }
    }

    static string Owner(Label[] labels)
    {
        var top = labels.FirstOrDefault()?.Transform;
        while (top?.Parent != null)
            top = top.Parent;
        return top?.SceneObject.Name ?? "A screen";
    }
}
