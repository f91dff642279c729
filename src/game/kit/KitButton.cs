namespace Zorvel;

/// <summary>A button with its parts. Add icons and badges under <see cref="Button.Face"/>, so that they sink with it.</summary>
public sealed class KitButton : Button
{
    public Image Back { get; set; } = null!;

    /// <summary>The caption; empty on an icon button.</summary>
    public Label Label { get; set; } = null!;

    public Image? Icon { get; set; }

    public KitButton Says(string key)
    {
        Label.Says(key);
        return this;
    }

    /// <summary>Puts an icon left of the caption, as on a price.</summary>
    public KitButton WithIcon(string sprite)
    {
        var size = Transform.Size;
        float side = size.Y * 0.56f, inset = size.Y * 0.2f;
        Icon = Face!.Image(sprite).Sized(side).At(Anchor.Left, inset + side / 2, size.Y * 0.04f);
        Label.Sized(size.X - side - inset * 2.4f, 0).At(side / 2, Label.Transform.AnchoredPosition.Y);
        return this;
    }

    /// <summary>For a button whose handler plays a sound of its own.</summary>
    public KitButton Silent()
    {
        Feedback = null;
        return this;
    }
}
