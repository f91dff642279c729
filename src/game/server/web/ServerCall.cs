namespace kestavLib;

public enum CallOutcome
{
    Pending,

    /// <summary>The success callback has run.</summary>
    Succeeded,

    /// <summary>The server answered with a code; the failure callback has run, or the error box is up.</summary>
    Refused,

    /// <summary>No answer came, and the error box is up. The server may have acted all the same.</summary>
    Lost,

    /// <summary>Nothing was sent, because a request of this type is in flight.</summary>
    Busy,
}

/// <summary>
/// What a send operation returns. As a bool it tells whether the request was queued. A routine that yields it goes on once
/// the request has settled, which is after its done callback and after its success or failure callback.
/// </summary>
public sealed class ServerCall : IWait
{
    public static readonly ServerCall Busy = new() { Outcome = CallOutcome.Busy };

    readonly List<Action<ServerCall>> listeners = [];

    public CallOutcome Outcome { get; private set; }

    /// <summary>The result code once settled; -1 for a lost request.</summary>
    public int Code { get; private set; }

    public bool IsDone => Outcome != CallOutcome.Pending;

    public bool Succeeded => Outcome == CallOutcome.Succeeded;

    bool quiet, quietBehindOutage;

    public static implicit operator bool(ServerCall call) => call.Outcome != CallOutcome.Busy;

    /// <summary>Calls back however the request ends; at once when it already has, or was never sent.</summary>
    public ServerCall WhenSettled(Action<ServerCall> settled)
    {
        if (IsDone)
            settled(this);
        else
            listeners.Add(settled);
        return this;
    }

    /// <summary>Calls back unless the request succeeds: the place to undo what was done in hope.</summary>
    public ServerCall UnlessSucceeded(Action undo) => WhenSettled(call =>
    {
        if (!call.Succeeded)
            undo();
    });

    /// <summary>Its loss shows no error box: for a request that follows a loss whose box has told the player of this outage already.</summary>
    public void Quietly() => quiet = true;

    /// <summary>
    /// Its loss shows no error box while the one for an earlier loss is still up, which it would only cover; alone, it shows one.
    /// </summary>
    public ServerCall QuietBehindOutage()
    {
        quietBehindOutage = true;
        return this;
    }

    internal bool IsQuiet(bool outageShown) => quiet || (quietBehindOutage && outageShown);

    internal void Settle(CallOutcome outcome, int code)
    {
        (Outcome, Code) = (outcome, code);
        listeners.ForEach(listener => Log.Guard(() => listener(this)));
        listeners.Clear();
    }
}
