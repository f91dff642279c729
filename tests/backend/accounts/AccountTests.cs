/*
 * Exercises the account calls over HTTP: guest, social and e-mail logins, the life of tokens, the
 * limits on codes and new accounts, and malformed bodies. The tests lean on BackendTest for a
 * backend and for Client, a player already signed in as the guest of "device". Small helpers send
 * the requests, and Expect checks a status together with its copy in the body. Where a limit or
 * lifetime depends on time, the test moves Backend.Clock instead of waiting, and codes are read
 * from the outbox folder in the backend's data.
 */
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json.Nodes;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend.Accounts;

public class AccountTests : BackendTest
{
    [Fact]
    public async Task ADeviceKeepsItsPlayerAndNoSecretIsStored()
    {
        // Signing in again on "device" finds the existing player, while an unknown device opens a
        // new one.
        Assert.Equal(Client.LoginId, (await NewPlayer("device")).LoginId);
        Assert.NotEqual(Client.LoginId, (await NewPlayer("private-device-id")).LoginId);
        var (status, user) = await Client.AccountAsync(HttpMethod.Get, "/oauth/token");
        Assert.Equal((201, "GUEST", "GUEST"), (status, user.Text("state"), user.At("currentAuthentication").Text("idType")));

        await Backend.RestartAsync(() =>
        {
            // Latin1 turns each byte into one character, so binary files can be searched for plain
            // text. Finding the LoginId first shows that the search works, which gives the two
            // absence checks below their meaning.
            string stored = string.Concat(Directory.GetFiles(Backend.DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
            Assert.Contains(Client.LoginId, stored);
            Assert.DoesNotContain(Client.AccessToken, stored);
            Assert.DoesNotContain("private-device-id", stored);
            return Task.CompletedTask;
        });
        // The token still works after the restart although its plain text was not in the files.
        await Call("my/info");
    }

    [Fact]
    public async Task ATokenOutlivesARefreshButNotItsTime()
    {
        // With this setting null a token lasts 24 hours: the first works at hour 23 and is refused
        // at hour 24, when the second is one hour old.
        Backend.Settings["Account:TokenHours"] = null;
        var first = await Token(new { grantType = "authorization_code", deviceId = "device", idType = "GUEST" });
        Backend.Clock.Advance(TimeSpan.FromHours(23));
        var second = await Token(new { grantType = "refresh_token", refreshToken = first.Text("refreshToken") });
        // Refreshing does not end the older access token; only its age does.
        await Call("my/info", new { accessToken = first.Text("accessToken") });

        Backend.Clock.Advance(TimeSpan.FromHours(1));
        await Refused(1006, "my/info", new { accessToken = first.Text("accessToken") });
        // A refresh token is refused as an access token, even while it is fresh.
        await Refused(1006, "my/info", new { accessToken = second.Text("refreshToken") });
        await Call("my/info", new { accessToken = second.Text("accessToken") });
    }

    [Fact]
    public async Task RefusalsRepeatTheirStatusInTheBody()
    {
        var guest = new { grantType = "authorization_code", deviceId = "device", idType = "GUEST" };
        // In turn: a wrong client secret, a client that has no token, an access token given as a
        // refresh token, and the removal of a login that was not linked.
        await Expect(401, Client.AccountAsync(HttpMethod.Post, "/oauth/token", guest, secret: "wrong"));
        await Expect(401, NewClient().AccountAsync(HttpMethod.Get, "/oauth/token"));
        await Expect(401, Post("/oauth/token", new { grantType = "refresh_token", refreshToken = Client.AccessToken }));
        await Expect(404, Social(Client, HttpMethod.Delete, "device"));
        // Bodies that parse as JSON but do not fit the call: an empty device, an idType in the
        // wrong case, a number for a string, and a body that is no object at all.
        object[] unreadable = [guest with { deviceId = "" }, guest with { idType = "guest" }, new { grantType = 7 }, new[] { 1 }, "text"];
        foreach (object body in unreadable)
            await Expect(400, Post("/oauth/token", body));
    }

    [Fact]
    public async Task ASocialLoginIsLinkedToOneAccountAndTheGuestLoginStays()
    {
        await Expect(201, Social(Client, HttpMethod.Post, "device"));
        // Linking the same login to the same account again is accepted; only another account gets
        // the 409 below.
        await Expect(201, Social(Client, HttpMethod.Post, "device"));
        await Expect(409, Social(await NewPlayer("other"), HttpMethod.Post, "other"));
        Assert.Equal(Client.LoginId, (await SignInSocially()).LoginId);
        Assert.Equal(Client.LoginId, (await NewPlayer("device")).LoginId);

        await Expect(201, Social(Client, HttpMethod.Delete, "device"));
        Assert.Equal(Client.LoginId, (await NewPlayer("device")).LoginId);
        // Once unlinked, the social login no longer leads to the old account, so signing in with
        // it opens a new one.
        Assert.NotEqual(Client.LoginId, (await SignInSocially()).LoginId);
    }

    [Fact]
    public async Task UnlinkingNeverLeavesAnAccountWithoutAWayIn()
    {
        // This account was opened through the social login with an empty device, so that login is
        // its only one.
        var social = await SignInSocially();
        // "device" already belongs to Client's account and cannot become this player's way in, so
        // the removal is refused. "new device" is free: it becomes the guest login as the social
        // one goes, which the last line proves.
        await Expect(400, Social(social, HttpMethod.Delete, "device"));
        await Expect(201, Social(social, HttpMethod.Delete, "new device"));
        Assert.Equal(social.LoginId, (await NewPlayer("new device")).LoginId);
    }

    [Fact]
    public async Task LoggingOutEndsTheTokenAndWithdrawingEndsThePlayer()
    {
        await Expect(201, Post("/user/logout"));
        await Refused(1006, "my/info");

        // Logging out ended only the token: the same device signs in to the same player.
        // Withdrawing removes the player, so the device then gets another LoginId.
        var again = await NewPlayer("device");
        Assert.Equal(Client.LoginId, again.LoginId);
        await Expect(201, again.AccountAsync(HttpMethod.Post, "/user/withdraw"));
        Assert.Empty(Backend.LoginIds);
        Assert.NotEqual(Client.LoginId, (await NewPlayer("device")).LoginId);
    }

    [Fact]
    public async Task AnAddressWorksOnlyOnceItsCodeIsEnteredWithinFiveTries()
    {
        // One object serves the whole flow, since the calls take the same fields. Its otp stays
        // "wrong" except where a `with` copy carries the mailed code.
        var link = new { authType = "EMAIL", deviceId = "device", email = "me@example.com", otp = "wrong" };
        await Expect(401, Post("/user/authentication", link));

        await Expect(201, Post("/user/authentication/otp", link));
        for (int i = 0; i < 5; i++)
            await Expect(400, Post("/user/authentication/check", link));
        // Five wrong tries have used the code up, so even the right one is refused and a new code
        // has to be asked for.
        await Expect(400, Post("/user/authentication/check", link with { otp = MailedCode() }));

        await Expect(201, Post("/user/authentication/otp", link));
        await Expect(201, Post("/user/authentication/check", link with { otp = MailedCode() }));
        // Linking succeeds although otp still reads "wrong", because the check before it has
        // proven the address.
        await Expect(201, Post("/user/authentication", link));
        // Knowing a linked address is not enough: a device that has not proven it gets no token.
        await Expect(401, Post("/oauth/token", new { grantType = "authorization_code", idType = "EMAIL", deviceId = "thief", link.email }));

    }

    [Fact]
    public async Task AnAddressCodeCannotBeGuessedByAskingForCodeAfterCode()
    {
        var victim = new { deviceId = "device", email = "victim@example.com", otp = "wrong" };

        // Ten wrong guesses over two codes lock the address for the hour: a third code, although right, is refused.
        for (int code = 0; code < 2; code++)
        {
            await Expect(201, Post("/user/authentication/otp", victim));
            for (int guess = 0; guess < 5; guess++)
                await Expect(400, Post("/user/authentication/check", victim));
        }

        await Expect(201, Post("/user/authentication/otp", victim));
        await Expect(400, Post("/user/authentication/check", victim with { otp = MailedCode() }));

        // Five codes an hour for an address, and five for whoever asks, whatever the address.
        for (int code = 0; code < 2; code++)
            await Expect(201, Post("/user/authentication/otp", victim));
        // Two codes, then one, then two make five for this address, so the sixth is refused.
        await Expect(400, Post("/user/authentication/otp", victim));
        var asker = await NewPlayer("asker");
        // Each address here is new, so only the asker's own count can refuse: addresses 0 to 4
        // pass and the sixth request fails.
        for (int address = 0; address < 6; address++)
        {
            var (status, _) = await asker.AccountAsync(
                HttpMethod.Post, "/user/authentication/otp", new { deviceId = "asker", email = $"a{address}@example.com" });
            Assert.Equal(address < 5 ? 201 : 400, status);
        }

        // Just over an hour clears both the lock from wrong guesses and the count of codes.
        Backend.Clock.Advance(TimeSpan.FromMinutes(61));
        await Expect(201, Post("/user/authentication/otp", victim));
        await Expect(201, Post("/user/authentication/check", victim with { otp = MailedCode() }));
    }

    [Fact]
    public async Task GuessesAtCodesThatWereNeverSentWriteNothingAndLockNobody()
    {
        var victim = new { deviceId = "device", email = "victim@example.com", otp = "123456" };
        var stranger = await NewPlayer("stranger");
        for (int guess = 0; guess < 30; guess++)
        {
            // Even guesses hit the victim's address, 15 in all and more than the ten that lock an
            // address once codes were sent; odd ones each name a new address.
            var address = victim with { email = guess % 2 == 0 ? victim.email : $"never{guess}@example.com" };
            var (status, _) = await stranger.AccountAsync(HttpMethod.Post, "/user/authentication/check", address);
            Assert.Equal(400, status);
        }

        // No guess was recorded, so the victim can still ask for a code and enter it.
        Assert.Equal(0, Backend.Game.Run(game => game.Sql.Number($"SELECT count(*) FROM email_attempts WHERE kind = 'guess'")));
        await Expect(201, Post("/user/authentication/otp", victim));
        await Expect(201, Post("/user/authentication/check", victim with { otp = MailedCode() }));
    }

    [Fact]
    public async Task APlayerTakesTheBoundOfWrongCodesAcrossAllTheAddressesTheyTry()
    {
        // Two addresses of five wrong codes each: a third address of the same player refuses even its right code.
        for (int address = 0; address < 3; address++)
            await Expect(201, Post("/user/authentication/otp", new { deviceId = "device", email = $"a{address}@example.com" }));
        for (int address = 0; address < 2; address++)
        {
            var wrong = new { deviceId = "device", email = $"a{address}@example.com", otp = "wrong" };
            for (int guess = 0; guess < 5; guess++)
                await Expect(400, Post("/user/authentication/check", wrong));
        }

        // The outbox file ends with the newest code, which is the one for a2 because that address
        // was asked for last and guesses mail nothing.
        var third = new { deviceId = "device", email = "a2@example.com", otp = MailedCode() };
        await Expect(400, Post("/user/authentication/check", third));
        Backend.Clock.Advance(TimeSpan.FromMinutes(61));
        await Expect(201, Post("/user/authentication/otp", third));
        await Expect(201, Post("/user/authentication/check", third with { otp = MailedCode() }));
    }

    [Fact]
    public void TheAttemptsThatBoundsCountAreFoundAndClearedByIndexAtAnySize()
    {
        string[] statements =
        [
            "SELECT count(*) FROM email_attempts WHERE subject = 'a' AND kind = 'guess' AND at > 0",
            "DELETE FROM email_attempts WHERE at <= 0",
            "SELECT max(at) FROM account_openings WHERE address = 'a'",
            "DELETE FROM account_openings WHERE at <= 0",
            "DELETE FROM account_openings WHERE address = 'a'",
            "DELETE FROM email_codes WHERE account_id = 1 AND NOT verified AND (expires_at <= 0 OR tries >= 5)",
        ];
        // EXPLAIN QUERY PLAN only describes a statement, so the DELETEs remove nothing. Column 3
        // holds the text of a step: a search by index says USING, a scan of the bare table does
        // not.
        foreach (string statement in statements)
        {
            var plan = Backend.Game.Run(game =>
                game.Sql.Rows(FormattableStringFactory.Create("EXPLAIN QUERY PLAN " + statement), row => row.GetString(3)));
            Assert.All(plan, step => Assert.Contains("USING", step));
        }
    }

    [Fact]
    public async Task AnAddressOpensABoundedNumberOfAccountsAnHourAndTheRestAreRefusedWithTheirReason()
    {
        // The test's own player opened the first.
        Backend.Settings["Account:NewAccountsPerHour"] = "4";
        var replies = await FiftyAtOnce(device =>
            Token(new { grantType = "authorization_code", deviceId = $"new {device}", idType = "GUEST" }));
        // One account of the four existed before, which leaves room for three however the
        // simultaneous requests interleave.
        Assert.Equal(3, replies.Count(reply => reply["accessToken"] != null));
        Assert.All(replies.Where(reply => reply["accessToken"] == null), reply =>
            Assert.Equal((400, "TooManyNewAccounts"), (reply.Int("m_eStateCode"), reply.Text("error"))));
        Assert.Equal(4, Backend.Game.Run(game => game.Sql.Number($"SELECT count(*) FROM accounts")));

        // Whoever runs the backend reads it at once, and then the count once a minute, not a line for each refusal.
        List<string> Logged() => [.. Backend.Log.Lines.Where(line => line.Contains("Refused") && line.Contains("new accounts"))];
        Assert.Contains("Refused new accounts from 127.0.0.1: Too many new accounts have come from this address", Assert.Single(Logged()));

        // Accounts that exist still sign in, and the hour gives room for more.
        Assert.Equal(Client.LoginId, (await NewPlayer("device")).LoginId);
        Backend.Clock.Advance(TimeSpan.FromMinutes(61));
        // Of fifty requests three succeeded and 47 were refused: the first refusal was logged at
        // once, and the other 46 are summed up here.
        Assert.Contains("Refused 46 new accounts from 127.0.0.1 in the last minute", Logged()[^1]);
        await NewPlayer("new after an hour");
        Backend.Clock.Advance(TimeSpan.FromMinutes(2));
        // Two more minutes with no refusal add no line, so the log still holds the first refusal
        // and one summary.
        Assert.Equal(2, Logged().Count);
    }

    [Fact]
    public async Task RemovingALoginEndsTheTokensIssuedThroughItAndNoOthers()
    {
        await Expect(201, Social(Client, HttpMethod.Post, "device"));
        var elsewhere = NewClient();
        // Signing in with the login linked above reaches Client's account from a second place. The
        // refresh that follows shows that tokens stay tied to the login they came from, even when
        // obtained indirectly.
        var first = await Token(new { grantType = "authorization_code", deviceId = "second", idType = "FACEBOOK", identifier = "1234" });
        var second = await Token(new { grantType = "refresh_token", refreshToken = first.Text("refreshToken") });
        (elsewhere.AccessToken, elsewhere.LoginId) = (second.Text("accessToken"), Client.LoginId);
        await elsewhere.CallAsync("my/info");

        await Expect(201, Social(Client, HttpMethod.Delete, "device"));
        // Removing the login ends the access token on both the game calls and the account calls,
        // and then the refresh tokens of both generations.
        Assert.Equal(1006, await elsewhere.CodeAsync("my/info"));
        await Expect(401, elsewhere.AccountAsync(HttpMethod.Get, "/oauth/token"));
        foreach (var tokens in new[] { first, second })
            await Expect(401, Post("/oauth/token", new { grantType = "refresh_token", refreshToken = tokens.Text("refreshToken") }));

        // The device that removed it goes on through its own login.
        await Call("my/info");
        await Expect(201, Client.AccountAsync(HttpMethod.Get, "/oauth/token"));
    }

    /// <summary>
    /// Sends each listed key of each call with each hostile value, one key at a time: 25 keys,
    /// counting "any", times 10 values make 250 requests. Logout and withdraw stand last because a
    /// successful one ends the token that the calls before them use.
    /// </summary>
    [Fact]
    public async Task NoMutationOfAnAccountCallBreaksTheServer()
    {
        (HttpMethod Method, string Path, string[] Keys)[] calls =
        [
            (HttpMethod.Post, "/oauth/token", ["grantType", "deviceId", "idType", "deviceType", "identifier", "email", "refreshToken"]),
            (HttpMethod.Get, "/oauth/token", []),
            (HttpMethod.Post, "/user/authentication", ["authType", "identifier", "deviceId", "deviceType", "email"]),
            (HttpMethod.Delete, "/user/authentication", ["authType", "identifier", "deviceId", "deviceType", "email"]),
            (HttpMethod.Post, "/user/authentication/otp", ["deviceId", "email"]),
            (HttpMethod.Post, "/user/authentication/check", ["deviceId", "email", "otp"]),
            (HttpMethod.Post, "/user/logout", []),
            (HttpMethod.Post, "/user/withdraw", []),
        ];
        // Ready-made JSON fragments, placed in the body unquoted. The doubled backslashes leave
        // the escapes for the server to decode, among them half of a surrogate pair and a NUL
        // character.
        string[] hostile =
            ["null", "7", "[]", "{}", "\"\"", "\"\\ud800\"", "\"\\u0000\"", "\"GUEST\"", "\"EMAIL\"", $"\"{new string('x', 3000)}\""];

        foreach (var (method, path, keys) in calls)
        {
            // A call that takes no keys still gets a body, under the made-up key "any".
            foreach (string key in keys.DefaultIfEmpty("any"))
            {
                foreach (string value in hostile)
                {
                    // Built by hand so that the raw fragments reach the server as written, with
                    // the headers that an account call needs.
                    using var request = new HttpRequestMessage(method, "/account" + path)
                    {
                        Content = new StringContent($"{{\"{key}\":{value}}}", Encoding.UTF8, "application/json"),
                    };
                    request.Headers.Add("x-client-id", Backend.Settings["Account:ClientId"]);
                    request.Headers.Add("x-client-secret", Backend.Settings["Account:ClientSecret"]);
                    request.Headers.Add("Authorization", "Bearer " + Client.AccessToken);
                    using var response = await Client.Http.SendAsync(request);
                    int status = (int)response.StatusCode;
                    // A refusal is a fine answer here; any other status fails, and the message
                    // names the input that caused it.
                    Assert.True(status is 201 or 400 or 401 or 404 or 409, $"{method} {path} answered {status} to {key}: {value}");
                    if (status != 201)
                        Assert.Equal(status, JsonNode.Parse(await response.Content.ReadAsStringAsync())!.Int("m_eStateCode"));
                }
            }
        }
    }

    /// <summary>
    /// The code is the last six characters of the newest mail to Client, so read it before Client
    /// asks for another.
    /// </summary>
    string MailedCode() => File.ReadAllText(Path.Combine(Backend.DataFolder, "outbox", Client.LoginId + ".txt")).Trim()[^6..];

    /// <summary>
    /// Awaits the request and compares its status; for anything but 201 the body must repeat that
    /// status in m_eStateCode.
    /// </summary>
    static async Task Expect(int status, Task<(int Status, JsonNode Body)> request)
    {
        var reply = await request;
        Assert.Equal(status, reply.Status);
        if (status != 201)
            Assert.Equal(status, reply.Body.Int("m_eStateCode"));
    }

    /// <summary>
    /// The identifier is fixed, so all callers contend for one social login, the same one
    /// SignInSocially uses.
    /// </summary>
    static Task<(int, JsonNode)> Social(WireClient client, HttpMethod method, string deviceId) =>
        client.AccountAsync(method, "/user/authentication", new { authType = "FACEBOOK", identifier = "1234", deviceId });

    Task<(int Status, JsonNode Body)> Post(string path, object? body = null) => Client.AccountAsync(HttpMethod.Post, path, body);

    /// <summary>
    /// Does not check the status: a refusal comes back as its body, which the test of new accounts
    /// relies on to read the error.
    /// </summary>
    async Task<JsonNode> Token(object body) => (await Post("/oauth/token", body)).Body;

    /// <summary>
    /// Reaches the account that holds the social login, or opens one if none does. The empty
    /// deviceId is accepted here, though a guest sign-in is refused with it. The LoginId comes from
    /// a login call, which needs the access token set first.
    /// </summary>
    async Task<WireClient> SignInSocially()
    {
        var client = NewClient();
        var tokens = await Token(new { grantType = "authorization_code", deviceId = "", idType = "FACEBOOK", identifier = "1234" });
        client.AccessToken = tokens.Text("accessToken");
        client.LoginId = (await client.CallAsync("login")).Text("LoginId");
        return client;
    }
}
