using Zorvel.Backend;

namespace Zorvel.Tests;

/// <summary>The backend that the game starts belongs to every window of its data folder, and to none of them alone.</summary>
public class SharedBackendTests
{
    // Logged once the title has signed in and loaded the player's data from the backend.
    const string SignedIn = "stateChanges.to.userId";

    static readonly TimeSpan probeLimit = TimeSpan.FromSeconds(10);

    [Fact]
    public void AWindowKilledOutrightLeavesTheBackendToTheOthersAndTheLastOneTakesItAlong()
    {
        using var first = new RealWindow();
        string served = Path.Combine(first.DataFolder, "backend");
        first.Until(SignedIn);
        using (var second = first.Another(arguments: ["--profile", "two"]))
        {
            second.Until(SignedIn);
            first.Kill();
            Assert.Equal(served, ServedFolder(first.Server));

            using var third = first.Another(arguments: ["--profile", "three"]);
            third.Until(SignedIn);
            Assert.Equal(served, ServedFolder(first.Server));
            Assert.DoesNotContain("Room service: disconnected", second.Output);
            Assert.DoesNotContain("another data folder", third.Output);
        }

        RealWindow.AwaitNoBackend(first.DataFolder);
        Assert.Null(ServedFolder(first.Server));
        Assert.False(File.Exists(Path.Combine(served, "address")));
    }

    [Fact]
    public void AGameWithAnotherDataFolderStartsABackendOfItsOwnAndSaysSoInOneLine()
    {
        string other = Directory.CreateTempSubdirectory("zorvel-other-").FullName;
        using var first = new RealWindow();
        first.Until(SignedIn);
        using (var elsewhere = first.Another(dataFolder: other))
        {
            elsewhere.Until(SignedIn);
            string said = Assert.Single(elsewhere.Output.Split('\n'), line => line.Contains("another data folder", StringComparison.Ordinal));
            string url = said[(said.LastIndexOf(' ') + 1)..].TrimEnd('.');
            Assert.NotEqual(first.Server, url);
            Assert.Equal(Path.Combine(other, "backend"), ServedFolder(url));
            Assert.Equal(Path.Combine(first.DataFolder, "backend"), ServedFolder(first.Server));
        }

        RealWindow.AwaitNoBackend(other);
        Directory.Delete(other, recursive: true);
    }

    static string? ServedFolder(string url) => BackendProbe.ServedFolderAsync(url, probeLimit).GetAwaiter().GetResult();
}
