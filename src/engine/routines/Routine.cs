/*
 * Runs nested enumerators as a stack, the innermost on top, from one wait to the next. Step asks
 * whether the current wait is over, and Advance then runs until there is something to wait for or
 * the stack is empty. A routine that ends inside Advance resumes its waiters at once; after a Stop
 * from outside, they notice through IsDue.
 */
using System.Collections;

namespace Zorvel.Engine;

/// <summary>A running routine. A handle is never reused, so stopping a finished one stops nothing.</summary>
public sealed class Routine : IWait
{
    readonly Stack<IEnumerator> stack = new();
    List<Routine>? waiters;
    object? awaited;
    double wakeTime;
    int yieldFrame;
    bool advancing;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        stack.Push(steps);
        owner.RoutineCount++;
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop()
    {
        // Lowers the owner's count only once, since Routines.StopAll reads it to end its search.
        if (IsDone)
            return;
        IsDone = true;
        Owner.RoutineCount--;
    }

    internal void Step(bool endOfFrame)
    {
        try
        {
            if (!IsDone && IsDue(endOfFrame))
                Advance();
        }
        catch (Exception exception)
        {
            // A wait whose IsDone throws ends the routine, or it would throw again every frame.
            Log.Exception(exception);
            Stop();
        }
    }

    internal void Advance()
    {
        if (advancing)
            return;
        advancing = true;
        while (!IsDone && !RunToNextYield())
        {
        }

        advancing = false;
        if (!IsDone || waiters == null)
            return;
        foreach (var waiter in waiters)
        {
            if (ReferenceEquals(waiter.awaited, this))
                waiter.Advance();
        }
    }

    /// <summary>
    /// An end-of-frame wait can resume in the frame of its yield; the others need a later frame.
    /// </summary>
    bool IsDue(bool endOfFrame) => awaited == Wait.EndOfFrame ? endOfFrame : !endOfFrame && yieldFrame != Time.FrameCount && awaited switch
    {
        TimedWait timed => timed.Clock >= wakeTime - 1e-6,
        IWait wait => wait.IsDone,
        _ => true,
    };

    /// <summary>True when the routine now has something to wait for. A nested routine that throws ends alone.</summary>
    bool RunToNextYield()
    {
        try
        {
            if (stack.Peek().MoveNext())
                return BeginWait(stack.Peek().Current);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        stack.Pop();
        if (stack.Count == 0)
            Stop();
        return false;
    }

    bool BeginWait(object? yielded)
    {
        (awaited, yieldFrame) = (yielded, Time.FrameCount);
        switch (yielded)
        {
            // Tested before the Routine case, so that waiting for a finished routine costs no
            // frame.
            case IWait { IsDone: true }:
                return false;
            case Routine other:
                (other.waiters ??= []).Add(this);
                break;
            case IEnumerator nested:
                stack.Push(nested);
                return false;
            case TimedWait timed:
                // At clock 10, a wait of 0.5 gives 10.5.
                wakeTime = timed.Clock + timed.Seconds;
                break;
        }

        return true;
    }
}
