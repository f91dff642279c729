/*
 * Writes small YAML sources to a temporary folder, reads them back through SoundStep and checks
 * the scores, samples or mistakes that come out. Read is the way in for the tests: it replaces the
 * same two files on each call, so a test can edit a sound by calling it twice. xUnit makes a new
 * instance for each test case, which gives it a folder of its own until Dispose.
 */
using Zorvel.ContentBuilder;
using Zorvel.ContentBuilder.Sounds;

namespace Zorvel.Tests.ContentBuilder.Sounds;

public sealed class SynthesiserTests : IDisposable
{
    const string Instruments = "pure: {layers: [{wave: sine}]}\nhiss: {layers: [{wave: noise}]}";
    const string Tune = "tune:\n  tempo: 60\n  form: a a a a\n  chords: {a: Am G7}\n  tracks:\n    - ";

    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ANoteSoundsAtItsPitch()
    {
        float[] samples = Mixer.Mix(Read("effects", "a: {tracks: [{play: pure, notes: A4, step: 2}]}")[0].ReadScore()).Channels[0];

        // Counts upward zero crossings over one second, starting half a second in to leave out the
        // start of the note. A4 is 440 Hz, and a cycle cut off at either end may shift the count
        // by one.
        Assert.InRange(Enumerable.Range(Pcm.Rate / 2, Pcm.Rate).Count(i => samples[i] <= 0 && samples[i + 1] > 0), 439, 441);
    }

    [Fact]
    public void APatternRepeatsAndFollowsTheChords()
    {
        var score = Read("music", Tune + "{play: pure, from: C3, steps: 4, notes: 1 - 10 c}")[0].ReadScore();

        // Four rounds of two chords, with four one-second beats to a chord, make 4 * 2 * 4 = 32
        // seconds.
        Assert.Equal(32, score.LoopSeconds);
        Assert.Equal(
            [(0, 57), (2, 72), (3, 57), (3, 48), (3, 52), (4, 55), (6, 71), (7, 55), (7, 59), (7, 50), (7, 53), (8, 57)],
            score.Tracks[0].Notes.Take(12).Select(note => ((int)note.Start, note.Tone.Pitch)));
    }

    [Fact]
    public void OnlyEditedSoundsAreMadeAgainAndTheRestComeOutTheSame()
    {
        const string Effects = "a: {tracks: [{play: pure, notes: C5}]}\nb: {tracks: [{play: hiss, notes: x}]}";
        var before = Read("effects", Effects);
        var after = Read("effects", "# A comment\n" + Effects, Instruments.Replace("sine", "saw"));

        // Only "a" plays the instrument that changed. The added comment moves "b" down a line,
        // which must not alter its recipe.
        Assert.NotEqual(before[0].Recipe, after[0].Recipe);
        Assert.Equal(before[1].Recipe, after[1].Recipe);
        Assert.Equal(Mixer.Mix(before[1].ReadScore()).ToWav(), Mixer.Mix(after[1].ReadScore()).ToWav());
    }

    [Theory]
    [InlineData("effects", "a:\n  tracks:\n    - {play: tuba, notes: C4}", 3, "no instrument")]
    [InlineData("effects", "a:\n  tracks:\n    - {play: pure, notes: C4 H4}", 3, "not a note")]
    [InlineData("effects", "a:\n  tracks:\n    - {play: pure, notes: . -}", 3, "no note to hold")]
    [InlineData("effects", "a:\n  tracks:\n    - {play: pure, notes: .}", 1, "silent")]
    [InlineData("effects", "a:\n  levle: -20", 2, "not one of")]
    [InlineData("effects", "a:\n  level: 6\n  tracks: []", 2, "must be a number")]
    [InlineData("effects", "a: {}\na: {}", 2, "Duplicate")]
    [InlineData("music", Tune + "{play: pure, notes: C4*7 | C4*9}", 6, "bar line")]
    [InlineData("music", Tune + "{play: pure, notes: C4*3}", 6, "evenly")]
    [InlineData("music", Tune + "{play: pure, notes: C4, in: b}", 6, "no chords")]
    [InlineData("music", "short: {form: a, chords: {a: C}, tracks: [{play: pure, notes: c}]}", 1, "30 s")]
    public void AMistakeNamesItsFileAndLine(string kind, string text, int line, string message)
    {
        // Reading and scoring share the lambda, so a mistake may surface at either stage.
        var mistake = Assert.Throws<SoundSourceException>(() => Read(kind, text)[0].ReadScore());

        Assert.Equal(("test.yaml", line), (Path.GetFileName(mistake.File), mistake.Line));
        Assert.Contains(message, mistake.Message);
    }

    List<SoundSource> Read(string kind, string text, string instruments = Instruments)
    {
        // Creating the nested folder also creates "sounds", which the next write needs.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "sounds", kind)).FullName, "test.yaml"), text);
        File.WriteAllText(Path.Combine(folder, "sounds", "instruments.yaml"), instruments);
        return SoundStep.Read(new ContentBuild(folder, "unused", "unused"));
    }
}
