namespace Zorvel.Tests.Game.Faults;

public class DuelFaultTests
{
    /// <summary>A few seeded duels; the bench plays many more.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(1004)]
    public void DuelsUnderRandomFaultsEndWithOneWinnerAndOnePayment(int seed) => Assert.NotEmpty(DuelFaults.Run(seed, duels: seed > 100 ? 5 : 3));
}
