namespace Zorvel.ContentBuilder.Sounds;

/// <summary>Pitches are counted in semitones, with C4 at 60.</summary>
public static class Pitch
{
    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    /// <summary>Reads a note such as "C4", "F#5" or "Bb2".</summary>
    public static int Parse(string text, SoundNode where) => ReadLetter(text) is (var semitone, [>= '0' and <= '9' and var octave])
        ? semitone + 12 * (octave - '0' + 1)
        : throw where.Mistake($"\"{text}\" is not a note");

    /// <summary>Splits a leading note letter, with its sharp or flat, from the rest.</summary>
    public static (int Semitone, string Suffix)? ReadLetter(string text)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            return null;
        int semitone = "C D EF G A B".IndexOf(text[0]);
        return text switch
        {
            [_, '#', ..] => (semitone + 1, text[2..]),
            [_, 'b', ..] => (semitone - 1, text[2..]),
            _ => (semitone, text[1..]),
        };
    }
}
