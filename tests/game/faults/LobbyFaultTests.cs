namespace Zorvel.Tests.Game.Faults;

public class LobbyFaultTests
{
    /// <summary>A short seeded wander; the bench presses far more.</summary>
    [Theory]
    [InlineData(1, 1500)]
    [InlineData(2002, 6400)]
    public void RandomPressesWithFailingRequestsLeaveNothingStuckAndTheServerRight(int seed, int actions) => LobbyFaults.Run(seed, actions);

    /// <summary>
    /// Ten mega spins paid for as the last press keep the input for over a minute: the wheel turns ten times under the block, then
    /// the prizes come one by one and only the last one's button ends them. The way back must wait them out, not give up.
    /// </summary>
    [Fact]
    public void TenMegaSpinsBoughtLastAreWaitedOutAndTheLobbyComesBack()
    {
        using var world = World.Start();
        world.FrameSeconds = 1 / 30f;
        world.PlayerInLobby(prepare: player => player.SetStars(5)).Do(() =>
        {
            Play.Click("Wheel");
            Play.Click("Mega");
            Play.Click("MegaBet3");
            Play.Click("Pay");
            LobbyFaults.BackToTheLobby();
            Assert.Equal((0, false), (InAppPurchase.Instance.GetTransctions().Count, GamePopupManager.IsOpenedAllPopup()));
        });
    }

    /// <summary>
    /// A search begun with the last presses is still looking for an opponent when they end, and it leads into a duel against the
    /// computer. The way back must let that duel play out and close its result, not press its way through the rounds.
    /// </summary>
    [Fact]
    public void ASearchBegunLastIsPlayedOutAndTheLobbyComesBack()
    {
        using var world = World.Start();
        world.FrameSeconds = 1 / 30f;
        world.PlayerInLobby().Do(() =>
        {
            Play.FindMatch();
            Play.Advance(1);
            LobbyFaults.BackToTheLobby();
            Assert.Equal(("Lobby", 1), (Scenes.Current, Play.Network.Count("score/get/result")));
        });
    }

    /// <summary>The game killed, or the backend stopped, at random moments; the server stays the truth that the next start shows.</summary>
    [Fact]
    public void KilledAtRandomMomentsTheGameStartsAgainAndShowsWhatTheServerHolds() => LobbyFaults.RunWithCrashes(seed: 1, crashes: 6);
}
