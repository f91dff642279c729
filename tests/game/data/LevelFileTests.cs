/*
 * Feeds damaged copies of the shipped levels to LevelManager and checks that each one either loads
 * within the limits or logs an error. The constructor swaps in the real settings and registers the
 * level templates before a level is read. The copies pass through one registered trial file, which
 * is rewritten for each attempt.
 */
namespace Zorvel.Tests.Game.Data;

public sealed class LevelFileTests : GameDataFixture
{
    public LevelFileTests()
    {
        // The shipped levels are enciphered with the game's own passphrase.
        var settings = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Root, "src", "desktop", "appsettings.json")))!;
        Application.Settings = name => settings[name]?.GetValue<string>();
        Templates.Register(typeof(LevelInfo).Assembly);
    }

    public static TheoryData<string> Shipped => new(
        Directory.EnumerateFiles(Path.Combine(Repository.Content, "game", "Info", "Level"), "*.bytes")
            .Select(Path.GetFileNameWithoutExtension)!);

    [Theory]
    [MemberData(nameof(Shipped))]
    public void A_damaged_level_loads_within_the_limits_or_fails_with_a_logged_error(string name)
    {
        byte[] file = SerializerLib.Load(LevelManager.Folder + name)!;
        Assert.True(LevelManager.LoadLevel(name, new LevelInfo()));

        string trial = Path.Combine(Application.DataFolder, "trial.bytes");
        Resources.Register(LevelManager.Folder + "trial", () => new DataAsset(trial));
        // Damage done to the plain bytes before enciphering reaches the level parser, while the
        // 100 copies damaged as stored try the deciphering as well.
        var texts = Damaged(SerializerLib.DecryptByte(file), 300).Select(SerializerLib.EncryptByte);
        foreach (byte[] bytes in texts.Concat(Damaged(file, 100)))
        {
            File.WriteAllBytes(trial, bytes);
            // An error left over from an earlier copy would otherwise count for this one.
            Lines.Clear();
            var level = new LevelInfo();
            bool loaded = LevelManager.LoadLevel("trial", level);
            Assert.True(loaded ? level.IsWithinLimits() : Lines.Count > 0);
        }
    }
}
