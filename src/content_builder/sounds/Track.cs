/*
 * Turns the note symbols of one track into timed tones with a gain. The constructor reads the
 * track's settings, and Song then calls Add for each note of the pattern. Add splits a symbol at
 * "+" into parts that sound together, Tones makes a glide of a part written "from>to", and Pitches
 * resolves the rest against the instrument or the chord.
 */
namespace Zorvel.ContentBuilder.Sounds;

/// <summary>One instrument's line in a sound, with its place in the mix.</summary>
public sealed class Track
{
    const float SoftHit = 0.45f;

    readonly SoundNode notes;
    readonly int lowest;
    readonly float level;

    public Track(SoundNode source, Instrument instrument)
    {
        Instrument = instrument;
        notes = source["notes"];
        lowest = Pitch.Parse(source.Find("from")?.Text ?? "G3", source);
        level = source.Number("level", 1, 0, 10);
        Pan = source.Number("pan", 0, -1, 1);
        Wet = source.Number("wet", 1, 0, 4);
    }

    public Instrument Instrument { get; }

    public float Pan { get; }

    /// <summary>This track's share of the sound's reverb.</summary>
    public float Wet { get; }

    public List<(double Start, Tone Tone, float Gain)> Notes { get; } = [];

    public void Add(string symbol, double start, float seconds, float gain, Chord? chord)
    {
        var tones = symbol.Split('+').SelectMany(part => Tones(part, seconds, chord)).ToList();
        // Dividing by the root of the count keeps the summed squares level: four tones at level 1
        // get 0.5 each. Only a symbol that is "o" alone is softened, not an "o" within a "+"
        // group.
        gain *= level * (symbol == "o" ? SoftHit : 1) / MathF.Sqrt(tones.Count);
        Notes.AddRange(tones.Select(tone => (start, tone, gain)));
    }

    IEnumerable<Tone> Tones(string symbol, float seconds, Chord? chord) => symbol.Split('>') switch
    {
        [var from, var to] => [new Tone(Pitch.Parse(from, notes), Pitch.Parse(to, notes), seconds)],
        _ => Pitches(symbol, chord).Select(pitch => new Tone(pitch, pitch, seconds)),
    };

    IEnumerable<int> Pitches(string symbol, Chord? chord)
    {
        if (symbol is "x" or "o")
            return [Instrument.HitPitch];
        if (symbol == "c" && chord != null)
            return chord.Voicing(lowest);
        // A number is a chord degree only when there is a chord that yields a tone for it;
        // anything else must parse as a pitch.
        return [int.TryParse(symbol, out int degree) && chord?.Tone(degree, lowest) is { } tone ? tone : Pitch.Parse(symbol, notes)];
    }
}
