/*
 * Describes five places as data and turns each into five templates: background, character, top
 * trim, trophy poster and match backdrop. Templates pairs a path with a function that builds a
 * fresh root and runs one of the part methods on it. Those methods take their pictures by the
 * arena's name and call its Animate and Weather for what sets it apart. The poster reuses the
 * island at a smaller scale.
 */
namespace Zorvel;

/// <summary>One of the places that the stage table names, and the five templates that show it.</summary>
/// <param name="Cloud">The tint of its clouds.</param>
/// <param name="Animate">Adds what moves on its island.</param>
/// <param name="Weather">Adds what drifts through its sky.</param>
sealed record Arena(string Name, Color Cloud, Action<Transform> Animate, Action<Transform> Weather)
{
    const float Width = 720, Height = 1280;

    /// <summary>
    /// The name forms both template paths and sprite names: "Meadow" gives
    /// UI/Stage/Stage_Meadow_Top and arena_meadow_trim. Renaming a place means renaming its
    /// pictures and whatever asks for its templates.
    /// </summary>
    static readonly Arena[] All =
    [
        new("Meadow", Color.White, Windmill, sky => Drift(sky, "arena_petal", 1.2f, (14, 22), Color.White, Color.Hex(0xffb8d6))),
        new("Beach", Color.White, Palms, sky => sky.Sparkles(Width, 90, 4).At(0, -370)),
        new("Canyon", Color.Hex(0xffdcc0, 0.8f), Balloons, sky => Drift(sky, "fx_dot", 1.5f, (4, 8), Palette.Gold)),
        new("Peaks", Color.Hex(0xeef3ff, 0.8f), ChimneySmoke, sky => Drift(sky, "fx_dot", 5, (6, 14), Color.White)),
        new("Castle", Color.Hex(0xd9a8ff, 0.55f), MirrorBalls, sky => sky.Sparkles(Width, 900, 5).At(0, 150)),
    ];

    /// <summary>
    /// Listing the templates builds nothing; the scene objects are made when a returned function is
    /// called.
    /// </summary>
    [TemplateFamily]
    static IEnumerable<(string, Func<SceneObject>)> Templates()
    {
        foreach (var arena in All)
        {
            yield return arena.Template("Background", arena.Sky);
            yield return arena.Template("Character", root => arena.Island(root.Node("Place").At(0, 44)));
            yield return arena.Template("Top", arena.Trim);
            yield return arena.Template("Trophy", arena.Poster);
            yield return arena.Template("Game", root => arena.Backdrop(root, "match"));
        }
    }

    (string, Func<SceneObject>) Template(string part, Action<Transform> build) => ($"UI/Stage/Stage_{Name}_{part}", () =>
    {
        var root = Kit.Root($"Stage_{Name}_{part}").Stretch();
        build(root);
        return root.SceneObject;
    });

    string Sprite(string part) => $"arena_{Name.ToLowerInvariant()}_{part}";

    void Backdrop(Transform root, string part) => root.Image(Sprite(part), Width, Height).Stretch();

    void Sky(Transform root)
    {
        Backdrop(root, "sky");

        // The lobby's windows slide side by side; nothing of this sky may show in the next.
        root.Add<Mask>();
        (float X, float Y, float Scale)[] clouds = [(-230, 210, 0.6f), (240, 270, 0.75f), (-300, -150, 1.1f), (300, -70, 0.95f)];
        foreach (var (x, y, scale) in clouds)
        {
            var cloud = root.Image("arena_cloud").At(x, y).Scaled(scale).Tinted(Cloud);
            // Larger clouds move faster, as if nearer: scale 0.6 takes 15 for one way, scale 1.1
            // about 8.2.
            float sway = 9 / scale;
            // Each cloud moves 50 towards the middle and back, for example from -230 to -180. It
            // ends where it began, so the loop shows no jump.
            cloud.AutoClip().MoveX(cloud, (0, x), (sway, x - 50 * MathF.Sign(x), Ease.InOut), (2 * sway, x, Ease.InOut)).Looping();
        }

        Weather(root);
    }

    void Island(Transform place)
    {
        var island = place.Node("Island").Floating(14, 4.4f);
        island.Image(Sprite("island")).At(0, -5);
        // What Animate adds becomes a child of the floating island and so rides along with it, as
        // do the blocks, whose own floating comes on top.
        Animate(island);
        island.Image("block_red").At(-74, -52).Turned(10).Floating(9, 1.9f);
        island.Image("block_blue").At(74, -52).Turned(-10).Floating(9, 2.3f);
        island.Image("block_yellow").At(0, -68).Scaled(1.12f).Floating(11, 2.1f);
    }

    void Trim(Transform root)
    {
        root.Image(Sprite("trim")).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 0, 0);
        // Scaling by -1 mirrors the picture around its pivot. With the left edge pinned to the
        // right corner, the copy reaches back into the screen instead of out of it.
        root.Image(Sprite("trim")).Pivoted(Anchor.TopLeft).At(Anchor.TopRight, 0, 0).Scaled(-1, 1);
    }

    void Poster(Transform root)
    {
        // The poster takes the plain sky picture rather than Sky, so it has no clouds, weather or
        // mask.
        Backdrop(root, "sky");
        var place = root.Node("Place").At(188, 130).Scaled(0.62f);
        Island(place);
        root.Ribbon(out var caption, Tone.Red, 380).Scaled(0.8f).At(182, -134);
        // The ribbon's caption is handed over through this component, as no stage number is known
        // here.
        root.Add<UITrophyStageRes>().m_textStageNumber = caption;
    }

    static void Windmill(Transform island) => island.Image("arena_meadow_sails").At(0, 146).Spinning(11);

    static void Palms(Transform island)
    {
        // Puts the pivot near the foot of the trunk, so the palm sways from the ground and not
        // around its middle.
        var foot = new Vector2(0.5f, 0.05f);
        // The lean of 4 belongs to the outer node and the rocking to the picture inside, so
        // neither overrides the other.
        island.Node("Palm").At(-172, -36).Turned(4).Image("arena_beach_palm").Pivoted(foot).Rocking(2.5f, 3.6f);
        var spray = island.Particles("fx_dot").At(120, -240).Sized(56, 10);
        (spray.Loop, spray.Rate, spray.Direction, spray.StartSpeed) = (true, 14, (200, 340), 60);
        (spray.StartSize, spray.Gravity) = ((6, 14), 160);
    }

    static void Balloons(Transform island)
    {
        island.Image("arena_canyon_balloon").At(168, 205).Floating(22, 5).Rocking(3, 4);
        island.Image("arena_canyon_balloon").At(-150, 215).Scaled(0.5f).Floating(14, 3.7f);
    }

    static void ChimneySmoke(Transform island)
    {
        // At 1.6 puffs per second living 2.4 each, about four are in the air. They grow from 0.3
        // of their size to full, that is from about 13 to 44.
        var smoke = island.Particles("fx_smoke").At(24, 90);
        (smoke.Loop, smoke.Rate, smoke.Prewarm, smoke.Lifetime, smoke.Direction, smoke.StartSpeed) = (true, 1.6f, 2, 2.4f, (55, 75), 38);
        (smoke.StartSize, smoke.SizeOverLife) = (44, new((0, 0.3f), (1, 1)));
    }

    static void MirrorBalls(Transform island)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // The side also varies the timing, 2.8 on the left and 3.6 on the right, so the balls
            // do not bob in step.
            var ball = island.Node("Ball").At(205 * side, 150).Floating(18, 3.2f + 0.4f * side);
            ball.Shine(190);
            ball.Image("item_mirrorball").Rocking(12, 3);
        }
    }

    /// <summary>Things that keep sinking slowly through the whole sky.</summary>
    static void Drift(Transform sky, string sprite, float perSecond, ValueRange size, params Color[] colors)
    {
        // Particles start anywhere in the full 720 by 1280 area, not just at its top edge.
        var drift = sky.Particles(sprite).Sized(Width, Height);
        (drift.Loop, drift.Rate, drift.Prewarm, drift.Lifetime, drift.Colors) = (true, perSecond, 6, (6, 8), colors);
        (drift.Direction, drift.StartSpeed, drift.StartSize, drift.Spin) = ((285, 320), (30, 70), size, (-90, 90));
        // Fades in over the first fifth of a life and out over the last, because a particle
        // starting or ending in mid-sky would otherwise pop.
        drift.AlphaOverLife = new((0, 0), (0.2f, 0.9f), (0.8f, 0.9f), (1, 0));
    }
}
