namespace Zorvel;

/// <summary>The shared look. Each method adds a finished piece under a parent and returns the part that code talks to.</summary>
public static partial class Kit
{
    /// <summary>The dormant root of a template.</summary>
    public static Transform Root(string name, float width = 0, float height = 0) => new SceneObject(name).Transform.Sized(width, height);

    /// <summary>A camera and the 720 x 1280 canvas that it shows.</summary>
    public static Transform Screen(Component parent)
    {
        var camera = parent.Node("Camera").Add<Camera>();
        return Canvas.AddTo(parent.Node("Canvas").SceneObject, camera).Transform;
    }

    public static Transform Node(this Component parent, string name = "Node") => SceneObject.Create(name, parent.Transform).Transform;

    /// <summary>A sprite at its own size. Resized, a plain sprite keeps its shape and a bordered one is sliced.</summary>
    public static Image Image(this Component parent, string? sprite = null)
    {
        var image = parent.Node(sprite ?? "Image").Add<Image>();
        (image.Sprite, image.BlocksInput, image.PreserveAspect) = (sprite == null ? null : Sprites.Get(sprite), false, true);
        image.SetNativeSize();
        return image;
    }

    /// <summary>A sprite pulled to a size, whatever its shape.</summary>
    public static Image Image(this Component parent, string? sprite, float width, float height)
    {
        var image = parent.Image(sprite).Sized(width, height);
        image.PreserveAspect = false;
        return image;
    }

    /// <summary>A plain colour over the whole parent.</summary>
    public static Image Wash(this Component parent, Color color)
    {
        var image = parent.Image().Named("Wash").Tinted(color).Stretch();
        image.Solid = true;
        return image;
    }

    /// <summary>An invisible sheet over the whole parent that stops the pointer.</summary>
    public static Image Cover(this Component parent) => parent.Image().Named("Cover").Stretch().Blocking();

    /// <summary>White text with an ink outline, on one line that shrinks to <paramref name="width"/>.</summary>
    public static Label Text(this Component parent, float size = 30, float width = 0, string text = "")
    {
        var label = parent.Node("Label").Sized(width, 0).Add<Label>();
        (label.Text, label.FontSize, label.OutlineColor, label.Outline, label.Shadow) = (text, size, Palette.Ink, 0.12f, 0.06f);
        return label;
    }

    /// <summary>Dark text with no outline, for paper.</summary>
    public static Label PaperText(this Component parent, float size = 28, float width = 0, string text = "") =>
        parent.Text(size, width, text).Plain(Palette.PaperText);

    public static Label Plain(this Label label, Color color)
    {
        (label.Outline, label.Shadow) = (0, 0);
        return label.Tinted(color);
    }

    public static Label Outlined(this Label label, Tone tone)
    {
        label.OutlineColor = tone.Dark;
        return label;
    }

    public static Label Golden(this Label label)
    {
        label.BottomColor = Color.Hex(0xffb81f);
        return label.Tinted(Color.Hex(0xfff7b0));
    }

    /// <summary>Breaks the text into lines that fit the label's width and this height.</summary>
    public static Label Wrapped(this Label label, float height)
    {
        label.Wrap = true;
        return label.Sized(label.Transform.Size.X, height);
    }

    /// <summary>The label's position becomes the left end of its text.</summary>
    public static Label AlignLeft(this Label label)
    {
        label.Align = TextAlign.Left;
        return label.Pivoted(Anchor.Left);
    }

    public static Label AlignRight(this Label label)
    {
        label.Align = TextAlign.Right;
        return label.Pivoted(Anchor.Right);
    }

    /// <summary>Gives a label a fixed text that no behaviour sets: it is looked up whenever the label is shown.</summary>
    public static Label Says(this Label label, string key)
    {
        label.Add<LocalizedText>().Key = key;
        return label;
    }
}
