/*
 * Holds callbacks until scaled time reaches their due moment; only Run removes entries, after its
 * walk, so indexes hold while callbacks add or cancel.
 */
namespace Zorvel.Engine;

static class DelayedCalls
{
    static readonly List<(Component Owner, Action? Call, double Due)> calls = [];

    public static void Add(Component owner, Action call, float seconds) => calls.Add((owner, call, Time.Elapsed + seconds));

    public static void Cancel(Component owner)
    {
        for (int i = 0; i < calls.Count; i++)
        {
            if (ReferenceEquals(calls[i].Owner, owner))
                calls[i] = calls[i] with { Call = null };
        }
    }

    public static void Run()
    {
        // The count is taken first, so a call added by a callback waits for the next Run, even
        // with 0 seconds.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var (owner, call, due) = calls[i];
            if (owner.IsGone || Time.Elapsed < due - 1e-6)
                continue;
            calls[i] = (owner, null, due);
            Log.Guard(call);
        }

        calls.RemoveAll(static entry => entry.Call == null || entry.Owner.IsGone);
    }
}
