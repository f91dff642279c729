/*
 * Keeps the routines in progress and steps them in starting order; only Step removes entries,
 * after its walk, so a routine may start or stop others meanwhile.
 */
using System.Collections;

namespace Zorvel.Engine;

static class Routines
{
    static readonly List<Routine> running = [];

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsGone || !owner.SceneObject.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        // Listed before its first run, so that StopAll called within that run finds it.
        running.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        for (int i = 0; owner.RoutineCount > 0 && i < running.Count; i++)
        {
            if (ReferenceEquals(running[i].Owner, owner))
                running[i].Stop();
        }
    }

    public static void Step(bool endOfFrame)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Step(endOfFrame);
        running.RemoveAll(static routine => routine.IsDone);
    }
}
