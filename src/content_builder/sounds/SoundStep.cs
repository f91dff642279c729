/*
 * Turns the sound descriptions into WAV files, with music and effects sharing one set of
 * instruments. Read gathers the sources one after another, and Run then hands each to the build in
 * parallel with a recipe text and a function that scores and mixes it. Mistakes travel as
 * exceptions until Report turns them into build errors.
 */
namespace Zorvel.ContentBuilder.Sounds;

/// <summary>Synthesises every effect and piece of music that content/sounds describes.</summary>
public sealed class SoundStep : IContentStep
{
    // Raise this when a change to the synthesiser alters what it makes.
    const string Revision = "1";

    /// <summary>
    /// The inner Report keeps one sound's mistake from stopping the others and from reaching
    /// Parallel.ForEach, which would wrap it in an AggregateException that the outer catch misses.
    /// The outer one is for mistakes thrown by Read.
    /// </summary>
    public void Run(ContentBuild build) => Report(build, () => Parallel.ForEach(Read(build), sound => Report(build, () =>
        build.Produce(sound.OutputPath, Revision + sound.Recipe, [], () => [(sound.OutputPath, Mixer.Mix(sound.ReadScore()).ToWav())]))));

    public static List<SoundSource> Read(ContentBuild build)
    {
        // Loaded when the first sound is added, so without sounds the file is not needed.
        var instruments = new Lazy<SoundNode>(() => SoundNode.Load(Path.Combine(build.SourceFolder, "sounds", "instruments.yaml")));
        List<SoundSource> sounds = [];
        foreach (var (folder, isMusic) in new[] { ("sounds/music", true), ("sounds/effects", false) })
        {
            foreach (var (name, source) in build.Sources(folder, "*.yaml").SelectMany(file => SoundNode.Load(file).Entries))
            {
                if (sounds.Exists(sound => sound.Name == name))
                    throw source.Mistake($"there is already a sound \"{name}\"");
                sounds.Add(new SoundSource(name, isMusic, source, instruments.Value));
            }
        }

        return sounds;
    }

    static void Report(ContentBuild build, Action work)
    {
        try
        {
            work();
        }
        catch (SoundSourceException mistake)
        {
            build.Error(mistake.File, mistake.Line, mistake.Message);
        }
    }
}
