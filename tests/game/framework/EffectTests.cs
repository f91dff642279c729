/*
 * Exercises pooled canvas effects, sprite clips and the class pool. The effect tests first
 * register a template with Register, then fetch it with Spawn, which goes through
 * CanvasEffectPoolManager, and move time on with Play to see when the effect parks itself.
 * Register has to come before Spawn, because the pool finds a template by the name at the end of
 * its resource path. The class pool test needs none of this and uses a pool of its own.
 */
namespace Zorvel.Tests.Game.Framework;

public class EffectTests
{
    [Fact]
    public void EffectsParkThemselvesAndAreReused() => World.Alone(() =>
    {
        Register("Puff", root => AddEmitter(root));
        var pool = CanvasEffectPoolManager.Instance;
        var first = Spawn("Puff");
        Assert.True(Vector3.Distance(new(1, 2), first.GetPosition()) < 1e-4f);
        Assert.Equal(0.01f, first.Transform.WorldScale.X, 1e-6f);
        // A second is long enough for the single burst of particles to die out. The effect then
        // hides itself and moves under the parent named after it, with nothing here telling it to.
        Play.Advance(1);
        Assert.Equal((false, "POOL_Canvas_Effect_Puff"), (first.SceneObject.ActiveSelf, first.Transform.Parent!.Name));

        pool.SetCanvasParent(Play.NewCanvas());
        // The same instance must come back, which shows that changing the canvas parent does not
        // make the pool forget what is parked.
        Assert.Same(first, Spawn("Puff"));
        Play.Step(3);
        Assert.True(first.IsPlaying());

        // It goes with the scene's canvas, which must not trouble the pool.
        Stage.LeaveScene();
        pool.SetAllUnuseResource();
        Assert.True(Spawn("Puff") is { IsGone: false });

        Play.Expect("Nothing");
        // Spawn's null-forgiving mark only quiets the compiler: a name without a template yields
        // null and a logged problem.
        Assert.Null(Spawn("Nothing"));
        Assert.Contains(Play.World.Problems.Lines, line => line.Contains("DoLoadFailed() - failed. name = Nothing"));
    });

    [Fact]
    public void APausedTimelineStaysOutAndParksOnceItHasPlayedOn() => World.Alone(() =>
    {
        Register("Flash", root => root.Add<Timeline>().Add("Flash").Lasting(0.3f));
        var effect = Spawn("Flash");
        Play.Step(2);
        // Two frames of 1/60 s have run, so about 0.27 s of the clip remains. The paused second
        // must not use it up, while the half second after Play does.
        effect.Pause();
        Play.Advance(1);
        Assert.True(effect.SceneObject.ActiveSelf);
        effect.Play();
        Play.Advance(0.5f);
        Assert.False(effect.SceneObject.ActiveSelf);

        var pool = CanvasEffectPoolManager.Instance;
        pool.StartPreLoad();
        pool.CreatePreResource("Flash", 2, false, false);
        pool.EndPreLoad();
        // The preload asked for two, so the third request gets null instead of a new instance. The
        // spawns happen one by one as the assertion walks the sequence.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => Spawn("Flash") != null));
        // A preload round that asks for nothing drops the groups of the round before.
        pool.StartPreLoad();
        pool.EndPreLoad();
        Assert.Null(pool.GetPoolGroup("Flash"));
    });

    [Fact]
    public void ScalingAppliesOnceAndCanBeUndoneEvenFromZero() => World.Alone(() =>
    {
        Register("Ball", root =>
        {
            AddEmitter(root).StartSpeed = new(0, 0, MaxCurve: new((0, 5)));
            root.Add<CompParticleScaler>();
            root.Attach(new iColliderSphere { m_P = new(root.Transform, default), m_fRadius = 1 });
        });
        var effect = Spawn("Ball");
        // Zero comes before 1 on purpose of the check: if each scale multiplied the current
        // values, size and speed could not return from 0 to 24 and 5.
        foreach (float scale in new[] { 2, 0, 1 })
        {
            effect.SetScale(scale);
            Assert.Equal(24 * scale, effect.m_ParticleSystem!.StartSize.Pick(0), 1e-3f);
            Assert.Equal(5 * scale, effect.m_ParticleSystem.StartSpeed.Pick(0), 1e-3f);
            // The effect stands at (1, 2), so the test sphere of radius 1 is 2.5 away. At scale 2
            // the reach is 2 + 1 = 3 and they touch; at 1 it is 2 and at 0 it is 1, so they miss.
            Assert.Equal(scale == 2, effect.ColTestSphere(new(3.5f, 2), 1, out _, out _));
        }
    });

    [Fact]
    public void ASpriteClipCanStartTheNextFromItsCallback() => World.Alone(() =>
    {
        Sprite[] frames = [.. Enumerable.Range(0, 3).Select(_ => new Sprite(new Texture(1, 1)))];
        var animation = Stage.Spawn(new SpriteAnimation
        {
            m_img = Stage.Spawn(new Image()),
            m_arrSpriteAnimationInfo =
                [new() { m_AniamtaionName = "in", m_Sprites = frames[..2] }, new() { m_AniamtaionName = "out", m_Sprites = frames[1..] }],
        });
        // Only "out" contains the last frame, so seeing it at the end proves that the clip begun
        // inside the callback ran through and was not cut off by the end of "in".
        animation.Play("in", () => animation.Play("out"));
        Play.Advance(0.5f);
        Assert.Same(frames[2], animation.m_img!.Sprite);
        Assert.False(animation.IsPlay());
    });

    [Fact]
    public void TheClassPoolNeverHandsAnInstanceOutTwice()
    {
        var pool = new ClassPoolManager<object>();
        object first = pool.Pop();
        pool.Init();
        Assert.NotSame(first, pool.Pop());
        // Two instances are out, yet the count is 1, because Init starts the count afresh without
        // taking back the first instance.
        Assert.Equal(1, pool.GetActiveCount());
    }

    static void Register(string name, Action<SceneObject> fill)
    {
        Stage.InstallResources();
        Resources.Register($"Effect/Etc/{name}", () => SceneObject.Template(() =>
        {
            var root = new SceneObject();
            fill(root);
            return root;
        }));
    }

    static ParticleEmitter AddEmitter(SceneObject root) =>
        SceneObject.Create("Emitter", root.Transform).Attach(new ParticleEmitter { Burst = 4 });

    /// <summary>
    /// The position (1, 2) is what the distance and collision checks in the tests build on.
    /// </summary>
    static ManagedParticleRes Spawn(string name) => CanvasEffectPoolManager.AddEffectParticle(name, new(1, 2), Quaternion.Identity, "UI")!;
}
