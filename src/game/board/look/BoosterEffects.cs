/*
 * Builds the booster effects as scene objects, each found by the name in its Template attribute or
 * by one that Variants yields. All but Flight go through Strike, whose first number is the second
 * at which the hit event fires and whose second number is when the effect ends; Flight loops and
 * hits nothing, so it calls Effect directly. Sweeping wraps Strike for the effects that cover the
 * board, and Tornado and Lightning are pieces they share. No state is kept between calls, so the
 * pieces of one effect agree only through their times, all counted from its start.
 */
using static Zorvel.EffectKit;

namespace Zorvel;

/// <summary>The boosters at work. The rows of the booster table name these.</summary>
static class BoosterEffects
{
    const string Prefix = "Effect/Item/FX_Booster_";

    /// <summary>
    /// Only particles are used, so the clip merely carries the hit at 0.1 s. The stars live 0.38 s
    /// at most and are gone before the end at 0.4 s.
    /// </summary>
    [Template(Prefix + "Cast")]
    static SceneObject Cast() => Strike(0.1f, 0.4f, (root, _) =>
    {
        root.Glow(280, Palette.Gold);
        root.Wave(260, Color.White);
        root.Streaks(12, 130, Palette.Gold, Color.White);
        root.Burst("fx_star", 8, 130, 36, Palette.Confetti).Lifetime = (0.3f, 0.38f);
    });

    [Template(Prefix + "Whirlwind")]
    static SceneObject Whirlwind() =>
        Sweeping(1.25f, Frost, (root, clip) => Tornado(root, clip, "booster_whirlwind", [Frost, Color.White]));

    [Template(Prefix + "Rainbow")]
    static SceneObject Rainbow() => Sweeping(1.25f, Magic, (root, clip) =>
    {
        var bow = root.Image("board_rainbow").Sized(620, 336).At(0, 80);
        // The negative x scale mirrors the cloud for the left end: side -1 gives x -215 and a
        // scale of -0.95 by 0.95.
        foreach (int side in (int[])[-1, 1])
            bow.Image("arena_cloud").At(215 * side, -140).Scaled(0.95f * side, 0.95f);
        clip.PopInAndOut(bow, 1.2f);
        Tornado(root, clip, "booster_rainbow", Palette.Confetti);
    });

    [Template(Prefix + "Storm")]
    static SceneObject Storm() => Sweeping(1.45f, Palette.Gold, (root, clip) =>
    {
        // A streak starting at 1150 units a second and living 0.4 s covers about 460 units, enough
        // to cross the board from its start at y 200.
        var rain = root.Particles("fx_streak").Sized(660, 60).At(30, 200).Tinted(Frost);
        (rain.Rate, rain.Duration, rain.Lifetime, rain.Direction, rain.StartSpeed, rain.StartSize) = (70, 1, 0.4f, 260, 1150, 70);
        rain.AlignToVelocity = true;
        (float X, float Y)[] strikes = [(-230, -90), (210, -150), (-70, -220), (270, 0), (70, -110), (-250, -210)];
        // Bolts fall 0.15 s apart, from 0.28 s to 1.03 s. The last has faded by 1.27 s, inside the
        // 1.45 s of the effect; a seventh would still fit, an eighth would be cut off.
        for (int i = 0; i < strikes.Length; i++)
            Lightning(root, clip, new(0, 150), new(strikes[i].X, strikes[i].Y), 0.28f + 0.15f * i);
        var king = root.Node("King").At(0, 170);
        king.Image("booster_storm_king").Sized(310).Rocking(4, 0.3f);
        clip.PopInAndOut(king, 1.42f);
    });

    /// <summary>The blocks are hit when such an effect ends, so it closes with a wave over the whole board.</summary>
    static SceneObject Sweeping(float seconds, Color color, Action<Transform, Clip> build) => Strike(seconds, seconds, (root, clip) =>
    {
        root.Shade(clip, seconds);
        build(root, clip);
        // The wave lives 0.24 s and starts that long before the end, so it is widest just as the
        // hit fires: for 1.25 s it runs from 1.01 s to 1.25 s.
        root.Wave(820, color, 0.24f).After(seconds - 0.24f);
    });

    static void Tornado(Transform root, Clip clip, string sprite, Color[] colors)
    {
        var path = root.Node("Path");
        // Picture, gusts and litter all hang on this one node, so a single set of keys moves them
        // together. It is gone at 1.22 s, which needs a caller that lasts at least that long.
        clip.Move(path, (0, -230, -150), (0.4f, 200, -70, Ease.InOut), (0.75f, -170, 90, Ease.InOut), (1.05f, 0, 0, Ease.InOut))
            .PopInAndOut(path, 1.22f);
        // Stars drop for 0.85 s and live up to 0.4 s, so the last one dies at 1.25 s, the length
        // both callers give.
        var litter = path.Wake("fx_star", 40, 36, 0.85f, colors);
        (litter.StartSpeed, litter.Radius) = ((200, 520), 70);
        path.Image(sprite).Sized(290).Rocking(9, 0.26f);
        for (int i = 0; i < 3; i++)
        {
            // Each gust is narrower and lower than the one before, which makes a funnel: widths
            // 310, 230, 150 at y 5, -47, -99. The remainder lets a short colour list repeat.
            var gust = path.Image("board_gust").Sized(310 - 80 * i, 100).At(0, 5 - 52 * i).Tinted(colors[i % colors.Length]);
            // Opposite rocking and slightly different pulse lengths keep the gusts from moving as
            // one piece.
            gust.Rocking(i % 2 == 0 ? -9 : 9, 0.2f).Pulsing(1.18f, 0.17f + 0.03f * i);
        }
    }

    static void Lightning(Transform root, Clip clip, Vector2 from, Vector2 to, float time)
    {
        var way = to - from;
        var bolt = root.Image("board_bolt", 96, way.Length).Pivoted(Anchor.Top).At(from.X, from.Y);
        // The bolt hangs from its top, so a target straight below needs no turn. For the first
        // strike the way is (-230, -240), which gives about -44 degrees and swings the lower end
        // to the left.
        bolt.Turned(MathF.Atan2(way.X, -way.Y) * Scalar.RadToDeg);
        // The step holds the bolt unseen until its time and then shows it at once; a plain key
        // would fade it in from the start of the effect.
        clip.Alpha(bolt, (0, 0), (time, 1, Ease.Step), (time + 0.12f, 1), (time + 0.24f, 0));
        root.Glow(260, Palette.Gold).At(to.X, to.Y).After(time);
        root.Streaks(6, 80, Color.White).At(to.X, to.Y).After(time);
    }

    [Template(Prefix + "Bomb_Shower")]
    static SceneObject BombShower() => Strike(0.95f, 0.95f, (root, clip) =>
    {
        root.Shade(clip, 0.95f);
        root.Confetti(50).Lifetime = (0.7f, 0.9f);
        var party = root.Node("Party");
        party.Shine(520, Magic);
        party.Image("booster_bomb_party").Sized(290).Rocking(10, 0.3f);
        // The party starts to rise at 0.6 s, shrinks from 0.7 s and fades only from 0.85 s, so it
        // is seen leaving before the hit at 0.95 s.
        clip.Scale(party, (0, 0), (0.25f, 1, Ease.OutBack), (0.7f, 1), (0.95f, 0.2f, Ease.In))
            .MoveY(party, (0.6f, 0), (0.95f, 380, Ease.InBack))
            .Alpha(party, (0.85f, 1), (0.95f, 0));
    });

    /// <summary>
    /// Yields 18 names: three drops, three sweepers in two directions and three flyers in three
    /// stages. Nothing is built while the names are listed; each function builds its effect when it
    /// is called.
    /// </summary>
    [TemplateFamily]
    static IEnumerable<(string, Func<SceneObject>)> Variants()
    {
        yield return (Prefix + "Cherry_Drop", () => Drop("booster_cherry_bomb", "shard_red"));
        yield return (Prefix + "Melon_Drop", () => Drop("board_melon", "shard_green"));
        yield return (Prefix + "Party_Drop", () => Drop("board_party_bomb", "shard_pink"));

        (string Name, string Sprite, string Wake)[] sweepers =
            [("Rocket", "board_rocket", "fx_smoke"), ("TwinRocket", "board_rocket_red", "fx_smoke"), ("Comet", "board_comet", "fx_star")];
        // The loop makes fresh variables on each pass, so every function keeps its own sprite and
        // wake even though it runs later.
        foreach (var (name, sprite, wake) in sweepers)
        {
            yield return ($"{Prefix}{name}_Left", () => Sweep(sprite, wake, -1));
            yield return ($"{Prefix}{name}_Right", () => Sweep(sprite, wake, 1));
        }

        (string Name, string Sprite, string Load, Color Color)[] flyers =
        [
            ("Bee", "booster_bee", "obstacle_box_02", Palette.Gold),
            ("Owl", "booster_frost_owl", "obstacle_lock", Frost),
            ("Airship", "booster_airship", "obstacle_box_03", Palette.Red),
        ];
        foreach (var (name, sprite, load, color) in flyers)
        {
            yield return ($"{Prefix}{name}_Launch", () => Launch(sprite, color));
            yield return ($"{Prefix}{name}_Fly", () => Flight(sprite, color));
            yield return ($"{Prefix}{name}_Land", () => Landing(sprite, load, color));
        }
    }

    static SceneObject Drop(string sprite, string shard)
    {
        // The four neighbours are hit 0.2 s after the target.
        const float Touch = 0.36f, Impact = 0.56f;
        return Strike(Impact, Impact + 0.7f, (root, clip) =>
        {
            var target = root.Image("board_target");
            clip.Scale(target, (0, 2.6f), (0.25f, 1.35f, Ease.Out)).Rotate(target, (0, 90), (Touch, 0))
                .Active(target, (0, true), (Impact, false));
            var bomb = root.Image(sprite).Sized(156);
            // The bomb lands at 0.36 s, squashes flat, then swells until the hit at 0.56 s. The
            // key 0.01 s later drops it to nothing, so that the explosion takes its place.
            clip.Move(bomb, (0, 50, 360), (Touch, 0, 6, Ease.In))
                .Alpha(bomb, (0, 0), (0.1f, 1))
                .Rotate(bomb, (0, -70), (Touch, 0))
                .Scale(bomb, (0, 1.4f), (Touch, 0.9f, 1.1f), (Touch + 0.07f, 1.25f, 0.75f), (Impact, 1.45f, Ease.In), (Impact + 0.01f, 0));
            root.Explosion(1.6f * Cell, Impact);
            root.Debris(shard, 10, 38, 520).After(Impact);
            foreach (float angle in (float[])[0, 90])
            {
                var arm = root.Image("board_beam", 3.6f * Cell, 70).Turned(angle).Tinted(Palette.Gold).Glowing();
                // The arms are full at 0.22 s after the impact, about when the neighbours are hit.
                // Each is 3.6 cells long, so it reaches 1.8 cells from the middle, past the far
                // edge of a neighbour.
                clip.Scale(arm, (Impact + 0.13f, 0), (Impact + 0.22f, 1, Ease.Out), (Impact + 0.42f, 1.1f, 0, Ease.In));
            }
        });
    }

    static SceneObject Sweep(string sprite, string wake, int direction)
    {
        // From the impact on, a cell is hit about every 0.06 s, starting four cells from the middle.
        const float Impact = 0.38f, Run = 0.6f, Start = -4 * Cell, End = Start + Run * Cell / 0.06f;
        // Start is -312 and End is 468, so the nose covers 780 units in 0.6 s, which is one cell
        // of 78 every 0.06 s.
        return Strike(Impact, Impact + Run + 0.3f, (root, clip) =>
        {
            // Mirroring the lane lets one set of keys, written for a run to the right, serve both
            // directions.
            var lane = root.Node("Lane").Scaled(direction, 1);
            var beam = lane.Image("board_beam", 9.4f * Cell, 76).Tinted(Palette.Gold).Glowing();
            clip.Scale(beam, (0, 1, 0), (Impact, 1, 0.35f), (Impact + 0.15f, 1, 1), (Impact + Run + 0.2f, 1, 0, Ease.In));
            var nose = lane.Node("Nose");
            nose.Node("Exhaust").At(-110, 0).Wake(wake, 55, 56, Run, Color.White, Palette.Gold).After(Impact - 0.05f);
            nose.Image(sprite).Scaled(1.2f).Pivoted(new(0.82f, 0.5f)).Rocking(2, 0.1f);
            Key[] windUp = [(0, Start - 130), (0.2f, Start + 50, Ease.Out), (Impact - 0.03f, Start - 20, Ease.InOut)];
            // The last leg has no easing, because the nose must keep an even speed to stay level
            // with the hits. The wind-up before it is free to change as long as the nose is at
            // Start on the impact.
            clip.MoveX(nose, [.. windUp, (Impact, Start), (Impact + Run, End)])
                .Alpha(nose, (0, 0), (0.08f, 1), (Impact + Run - 0.1f, 1), (Impact + Run, 0));
        });
    }

    static SceneObject Launch(string sprite, Color color) => Strike(0.7f, 1.1f, (root, clip) =>
    {
        root.Shade(clip, 0.85f);
        var hero = root.Node("Hero");
        hero.Shine(460, color);
        hero.Image(sprite).Sized(270).Rocking(6, 0.35f);
        // The hero shrinks into the hit at 0.7 s and is gone 0.01 s later. The wave and smoke
        // start at 0.68 s to cover that moment, and the smoke is over by 1.08 s.
        clip.Scale(hero, (0, 0), (0.25f, 1, Ease.OutBack), (0.52f, 1), (0.7f, 0.45f, Ease.InBack), (0.71f, 0));
        root.Wave(380, color).After(0.68f);
        root.Burst("fx_smoke", 8, 110, 70, Color.White).After(0.68f).Lifetime = (0.3f, 0.4f);
    });

    static SceneObject Flight(string sprite, Color color) => Effect((root, clip) =>
    {
        root.Wake("fx_sparkle", 24, 40, null, color, Color.White);
        var flyer = root.Image(sprite).Sized(124).Rocking(8, 0.5f);
        // The first and last heights are both 26, so the hover repeats without a jump.
        clip.MoveY(flyer, (0, 26), (0.15f, 36, Ease.InOut), (0.3f, 26, Ease.InOut)).Looping();
        // Strike adds this component by itself, but Effect does not, so it is added here and told
        // to loop.
        root.Add<EffectAniObject>().SetLoop(true);
    }, order: 4);

    static SceneObject Landing(string sprite, string load, Color color) => Strike(0.18f, 0.65f, (root, clip) =>
    {
        var cargo = root.Image(load);
        // The cargo hops and comes down at 0.18 s, exactly when the hit fires, and then shrinks
        // away under the dust.
        clip.Move(cargo, (0, 0, 0), (0.07f, 0, 22, Ease.Out), (0.18f, 0, 0, Ease.In))
            .Scale(cargo, (0, 0.4f), (0.1f, 1.1f), (0.18f, 0.8f), (0.24f, 0));
        var flyer = root.Image(sprite).Sized(124);
        // The flyer starts at height 30, within the 26 to 36 that Flight hovers at, so the change
        // from one effect to the other hardly shows.
        clip.Move(flyer, (0, 0, 30), (0.6f, 40, 170, Ease.Out)).Alpha(flyer, (0.3f, 1), (0.6f, 0));
        root.Wave(170, color).After(0.18f);
        var dust = root.Burst("fx_smoke", 7, 50, 38, Color.White).After(0.18f);
        (dust.Radius, dust.Lifetime) = (40, (0.3f, 0.45f));
    });
}
