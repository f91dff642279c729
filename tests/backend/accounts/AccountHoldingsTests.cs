/*
 * Repeats sign-ins, links and e-mail codes far past their limits, then checks what is left through
 * table counts and through what the backend still accepts. Requests go out as the test's own
 * client, and Backend.Clock is moved by hand so that a day of asking takes no real time.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Zorvel.Tests.Backend.Accounts;

/// <summary>What one account can make the backend keep stays bounded however long and often it asks.</summary>
public class AccountHoldingsTests : BackendTest
{
    [Fact]
    public async Task SigningInAgainAndAgainKeepsOnlyTheNewestTokens()
    {
        var guest = new { grantType = "authorization_code", deviceId = "device", idType = "GUEST" };
        var first = await Token(guest);
        for (int again = 0; again < 100; again++, Backend.Clock.Advance(TimeSpan.FromSeconds(1)))
            await Token(guest);
        var last = await Token(guest);

        // Each reply carries an access and a refresh token, so keeping those of all 102 sign-ins
        // would take at least 204 rows.
        Assert.InRange(Stored("tokens"), 2, 2 * 65);
        await Call("my/info", new { accessToken = last.Text("accessToken") });
        // Only 100 seconds have passed, so the oldest refresh token is refused because newer ones
        // pushed it out.
        var refresh = new { grantType = "refresh_token", refreshToken = first.Text("refreshToken") };
        Assert.Equal(401, (await Post("/oauth/token", refresh)).Status);
    }

    [Fact]
    public async Task AnAccountHoldsABoundedNumberOfLogins()
    {
        var statuses = new List<int>();
        for (int friend = 0; friend < 20; friend++)
            statuses.Add((await Link(HttpMethod.Post, friend)).Status);
        Assert.Equal([.. Enumerable.Repeat(201, 15), .. Enumerable.Repeat(400, 5)], statuses);
        Assert.Equal("TooManyLogins", (await Link(HttpMethod.Post, 15)).Body.Text("error"));

        // Friend 15 was just refused; removing friend 0 frees the place that lets the same link
        // succeed.
        Assert.Equal(201, (await Link(HttpMethod.Delete, 0)).Status);
        Assert.Equal(201, (await Link(HttpMethod.Post, 15)).Status);
    }

    [Fact]
    public async Task CodesAskedForDayAfterDayLeaveOnlyTheLiveAndTheNewestProven()
    {
        string last = "";
        // Steps of 61 minutes keep each round of five clear of the hourly limit on codes.
        for (int hour = 0; hour < 24; hour++, Backend.Clock.Advance(TimeSpan.FromMinutes(61)))
        {
            for (int code = 0; code < 5; code++)
            {
                last = $"h{hour}c{code}@example.com";
                Assert.Equal(201, (await Post("/user/authentication/otp", new { deviceId = "device", email = last })).Status);
                var entered = new { deviceId = "device", email = last, otp = MailedCode() };
                if (code % 2 == 0)
                    Assert.Equal(201, (await Post("/user/authentication/check", entered)).Status);
            }
        }

        // Of 120 addresses, 72 were proven, yet at most 13 rows may stay. The last address was
        // proven (code 4 is even) and must still be linkable.
        Assert.InRange(Stored("email_codes"), 1, 8 + 5);
        Assert.Equal(201, (await Post("/user/authentication", new { authType = "EMAIL", deviceId = "device", email = last })).Status);
    }

    /// <summary>
    /// The table name is already in the text when the FormattableString is made, because SQL takes
    /// no parameter there.
    /// </summary>
    long Stored(string table) =>
        Backend.Game.Run(game => game.Sql.Number(FormattableStringFactory.Create($"SELECT count(*) FROM {table}")));

    Task<(int Status, JsonNode Body)> Link(HttpMethod method, int friend) => Client.AccountAsync(
        method, "/user/authentication", new { authType = "FACEBOOK", identifier = $"friend {friend}", deviceId = "device" });

    Task<(int Status, JsonNode Body)> Post(string path, object body) => Client.AccountAsync(HttpMethod.Post, path, body);

    async Task<JsonNode> Token(object body) => (await Post("/oauth/token", body)).Body;

    string MailedCode() => File.ReadAllText(Path.Combine(Backend.DataFolder, "outbox", Client.LoginId + ".txt")).Trim()[^6..];
}
