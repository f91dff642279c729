namespace Zorvel.Tests.Game.Platform;

public class LinkTests
{
    /// <summary>
    /// A backend that asks for a newer version sends the player to the store page. On a desktop with no program for links, the
    /// player's console says what is missing and what to do, not which system call failed.
    /// </summary>
    [Fact]
    public void ALinkThatNoProgramOpensSaysWhatIsMissing()
    {
        using var world = World.WithoutBackend();
        string empty = Directory.CreateDirectory(Path.Combine(world.Folder, "no-programs")).FullName;
        using (var window = RealWindow.AsPlayed(world.Folder, [("ZORVEL_Version__Min", "9.9.9"), ("PATH", empty)]))
        {
            // The update box's OK, pressed until the game has tried the store page.
            window.Until("could not be opened", () => window.Click(360, 413));
            window.WaitForExit();
            string line = window.Output.Split('\n').Single(line => line.Contains("could not be opened", StringComparison.Ordinal));
            Assert.Contains("/store/", line);
            Assert.Contains("no xdg-open", line);
            Assert.Contains("xdg-utils", line);
            Assert.Contains("Open it in a browser yourself", line);
            Assert.DoesNotContain("posix_spawn", window.Output);
        }

        RealWindow.AwaitNoBackend(world.Folder);
    }
}
