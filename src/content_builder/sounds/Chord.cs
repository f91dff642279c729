namespace Zorvel.ContentBuilder.Sounds;

/// <summary>The harmony of one bar, which accompanying patterns follow.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string text, SoundNode where) => Pitch.ReadLetter(text) switch
    {
        (var root, "") => new(root, [0, 4, 7]),
        (var root, "m") => new(root, [0, 3, 7]),
        (var root, "7") => new(root, [0, 4, 7, 10]),
        (var root, "m7") => new(root, [0, 3, 7, 10]),
        (var root, "maj7") => new(root, [0, 4, 7, 11]),
        (var root, "sus") => new(root, [0, 5, 7]),
        _ => throw where.Mistake($"\"{text}\" is not a chord"),
    };

    /// <summary>Every tone within the octave above <paramref name="lowest"/>, so that voices barely move between chords.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => Above(lowest, Root + interval));

    /// <summary>A tone by its degree: 1, 3 and 5, or 8, 10 and 12 an octave higher. Null for any other.</summary>
    public int? Tone(int degree, int lowest) => degree is 1 or 3 or 5 or 8 or 10 or 12
        ? Above(lowest, Root) + Intervals[degree % 7 / 2] + degree / 7 * 12
        : null;

    static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
