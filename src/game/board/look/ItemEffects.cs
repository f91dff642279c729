/*
 * Builds the effects of the block items, each found by the name in its Template attribute. All go
 * through Effect, which fires no hit event: the hits are timed elsewhere, and constants such as
 * those in Lane and Nuclear must stay in step with them. The five line effects differ only in the
 * lanes and angles they hand to Lines, which has Lane build each one. Effects with a looping clip,
 * such as MirrorBall, Beam and Helicopter, last until their owner puts them away; the others end
 * once their clip and particles are over.
 */
using static Zorvel.EffectKit;

namespace Zorvel;

/// <summary>Lines, bombs, flyers and mirror balls going off. Each keeps pace with the hits of its item.</summary>
static class ItemEffects
{
    const string Folder = "Effect/Base Game/";
    /// <summary>
    /// Degrees by which Lines turns an axis. A lane is always built lying flat, so a column is a
    /// row turned by 90.
    /// </summary>
    const float Across = 0, Upright = 90;

    [Template(Folder + "FX_Block_Line_Horiz")]
    static SceneObject Horizontal() => Lines(1, Across);

    [Template(Folder + "FX_Block_Line_Vert")]
    static SceneObject Vertical() => Lines(1, Upright);

    [Template(Folder + "FX_Block_Bomb_Cross")]
    static SceneObject Cross() => Lines(1, Across, Upright);

    [Template(Folder + "FX_Block_Line_Horiz3")]
    static SceneObject WideHorizontal() => Lines(3, Across);

    [Template(Folder + "FX_Block_Line_Vert3")]
    static SceneObject WideVertical() => Lines(3, Upright);

    static SceneObject Lines(int lanes, params float[] angles) => Effect((root, clip) =>
    {
        foreach (float angle in angles)
        {
            var axis = root.Node("Axis").Turned(angle);
            // Whole-number division centres an odd count: three lanes lie at -78, 0 and 78, a
            // single one at 0. The offset is taken inside the turned axis, so upright lanes spread
            // sideways.
            for (int lane = 0; lane < lanes; lane++)
                Lane(axis.Node("Lane").At(0, (lane - lanes / 2) * Cell), clip);
        }

        if (lanes > 1)
            root.Explosion(110);
        // The flash grows with the number of axes: 190 for a single line, 380 for a cross.
        root.Glow(190 * angles.Length, Palette.Gold);
        root.Wave(150 * angles.Length, Color.White);
    });

    static void Lane(Transform lane, Clip clip)
    {
        // The sweep gathers speed over its first 30 units, then covers 800 a second.
        const float Launch = 0.15f, Seconds = 1, Reach = 30 + 800 * (Seconds - Launch);
        var beam = lane.Image("board_beam", 0, 0).Tinted(Palette.Gold).Glowing();
        // The beam grows both ways from the middle and keeps its ends 60 units ahead of the darts:
        // half of 180 against 30 at launch, half of 1540 against 710 at the end.
        clip.Resize(beam, (0, 60, 100), (Launch, 180, 90), (Seconds, 2 * Reach + 120, 24)).Alpha(beam, (0.4f, 1), (0.85f, 0));
        foreach (float turn in (float[])[0, 180])
        {
            // The outer node holds the turn and the inner one moves along its own x, so the same
            // keys drive both darts outwards.
            var front = lane.Node("Side").Turned(turn).Node("Front");
            front.Wake("fx_sparkle", 26, 36, 0.75f, Color.White, Palette.Gold);
            var dart = front.Image("board_dart").Pivoted(new(0.78f, 0.5f)).Above(2);
            // The second leg has no easing, which gives the even 800 units a second. Changing
            // Seconds or Launch alone keeps that speed, since Reach is worked out from them.
            clip.MoveX(front, (0, 0), (Launch, 30, Ease.In), (Seconds, Reach))
                .Scale(dart, (0, 0.3f, 1.2f), (0.3f, 1.1f, 1))
                .Alpha(dart, (Seconds - 0.1f, 1), (Seconds, 0));
        }
    }

    [Template(Folder + "FX_Block_Bomb")]
    static SceneObject Bomb() => Effect((root, _) =>
    {
        root.Glow(170, Color.White, 0.14f);
        // A reach of 1.5 cells, 117 units, ends at the far edge of the neighbouring cells. The
        // short delay lets the white flash show first.
        root.Explosion(1.5f * Cell, 0.05f);
    });

    [Template(Folder + "FX_Block_BigBomb")]
    static SceneObject BigBomb() => Effect((root, clip) =>
    {
        var bomb = root.Image("item_bigbomb");
        clip.Scale(bomb, (0, 1), (0.12f, 1.9f, Ease.Out), (0.13f, 0));
        root.Explosion(1.5f * Cell, 0.05f);
        // The second blast reaches 2.5 cells, 195 units, and waits until the bomb picture has
        // vanished at 0.13 s.
        root.Explosion(2.5f * Cell, 0.17f);
        root.Burst("fx_star", 14, 300, 40, Palette.Gold, Fire).After(0.17f);
    });

    [Template(Folder + "FX_Block_Fly")]
    static SceneObject Flyer() => Effect((root, clip) =>
    {
        root.Wave(3 * Cell, Palette.Blue);
        root.Streaks(10, 120, Palette.Confetti);
        var pinwheel = root.Image("item_fly");
        clip.Rotate(pinwheel, (0, 0), (0.45f, -720)).Scale(pinwheel, (0, 1), (0.2f, 2.2f, Ease.Out), (0.45f, 0, Ease.In));
    });

    /// <summary>Runs until the ball has sent all its beams.</summary>
    [Template(Folder + "FX_Block_Mirrorball")]
    static SceneObject MirrorBall() => Effect((root, clip) =>
    {
        // The pop-in is kept off the clip, which repeats every 0.8 s and would play it again each
        // time.
        var shine = root.Shine(270, Magic).PoppingIn();
        shine.Sparkles(150, 150, 16).Colors = Palette.Confetti;
        var ball = root.Image("board_mirrorball_large").Sized(112).Above(2).Pulsing(1.12f, 0.24f);
        // A full turn ends where it began, so the loop has no visible seam.
        clip.Rotate(ball, (0, 0), (0.8f, -360)).Looping();
    });

    [Template(Folder + "FX_ingame_block_lightning_bullet")]
    static SceneObject Beam() => Effect((root, clip) =>
    {
        // The clip never moves the root, so the trail draws out only as the owner carries the
        // effect along.
        var trail = root.Node("Trail").Add<Trail>().Tinted(Palette.Blue).Glowing();
        (trail.Sprite, trail.Duration, trail.Width) = (Sprites.Get("fx_glow"), 0.24f, new((0, 42), (1, 16)));
        root.Image("fx_glow").Sized(84).Tinted(Magic).Glowing();
        var spark = root.Image("fx_sparkle").Sized(62).Above(2);
        // A quarter turn repeats without a jump only if the picture looks the same after 90
        // degrees; mind this when changing the sprite.
        clip.Rotate(spark, (0, 0), (0.3f, 90)).Scale(spark, (0, 1), (0.15f, 0.75f), (0.3f, 1)).Looping();
    });

    [Template(Folder + "FX_ingame_block_crystal_end")]
    static SceneObject BeamArrival() => Effect((root, _) =>
    {
        root.Wave(120, Palette.Blue, 0.3f);
        root.Burst("fx_sparkle", 4, 50, 34, Palette.Confetti);
    });

    [Template(Folder + "FX_Block_Bomb_Electric")]
    static SceneObject MirrorBallEnd() => Effect((root, _) =>
    {
        root.Glow(320, Palette.Blue);
        root.Wave(340, Magic, 0.45f);
        var bolts = root.Burst("board_bolt", 6, 30, 62, Color.White, Frost);
        (bolts.Spin, bolts.Lifetime) = (0, (0.18f, 0.3f));
        root.Debris("fx_confetti", 18, 26, 520).Colors = Palette.Confetti;
    });

    [Template(Folder + "FX_Block_Nuclear")]
    static SceneObject Nuclear() => Effect((root, clip) =>
    {
        // The blast waits, then its radius grows with the cube of the time to 1000 units.
        const float Wait = 0.55f, Growth = 2, Burst = 1.4f;
        root.Shade(clip, Burst + 0.2f);
        var shine = root.Shine(420, Magic);
        clip.Scale(shine, (0, 0), (Wait, 1, Ease.Out), (Burst, 1.4f), (Burst + 0.25f, 0, Ease.In));

        // The negative speed pulls the streaks inwards, 210 units in their 0.3 s. They stop being
        // made 0.3 s before the burst, so the last one dies as the ball goes off.
        var gather = root.Particles("fx_streak");
        (gather.Rate, gather.Duration, gather.Lifetime, gather.Radius, gather.StartSpeed) = (40, Burst - 0.3f, 0.3f, 260, -700);
        (gather.AlignToVelocity, gather.StartSize, gather.Colors) = (true, (50, 90), Palette.Confetti);

        var orbit = root.Node("Orbit");
        foreach (int side in (int[])[-1, 1])
            clip.MoveX(orbit.Image("item_mirrorball"), (0, 20 * side), (0.25f, 72 * side, Ease.Out), (Wait, 0, Ease.In));
        // The two small balls meet in the middle at 0.55 s after one and a half turns, and are
        // hidden there just as the large ball appears.
        clip.Rotate(orbit, (0, 0), (Wait, -540, Ease.In)).Active(orbit, (0, true), (Wait, false));

        var ball = root.Image("board_mirrorball_large").Above(2);
        // The ball stays at nothing until 0.54 s, jumps to half size as the small ones vanish, and
        // is gone 0.02 s after the burst.
        clip.Scale(ball, (Wait - 0.01f, 0), (Wait, 0.5f), (Wait + 0.25f, 0.95f, Ease.OutBack), (Burst, 1.35f, Ease.In), (Burst + 0.02f, 0))
            .Rotate(ball, (Wait, 0), (Burst, -600, Ease.In));
        root.Wave(300, Color.White).After(Wait);
        root.Explosion(2.4f * Cell, Burst);
        root.Confetti(40).After(Burst).Lifetime = (0.8f, 1.2f);

        var front = root.Image("fx_ring").Tinted(Palette.Gold).Glowing();
        // The cubic easing matches the growth of the blast. Halfway, at 1.55 s, the ring is an
        // eighth of its full 2150, about 269 across. Its final radius of 1075 lies a little
        // outside the 1000 units, and it fades over the last 0.3 s.
        clip.Resize(front, (Wait, 0), (Wait + Growth, 2150, new Ease(t => t * t * t)))
            .Alpha(front, (Wait + 1.7f, 0.9f), (Wait + Growth, 0));
    });

    [Template(Folder + "FX_ingame_block_hel_loop")]
    static SceneObject Helicopter() => Effect((root, clip) =>
    {
        root.Wake("fx_smoke", 14, 30, null, Color.White);
        var body = root.Image("board_helicopter").Rocking(7, 0.7f);
        // The rotor is a child of the body, so it rocks with it; squeezing its width to a fifth
        // and back every 0.12 s passes for spinning.
        var rotor = body.Image("board_rotor").At(8, 36);
        clip.Scale(rotor, (0, 1, 1), (0.06f, 0.2f, 1), (0.12f, 1, 1)).Looping();
    }, order: 4);

    [Template(Folder + "FX_ingame_block_hel_end")]
    static SceneObject HelicopterLanding() => Effect((root, _) => root.Explosion(Cell));
}
