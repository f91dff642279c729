/*
 * Renders the notes of a score, sums them for each channel, adds the room, and scales the result
 * to its level. Perform plays each distinct tone once, and Sum mixes the buffers twice over: by
 * reverb share for the send, and by pan for each channel. Music ends as a loop, or else the silent
 * tail is cut.
 */
namespace Zorvel.ContentBuilder.Sounds;

/// <summary>Plays a score into samples: stereo for music, mono for an effect.</summary>
public static class Mixer
{
    // Music and three effects, all at their peaks together, still stay below full scale.
    public const float MusicPeak = 0.22f;
    /// <summary>
    /// The sum is 0.22 + 3 * 0.25 = 0.97.
    /// </summary>
    public const float EffectPeak = 0.25f;

    const float MusicRoomSeconds = 1.7f;
    const float EffectRoomSeconds = 1f;
    const float TailThreshold = 0.003f;
    const float FadeSeconds = 0.02f;

    public static Pcm Mix(Score score)
    {
        float room = score.IsMusic ? MusicRoomSeconds : EffectRoomSeconds;
        var notes = Perform(score);
        // The room's time is added so that the last echoes fit; a score without notes has only
        // that.
        int frames = notes.Select(note => note.Start + note.Samples.Length).DefaultIfEmpty().Max() + Pcm.Frames(room);
        var send = Sum(notes, frames, track => track.Wet * score.Reverb);
        var channels = new float[score.IsMusic ? 2 : 1][];
        for (int channel = 0; channel < channels.Length; channel++)
        {
            int side = channel * 2 - 1;
            // Side is -1 for the first channel and 1 for the second. A pan of 0.5 gives gains of
            // about 0.71 and 1.22, whose squares still add up to 2. Pan must stay within -1 to 1.
            var samples = Sum(notes, frames, track => MathF.Sqrt(1 + side * track.Pan));
            if (score.Drive > 0)
                Saturate(samples, score.Drive);
            Reverb.Add(send, samples, channel, room);
            RemoveRumble(samples);
            // Wrapping comes after the reverb, so the echoes carry over the join too.
            channels[channel] = score.LoopSeconds > 0 ? Wrap(samples, Pcm.Frames(score.LoopSeconds)) : Trim(samples);
        }

        var pcm = new Pcm(channels);
        // The smaller gain wins. An effect at level -20 aims for 0.1: with loudness 0.2 and peak
        // 0.8 the gains are 0.5 and 0.3125, so the peak decides. Silence is left as it is, since
        // its peak would be a divisor of 0.
        if (pcm.Peak() is > 0 and var peak)
            pcm.Scale(Math.Min(MathF.Pow(10, score.Level / 20) / pcm.Loudness(), (score.IsMusic ? MusicPeak : EffectPeak) / peak));
        return pcm;
    }

    static List<PlayedNote> Perform(Score score)
    {
        Dictionary<(Instrument, Tone), float[]> played = [];
        List<PlayedNote> notes = [];
        foreach (var track in score.Tracks)
        {
            foreach (var (start, tone, gain) in track.Notes)
            {
                // Notes with the same instrument and tone share one buffer, so nothing may write
                // to it; gain is applied in Sum.
                if (!played.TryGetValue((track.Instrument, tone), out var samples))
                    played[(track.Instrument, tone)] = samples = track.Instrument.Play(tone);
                notes.Add(new PlayedNote(track, Pcm.Frames(start), samples, gain));
            }
        }

        return notes;
    }

    static float[] Sum(List<PlayedNote> notes, int frames, Func<Track, float> share)
    {
        var sum = new float[frames];
        foreach (var (track, start, samples, gain) in notes)
        {
            float scale = gain * share(track);
            for (int i = 0; i < samples.Length; i++)
                sum[start + i] += samples[i] * scale;
        }

        return sum;
    }

    static void Saturate(float[] samples, float drive)
    {
        // With a peak of 1 and a drive of 2 the knee is 0.5, and the peak comes out near 0.48.
        float knee = samples.Max(MathF.Abs) / drive;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = knee * MathF.Tanh(samples[i] / knee);
    }

    /// <summary>What lies below hearing would only use up headroom.</summary>
    static void RemoveRumble(float[] samples)
    {
        const float Follow = MathF.Tau * 30 / Pcm.Rate;
        float drift = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            drift += Follow * (samples[i] - drift);
            samples[i] -= drift;
        }
    }

    /// <summary>What rings on past the end of a loop is heard over its start, so the join is like any other moment.</summary>
    static float[] Wrap(float[] samples, int frames)
    {
        var loop = new float[frames];
        // In a loop of 100 samples, sample 230 lands on 30, however often the tail goes round.
        for (int i = 0; i < samples.Length; i++)
            loop[i % frames] += samples[i];
        return loop;
    }

    static float[] Trim(float[] samples)
    {
        float threshold = samples.Max(MathF.Abs) * TailThreshold;
        int fade = Pcm.Frames(FadeSeconds);
        // The fade follows the last sample above the threshold and ends on exactly zero, so the
        // cut does not click.
        Array.Resize(ref samples, Array.FindLastIndex(samples, sample => MathF.Abs(sample) > threshold) + 1 + fade);
        for (int i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
        return samples;
    }

    readonly record struct PlayedNote(Track Track, int Start, float[] Samples, float Gain);
}
