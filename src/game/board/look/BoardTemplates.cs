/*
 * Builds the scene objects for cells, blocks and obstacles, each a root of one cell's size that
 * carries its view component. The parts are stored in the view's fields, and the clips that move
 * them are added after the parts exist.
 */
using static Zorvel.EffectKit;

namespace Zorvel;

/// <summary>The views that a board makes for its cells, blocks and obstacles.</summary>
static class BoardTemplates
{
    [Template("Block/Board")]
    static SceneObject BoardCell()
    {
        var view = Kit.Root("Board", Cell, Cell).Add<BoardObject>();
        view.Image("board_tile").Blocking().Add<CheckeredTile>();
        view.SceneObject.Attach(new PointerEvents { Pressed = view.OnPointDown, Dragged = view.OnPointMove, Released = view.OnPointUp });
        return view.SceneObject;
    }

    [Template("Block/Block")]
    static SceneObject Block()
    {
        var view = Kit.Root("Block", Cell, Cell).Add<BlockObject>();
        // The clips of BlockStates move and scale only Body, which leaves the Smooth node above it
        // free to be moved separately without either overwriting the other.
        view.m_tranSmooth = view.Node("Smooth");
        var body = view.m_tranSmooth.Node("Body");

        // Items are drawn larger than plain blocks, for their halo, so each sprite keeps its own size.
        view.m_img = body.Node("Picture").Add<SpriteRenderer>();
        view.m_imgAdd = body.Node("Flash").Add<SpriteRenderer>().Glowing();
        // The badge hangs from the root and not from Body, because the round clips shrink Body to
        // zero width while the badge has to show.
        view.m_imgWinLose = view.Image().Named("Badge").Sized(Cell - 4);
        view.m_ani = view.Add<StateAnimator>();
        new BlockStates(view.m_ani, body, view.m_imgAdd, view.m_imgWinLose).AddAll();
        return view.SceneObject;
    }

    [Template("Block/Obstacle")]
    static SceneObject Obstacle()
    {
        var view = Kit.Root("Obstacle", Cell, Cell).Add<ObstacleObject>();
        var body = view.m_img = view.Image().Sized(Cell + 2);
        var badge = view.m_imgWinLose = view.Image().Named("Badge").Sized(Cell - 4);
        var states = view.m_ani = view.Add<StateAnimator>();
        states.Add("Obstacle Idle").Scale(badge, (0, 0)).Scale(body, (0, 1.3f, 0.7f), (0.1f, 0.92f, 1.1f), (0.2f, 1, Ease.Out));
        // The body is set back to full size because this clip may cut short the squash at the
        // start of "Obstacle Idle".
        states.Add("Obstacle Round Appear").Scale(body, (0, 1)).Scale(badge, (0, 0), (0.25f, 1, Ease.OutBack));
        states.Add("Obstacle Round Disappear").Scale(badge, (0, 1), (0.2f, 0, Ease.In));
        return view.SceneObject;
    }
}
