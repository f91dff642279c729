namespace Zorvel;

/// <summary>The frames and pieces that the board's effects are made of.</summary>
static class EffectKit
{
    public const float Cell = 78;

    // Emitters always draw at order 1; pictures that should stand in front of them go higher.
    const int BlockOrder = 1, BoosterOrder = 4;

    public static readonly Color Fire = Color.Hex(0xff9a2e), Frost = Color.Hex(0xb8ecff), Magic = Color.Hex(0xff7ae0);

    /// <summary>Returns to its pool when its clip and its particles are over. A looping clip leaves that to its owner.</summary>
    public static SceneObject Effect(Action<Transform, Clip> build, int order = BlockOrder)
    {
        var root = Kit.Root("Effect").Above(order);
        var clip = root.Add<Timeline>().Add("Play");
        build(root, clip);
        clip.Sample(0);
        return root.SceneObject;
    }

    /// <summary>An effect that its owner waits for. It strikes at <paramref name="impact"/> and ends with its clip.</summary>
    public static SceneObject Strike(float impact, float seconds, Action<Transform, Clip> build) => Effect((root, hold) =>
    {
        var clip = root.Add<StateAnimator>().Add("Play").Event(impact, root.Add<EffectAniObject>().OnHit).Lasting(seconds);
        build(root, clip);
        clip.Sample(0);

        // Without this the pool would take the effect back as soon as its particles had died.
        hold.Lasting(seconds + 1);
    }, BoosterOrder);

    public static ParticleEmitter After(this ParticleEmitter emitter, float seconds)
    {
        emitter.Delay = seconds;
        return emitter;
    }

    public static ParticleEmitter Glow(this Component parent, float size, Color color, float seconds = 0.3f) =>
        parent.Flash("fx_glow", size, color, seconds).Glowing();

    public static ParticleEmitter Wave(this Component parent, float size, Color color, float seconds = 0.35f) =>
        parent.Flash("fx_ring", size, color, seconds);

    /// <summary>Solid pieces that are tossed up and tumble down.</summary>
    public static ParticleEmitter Debris(this Component parent, string sprite, int count, float size, float speed = 330)
    {
        var debris = parent.Burst(sprite, count, 0, size);
        (debris.Direction, debris.StartSpeed, debris.Radius) = ((-25, 205), (speed * 0.5f, speed * 1.2f), (8, 22));
        (debris.Gravity, debris.Drag, debris.Spin) = (1500, 1.5f, (-520, 520));
        (debris.SizeOverLife, debris.AlphaOverLife) = (new((0.55f, 1), (1, 0.15f)), null);
        return debris;
    }

    /// <summary>Bright streaks that shoot straight out.</summary>
    public static ParticleEmitter Streaks(this Component parent, int count, float reach, params Color[] colors)
    {
        var streaks = parent.Burst("fx_streak", count, reach, 30 + reach * 0.3f, colors);
        (streaks.AlignToVelocity, streaks.Lifetime, streaks.Radius) = (true, (0.25f, 0.42f), reach * 0.2f);
        return streaks;
    }

    /// <summary>Particles that a moving object keeps dropping behind it; with no time given, until it is put away.</summary>
    public static ParticleEmitter Wake(this Component parent, string sprite, float rate, float size, float? seconds, params Color[] colors)
    {
        var wake = parent.Burst(sprite, 0, 22, size, colors);
        (wake.Rate, wake.Duration, wake.Loop, wake.LeaveBehind, wake.Lifetime) = (rate, seconds ?? 1, seconds == null, true, (0.22f, 0.4f));
        return wake;
    }

    /// <summary>A fireball that covers about <paramref name="reach"/> on every side.</summary>
    public static void Explosion(this Component parent, float reach, float delay = 0)
    {
        var smoke = parent.Burst("fx_smoke", 7, reach * 0.85f, reach * 0.62f, Palette.Lilac, Color.Hex(0xffd9b0)).After(delay);
        (smoke.Radius, smoke.Spin, smoke.Lifetime) = (reach * 0.25f, (-80, 80), (0.35f, 0.5f));
        parent.Glow(reach * 3.2f, Fire).After(delay);
        var blast = parent.Flash("board_blast", reach * 2.3f, Color.White, 0.3f).After(delay);
        (blast.StartRotation, blast.AlphaOverLife) = ((0, 360), new((0.55f, 1), (1, 0)));
        parent.Wave(reach * 2.9f, Palette.Gold, 0.4f).After(delay);
        parent.Streaks(12, reach * 1.4f, Palette.Gold, Fire, Color.White).After(delay);
    }

    /// <summary>Darkens the blocks behind a big moment, so that it stands out from them.</summary>
    public static void Shade(this Component parent, Clip clip, float seconds) =>
        clip.Alpha(parent.Image("board_shade", 820, 680), (0, 0), (0.15f, 1), (seconds - 0.2f, 1), (seconds, 0));

    /// <summary>Springs a picture up from nothing, and shrinks it away by <paramref name="gone"/>.</summary>
    public static Clip PopInAndOut(this Clip clip, Component target, float gone, float from = 0) =>
        clip.Scale(target, (from, 0), (from + 0.22f, 1, Ease.OutBack), (gone - 0.16f, 1), (gone, 0, Ease.InBack));

    /// <summary>Rocks an object from side to side for as long as it is shown.</summary>
    public static T Rocking<T>(this T target, float degrees, float period) where T : Component
    {
        target.AutoClip().Rotate(target, (0, -degrees), (period / 2, degrees, Ease.InOut), (period, -degrees, Ease.InOut)).Looping();
        return target;
    }
}
