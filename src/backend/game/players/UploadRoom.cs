namespace Zorvel.Backend.Game;

/// <summary>
/// The memory that the pictures of all uploads being read and decoded may hold together. While there is room any upload takes
/// what its body says it holds; once it is full, a newcomer takes the place of the largest upload of the address (or IPv6
/// network of 64 bits) that holds the most, when that holds more than the newcomer's own would with it: so a few addresses
/// that trickle large bodies cannot keep every other player's photo out.
/// </summary>
sealed class UploadRoom(long capacity)
{
    readonly object gate = new();
    readonly List<Lease> leases = [];
    readonly Shares<UInt128> shares = new();
    TaskCompletionSource freed = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>A place for <paramref name="bytes"/>, or null when none came free in time.</summary>
    /// <param name="drop">Cancelled when another upload takes this one's place.</param>
    public async Task<Lease?> TakeAsync(UInt128 holder, long bytes, CancellationTokenSource drop, TimeSpan wait, CancellationToken cancel)
    {
        bytes = Math.Clamp(bytes, 1, capacity);
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        patience.CancelAfter(wait);
        while (true)
        {
            Task changed;
            Lease? lease = null;
            List<Lease>? victims;
            lock (gate)
            {
                if ((victims = MakeRoom(holder, bytes)) != null)
                {
                    leases.Add(lease = new Lease(this, holder, bytes, drop));
                    shares.Add(holder, bytes);
                }

                changed = freed.Task;
            }

            if (lease != null)
            {
                victims!.ForEach(victim => Drop(victim.Drop));
                return lease;
            }

            try
            {
                await changed.WaitAsync(patience.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
            {
                return null;
            }
        }
    }

    /// <summary>Drops an upload, which may have ended meanwhile.</summary>
    public static void Drop(CancellationTokenSource upload)
    {
        try
        {
            upload.Cancel();
        }
        catch (ObjectDisposedException)
        {
        }
    }

    /// <summary>Under <see cref="gate"/>: the uploads to drop for this one to fit, none when it fits as it is; null when it cannot.</summary>
    List<Lease>? MakeRoom(UInt128 holder, long bytes)
    {
        var victims = new List<Lease>();
        while (capacity - shares.Total < bytes)
        {
            // Among equals a newcomer waits: each taking the other's place would only churn memory. An upload read whole is being
            // decoded, which it finishes in a moment.
            var victim = shares.TryYielder(holder, bytes, out var most)
                ? leases.Where(lease => lease.Holder == most && !lease.Read && !victims.Contains(lease)).MaxBy(lease => lease.Bytes)
                : null;
            if (victim == null)
            {
                // The shares are counted as though the victims had gone; they stay until the newcomer fits.
                victims.ForEach(other => shares.Add(other.Holder, other.Bytes));
                return null;
            }

            victims.Add(victim);
            shares.Add(most, -victim.Bytes);
        }

        foreach (var victim in victims)
        {
            shares.Add(victim.Holder, victim.Bytes);
            victim.MadeWay = true;
            Release(victim);
        }

        return victims;
    }

    /// <summary>Under <see cref="gate"/>.</summary>
    void Release(Lease lease)
    {
        if (!leases.Remove(lease))
            return;
        shares.Add(lease.Holder, -lease.Bytes);
        freed.TrySetResult();
        freed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    public sealed class Lease(UploadRoom room, UInt128 holder, long bytes, CancellationTokenSource drop) : IDisposable
    {
        public UInt128 Holder { get; } = holder;

        public long Bytes { get; } = bytes;

        public CancellationTokenSource Drop { get; } = drop;

        /// <summary>It was dropped to make room for another address's upload.</summary>
        public bool MadeWay { get; set; }

        /// <summary>Under the room's gate: its pictures have all arrived, so it is no longer dropped to make room.</summary>
        public bool Read { get; private set; }

        public void Arrived()
        {
            lock (room.gate)
                Read = true;
        }

        public void Dispose()
        {
            lock (room.gate)
                room.Release(this);
        }
    }
}
