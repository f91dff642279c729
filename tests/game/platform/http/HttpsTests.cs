/*
 * Checks that the game talks to an HTTPS backend only when its settings name that backend's
 * certificate fingerprint. One test starts the backend as a separate process, reads the
 * fingerprint from its output through PrintedFingerprint, and tries several pins against it.
 * Another plays a whole duel over HTTPS and looks for plain requests. The last one starts the game
 * with a wrong pin and follows the message box, the retry and the offer to quit.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Zorvel.Tests.Game.Platform.Http;

/// <summary>A backend across a network serves HTTPS, and the game trusts its own certificate by the fingerprint that it printed.</summary>
public partial class HttpsTests
{
    [Fact]
    public void TheServedBackendAnswersOverHttpsOnlyAGameThatNamesItsFingerprint()
    {
        using var world = World.WithoutBackend();
        // Port 0 lets the system pick a free port. The listener is stopped once the number is
        // known, because the backend has to bind the same port.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        string url = $"https://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        listener.Stop();
        using var backend = Process.Start(RealWindow.Command("--serve", "--urls", url, "--data", world.Folder))!;
        try
        {
            // Keeps the error pipe drained; a full pipe would block the backend.
            _ = backend.StandardError.ReadToEndAsync();
            string fingerprint = PrintedFingerprint(backend);
            // No pin, a well-formed but wrong one, the printed one, and the printed one in small
            // letters without colons. The last two must both be accepted.
            string[] pins = ["", string.Join(':', Enumerable.Repeat("AB", 32)), fingerprint, fingerprint.Replace(":", "").ToLowerInvariant()];
            var replies = world.NewClient().Get(() => pins.Select(pin =>
            {
                Play.World.Settings["ServerCertificateFingerprint"] = pin;
                // Created anew after the setting changes, so that no connection made under an
                // earlier pin is used again.
                using var http = new SystemHttp();
                HttpReply? reply = null;
                http.Send(new HttpRequest("GET", url + "/content/config.json"), arrived => reply = arrived);
                Play.Until(() => reply != null);
                // The 15 characters are just the opening of the JSON, up to the colon after
                // "maintenance".
                return reply!.Failed ? reply.Error : reply.Text[..15];
            }).ToArray());

            Assert.Equal(["Server not trusted", "Server not trusted", """{"maintenance":""", """{"maintenance":"""], replies);
            // Two pins are refused, yet the log may explain it only once.
            Assert.Single(world.Problems.Lines, line => line.Contains("certificate is not trusted", StringComparison.Ordinal));
        }
        finally
        {
            // The backend serves until it is stopped, so it has to be killed even when a check
            // fails.
            backend.Kill();
            backend.WaitForExit();
        }
    }

    [Fact]
    public void TwoPlayersDuelThroughABackendOnHttps()
    {
        using var world = World.Start(https: true);
        world.FrameSeconds = 1 / 30f;
        var (a, b) = (world.PlayerInLobby(), world.PlayerInLobby());
        world.StartDuel(a, b);
        a.AutoPlay();
        b.AutoPlay();
        world.UntilEnded(a, b);
        Assert.Equal(a.ShownResult(), DuelState.Opposite(b.ShownResult()));
        foreach (var client in (Client[])[a, b])
        {
            // Collects the addresses that are not HTTPS, so that a failure shows which requests
            // went out plain.
            string[] plain = client.Get(() => Play.Network.Requests.Select(request => request.Raw.Url).Where(address => !address.StartsWith("https:", StringComparison.Ordinal)).ToArray());
            Assert.Empty(plain);
        }
    }

    /// <summary>
    /// A wrong pin holds the start-up at its first request. The box says, in the player's language, what is wrong and which
    /// setting mends it, and sends nobody to look at their connection; Escape offers to quit, and a No leaves the start-up trying
    /// again. The log's line for the maintenance notice says the same.
    /// </summary>
    [Theory]
    [InlineData("English", "certificate", "connection")]
    [InlineData("Korean", "인증서", "연결 상태")]
    public void AnUntrustedServerSaysWhichSettingTrustsItAndEscapeOffersToQuit(string language, string words, string misleading)
    {
        using var world = World.Start(https: true);
        world.Problems.Expect("certificate is not trusted");
        world.Problems.Expect("Server not trusted");
        world.Settings["ServerCertificateFingerprint"] = string.Join(':', Enumerable.Repeat("AB", 32));
        world.PlayerAtTitle(language: language).Do(() =>
        {
            string quit = KestavDataManager.ToLocalize("$strKey_Message_Game_Quit");
            // Waits for a box and reads it anew at each call, so the same function serves both the
            // error and the question about quitting.
            string Shown() => string.Join(" ", Play.Texts(Play.Await<UIMessageBoxGame>()));
            // The first round answers Cancel and must arrive at the same error again; the second
            // answers OK and ends the game.
            foreach (bool stay in new[] { true, false })
            {
                string error = Shown();
                Assert.Contains(words, error);
                Assert.Contains("ServerCertificateFingerprint", error);
                Assert.Contains("ZORVEL_ServerCertificateFingerprint", error);
                Assert.DoesNotContain(misleading, error);
                if (stay)
                {
                    Play.Advance(0.5f);
                    Play.Picture("1_MessageBox_Untrusted");
                }

                Play.Back();
                Assert.Contains(quit, Shown());
                // A second Escape must leave the question standing, neither quitting nor closing
                // it.
                Play.Back();
                Assert.Contains(quit, Shown());
                if (!stay)
                {
                    Play.Click("OK");
                    Assert.True(Application.QuitRequested);
                    break;
                }

                Play.Click("Cancel");
                // Counted after the Cancel, so a higher number proves that the start-up has sent
                // its first request again.
                int tries = Play.Network.Count("data/getTime");
                Play.Until(() => Play.Network.Count("data/getTime") > tries);
            }
        });
        Assert.Contains(world.Problems.Lines, line => line.Contains("config.json", StringComparison.Ordinal)
            && line.Contains("ZORVEL_ServerCertificateFingerprint", StringComparison.Ordinal));
    }

    /// <summary>The fingerprint that the backend prints before it says that it listens.</summary>
    static string PrintedFingerprint(Process backend)
    {
        string? fingerprint = null;
        // Returns only after the line that says the backend listens, so the caller can connect at
        // once. If the process ends earlier, ReadLine gives null, the loop stops, and a missing
        // fingerprint is thrown below.
        for (string? line; (line = backend.StandardOutput.ReadLine()) != null && !line.Contains("listens on", StringComparison.Ordinal);)
            fingerprint ??= PrintedPin().Match(line) is { Success: true } found ? found.Groups[1].Value : null;
        // Goes on reading after the wait, so that later output cannot fill the pipe and block the
        // backend.
        _ = backend.StandardOutput.ReadToEndAsync();
        return fingerprint ?? throw new InvalidOperationException("The backend printed no fingerprint.");
    }

    /// <summary>
    /// 32 bytes as pairs of hex digits with 31 colons between them: 64 + 31 = 95 characters.
    /// </summary>
    [GeneratedRegex("ServerCertificateFingerprint=([0-9A-F:]{95})")]
    private static partial Regex PrintedPin();
}
