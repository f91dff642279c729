/*
 * Builds the gender drop-down, its header and its choice rows in code. AddTo puts a masked window
 * below the header, and in it a panel that carries the grid of choices and the marker of the
 * chosen one. Header stands apart so that a form can show the same field by itself, and BuildItem
 * makes the prefab that CreateItem copies.
 */
namespace Zorvel;

partial class UIDropDownGender
{
    public const float Width = 480;

    /// <summary>Its position is the header's middle; the choices drop 270 below it.</summary>
    public static UIDropDownGender AddTo(Component parent)
    {
        var list = parent.Node("DropDownGender").Add<UIDropDownGender>();
        // The window is 234 high and centred at -155, so it reaches from -38 to -272 and cuts off
        // the panel while that is still sliding down.
        var window = list.Node("Window").Sized(Width, DropHeight + 4).At(0, -40 - DropHeight / 2);
        window.Add<Mask>();
        list.m_rectTranDropDown = window.Tile(Width, DropHeight).Blocking().Transform;
        // The grid's origin is the middle of the first row: with rows of 68, the three middles lie
        // at 71, 3 and -65.
        list.m_tranGrid = list.m_rectTranDropDown.Node("Grid").At(0, ItemHeight + 3);
        list.m_rectTranSelected = list.m_tranGrid.Image("rounded").Sized(Width - 20, ItemHeight - 2).Tinted(Palette.Gold).Transform;
        list.m_rectTranSelected.Image("badge_check").Sized(48).At(Anchor.Right, -40, 0);
        Header(list, out list.m_imgGender, out list.m_textGender);
        return list;
    }

    /// <summary>The field that shows the chosen gender.</summary>
    public static void Header(Component parent, out Image icon, out Label name)
    {
        var field = parent.Image("field").Sized(Width, 80);
        icon = field.Image().Sized(52).At(-186, 0);
        name = field.PaperText(30, 300).AlignLeft().At(-144, 0);
        field.Image("glyph_down").Tinted(Palette.Violet).Sized(36).At(196, 0);
    }

    [Template("UI/Prefab/UI_DropDownGenderItem")]
    static SceneObject BuildItem()
    {
        var item = Kit.Root("Item", Width, ItemHeight).Add<UIDropDownGenderItem>();
        var face = item.Pressable("Choice", item.OnClick, Width, ItemHeight).Face!;
        item.m_imgGender = face.Image().Sized(52).At(-186, 0);
        item.m_textGender = face.PaperText(30, 300).AlignLeft().At(-144, 0);
        return item.SceneObject;
    }
}
