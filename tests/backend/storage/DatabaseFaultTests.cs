using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Zorvel.Backend;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend.Storage;

/// <summary>A damaged or unwritable database: the backend says so, in words the game and the operator can act on, and keeps what it has.</summary>
public class DatabaseFaultTests
{
    const int PageBytes = 4096;

    [Fact]
    public async Task AMalformedFileIsRefusedAtStartNamedAndLeftAsItWas()
    {
        await using var backend = await TestBackend.StartAsync();
        await SignIn(backend, 300);
        await backend.StopAsync();
        string file = Path.Combine(backend.DataFolder, "zorvel.db");
        long pages = new FileInfo(file).Length / PageBytes;
        Assert.True(pages > 200, $"{pages} pages");
        Overwrite(file, pages / 2, 64);
        string[] before = Snapshot(backend.DataFolder);

        var refusal = await Assert.ThrowsAsync<InvalidOperationException>(backend.ListenAsync);
        Assert.Contains(file, refusal.Message, StringComparison.Ordinal);
        Assert.Contains("damaged", refusal.Message, StringComparison.Ordinal);
        Assert.Equal(before, Snapshot(backend.DataFolder));

        // What the message advises: moved aside, the old file is kept and a new one is begun.
        File.Move(file, file + ".damaged");
        await backend.ListenAsync();
        await SignIn(backend, 1);
    }

    [Fact]
    public async Task ACorruptionMetWhileRunningIsLoggedAsSuchAndAnsweredWithTheDatabaseCode()
    {
        await using var backend = await TestBackend.StartAsync();
        backend.Log.Expect("damaged");
        backend.Log.Expect("failed");
        using var client = new WireClient(backend.Url, backend.Settings);
        await client.LogInAsync("device");

        // Everything committed is moved into the file, which is then spoilt behind the backend's back.
        string file = Path.Combine(backend.DataFolder, "zorvel.db");
        using (var other = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            other.Open();
            using var checkpoint = new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE)", other);
            checkpoint.ExecuteNonQuery();
        }

        Overwrite(file, 1, (int)(new FileInfo(file).Length / PageBytes) - 1);
        Assert.Equal(9, await client.CodeAsync("my/info"));
        var (status, body) = await client.AccountAsync(HttpMethod.Get, "/oauth/token");
        Assert.Equal((500, 9), (status, (int)body["m_eStateCode"]!));
        Assert.Contains(backend.Log.Lines, line => line.Contains($"The database {file} is damaged", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("max_page_count = 1", "full")]
    [InlineData("query_only = ON", "readonly")]
    public async Task AWriteThatFailsIsAnsweredWithABodyThatTheAccountClientReports(string pragma, string reason)
    {
        await using var backend = await TestBackend.StartAsync();
        backend.Log.Expect(reason);
        await SignIn(backend, 1);
        backend.Game.Run(game => game.Sql.Execute(FormattableStringFactory.Create("PRAGMA " + pragma)));
        int status = 0;
        for (int device = 0; device < 50 && status != 500; device++)
        {
            using var client = new WireClient(backend.Url, backend.Settings);
            var (answered, body) = await client.AccountAsync(
                HttpMethod.Post, "/oauth/token", new { grantType = "authorization_code", deviceId = $"new {device}", idType = "GUEST", deviceType = "ANDROID" });
            if ((status = answered) == 500)
            {
                Assert.Equal(9, (int)body["m_eStateCode"]!);
                Assert.False(string.IsNullOrEmpty((string?)body["message"]));
            }
        }

        Assert.Equal(500, status);
    }

    static async Task SignIn(TestBackend backend, int devices)
    {
        for (int device = 0; device < devices; device++)
        {
            using var client = new WireClient(backend.Url, backend.Settings);
            await client.LogInAsync($"device {device}");
        }
    }

    static void Overwrite(string file, long firstPage, int pages)
    {
        byte[] noise = new byte[pages * PageBytes];
        new Random(24).NextBytes(noise);
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
        stream.Position = firstPage * PageBytes;
        stream.Write(noise);
    }

    static string[] Snapshot(string folder) =>
        [.. Directory.GetFiles(folder).Order().Select(file => Path.GetFileName(file) + " " + Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))))];
}
