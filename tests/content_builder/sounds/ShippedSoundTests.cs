/*
 * Mixes the sounds from the sources folder beside the test binaries and measures the resulting
 * samples. MixAll runs once for the static list that the tests share, and they only read from it.
 * Failing sounds are mostly gathered by name, so that an assertion on an empty list shows which
 * ones to look at.
 */
using System.Security.Cryptography;
using Zorvel.ContentBuilder;
using Zorvel.ContentBuilder.Sounds;

namespace Zorvel.Tests.ContentBuilder.Sounds;

public class ShippedSoundTests
{
    static readonly (string Name, Score Score, Pcm Pcm)[] Sounds = MixAll();

    [Fact]
    public void EverySoundIsAudibleAndItsOwn()
    {
        // The negated comparison also catches a loudness of NaN, which "<= 0.02f" would let
        // through.
        Assert.Empty(Sounds.Where(sound => !(sound.Pcm.Loudness() > 0.02f)).Select(sound => sound.Name));
        var alike = Sounds.GroupBy(sound => Convert.ToHexString(SHA256.HashData(sound.Pcm.ToWav())), sound => sound.Name);
        Assert.Empty(alike.Where(names => names.Count() > 1).SelectMany(names => names));
    }

    [Fact]
    public void MusicSitsBelowTheEffectsAndThreeOfThemOverItDoNotClip()
    {
        var music = Sounds.Where(sound => sound.Score.IsMusic).Select(sound => sound.Pcm).ToList();
        var effects = Sounds.Where(sound => !sound.Score.IsMusic).Select(sound => sound.Pcm).ToList();

        // This is the worst case, with peaks coinciding: music at 0.4 under three effects at 0.2
        // just reaches 1. The lower bound catches a mix that is far too quiet.
        Assert.InRange(music.Max(pcm => pcm.Peak()) + 3 * effects.Max(pcm => pcm.Peak()), 0.5f, 1);
        Assert.True(music.Max(pcm => pcm.Loudness()) < effects.Average(pcm => pcm.Loudness()));
        Assert.All(music, pcm => Assert.True(pcm.Seconds >= 30));
    }

    [Fact]
    public void SoundsThatPlayOnceStartAndEndInSilence() => Assert.Empty(
        from sound in Sounds
        where sound.Score.LoopSeconds == 0
        from samples in sound.Pcm.Channels
        where Math.Abs(samples[0]) > 0.001f || samples[^100..].Max(MathF.Abs) > 0.001f
        select sound.Name);

    [Fact]
    public void LoopsJoinAsSmoothlyAsTheyRun() => Assert.Empty(
        from sound in Sounds
        where sound.Score.LoopSeconds > 0
        from samples in sound.Pcm.Channels
        let largestStep = Enumerable.Range(1, 200).Max(back => Math.Abs(samples[^back] - samples[^(back + 1)]))
        where Math.Abs(samples[0] - samples[^1]) > largestStep + 0.0001f
        select sound.Name);

    static (string, Score, Pcm)[] MixAll()
    {
        var build = new ContentBuild(Path.Combine(AppContext.BaseDirectory, "sources"), "unused", "unused");
        return [.. from sound in SoundStep.Read(build) let score = sound.ReadScore() select (sound.Name, score, Mixer.Mix(score))];
    }
}
