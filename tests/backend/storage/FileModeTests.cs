using Zorvel.Backend;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend.Storage;

/// <summary>The data folder holds tokens' hashes, e-mail codes and the signing keys: nobody but its owner reads any of it.</summary>
public class FileModeTests
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    [Fact]
    public async Task TheFolderAndItsFilesAreTheOwnersAloneFromTheFirstStartAndAfterACarelessOne()
    {
        await using var backend = new TestBackend(https: true);
        Directory.Delete(backend.DataFolder);
        await backend.ListenAsync();
        await SendACode(backend);
        AssertOwnerOnly(backend.DataFolder);
        Assert.DoesNotContain(backend.Log.Lines, Tightened);

        // As an earlier version, a copy or an unzip would have left them.
        await backend.RestartAsync(() =>
        {
            foreach (string folder in Directory.GetDirectories(backend.DataFolder, "*", SearchOption.AllDirectories).Append(backend.DataFolder))
                File.SetUnixFileMode(folder, OwnerOnlyFolder | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
            foreach (string file in Directory.GetFiles(backend.DataFolder, "*", SearchOption.AllDirectories))
                File.SetUnixFileMode(file, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
            return Task.CompletedTask;
        });
        AssertOwnerOnly(backend.DataFolder);
        Assert.Contains(backend.DataFolder, Assert.Single(backend.Log.Lines, Tightened), StringComparison.Ordinal);

        await SendACode(backend);
        await backend.RestartAsync();
        Assert.Single(backend.Log.Lines, Tightened);
        AssertOwnerOnly(backend.DataFolder);

        static bool Tightened(string line) => line.Contains("readable by others", StringComparison.Ordinal);
    }

    public static TheoryData<string, string> Plants => new()
    {
        { "store-key.pem", "leftover" },
        { "store-key.pem", "link beside" },
        { "store-key.pem", "link at the key" },
        { "tls.pem", "leftover" },
        { "tls.pem", "link beside" },
        { "tls.pem", "link at the key" },
    };

    /// <summary>
    /// What a crash or another user may have left where a key is about to be made: a file of the temporary name that anyone may
    /// write, or a link from the temporary name or the key's own name to a file elsewhere.
    /// </summary>
    [Theory]
    [MemberData(nameof(Plants))]
    public async Task AKeyIsMadeInAFreshFileOfItsOwnNeverThroughWhatWasLeftThere(string key, string plant)
    {
        await using var backend = new TestBackend(https: true);
        string path = Path.Combine(backend.DataFolder, key);
        string elsewhere = Path.Combine(Directory.CreateTempSubdirectory("zorvel-elsewhere-").FullName, "target");
        try
        {
            switch (plant)
            {
                case "leftover":
                    File.WriteAllText(path + ".new", "left over by a crash");
                    File.SetUnixFileMode(path + ".new", (UnixFileMode)0b110_110_110);
                    break;
                case "link beside":
                    File.WriteAllText(elsewhere, "someone else's");
                    File.CreateSymbolicLink(path + ".new", elsewhere);
                    break;
                default:
                    File.CreateSymbolicLink(path, elsewhere);
                    break;
            }

            var refusal = await Record.ExceptionAsync(backend.ListenAsync);
            if (plant == "link at the key")
            {
                Assert.Contains(path, Assert.IsType<InvalidOperationException>(refusal).Message, StringComparison.Ordinal);
                Assert.False(File.Exists(elsewhere));
                return;
            }

            Assert.Null(refusal);
            Assert.Null(new FileInfo(path).LinkTarget);
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(path));
            Assert.Contains("PRIVATE KEY", File.ReadAllText(path), StringComparison.Ordinal);
            Assert.False(File.Exists(path + ".new") || new FileInfo(path + ".new").LinkTarget != null);
            if (plant == "link beside")
                Assert.Equal("someone else's", File.ReadAllText(elsewhere));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(elsewhere)!, recursive: true);
        }
    }

    [Theory]
    [InlineData("store-key.pem")]
    [InlineData("tls.pem")]
    public async Task AKeyThatCannotBeReadIsNamedInTheRefusal(string key)
    {
        await using var backend = new TestBackend(https: true);
        File.WriteAllText(Path.Combine(backend.DataFolder, key), "-----BEGIN PRIVATE KEY-----\nnot a key\n-----END PRIVATE KEY-----\n");
        var refusal = await Assert.ThrowsAsync<InvalidOperationException>(backend.ListenAsync);
        Assert.Contains(Path.Combine(backend.DataFolder, key), refusal.Message, StringComparison.Ordinal);
    }

    static async Task SendACode(TestBackend backend)
    {
        using var client = new WireClient(backend.Url, backend.Settings);
        await client.LogInAsync("device");
        var (status, _) = await client.AccountAsync(HttpMethod.Post, "/user/authentication/otp", new { deviceId = "device", email = "me@example.com" });
        Assert.Equal(201, status);
    }

    static void AssertOwnerOnly(string folder)
    {
        Assert.Equal(OwnerOnlyFolder, File.GetUnixFileMode(folder));
        string[] files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        Assert.Contains(Path.Combine(folder, "zorvel.db"), files);
        Assert.Contains(Path.Combine(folder, "zorvel.db-wal"), files);
        Assert.Contains(Path.Combine(folder, "store-key.pem"), files);
        Assert.Contains(Path.Combine(folder, "tls.pem"), files);
        Assert.Single(Directory.GetFiles(Path.Combine(folder, "outbox")));
        Assert.All(files, file => Assert.Equal((file, OwnerOnly), (file, File.GetUnixFileMode(file))));
        Assert.All(Directory.GetDirectories(folder, "*", SearchOption.AllDirectories), inner => Assert.Equal(OwnerOnlyFolder, File.GetUnixFileMode(inner)));
    }
}
