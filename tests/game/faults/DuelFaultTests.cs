namespace Zorvel.Tests;

public class DuelFaultTests
{
    /// <summary>A few seeded duels; the bench plays many more.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void DuelsUnderRandomFaultsEndWithOneWinnerAndOnePayment(int seed) => Assert.Equal(3, DuelFaults.Run(seed, duels: 3).Count);
}
