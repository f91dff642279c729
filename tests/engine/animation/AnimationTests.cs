/*
 * Checks clips, state animators, timelines, particles and sound sources by moving the game's time
 * on by set amounts and comparing what they then show. Each test runs its body inside World.Alone
 * and steps time itself, through Loop.Frame for a single long frame or Play.Advance for a stretch.
 * The durations are chosen to land just before or just after an end, so changing one means working
 * out the others again.
 */
namespace Zorvel.Tests.Engine.Animation;

public class AnimationTests
{
    [Fact]
    public void ALongFrameSkipsNoEventAndAnEventMayStartAnotherClip() => World.Alone(() =>
    {
        var node = Play.NewCanvas().Node();
        var player = node.Add<ClipPlayer>();
        List<int> seen = [];
        player.Add("Loop").Event(0.01f, () => seen.Add(1)).Event(0.04f, () => seen.Add(2)).Looping();
        player.Add("Once").MoveX(node, (0, 10), (0.05f, 20)).AtEnd(() => player.Play("Next"));
        player.Add("Next").MoveX(node, (0, 30), (0.1f, 40));

        Play.Expect("missing clip");
        Assert.False(player.Play("Unknown") || player.IsPlaying);
        Assert.True(player.Play() && player.IsPlaying);
        Loop.Frame(0.1f);
        // The clip repeats every 0.04 s, the time of its last event, so one frame of 0.1 s meets
        // events at 0.01, 0.04, 0.05, 0.08 and 0.09.
        Assert.Equal([1, 2, 1, 2, 1], seen);

        player.Play("Once");
        Assert.Equal(10, node.AnchoredPosition.X);
        Loop.Frame(0.1f);
        // Once ends at 0.05, but the rest of the frame is not handed on: Next stands at its first
        // key, 30, and not at 35.
        Assert.True(player.IsPlayingClip("Next") && node.AnchoredPosition.X == 30);
        Loop.Frame(0.1f);
        Assert.True(!player.IsPlaying && node.AnchoredPosition.X == 40);
    });

    [Fact]
    public void StatesRunPastOneOrReturnToIdleAndATimelineReports() => World.Alone(() =>
    {
        var node = Play.NewCanvas().Node().Hidden();
        var (animator, timeline) = (node.Add<StateAnimator>(), node.Add<Timeline>());
        animator.Add("Idle").Lasting(0.5f);
        animator.Add("Hit").Lasting(0.2f);
        timeline.Add("Run").Lasting(0.5f);
        string reports = "";
        timeline.Paused += () => reports += "paused ";
        timeline.Stopped += () => reports += "stopped";
        // Shown only now, with its states added, the animator enters Idle without a call to Play.
        node.SceneObject.SetActive(true);
        timeline.Play();
        timeline.Pause();
        Play.Advance(1);
        // With no IdleState set, Idle runs on past its end: 1 s over 0.5 s gives 2.
        Assert.Equal(2, animator.NormalizedTime, 0.05);

        animator.IdleState = "Idle";
        animator.Play("Hit");
        timeline.Play();
        Play.Advance(0.1f);
        Assert.Equal(("Hit", "paused "), (animator.CurrentState, reports));
        Play.Advance(0.5f);
        // After 0.6 s in all, Hit (0.2 s) has given way to Idle and Run (0.5 s) has stopped.
        Assert.Equal(("Idle", "paused stopped"), (animator.CurrentState, reports));
    });

    [Fact]
    public void ParticlesPlayUntilTheLastDiesAndLeaveTheGamesGeneratorAlone() => World.Alone(() =>
    {
        // The first value after the seed is noted and the seed set again; if the particles drew
        // from GameRandom, the last assertion would get a later value.
        GameRandom.Seed(7);
        float expected = GameRandom.Value;
        GameRandom.Seed(7);

        var burst = Play.NewCanvas().Scaled(0.02f).Burst("fx_dot", 20, 0, 40, Color.Hex(0x00ff00));
        (burst.Lifetime, burst.StartSize, burst.SizeOverLife) = (1, 40, null);
        Assert.True(burst.IsPlaying);
        Play.Advance(0.3f);
        Assert.Equal(Color.Hex(0x00ff00), Play.Pixel(new(390, 640)));
        burst.Stop();
        Play.Advance(0.6f);
        // Stopping ends no particle early: at 0.9 s they still live, at 1.1 s their lifetime of 1
        // s is over.
        Assert.True(burst.IsPlaying);
        Play.Advance(0.2f);
        Assert.False(burst.IsPlaying);
        Assert.Equal(expected, GameRandom.Value);
    });

    [Fact]
    public void ASourcePlaysForTheClipsLengthWithoutADevice() => World.Alone(() =>
    {
        var source = SceneObject.Create().Add<AudioSource>();
        source.Clip = Zorvel.Engine.Resources.Load<AudioClip>("Sound/Effect/bgm_win");
        source.Play();
        Play.Advance(source.Clip!.Length - 0.1f);
        source.Pause();
        Play.Advance(1);
        source.Play();
        // The second spent paused does not count: 0.1 s of the clip is left, which the next 0.15 s
        // outlasts.
        Assert.True(source.IsPlaying);
        Play.Advance(0.15f);
        Assert.False(source.IsPlaying);
    });
}
