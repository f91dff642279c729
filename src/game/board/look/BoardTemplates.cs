namespace Zorvel;

/// <summary>The views that a board makes for its cells, blocks and obstacles.</summary>
static class BoardTemplates
{
    const float Side = 78;

    [Template("Block/Board")]
    static SceneObject Cell()
    {
        var view = Kit.Root("Board", Side, Side).Add<BoardObject>();
        view.Image("rounded", Side - 4, Side - 4).Faded(0.1f);
        view.Cover();
        view.SceneObject.Attach(new PointerEvents { Pressed = view.OnPointDown, Dragged = view.OnPointMove, Released = view.OnPointUp });
        return view.SceneObject;
    }

    [Template("Block/Block")]
    static SceneObject Block()
    {
        var view = Kit.Root("Block", Side, Side).Add<BlockObject>();
        var body = view.m_img = view.Image().Sized(Side);
        var badge = view.m_imgWinLose = view.Image().Sized(Side).Scaled(0);
        var ani = view.m_ani = view.Add<StateAnimator>();
        ani.IdleState = "Block Idle";
        ani.Add("Block Idle").Scale(body, (0, 1f)).Scale(badge, (0, 0f));
        ani.Add("Block Click").Scale(body, (0, 0.85f), (0.15f, 1f));
        ani.Add("Block Down").Scale(body, (0, 1f));
        ani.Add("Block Bounce").Scale(body, (0, 1.1f, 0.86f), (0.15f, 1f));
        ani.Add("Block Disappear").Scale(body, (0, 1f), (0.3f, 0.5f));
        foreach (string kind in (string[])["Hori", "Verti", "Bomb", "Mirrorball"])
            ani.Add("Special Block Appear " + kind).Scale(body, (0, 1.4f), (0.2f, 1f));
        ani.Add("Black Round Appear").Scale(badge, (0, 0f), (0.2f, 1f)).Lasting(3600);
        ani.Add("Block Round Disappear").Scale(badge, (0, 1f), (0.2f, 0f));
        return view.SceneObject;
    }

    [Template("Block/Obstacle")]
    static SceneObject Obstacle()
    {
        var view = Kit.Root("Obstacle", Side, Side).Add<ObstacleObject>();
        view.m_img = view.Image().Sized(Side);
        var badge = view.m_imgWinLose = view.Image().Sized(Side);
        var ani = view.m_ani = view.Add<StateAnimator>();
        ani.Add("Obstacle Idle").Scale(badge, (0, 0f));
        ani.Add("Obstacle Round Appear").Scale(badge, (0, 0f), (0.2f, 1f));
        ani.Add("Obstacle Round Disappear").Scale(badge, (0, 1f), (0.2f, 0f));
        return view.SceneObject;
    }
}
