namespace Zorvel.Tests.Game.Faults;

public class LobbyFaultTests
{
    /// <summary>A short seeded wander; the bench presses far more.</summary>
    [Theory]
    [InlineData(1, 1500)]
    [InlineData(2002, 6400)]
    public void RandomPressesWithFailingRequestsLeaveNothingStuckAndTheServerRight(int seed, int actions) => LobbyFaults.Run(seed, actions);

    /// <summary>The game killed, or the backend stopped, at random moments; the server stays the truth that the next start shows.</summary>
    [Fact]
    public void KilledAtRandomMomentsTheGameStartsAgainAndShowsWhatTheServerHolds() => LobbyFaults.RunWithCrashes(seed: 1, crashes: 6);
}
