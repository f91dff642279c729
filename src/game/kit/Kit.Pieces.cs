namespace Zorvel;

public static partial class Kit
{
    /// <summary>A coloured card with an ink outline and a gloss.</summary>
    public static Image Card(this Component parent, Tone tone, float width, float height) => parent.Image("card_" + tone.Name).Sized(width, height);

    /// <summary>A raised white row or tile, for paper.</summary>
    public static Image Tile(this Component parent, float width, float height) => parent.Image("tile").Sized(width, height);

    /// <summary>A sunken area: tan on paper, or dark on violet.</summary>
    public static Image Well(this Component parent, float width, float height, bool dark = false) =>
        parent.Image(dark ? "well_dark" : "well_paper").Sized(width, height);

    /// <summary>A dark capsule with a text, and perhaps an icon on its left end.</summary>
    public static Image Pill(this Component parent, out Label text, float width, float height = 48, string? icon = null)
    {
        var pill = parent.Image("pill").Sized(width, height);
        float taken = icon == null ? 0 : height * 0.8f;
        if (icon != null)
            pill.Image(icon).Named("Icon").Sized(height * 1.3f).At(Anchor.Left, height * 0.25f, 0);
        text = pill.Text(MathF.Max(20, height * 0.58f), width - taken - height * 0.5f).Plain(Color.White).At(taken / 2, 0);
        return pill;
    }

    /// <summary>A bar in its groove. Set <paramref name="fill"/>'s amount; a label goes on the returned groove.</summary>
    public static Image Gauge(this Component parent, out Image fill, Tone tone, float width, float height = 36)
    {
        var groove = parent.Image("gauge_back").Sized(width, height);
        fill = groove.Image("gauge_" + tone.Name).Stretch(MathF.Max(3, height / 9));
        fill.FillMethod = FillMethod.LeftToRight;
        return groove;
    }

    /// <summary>A red dot with a count.</summary>
    public static Image Badge(this Component parent, out Label count)
    {
        var dot = parent.Image("badge");
        count = dot.Text(24, 34).Outlined(Tone.Red).At(0, 1);
        return dot;
    }

    /// <summary>A banner with folded ends, for a heading.</summary>
    public static Image Ribbon(this Component parent, out Label caption, Tone tone, float width = 520)
    {
        var ribbon = parent.Image("ribbon_" + tone.Name).Sized(width, 104);
        caption = ribbon.Text(42, width - 150).Outlined(tone).At(0, 11);
        return ribbon;
    }

    /// <summary>A rounded frame around <paramref name="photo"/>, which is cut to it.</summary>
    public static Transform Portrait(this Component parent, out Image photo, float side = 96)
    {
        var node = parent.Node("Portrait").Sized(side);
        var window = node.Node("Window").Stretch(side * 0.05f);
        window.Add<Mask>().CornerRadius = side * 0.22f;
        window.Wash(Palette.Violet);
        photo = window.Image(null, 0, 0).Named("Photo").Stretch();
        node.Image("portrait_frame").Stretch();
        return node;
    }

    /// <summary>The violet window with its paper. Returns the paper, on which the contents go.</summary>
    public static Transform Frame(this Component window, out Label title, float width, float height)
    {
        window.Transform.Sized(width, height);
        var frame = window.Image("frame").Stretch(0, 0, 0, -10).Blocking();
        title = frame.Text(46, width - 180).At(Anchor.Top, 0, -52);
        return window.Image("paper").Named("Paper").Stretch(22, 98, 22, 22).Transform;
    }

    /// <summary>The bar across the top of a full-screen page, 124 high.</summary>
    public static Image TopBar(this Component screen, out Label title)
    {
        var bar = screen.Image("bar_top").Sized(740, 144).At(Anchor.Top, 0, -60).Blocking();
        title = bar.Text(46, 440).At(0, 0);
        return bar;
    }
}
