namespace Zorvel;

/// <summary>Paces a request that falls due at a set time, so that a screen which looks every frame asks only once.</summary>
public sealed class TimedRefresh
{
    static readonly TimeSpan afterFailure = TimeSpan.FromSeconds(30);

    // Our clock may run a little ahead of the server's, which then answers with the same due time.
    static readonly TimeSpan afterSuccess = TimeSpan.FromSeconds(3);

    DateTime notBefore;
    bool lastWasLost;

    /// <summary>A request is out, or the pause after one has not passed.</summary>
    public bool IsUnderWay => Until(notBefore) > TimeSpan.Zero;

    /// <summary>The time left on the server's clock.</summary>
    public static TimeSpan Until(DateTime utc) => utc - TimeManager.Instance.GetCurUtcTime();

    /// <summary>The player is told of a lost connection once, not at every further try.</summary>
    /// <param name="stillDue">Whether a reply has left the request due, which then counts as a failure.</param>
    public void Follow(ServerCall call, Func<bool>? stillDue = null)
    {
        notBefore = DateTime.MaxValue;
        if (lastWasLost)
            call.Quietly();
        call.WhenSettled(_ =>
        {
            lastWasLost = call.Outcome == CallOutcome.Lost;
            notBefore = TimeManager.Instance.GetCurUtcTime() + (call.Succeeded && stillDue?.Invoke() != true ? afterSuccess : afterFailure);
        });
    }
}
