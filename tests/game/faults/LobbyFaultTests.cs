namespace Zorvel.Tests;

public class LobbyFaultTests
{
    /// <summary>A short seeded wander; the bench presses far more.</summary>
    [Fact]
    public void RandomPressesWithFailingRequestsLeaveNothingStuckAndTheServerRight() => LobbyFaults.Run(seed: 1, actions: 1500);
}
