/*
 * Exercises tweens on objects, hand-built sequences and the channels of UI objects, with the
 * stress on what happens when they are interrupted. Most tests log callbacks into a list and
 * compare it as a whole, so order, repeats and missing calls all show. Timing relies on a frame
 * being 1/60 s. The last test measures memory instead, with the help of Stage.BytesAllocatedBy.
 */
namespace Zorvel.Tests.Game.Framework;

public class TweenTests
{
    [Fact]
    public void LeavingASceneInMidTweenLeavesLaterTweensWorking() => World.Alone(() =>
    {
        List<string> calls = [];
        var doomed = SceneObject.Create().Transform;
        KestavTweenFunction.DoMove(doomed, Vector3.One, 1, EaseType.linear, () => calls.Add("doomed"));
        KestavTweenFunction.DoScale(doomed, 2, 1);
        var survivor = Stage.Spawn(new KestavObject());
        // Keeps this object through the scene change, while the doomed transform goes with its
        // scene.
        survivor.SceneObject.MakePersistent();
        survivor.OnMove(new(4, 0), 1, EaseType.linear, () => calls.Add("survivor"));
        Play.Advance(0.5f);
        Stage.LeaveScene();

        var later = Stage.Spawn(new KestavObject());
        later.OnScale(0, 3, 1, EaseType.linear, () => calls.Add("later"));
        Play.Advance(1.2f);
        // The survivor has 0.5 s left when the scene changes and the later tween needs a full
        // second, hence the order. The doomed callback must never run.
        Assert.Equal(["survivor", "later"], calls);
        Assert.Equal((new Vector3(4, 0), Vector3.One * 3), (survivor.GetPosition(), later.GetScale()));
    });

    [Fact]
    public void SequencesRunInOrderAndHandlesLapse() => World.Alone(() =>
    {
        List<string> calls = [];
        var first = KestavTween.Sequence().AppendCallBack(() => calls.Add("first"));
        Play.Step(2);
        Assert.False(first.IsLive);

        // This one gets the first one's recycled sequence.
        var second = KestavTween.Sequence().AppendInterval(0.1f).AppendCallBack(() => calls.Add("second"));
        // The handle has lapsed, so ending it or appending to it must not touch the second
        // sequence, which now uses the same object.
        KestavTween.EndSequence(first);
        first.AppendCallBack(() => calls.Add("stale"));
        // The killer is created before its victim, so it runs first in the frame and can end the
        // victim before that one's callback is due.
        SequenceHandle killer = KestavTween.Sequence(), victim = KestavTween.Sequence().AppendCallBack(() => calls.Add("victim"));
        KestavTween.Sequence().AppendCallBack(() => calls.Add("bystander"));
        killer.AppendCallBack(() =>
        {
            KestavTween.EndSequence(killer);
            KestavTween.EndSequence(victim);
            KestavTween.Sequence().AppendCallBack(() => calls.Add("newcomer"));
        }).AppendCallBack(() => calls.Add("killed"));
        Play.Step();
        // One frame covers it all: ending sequences in the middle of the pass must not skip the
        // bystander, and a sequence created during the pass still runs in it.
        Assert.Equal(["first", "bystander", "newcomer"], calls);
        Play.Advance(0.2f);
        Assert.Equal(["first", "bystander", "newcomer", "second"], calls);
        Assert.False(second.IsLive);
    });

    [Fact]
    public void ChannelsRunSideBySideAndTheQueueReplacesThem() => World.Alone(() =>
    {
        var thing = Stage.Spawn(new UIObject { m_canvasGroup = Stage.Spawn(new CanvasGroup()) });
        thing.OnScale(2, 1);
        thing.OnLocalMove(new(100, 0), 1);
        Play.Step(30);
        // Replaces only the running move. The scale carries on in its own channel, and 15 frames
        // are enough for the 0.1 s move to finish.
        thing.OnLocalMove(new(50, 80), 0.1f);
        thing.OnAlpha(0, 10);
        Play.Step(15);
        Assert.Equal((new Vector3(50, 80), true, false), (thing.GetLocalPosition(), thing.IsDoingScale(), thing.IsDoingMove()));

        thing.AppendLocalMove(new(0, 0), new(10, 0), 0.1f);
        thing.AppendAlpha(1, 0.25f, 0.1f);
        Play.Advance(1);
        // Appending stops the direct tweens. The scale had run 45 of its 60 frames from 1 to 2, so
        // it stays at 1.75.
        Assert.Equal(1.75f, thing.GetScale().X, 1e-3f);
        Assert.Equal((new Vector3(10, 0), 0.25f), (thing.GetLocalPosition(), thing.GetAlpha()));

        int laps = 0;
        Action pulse = null!;
        // Each finished tween starts the next with no length, which could loop forever within a
        // frame.
        pulse = () => thing.OnScale(++laps % 2, 0, EaseType.linear, pulse);
        pulse();
        Play.Step(10);
        // At least one lap a frame, and at most the first one plus two in each of the ten frames.
        Assert.InRange(laps, 10, 21);
    });

    [Fact]
    public void RunningAnimationsAllocateNothing() => World.Alone(() =>
    {
        var thing = Stage.Spawn(new KestavObject());
        Stage.Spawn(new iUISAniScale { m_PlayStyle = LoopType.LT_PingPong, m_Duration = 0.1f });
        Stage.Spawn(new UICountAnimation { m_textCount = Stage.Spawn(new Label()), m_strFormat = "x{0}" }).SetInitCount(1234);
        AudioManager.Instance.Init();
        Assert.Equal(0, Stage.BytesAllocatedBy(() =>
        {
            // The move lasts 12 of the 30 frames, so every measured round both starts and finishes
            // a tween. Two unmeasured rounds fill the pools beforehand.
            thing.OnMove(Vector3.Zero, Vector3.One, 0.2f);
            for (int frame = 0; frame < 30; frame++)
                Loop.Frame(1 / 60f);
        }));
    });
}
