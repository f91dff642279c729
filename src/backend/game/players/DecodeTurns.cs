namespace Zorvel.Backend.Game;

/// <summary>
/// Turns at the few decoders, given by address (or IPv6 network of 64 bits): a turn that comes free goes to the upload of the
/// address that is decoding the fewest, the one that has waited longest among them. So an address that queues many pictures
/// slow to decode takes its turns beside everyone else's, and a photo of another address waits for one turn, not for its queue.
/// </summary>
sealed class DecodeTurns(int decoders)
{
    readonly object gate = new();
    readonly Shares<UInt128> decoding = new();
    readonly List<Waiter> waiting = [];
    int free = decoders;

    /// <summary>A turn, to dispose of once decoded; null when none came in time.</summary>
    public async Task<IDisposable?> TakeAsync(UInt128 holder, TimeSpan wait, CancellationToken cancel)
    {
        Waiter waiter;
        lock (gate)
        {
            if (free > 0)
            {
                free--;
                Begin(holder);
                return new Turn(this, holder);
            }

            waiting.Add(waiter = new Waiter(holder));
        }

        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        patience.CancelAfter(wait);
        try
        {
            await waiter.Given.Task.WaitAsync(patience.Token).ConfigureAwait(false);
            return new Turn(this, holder);
        }
        catch (OperationCanceledException)
        {
            bool given;
            lock (gate)
                given = !waiting.Remove(waiter);

            // A turn given just as the wait ended goes on to the next.
            if (given)
                End(holder);
            if (cancel.IsCancellationRequested)
                throw;
            return null;
        }
    }

    /// <summary>Under <see cref="gate"/>.</summary>
    void Begin(UInt128 holder) => decoding.Add(holder);

    void End(UInt128 holder)
    {
        lock (gate)
        {
            decoding.Add(holder, -1);
            var next = waiting.MinBy(other => decoding.Of(other.Holder));
            if (next == null)
            {
                free++;
                return;
            }

            waiting.Remove(next);
            Begin(next.Holder);
            next.Given.TrySetResult();
        }
    }

    sealed class Waiter(UInt128 holder)
    {
        public UInt128 Holder { get; } = holder;

        public TaskCompletionSource Given { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    sealed class Turn(DecodeTurns turns, UInt128 holder) : IDisposable
    {
        int ended;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref ended, 1) == 0)
                turns.End(holder);
        }
    }
}
