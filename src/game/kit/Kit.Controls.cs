/*
 * Builds the interactive controls as node trees and returns the main component of each for further
 * set-up. Button, IconButton, Tab and Switch all start from Pressable, which makes the touch area,
 * the face, the label and the click sound; they then dress the face or replace the sound. List
 * builds on Scroll in the same way, and pins the content again for its own direction.
 */
namespace Zorvel;

public static partial class Kit
{
    /// <summary>
    /// The least width and height of the area that takes a press, however small the control looks.
    /// </summary>
    const float MinTouchSide = 72;

    /// <summary>A chunky button. Tests click it by <paramref name="name"/>.</summary>
    public static KitButton Button(this Component parent, string name, Tone tone, Action? onClick, float width = 280, float height = 96)
    {
        var button = parent.Pressable(name, onClick, width, height);
        button.Back.Sprite = Sprites.Get("button_" + tone.Name);
        // The side margins, the lift and the font follow the height: at 280 by 96 the label is
        // about 240 wide, raised by 5.8, with a font of 37.4. The floor of 22 takes over below a
        // height of about 56.
        button.Label.Outlined(tone).Sized(width - height * 0.42f, 0).At(0, height * 0.06f).FontSize = MathF.Max(22, height * 0.39f);
        return button;
    }

    /// <summary>A square button with an icon; with no tone, the icon alone.</summary>
    public static KitButton IconButton(this Component parent, string name, string icon, Action? onClick, Tone? tone = null, float side = 84)
    {
        // Either way the button comes from Pressable, so its face is set by the time the icon goes
        // on it.
        var button = tone == null ? parent.Pressable(name, onClick, side, side) : parent.Button(name, tone, onClick, side, side);
        // On a toned button the icon leaves a rim and sits slightly high: a side of 84 gives an
        // icon of about 54, raised by 3.4.
        button.Icon = button.Face!.Image(icon).Sized(tone == null ? side : side * 0.64f).At(0, tone == null ? 0 : side * 0.04f);
        return button;
    }

    public static KitButton CloseButton(this Component parent, Action onClick) => parent.IconButton("Close", "glyph_close", onClick, Tone.Red, 76);

    /// <summary>A button with no look of its own, for cards and rows: build the look under its face.</summary>
    public static KitButton Pressable(this Component parent, string name, Action? onClick, float width, float height)
    {
        var button = parent.Node(name).Sized(width, height).Add<KitButton>();
        // Negative insets push the cover out past the node. A height of 64 gives -4, so 4 more at
        // top and bottom make 72; a side of 72 or more gives 0 and the cover keeps the node's
        // size.
        float spareX = MathF.Min(0, (width - MinTouchSide) / 2), spareY = MathF.Min(0, (height - MinTouchSide) / 2);
        button.Cover().Stretch(spareX, spareY, spareX, spareY);
        button.Face = button.Node("Face").Stretch();
        // Has no sprite yet: Button sets one, while other callers build their look under the face.
        button.Back = button.Face.Image().Stretch();
        button.Label = button.Face.Text();
        // Only a default; Tab and Switch assign their own sound after this call.
        button.Feedback = () => Sound("sfx_ui_click");
        // Without an action the button is still complete, and a listener can be added to it later.
        if (onClick != null)
            button.AddListener(onClick);
        return button;
    }

    /// <summary>A tab with its two looks. <paramref name="labels"/> are the captions of the chosen and the unchosen look.</summary>
    public static UITabObject Tab(
        this Component parent, string name, Action onClick, out Label[] labels, float width = 200, float height = 76) =>
        parent.Tab<UITabObject>(name, onClick, out labels, width, height);

    public static T Tab<T>(this Component parent, string name, Action onClick, out Label[] labels, float width = 200, float height = 76)
        where T : UITabObject, new()
    {
        var button = parent.Pressable(name, onClick, width, height);
        button.Feedback = () => Sound("sfx_ui_tab");
        var off = button.Face!.Image("well_dark").Stretch(3);
        // A new tab shows its unchosen look, as this one starts hidden.
        var on = button.Face!.Image("button_gold").Stretch().Hidden();
        // The order is fixed: index 0 is the chosen caption and index 1 the unchosen one, so a
        // caller sets the text on both.
        labels = [on.Text(28, width - 32).Outlined(Tone.Gold).At(0, 4), off.Text(26, width - 32).Plain(Palette.Lilac)];
        var tab = button.Add<T>();
        (tab.m_objOnTap, tab.m_objOffTap) = (on.SceneObject, off.SceneObject);
        return tab;
    }

    /// <summary>An on and off switch.</summary>
    public static UIButtonActive Switch(this Component parent, string name, Action onClick)
    {
        var button = parent.Pressable(name, onClick, 128, 64);
        button.Feedback = () => Sound("sfx_ui_toggle");
        // Each look has a groove, a fill and a knob of its own, so showing one object and hiding
        // the other changes the whole switch. It starts with the on look shown.
        var (on, off) = (button.Face!.Image("gauge_back").Stretch(), button.Face!.Image("gauge_back").Stretch().Hidden());
        on.Image("gauge_green").Stretch(5);
        off.Image("gauge_grey").Stretch(5);
        on.Image("knob").At(32, 0);
        off.Image("knob").At(-32, 0);
        var toggle = button.Add<UIButtonActive>();
        (toggle.m_objActive, toggle.m_objInactive) = (on.SceneObject, off.SceneObject);
        return toggle;
    }

    public static TextField Field(this Component parent, string name, float width, float height = 80, bool multiLine = false)
    {
        var back = parent.Image("field").Named(name).Sized(width, height).Blocking();
        var field = back.Add<TextField>();
        // Called once for the hint and once for the typed text, so both have the same insets,
        // wrapping and alignment and the text appears just where the hint was.
        Label Line()
        {
            var label = back.PaperText(30).Stretch(22, multiLine ? 18 : 8, 22, multiLine ? 18 : 8);
            (label.Align, label.Wrap, label.VerticalAlign) = (TextAlign.Left, multiLine, multiLine ? VerticalAlign.Top : VerticalAlign.Middle);
            return label;
        }

        (field.Placeholder, field.Label, field.MultiLine) = (Line().Tinted(Palette.PaperHint), Line(), multiLine);
        // The caret and the highlight are children of the text label, so their positions are
        // relative to it rather than to the field's back.
        field.Caret = field.Label.Wash(Palette.Violet).At(Anchor.Middle, 0, 0).Sized(3, 34);
        field.Highlight = field.Label.Wash(Palette.Violet.WithAlpha(0.3f)).At(Anchor.Middle, 0, 0).Sized(0, 34);
        // Nothing is selected at first, so the highlight starts disabled as well as zero wide.
        field.Highlight.Enabled = false;
        return field;
    }

    /// <summary>A masked scroll view whose content hangs from its top, or its left edge.</summary>
    public static T Scroll<T>(this Component parent, float width, float height, bool horizontal = false) where T : ScrollView, new()
    {
        var view = parent.Node("Scroll").Sized(width, height);
        view.Add<Image>();
        view.Add<Mask>();
        var scroll = view.Add<T>();
        // Serves as both pivot and anchor, so content that grows keeps this edge in place and
        // extends away from it. The content starts at the view's size.
        var edge = horizontal ? Anchor.Left : Anchor.Top;
        (scroll.Content, scroll.Horizontal, scroll.Vertical) = (view.Node("Content").Pivoted(edge).At(edge, 0, 0).Sized(width, height), horizontal, !horizontal);
        return scroll;
    }

    public static ScrollView Scroll(this Component parent, float width, float height, bool horizontal = false) =>
        parent.Scroll<ScrollView>(width, height, horizontal);

    /// <summary>A recycling list of cells of <paramref name="cell"/>'s size, <paramref name="perLine"/> across, centred in the view.</summary>
    public static T List<T>(this Component parent, Vector2 view, Func<SceneObject> item, Vector2 cell, int perLine = 1, bool horizontal = false, bool reverse = false)
        where T : UIListBase, new()
    {
        var scroll = parent.Scroll(view.X, view.Y, horizontal);
        var edge = horizontal ? reverse ? Anchor.Right : Anchor.Left : reverse ? Anchor.Bottom : Anchor.Top;
        // Scroll pins the content to the left or the top; a reversed list has to hang from the
        // opposite end, so it is pinned again here.
        scroll.Content.Pivoted(edge).At(edge, 0, 0);
        // The cells per line become columns in a vertical list and rows in a horizontal one; the
        // count along the scroll direction is 1.
        var list = scroll.Add<T>();
        (list.m_ScrollRect, list.m_Rect, list.m_ItemPrefab, list.m_bReverse) = (scroll, scroll.Content, SceneObject.Template(item), reverse);
        (list.m_nItemWidth, list.m_nItemHeight) = ((int)cell.X, (int)cell.Y);
        (list.m_nHorizontalCount, list.m_nVerticalCount) = horizontal ? (1, perLine) : (perLine, 1);

        // The grid's origin is the middle of the first cell.
        var first = (Vector2.Half - edge) * cell + (horizontal ? new Vector2(0, cell.Y) : new Vector2(-cell.X, 0)) * ((perLine - 1) / 2f);
        // For a vertical list of 100 by 80 cells, 3 across, this is (-100, -40): half a cell down
        // from the top edge and one cell left of the centre, so the line is centred.
        list.m_Grid = scroll.Content.Node("Grid").At(edge, first.X, first.Y);
        return list;
    }

    /// <summary>Lines its shown children up, and stays centred on its position.</summary>
    public static Transform Stack(this Component parent, float spacing, bool horizontal = false)
    {
        var node = parent.Node("Stack");
        var layout = node.Add<StackLayout>();
        (layout.Spacing, layout.Horizontal) = (spacing, horizontal);
        return node;
    }

    /// <summary>
    /// Does nothing while there is no audio manager, so controls work without one.
    /// </summary>
    public static void Sound(string name) => AudioManager.Instance?.SoundPlay(name, false, false);
}
