namespace Zorvel.Tests.Game.Faults;

public class HostilePeerTests
{
    /// <summary>Spoilt packets of every kind, on both sides of a duel and between its rounds; each still reaches an end.</summary>
    [Fact]
    public void SpoiltPacketsOfEveryKindCrashNeitherClient()
    {
        using var world = World.Start();
        world.FrameSeconds = 1 / 30f;
        var (a, b) = (world.PlayerInLobby("a"), world.PlayerInLobby("b"));
        world.StartDuel(a, b);
        a.AutoPlay();
        b.AutoPlay();
        int sent = 0;
        for (int burst = 0; burst < 40; burst++)
        {
            int seed = burst;
            sent += (burst % 2 == 0 ? a : b).Get(() =>
            {
                var peer = new HostilePeer(Play.Match!.m_RoomView!, new Random(seed), PlayerGameInfo.Instance.GetMyLoginId());
                for (int i = 0; i < 5; i++)
                    peer.SendEveryKind();
                return peer.Sent;
            });
            world.Advance(0.5f);
        }

        Assert.True(sent > 40 * 5 * 30);

        // A forged result may end the match on a screen that names no winner; the player leaves it as any other.
        world.Until(() => Array.TrueForAll([a, b], client => client.Get(() => Play.IsShown<UIScoreGameResult>() || Scenes.Current == "Lobby")), 300);
        Assert.NotEqual("WW", a.ShownResult() + b.ShownResult());
        a.BackToLobby();
        b.BackToLobby();
    }
}
