using System.Diagnostics;
using Zorvel.Desktop;

namespace Zorvel.Benchmarks;

/// <summary>
/// One client of a world whose frames are run and drawn here, on the window, rather than by the world. Its pictures go to the
/// window's graphics card from now on, as in play.
/// </summary>
sealed class DrawnClient
{
    readonly Client client;
    readonly GameWindow window;

    public DrawnClient(Client client, GameWindow window)
    {
        (this.client, this.window) = (client, window);
        var (card, shown) = (Renderer.Context, window);
        client.Do(() => (Renderer.Context, Renderer.DrawUnseen) = (card, shown.DrawUnseen));
        client.Stalled = true;
    }

    /// <summary>The milliseconds of each frame's update, without its drawing.</summary>
    public List<double> UpdateTimes { get; } = [];

    /// <summary>Steps the rest of the world, then runs and shows one frame of this client. Returns the milliseconds of that frame.</summary>
    public double Frame()
    {
        var world = client.World;
        world.Step();
        client.Cable.Step();
        float seconds = world.FrameSeconds;
        var shown = window;
        long start = Stopwatch.GetTimestamp();
        long updated = client.Get(() =>
        {
            Loop.Frame(seconds);
            long drawing = Stopwatch.GetTimestamp();
            shown.Present(Renderer.Draw);
            return drawing;
        });
        UpdateTimes.Add(Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The scene that the client shows.</summary>
    public string Scene => client.Get(() => Scenes.Current);

    /// <summary>Draws frames until the client shows a scene; returns the time at which the frame that loaded it began.</summary>
    public long UntilScene(string name, int patience = 60 * 60)
    {
        for (int frame = 0; frame < patience; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            Frame();
            if (Scene == name)
                return start;
        }

        throw new TimeoutException($"The scene \"{name}\" never came; the client is in \"{Scene}\".");
    }

    /// <summary>Whether the result screen is up, or the client is back in the lobby.</summary>
    public bool HasEnded => client.Get(() => Play.ShownResult != "" || Scenes.Current == "Lobby");

    /// <summary>Draws frames until the duel has ended, and returns their times.</summary>
    public List<double> PlayToTheEnd(int checkEvery = 30) => PlayToTheEnd([], checkEvery);

    /// <inheritdoc cref="PlayToTheEnd(int)"/>
    public List<double> PlayToTheEnd(List<double> times, int checkEvery = 30)
    {
        while (times.Count % checkEvery != 0 || !HasEnded)
        {
            times.Add(Frame());
            if (times.Count > 60 * 600)
                throw new TimeoutException("The duel never ended.");
        }

        return times;
    }
}
