namespace Zorvel;

public static partial class Kit
{
    /// <summary>Adds a clip to the object's player, which is made when there is none.</summary>
    public static Clip Clip(this Component target, string name) => target.SceneObject.GetOrAdd<ClipPlayer>().Add(name);

    /// <summary>A clip on a player of its own that starts whenever the object is shown.</summary>
    public static Clip AutoClip(this Component target, string name = "Auto")
    {
        var player = target.Add<ClipPlayer>();
        player.PlayOnActivation = true;
        return player.Add(name);
    }

    public static T Spinning<T>(this T target, float secondsPerTurn = 16) where T : Component
    {
        target.AutoClip().Rotate(target, (0, 0), (secondsPerTurn, -360)).Looping();
        return target;
    }

    public static T Pulsing<T>(this T target, float scale = 1.06f, float period = 1.2f) where T : Component
    {
        target.AutoClip().Scale(target, (0, 1), (period / 2, scale, Ease.InOut), (period, 1, Ease.InOut)).Looping();
        return target;
    }

    /// <summary>Bobs about the place where it stands now.</summary>
    public static T Floating<T>(this T target, float height = 10, float period = 2.6f) where T : Component
    {
        float y = target.Transform.AnchoredPosition.Y;
        target.AutoClip().MoveY(target, (0, y), (period / 2, y + height, Ease.InOut), (period, y, Ease.InOut)).Looping();
        return target;
    }

    /// <summary>Springs up from nothing whenever it is shown.</summary>
    public static T PoppingIn<T>(this T target, float delay = 0) where T : Component
    {
        target.AutoClip().Scale(target, (delay, 0), (delay + 0.3f, 1, Ease.OutBack));
        return target;
    }

    /// <summary>The sign that something is on its way.</summary>
    public static Image Spinner(this Component parent, float side = 96) => parent.Image("spinner").Sized(side).Spinning(1.1f);

    /// <summary>Slowly turning rays and a glow, to stand behind a prize.</summary>
    public static Transform Shine(this Component parent, float side, Color? color = null)
    {
        var node = parent.Node("Shine");
        node.Image("fx_rays").Sized(side).Tinted((color ?? Palette.Gold).WithAlpha(0.6f)).Spinning();
        node.Image("fx_glow").Sized(side * 0.8f).Tinted(color ?? Palette.Gold);
        return node;
    }

    /// <summary>An emitter of a sprite, to set up further.</summary>
    public static ParticleEmitter Particles(this Component parent, string sprite)
    {
        var emitter = parent.Node(sprite).Add<ParticleEmitter>();
        emitter.Sprite = Sprites.Get(sprite);
        return emitter;
    }

    /// <summary>One throw of sprites in all directions, which fly about <paramref name="reach"/> and shrink away.</summary>
    public static ParticleEmitter Burst(this Component parent, string sprite, int count, float reach, float size, params Color[] colors)
    {
        var burst = parent.Particles(sprite);
        (burst.Burst, burst.Colors, burst.Lifetime, burst.Drag) = (count, colors, (0.4f, 0.65f), 5);
        (burst.StartSpeed, burst.StartSize, burst.StartRotation, burst.Spin) = ((reach * 2.5f, reach * 5.5f), (size * 0.6f, size), (0, 360), (-240, 240));
        burst.SizeOverLife = new((0, 0.6f), (0.15f, 1), (1, 0.2f, Ease.In));
        return burst;
    }

    /// <summary>One sprite that swells and fades: a flash with "fx_glow", a shock wave with "fx_ring".</summary>
    public static ParticleEmitter Flash(this Component parent, string sprite, float size, Color color, float seconds = 0.35f)
    {
        var flash = parent.Particles(sprite).Tinted(color);
        (flash.Burst, flash.Lifetime, flash.StartSize) = (1, seconds, size);
        (flash.SizeOverLife, flash.AlphaOverLife) = (new((0, 0.25f), (1, 1, Ease.OutCubic)), new((0.25f, 1), (1, 0)));
        return flash;
    }

    /// <summary>Twinkles that keep appearing over an area.</summary>
    public static ParticleEmitter Sparkles(this Component parent, float width, float height, float perSecond = 5)
    {
        var sparkles = parent.Particles("fx_sparkle").Sized(width, height);
        (sparkles.Loop, sparkles.Rate, sparkles.Prewarm, sparkles.Lifetime, sparkles.StartSize) = (true, perSecond, 1, (0.8f, 1.4f), (20, 44));
        (sparkles.SizeOverLife, sparkles.Colors) = (new((0, 0), (0.4f, 1, Ease.Out), (1, 0, Ease.In)), [Color.White, Palette.Gold]);
        return sparkles;
    }

    /// <summary>A shower of paper, thrown upwards once.</summary>
    public static ParticleEmitter Confetti(this Component parent, int count = 60)
    {
        var confetti = parent.Burst("fx_confetti", count, 0, 30, Palette.Confetti);
        (confetti.Direction, confetti.StartSpeed, confetti.Gravity, confetti.Drag) = ((35, 145), (500, 1500), (700, 1000), 2.2f);
        (confetti.Lifetime, confetti.Spin, confetti.SizeOverLife) = ((1.6f, 2.4f), (-600, 600), null);
        return confetti;
    }
}
