namespace Zorvel.Backend;

/// <summary>
/// What each holder (an address, or an IPv6 network of 64 bits) holds of one bound, kept in order of amount, and the one rule by
/// which a bound that is full makes room: the holder that holds the most gives a place up, so that while there is room anyone
/// takes what it asks for, and once it is full each holder keeps a fair part. Not safe across threads: each bound keeps its
/// shares under its own lock.
/// </summary>
sealed class Shares<TKey> where TKey : notnull
{
    readonly Dictionary<TKey, long> held;
    readonly SortedSet<(long Amount, TKey Holder)> order;

    public Shares(IEqualityComparer<TKey>? equality = null, IComparer<TKey>? comparer = null)
    {
        held = new(equality);
        var keys = comparer ?? Comparer<TKey>.Default;
        order = new(Comparer<(long Amount, TKey Holder)>.Create((a, b) =>
            a.Amount != b.Amount ? a.Amount.CompareTo(b.Amount) : keys.Compare(a.Holder, b.Holder)));
    }

    /// <summary>All that the holders hold together.</summary>
    public long Total { get; private set; }

    /// <summary>How many holders hold anything.</summary>
    public int Count => held.Count;

    public long Of(TKey holder) => held.GetValueOrDefault(holder);

    /// <summary>Adds to what a holder holds, or gives back with a negative amount; a holder left with nothing is forgotten.</summary>
    public void Add(TKey holder, long amount = 1)
    {
        if (amount == 0)
            return;
        long before = held.GetValueOrDefault(holder);
        long after = before + amount;
        if (after < 0)
            throw new InvalidOperationException($"A holder would hold {after}.");
        if (before > 0)
            order.Remove((before, holder));
        if (after > 0)
        {
            held[holder] = after;
            order.Add((after, holder));
        }
        else
        {
            held.Remove(holder);
        }

        Total += amount;
    }

    public bool TryFullest(out TKey holder, out long amount)
    {
        if (order.Count == 0)
        {
            (holder, amount) = (default!, 0);
            return false;
        }

        (amount, holder) = order.Max;
        return true;
    }

    /// <summary>
    /// Who gives a place up to a newcomer once the bound is full: the holder that holds the most, as long as it holds more than the
    /// newcomer's own holder would with the newcomer, that is what it holds, <paramref name="alsoOwn"/> and <paramref name="size"/>.
    /// So equals do not take each other's places, which would only churn, and the newcomer of the fullest holder is the one refused.
    /// False when the newcomer is to be refused.
    /// </summary>
    public bool TryYielder(TKey newcomer, long size, out TKey yielder, long alsoOwn = 0)
    {
        if (TryFullest(out yielder, out long most) && most > Of(newcomer) + alsoOwn + size)
            return true;
        yielder = default!;
        return false;
    }

    /// <summary>The holders, fullest first.</summary>
    public IEnumerable<(TKey Holder, long Amount)> Fullest()
    {
        foreach (var (amount, holder) in order.Reverse())
            yield return (holder, amount);
    }
}
