/*
 * Renders one tone at a time into a new mono buffer. Each oscillator layer adds itself to the
 * buffer, and the envelope then shapes the sum.
 */
namespace Zorvel.ContentBuilder.Sounds;

/// <summary>What an instrument is asked to play: a pitch, sliding to another while the note is held.</summary>
public readonly record struct Tone(int Pitch, int EndPitch, float Seconds);

/// <summary>Oscillators under one envelope.</summary>
public sealed class Instrument
{
    readonly Oscillator[] layers;
    readonly float attack, release, flutter;

    public Instrument(SoundNode source)
    {
        source.Allow("attack", "release", "flutter", "pitch", "layers");
        attack = source.Number("attack", 0.002f, 0.001f, 5);
        release = source.Number("release", 0.1f, 0.005f, 5);
        flutter = source.Number("flutter", 0, 0, 200);
        HitPitch = Pitch.Parse(source.Find("pitch")?.Text ?? "C4", source);
        layers = [.. source["layers"].Items.Select(layer => new Oscillator(layer))];
    }

    /// <summary>The pitch of a drum hit, which names none.</summary>
    public int HitPitch { get; }

    public float[] Play(Tone tone)
    {
        // The buffer outlasts the held time by the release, in which the tone dies away.
        var samples = new float[Pcm.Frames(tone.Seconds + release)];
        // The seed depends on the pitches alone, so a repeated tone gets the same noise. Layers
        // draw from it in turn, so their order matters.
        var noise = new Random(tone.Pitch * 128 + tone.EndPitch);
        foreach (var layer in layers)
            layer.AddTo(samples, tone, noise);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= Envelope((float)i / Pcm.Rate, tone.Seconds);
        return samples;
    }

    float Envelope(float time, float held)
    {
        float rise = Math.Min(time / attack, 1);
        float fall = Math.Clamp(1 - (time - held) / release, 0, 1);
        float beat = flutter > 0 ? 0.6f + 0.4f * MathF.Cos(MathF.Tau * flutter * time) : 1;
        // The fall is squared: halfway through the release it is 0.5, which leaves a quarter of
        // the gain.
        return rise * rise * (3 - 2 * rise) * fall * fall * beat;
    }
}
