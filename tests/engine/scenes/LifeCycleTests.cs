/*
 * Checks the order in which the engine calls component hooks, from creation through the phases of
 * a frame to destruction, scene changes and copying. Probe and Phases write each call into the
 * shared Probe.Journal, and Probe.Take returns the entries as one line and empties it. Each Take
 * therefore covers only what happened since the one before, and moving or dropping one changes
 * what the next must expect.
 */
using System.Collections;

namespace Zorvel.Tests.Engine.Scenes;

public class LifeCycleTests
{
    [Fact]
    public void HooksWaitForActivationAndRunInTreeOrder() => World.Alone(() =>
    {
        var template = SceneObject.Template(() =>
        {
            var root = Kit.Root("a").Add<Probe>();
            root.Node("b").Add<Probe>();
            root.Node("c").Hidden().Add<Probe>();
            return root.SceneObject;
        });
        Assert.NotNull(template.Get<Probe>());
        Assert.Equal("", Probe.Take());

        var instance = template.Instantiate();
        // Each node gets its create and on hooks before its children do. The hidden node c gets
        // none, here or later.
        Assert.Equal("a.create a.on b.create b.on", Probe.Take());
        Play.Step(2);
        Assert.Equal("a.first b.first", Probe.Take());
        instance.SetActive(false);
        instance.SetActive(true);
        Play.Step();
        // Switching off and on again repeats neither create nor first.
        Assert.Equal("a.off b.off a.on b.on", Probe.Take());

        instance.Destroy();
        // Destroy takes effect in the next frame. After that the object compares equal to null
        // although the variable still holds it.
        Assert.False(instance == null);
        Play.Step();
        Assert.Equal("a.off b.off a.destroy b.destroy", Probe.Take());
        Assert.True(instance == null);
    });

    [Fact]
    public void AFrameRunsItsPhasesInOrderAndCapsOnlyScaledTime() => World.Alone(() =>
    {
        var phases = SceneObject.Create().Add<Phases>();
        phases.Clip("Cue").Event(0.01f, () => Probe.Journal.Add("clip"));
        phases.Get<ClipPlayer>()!.Play();
        MainThread.Post(() => Probe.Journal.Add("delivery"));
        Loop.Frame(0.04f);
        // The routine already ran to its first wait in OnCreate, so its entry falls in this frame,
        // after OnFrame. The clip's event at 0.01 s lies within the 0.04 s.
        Assert.Equal("delivery fixed fixed frame routine clip late end", Probe.Take());

        Loop.Frame(60);
        Assert.Equal((0.1f, 60f), (Time.Delta, Time.UnscaledDelta));
        // Fixed steps follow the capped time: 0.04 s gave two and 0.1 s gives five, where the full
        // 60 s would give thousands.
        Assert.Equal(5, Probe.Journal.Count(entry => entry == "fixed"));
    });

    [Fact]
    public void AFailingHookOrAVanishingNeighbourStopsNothingElse() => World.Alone(() =>
    {
        Play.Expect("on purpose");
        var probes = "abcd".Select(name => SceneObject.Create($"{name}").Add<Probe>()).ToArray();
        probes[0].EachFrame = () => throw new InvalidOperationException("on purpose");
        // The second probe destroys the third in the middle of the frame, before its turn, so the
        // journal must go from c.destroy straight to d.
        probes[1].EachFrame = probes[2].SceneObject.DestroyNow;
        (probes[2].EachFrame, probes[3].EachFrame) = (probes[2].Note, probes[3].Note);
        Play.Step();
        Assert.EndsWith("c.off c.destroy d", Probe.Take());

        // Calls on a destroyed object must do nothing: it gains no parent, and a routine started
        // on it is done at once.
        probes[2].SceneObject.SetActive(true);
        probes[2].Transform.SetParent(probes[3].Transform);
        Assert.True(probes[2].StartRoutine(new[] { 1 }.GetEnumerator()).IsDone);
        Assert.Equal(0, probes[3].Transform.ChildCount);
    });

    [Fact]
    public void ASceneLoadIsDeferredAndSparesPersistentObjects() => World.Alone(() =>
    {
        Zorvel.Engine.Scenes.Register("One", () => Kit.Root("scene").Add<Probe>().SceneObject);
        Play.LoadScene("One");
        var first = Play.The<Probe>();
        var kept = SceneObject.Create("kept", first.Transform);
        kept.MakePersistent();
        // The result is dropped on purpose, to clear the entries of the first load out of the
        // journal.
        Probe.Take();

        Zorvel.Engine.Scenes.Load("One");
        // The load waits for the next frame, so the old scene is still there; its hooks then end
        // before the new scene's begin.
        Assert.Same(first, Play.The<Probe>());
        Play.Step();
        Assert.Equal("scene.off scene.destroy scene.create scene.on scene.first", Probe.Take());
        // It was created under an object of the old scene and still outlives it.
        Assert.False(kept.IsGone);
    });

    [Fact]
    public void ACopyOfALiveTreeRefersToItself() => World.Alone(() =>
    {
        var original = Play.NewCanvas().Node("original").Add<Probe>();
        var child = original.Image("icon_gold").At(5, 7);
        (original.Partner, original.EachFrame) = (child.Transform, original.Note);
        original.Clip("Grow").Scale(child, (0, 2));

        var copy = original.SceneObject.Instantiate(original.Transform.Parent).Get<Probe>()!.Named("copy");
        copy.Get<ClipPlayer>()!.Play();
        // A reference to something within the copied tree must point to the copy's own child, not
        // to the original's.
        Assert.Same(copy.Transform.GetChild(0), copy.Partner);
        Assert.Equal((new Vector2(5, 7), child.Sprite), (copy.Partner!.AnchoredPosition, copy.Partner.Get<Image>()!.Sprite));
        Assert.Equal((1, 2), (child.Transform.LocalScale.X, copy.Partner.LocalScale.X));
        Play.Step();
        // The copied callback must be bound to the copy too, or the journal would end with
        // original twice.
        Assert.EndsWith("original copy", Probe.Take());
    });

    sealed class Phases : Component
    {
        protected override void OnCreate() => StartRoutine(Steps());

        protected override void OnFixedStep() => Probe.Journal.Add("fixed");

        protected override void OnFrame() => Probe.Journal.Add("frame");

        protected override void OnLateFrame() => Probe.Journal.Add("late");

        static IEnumerator Steps()
        {
            yield return null;
            Probe.Journal.Add("routine");
            yield return Wait.EndOfFrame;
            Probe.Journal.Add("end");
        }
    }
}
