namespace Zorvel.ContentBuilder.Sounds;

/// <summary>A sound as notes in time, ready to be mixed.</summary>
/// <param name="Level">The loudness of its loudest moment, in decibels below full scale.</param>
/// <param name="LoopSeconds">Where it starts again; 0 for a sound that plays once.</param>
/// <param name="Drive">How hard its peaks are rounded off, which gives a blast more body under the same ceiling.</param>
public sealed record Score(bool IsMusic, Track[] Tracks, float Level, float Reverb, double LoopSeconds, float Drive = 0)
{
    public static Score ReadEffect(SoundNode source, Func<SoundNode, Instrument> instruments)
    {
        source.Allow("level", "reverb", "loop", "drive", "tracks");
        Track[] tracks = [.. source["tracks"].Items.Select(track => ReadEffectTrack(track, instruments(track["play"])))];
        float level = source.Number("level", -21, -40, -12), reverb = source.Number("reverb", 0.15f, 0, 1);
        return new(false, tracks, level, reverb, source.Number("loop", 0, 0, 10), source.Number("drive", 0, 0, 5));
    }

    public static Score ReadMusic(SoundNode source, Func<SoundNode, Instrument> instruments)
    {
        source.Allow("level", "reverb", "tempo", "swing", "form", "chords", "tracks");
        var song = new Song(source);
        Track[] tracks = [.. source["tracks"].Items.Select(track => song.Arrange(track, instruments(track["play"])))];
        return new(true, tracks, source.Number("level", -26, -40, -20), source.Number("reverb", 0.3f, 0, 1), song.Seconds);
    }

    static Track ReadEffectTrack(SoundNode source, Instrument instrument)
    {
        source.Allow("play", "notes", "level", "wet", "at", "step", "fade");
        var track = new Track(source, instrument);
        float at = source.Number("at", 0, 0, 10), step = source.Number("step", 0.06f, 0.005f, 5), fade = source.Number("fade", 1, 0, 2);
        foreach (var (index, note) in new Pattern(source["notes"], 0).Notes.Index())
            track.Add(note.Symbol, at + note.Step * step, note.Length * step, MathF.Pow(fade, index), null);
        return track;
    }
}
