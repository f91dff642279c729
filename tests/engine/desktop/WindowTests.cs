using System.Diagnostics;

namespace Zorvel.Tests.Engine.Desktop;

public class WindowTests
{
    [Fact]
    public void ARealWindowTakesClicksAndTyping()
    {
        using var window = new RealWindow("--scene", "Kit");
        window.Until("Play was clicked", () => window.Click(360, 140));
        window.Until("Ann", () =>
        {
            window.Click(400, 860);
            window.Type("Ann");
            window.Click(360, 140);
        });

        window.Click(668, 1000);
        Assert.Equal(0, window.WaitForExit());
        Assert.DoesNotContain("Error", window.Output);
    }

    [Fact]
    public void ADisplayWithoutOpenGlIsRefusedInOneLine()
    {
        using var window = RealWindow.WithoutOpenGl("--scene", "Kit");
        Assert.Equal(1, window.WaitForExit());
        Assert.Contains("needs OpenGL", Assert.Single(window.Output.Trim().Split('\n')));
    }

    [Theory]
    [InlineData("--scene Kit", "needs a display")]
    [InlineData("--scene Nowhere", "There are: ")]
    [InlineData("--profile ../other", "A profile's name")]
    public void AStartThatCannotWorkSaysWhyInOneLine(string arguments, string reason)
    {
        using var world = World.WithoutBackend();
        using var game = Process.Start(RealWindow.Command([.. arguments.Split(' '), "--data", world.Folder]))!;
        string complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(reason, Assert.Single(complaint.Trim().Split('\n')));
    }
}
