namespace Zorvel.ContentBuilder.Sounds;

/// <summary>The frame of a piece of music: its sections in playing order, with a chord to each bar of four beats.</summary>
public sealed class Song
{
    const float OffBeatGain = 0.82f;

    readonly Dictionary<string, Chord[]> sections;
    readonly string[] form;
    readonly double barSeconds, swing;

    public Song(SoundNode source)
    {
        barSeconds = 4 * 60.0 / source.Number("tempo", 120, 40, 240);
        swing = source.Number("swing", 0, 0, 0.5f);
        sections = source["chords"].Entries.ToDictionary(
            entry => entry.Name, entry => entry.Value.Words.Select(word => Chord.Parse(word, entry.Value)).ToArray());
        form = SectionNames(source["form"]);
    }

    public double Seconds => form.Sum(name => sections[name].Length) * barSeconds;

    /// <summary>Lays a track's pattern over each section it plays in, repeating it until the section is full.</summary>
    public Track Arrange(SoundNode source, Instrument instrument)
    {
        source.Allow("play", "notes", "level", "wet", "pan", "from", "in", "steps");
        var track = new Track(source, instrument);
        int stepsPerBar = (int)source.Number("steps", 8, 1, 32);
        var pattern = new Pattern(source["notes"], stepsPerBar);
        string[] playsIn = source.Find("in") is { } names ? SectionNames(names) : form;
        int firstBar = 0;
        foreach (string name in form)
        {
            if (playsIn.Contains(name))
            {
                if (sections[name].Length * stepsPerBar % pattern.Steps != 0)
                    throw source["notes"].Mistake($"{pattern.Steps} steps do not fill the section \"{name}\" evenly");
                Fill(track, pattern, stepsPerBar, firstBar, sections[name]);
            }

            firstBar += sections[name].Length;
        }

        return track;
    }

    void Fill(Track track, Pattern pattern, int stepsPerBar, int firstBar, Chord[] chords)
    {
        for (int offset = 0; offset < chords.Length * stepsPerBar; offset += pattern.Steps)
        {
            foreach (var (step, length, symbol) in pattern.Notes)
            {
                int at = offset + step;
                double start = Swung(4.0 * at / stepsPerBar), end = Swung(4.0 * (at + length) / stepsPerBar);
                float gain = at * 4 % stepsPerBar == 0 ? 1 : OffBeatGain;

                // Rounded, so that notes of one length are the same tone and are synthesised once.
                track.Add(symbol, firstBar * barSeconds + start, (float)Math.Round(end - start, 3), gain, chords[at / stepsPerBar]);
            }
        }
    }

    /// <summary>The time of a beat position, with the middle of each beat pushed late.</summary>
    double Swung(double beats) => (beats + swing * Math.Abs(beats - Math.Round(beats))) * barSeconds / 4;

    string[] SectionNames(SoundNode names) => names.Words.FirstOrDefault(name => !sections.ContainsKey(name)) is { } unknown
        ? throw names.Mistake($"the section \"{unknown}\" has no chords")
        : names.Words;
}
