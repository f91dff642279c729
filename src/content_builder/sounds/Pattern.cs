/*
 * Turns words into notes, each with its first step and length, while Steps counts the grid so far.
 * The constructor checks bar lines and hands other words to Add, where a dash lengthens the last
 * note, a dot is a rest, and anything else starts a note. Symbols are kept as text, not checked
 * here.
 */
namespace Zorvel.ContentBuilder.Sounds;

/// <summary>A line of notes on a grid of equal steps. docs/sound.md describes the notation.</summary>
public sealed class Pattern
{
    /// <param name="stepsPerBar">What bar lines are checked against; 0 where there are no bars.</param>
    public Pattern(SoundNode source, int stepsPerBar)
    {
        foreach (string word in source.Words)
        {
            if (word != "|")
                Add(word, source);
            else if (stepsPerBar > 0 && Steps % stepsPerBar != 0)
                throw source.Mistake($"the bar line after step {Steps} does not close a bar of {stepsPerBar} steps");
        }

        if (Steps == 0)
            throw source.Mistake("there are no notes");
    }

    public List<(int Step, int Length, string Symbol)> Notes { get; } = [];

    public int Steps { get; private set; }

    void Add(string word, SoundNode source)
    {
        string[] parts = word.Split('*', 2);
        int length = 1;
        if (parts.Length == 2 && (!int.TryParse(parts[1], out length) || length is < 1 or > 256))
            throw source.Mistake($"\"{word}\" needs a length of 1 to 256 steps after the star");

        if (parts[0] == "-")
        {
            // The last note must end just here: in "C4 . -" it ends at step 1 while Steps is 2, so
            // the dash is refused.
            if (Notes is not [.., var last] || last.Step + last.Length != Steps)
                throw source.Mistake($"the dash at step {Steps + 1} has no note to hold");
            Notes[^1] = last with { Length = last.Length + length };
        }
        else if (parts[0] != ".")
        {
            Notes.Add((Steps, length, parts[0]));
        }

        // Rests and dashes move the grid on as well.
        Steps += length;
    }
}
