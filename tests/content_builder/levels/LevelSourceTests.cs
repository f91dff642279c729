/*
 * Feeds level sources to the parser and the level check, and looks at how they fail. Hand-written
 * sources pin the line or fault that is reported, while the last test damages the repository's own
 * level files at random and accepts a parse or a FormatException.
 */
using Zorvel.ContentBuilder.Levels;
using Zorvel.ContentBuilder.Tables;

namespace Zorvel.Tests.ContentBuilder.Levels;

public class LevelSourceTests
{
    /// <summary>
    /// Lines count from 1, so the bad "speed" gives 1 and "r+x" gives 3. Rows of unequal length
    /// give null, as no line number comes with that mistake.
    /// </summary>
    [Theory]
    [InlineData("board:\nr q", 2)]
    [InlineData("speed: 3\nboard:\nr", 1)]
    [InlineData("board:\nr\nr+x", 3)]
    [InlineData("board:\nr r\nr", null)]
    public void AMistakeIsReportedWithItsLine(string source, int? line) =>
        Assert.Equal(line, Assert.Throws<FormatException>(() => LevelText.Parse(source)).Data["line"]);

    [Theory]
    [InlineData("board:\n. . . . . . . . . . .", "at most 63 cells")]
    [InlineData("board:\n. _ .\n. . .", "no entrance")]
    [InlineData("board:\n.+1", "no obstacles")]
    [InlineData("colors: r p @\nboard:\n.", "plain blocks")]
    [InlineData("stacks:\n3H\nboard:\n.", "no block 2000199")]
    [InlineData("settings: none\nboard:\n.", "no block settings")]
    public void ALevelThatWouldNotPlayIsRefused(string source, string fault)
    {
        var tables = TableFiles.NewStore();
        tables.LoadFromFile(Path.Combine(Zorvel.Testing.Repository.Content, "game", TableFiles.ContentFile), isLanguage: false);
        Assert.Contains(LevelCheck.Faults(LevelText.Parse(source), tables), found => found.Contains(fault));
    }

    const string Letters = " \n._:+-|*@#0123456789rpbgyHV";

    [Fact]
    public void ACutOrChangedSourceParsesOrNamesItsMistake()
    {
        // A fixed seed repeats the same damage in the same files, so a failure can be reproduced.
        var random = new Random(4);
        foreach (string file in Directory.EnumerateFiles(Path.Combine(Zorvel.Testing.Repository.Root, "content", "levels")))
        {
            string source = File.ReadAllText(file);
            for (int i = 0; i < 400; i++)
            {
                // Even rounds cut the source and odd ones keep it whole; i % 4 then sets the
                // number of overwritten characters. Round 6 cuts and makes two hits, round 7 makes
                // three in the full text.
                char[] text = source[..(i % 2 == 0 ? random.Next(source.Length) : source.Length)].ToCharArray();
                for (int hits = i % 4; hits > 0 && text.Length > 0; hits--)
                    text[random.Next(text.Length)] = Letters[random.Next(Letters.Length)];
                try
                {
                    LevelText.Parse(new string(text));
                }
                catch (FormatException)
                {
                }
            }
        }
    }
}
