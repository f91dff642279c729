/*
 * Checks when routines take their steps and what ends them. Each test starts iterators on a Probe,
 * advances frames through Play, and compares a log of frame numbers or a count of steps.
 */
using System.Collections;

namespace Zorvel.Tests.Engine.Routines;

public class RoutineTests
{
    [Fact]
    public void ARoutineRunsToItsFirstWaitAndAParentResumesWithItsChild() => World.Alone(() =>
    {
        var owner = SceneObject.Create().Add<Probe>();
        int start = Time.FrameCount;
        List<string> seen = [];
        void Note(string what) => seen.Add($"{what}@{Time.FrameCount - start}");

        IEnumerator Child()
        {
            yield return Wait.Seconds(0.5f);
            Note("child");
        }

        IEnumerator Parent()
        {
            Note("start");
            yield return Wait.Seconds(0);
            Note("zero");
            yield return Child();
            Note("nested");
            yield return owner.StartRoutine(Child());
            Note("started");
        }

        owner.StartRoutine(Parent());
        Play.Advance(2);
        // A start runs at once, and a wait of zero still costs one frame. Half a second is 30
        // frames here, so the children end at 1 + 30 = 31 and 31 + 30 = 61, and the parent goes on
        // in the same frame as each child.
        Assert.Equal("start@0 zero@1 child@31 nested@31 child@61 started@61", string.Join(' ', seen));
    });

    [Fact]
    public void ARoutineEndsWhenStoppedFromInsideOrWhenItsOwnerIsHidden() => World.Alone(() =>
    {
        var owner = SceneObject.Create().Add<Probe>();
        int steps = 0;
        Routine? first = null;
        IEnumerator Count(int stopAt)
        {
            while (true)
            {
                // The first step runs inside StartRoutine, before the variable first is assigned,
                // so a routine can stop itself only from a later step, here the third.
                if (++steps == stopAt)
                    owner.StopRoutine(first);
                yield return null;
            }
        }

        first = owner.StartRoutine(Count(stopAt: 3));
        Play.Step(5);
        Assert.Equal(3, steps);

        owner.StartRoutine(Count(stopAt: 4));
        Play.Step(2);
        // At step 4 this routine stops the first one, which has already ended, so it goes on
        // itself to steps 5 and 6.
        Assert.Equal(6, steps);

        owner.SceneObject.SetActive(false);
        owner.StartRoutine(Count(stopAt: 0));
        owner.SceneObject.SetActive(true);
        Play.Step(2);
        // Hiding the owner ended the running routine, a start on a hidden owner takes no step, and
        // showing the owner again revives neither.
        Assert.Equal(6, steps);
    });
}
