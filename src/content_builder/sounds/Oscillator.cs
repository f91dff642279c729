namespace Zorvel.ContentBuilder.Sounds;

/// <summary>One layer of an instrument: a wave that follows the note's pitch and dies away at its own pace.</summary>
public sealed class Oscillator
{
    // Pitch and filter move slowly, so they are worked out once for this many samples.
    const int ControlBlock = 16;
    const float HighestHertz = 16000;
    const float Inaudible = 1e-4f;
    const float VibratoHertz = 5.5f;

    readonly Wave wave;
    readonly float ratio, level, decay, bend, bendTime, vibrato, bright, mellow, resonance;

    public Oscillator(SoundNode source)
    {
        source.Allow("wave", "ratio", "level", "decay", "bend", "bendTime", "vibrato", "bright", "mellow", "resonance");
        if (!Enum.TryParse(source.Find("wave")?.Text ?? "sine", ignoreCase: true, out wave) || !Enum.IsDefined(wave))
            throw source.Mistake("\"wave\" must be sine, saw, square or noise");
        ratio = source.Number("ratio", 1, 0.1f, 200);
        level = source.Number("level", 1, 0, 10);
        decay = source.Number("decay", float.PositiveInfinity, 0.001f, 10);
        bend = source.Number("bend", 0, -48, 48);
        bendTime = source.Number("bendTime", 0.03f, 0.001f, 10);
        vibrato = source.Number("vibrato", 0, 0, 12);
        bright = source.Number("bright", 1, 1, 100);
        mellow = source.Number("mellow", float.PositiveInfinity, 0.001f, 10);
        resonance = source.Number("resonance", 0.7f, 0.3f, 30);
    }

    enum Wave { Sine, Saw, Square, Noise }

    /// <summary>Adds this layer of a tone to <paramref name="samples"/>.</summary>
    public void AddTo(float[] samples, Tone tone, Random noise)
    {
        var filter = new Filter();
        float phase = 0, gain = level, fall = MathF.Exp(-1 / (decay * Pcm.Rate));
        for (int start = 0; start < samples.Length && gain > Inaudible; start += ControlBlock)
        {
            float time = (float)start / Pcm.Rate;
            float hertz = ratio * Pitch.Hertz(PitchAt(tone, time));
            if (hertz > HighestHertz && wave != Wave.Noise)
                continue;
            float step = hertz / Pcm.Rate;
            if (wave != Wave.Sine)
                filter.Tune(Math.Min(hertz * (1 + (bright - 1) * MathF.Exp(-time / mellow)), HighestHertz), resonance);

            // A low band of noise holds less energy than a high one; this evens them out.
            float noiseGain = MathF.Sqrt(0.5f / (step * resonance));
            for (int i = start; i < Math.Min(start + ControlBlock, samples.Length); i++)
            {
                samples[i] += gain * wave switch
                {
                    Wave.Sine => MathF.Sin(MathF.Tau * phase),
                    Wave.Saw => filter.Pass(Saw(phase, step)).Low,
                    Wave.Square => filter.Pass(Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step)).Low,
                    _ => filter.Pass(noise.NextSingle() * 2 - 1).Band * noiseGain,
                };
                gain *= fall;
                phase += step;
                if (phase >= 1)
                    phase -= 1;
            }
        }
    }

    float PitchAt(Tone tone, float time) => float.Lerp(tone.Pitch, tone.EndPitch, Math.Min(time / tone.Seconds, 1))
        + bend * MathF.Exp(-time / bendTime)
        + vibrato * Math.Min(time * 4, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);

    /// <summary>A sawtooth whose jump is rounded off over one sample each way, which keeps it from aliasing.</summary>
    static float Saw(float phase, float step)
    {
        float after = Math.Max(1 - phase / step, 0), before = Math.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}
