using System.Collections.Concurrent;

namespace Zorvel.Engine;

/// <summary>The way back from other threads: posted work runs at the start of the next frame, in order.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> posted = new();
    static int transfers;

    /// <summary>Transfers that have started and whose outcome has not been posted. A stepped clock waits for 0.</summary>
    public static int TransfersInFlight => Volatile.Read(ref transfers);

    public static void Post(Action work) => posted.Enqueue(work);

    public static void BeginTransfer() => Interlocked.Increment(ref transfers);

    /// <summary>Ends a transfer from any thread; its delivery runs on the main thread.</summary>
    public static void EndTransfer(Action? deliver)
    {
        if (deliver != null)
            Post(deliver);
        Interlocked.Decrement(ref transfers);
    }

    /// <summary>Runs what was posted before this call. The frame loop calls it.</summary>
    public static void Deliver()
    {
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
            Log.Guard(work);
    }
}
