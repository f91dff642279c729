namespace Zorvel.ContentBuilder.Sounds;

/// <summary>One named effect or piece of music, with the instruments it may play.</summary>
public sealed class SoundSource(string name, bool isMusic, SoundNode source, SoundNode instruments)
{
    const int ShortestMusicSeconds = 30;

    public string Name => name;

    public string OutputPath => $"game/Sound/{(isMusic ? "BGM" : "Effect")}/{name}.wav";

    /// <summary>Everything the sound depends on, so that editing an instrument remakes only the sounds that play it.</summary>
    public string Recipe => source + string.Concat(source["tracks"].Items.Select(track => FindInstrument(track["play"])));

    public Score ReadScore()
    {
        var score = isMusic ? Score.ReadMusic(source, ReadInstrument) : Score.ReadEffect(source, ReadInstrument);
        if (isMusic && score.LoopSeconds < ShortestMusicSeconds)
            throw source.Mistake($"music must run for {ShortestMusicSeconds} s, and this runs for {score.LoopSeconds:0.#} s");
        if (!score.Tracks.SelectMany(track => track.Notes).Any(note => note.Gain > 0))
            throw source.Mistake($"\"{name}\" is silent");
        return score;
    }

    Instrument ReadInstrument(SoundNode play) => new(FindInstrument(play));

    SoundNode FindInstrument(SoundNode play) =>
        instruments.Find(play.Text) ?? throw play.Mistake($"there is no instrument \"{play.Text}\"");
}
