namespace Zorvel.Tests;

public class LobbyFaultTests
{
    /// <summary>A short seeded wander; the bench presses far more.</summary>
    [Fact]
    public void RandomPressesWithFailingRequestsLeaveNothingStuckAndTheServerRight() => LobbyFaults.Run(seed: 1, actions: 1500);

    /// <summary>The game killed, or the backend stopped, at random moments; the server stays the truth that the next start shows.</summary>
    [Fact]
    public void KilledAtRandomMomentsTheGameStartsAgainAndShowsWhatTheServerHolds() => LobbyFaults.RunWithCrashes(seed: 1, crashes: 6);
}
