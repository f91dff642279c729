using System.Net;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend.Accounts;

/// <summary>Bounds that many players share: an e-mail address that strangers ask codes for, and a network that many start from.</summary>
public class SharedBoundTests : BackendTest
{
    const string Owner = "owner@example.com";
    const string Wrong = "The code is wrong or has expired.";

    [Fact]
    public async Task AStrangersWrongCodesNeverKeepTheOwnerFromTheRightOne()
    {
        // A guest beside the owner, on the same network, spends two codes of the address on ten wrong guesses.
        var stranger = await NewPlayer("stranger");
        for (int code = 0; code < 2; code++)
        {
            Assert.Equal(201, await AskCode(stranger, Owner));
            for (int guess = 0; guess < 5; guess++)
                Assert.Equal((400, Wrong), await Guess(stranger, Owner, "wrong"));
        }

        Assert.Equal(201, await AskCode(Client, Owner));
        Assert.Equal((201, ""), await Guess(Client, Owner, MailedCode(Client)));
        var link = new { authType = "EMAIL", deviceId = "device", email = Owner };
        Assert.Equal(201, (await Client.AccountAsync(HttpMethod.Post, "/user/authentication", link)).Status);

        // The one who guessed stays bounded: past the address's wrong codes, not even the right one gets them in.
        Assert.Equal(201, await AskCode(stranger, Owner));
        Assert.StartsWith("Too many wrong codes", (await Guess(stranger, Owner, MailedCode(stranger))).Message);
    }

    [Fact]
    public async Task TheOwnerGetsACodeHoweverManyAStrangerElsewhereAsksFor()
    {
        // Many guests on one network take that network's share of the address's codes, and no more.
        var strangers = await Task.WhenAll(Enumerable.Range(0, 6).Select(i => NewPlayer($"stranger {i}", Network(2))));
        var asked = new List<int>();
        foreach (var stranger in strangers)
            asked.Add(await AskCode(stranger, Owner));
        Assert.Equal([201, 201, 201, 201, 201, 400], asked);

        Assert.Equal(201, await AskCode(Client, Owner));
        Assert.Equal((201, ""), await Guess(Client, Owner, MailedCode(Client)));
    }

    [Fact]
    public async Task GuessingAtOneAddressStaysBoundedHoweverManyAccountsAndNetworksTry()
    {
        var (codes, checkedGuesses) = (0, 0);
        for (int network = 2; network < 12; network++)
        {
            foreach (var guesser in await Task.WhenAll(Enumerable.Range(0, 5).Select(i => NewPlayer($"{network}/{i}", Network(network)))))
            {
                if (await AskCode(guesser, Owner) != 201)
                    continue;
                codes++;
                for (int guess = 0; guess < 5; guess++)
                    checkedGuesses += (await Guess(guesser, Owner, $"wrong {guess}")).Message == Wrong ? 1 : 0;
            }
        }

        // At most ten codes an hour, and past ten wrong guesses one more from each guesser who has made none.
        Assert.InRange(codes, 5, 10);
        Assert.InRange(checkedGuesses, 10, 10 + 10);
    }

    [Fact]
    public async Task AClassroomStartsTogetherAndAScriptIsStillStopped()
    {
        Backend.Settings["Account:NewAccountsPerHour"] = null;
        var school = Network(2);
        int classroom = 0;
        for (int pupil = 0; pupil < 60; pupil++, Backend.Clock.Advance(TimeSpan.FromSeconds(10)))
            classroom += await Opens(school, $"pupil {pupil}") ? 1 : 0;
        Assert.Equal(60, classroom);

        // A script that tries to open a thousand an hour gets the hour's allowance, one a minute.
        int script = 0;
        for (int attempt = 0; attempt < 1000; attempt++, Backend.Clock.Advance(TimeSpan.FromSeconds(3.6)))
            script += await Opens(school, $"script {attempt}") ? 1 : 0;
        Assert.InRange(script, 60, 70);
    }

    readonly Dictionary<IPAddress, WireClient> wires = [];

    static IPAddress Network(int host) => IPAddress.Parse($"127.0.0.{host}");

    /// <summary>Whether a new device's guest gets an account; a refusal has to name its reason.</summary>
    async Task<bool> Opens(IPAddress network, string deviceId)
    {
        if (!wires.TryGetValue(network, out var wire))
            wires[network] = wire = NewClient(network);
        var (status, body) = await wire.AccountAsync(
            HttpMethod.Post, "/oauth/token", new { grantType = "authorization_code", deviceId, idType = "GUEST" });
        if (status != 201)
            Assert.Equal((400, "TooManyNewAccounts"), (body.Int("m_eStateCode"), body.Text("error")));
        return status == 201;
    }

    async Task<int> AskCode(WireClient player, string email) =>
        (await player.AccountAsync(HttpMethod.Post, "/user/authentication/otp", new { deviceId = DeviceOf(player), email })).Status;

    async Task<(int Status, string Message)> Guess(WireClient player, string email, string otp)
    {
        var (status, body) = await player.AccountAsync(
            HttpMethod.Post, "/user/authentication/check", new { deviceId = DeviceOf(player), email, otp });
        return (status, (string?)body["message"] ?? "");
    }

    /// <summary>The test's own player signed in on "device"; a stranger's device may be anything of its own.</summary>
    string DeviceOf(WireClient player) => player == Client ? "device" : player.LoginId;

    string MailedCode(WireClient player) =>
        File.ReadAllText(Path.Combine(Backend.DataFolder, "outbox", player.LoginId + ".txt")).Trim()[^6..];
}
