/*
 * Holds the channels of a sound at one fixed rate, measures and scales them, and writes them as a
 * WAV file. The arrays are not copied, so Scale changes the ones passed in. There must be at least
 * one channel, and all must be equally long, because the first sets the duration and the file
 * size.
 */
namespace Zorvel.ContentBuilder.Sounds;

/// <summary>Finished sound: for each channel, samples from -1 to 1.</summary>
public sealed class Pcm(float[][] channels)
{
    public const int Rate = 44100;

    public float[][] Channels => channels;

    public double Seconds => (double)channels[0].Length / Rate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public float Peak() => channels.Max(samples => Math.Max(samples.Max(), -samples.Min()));

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public float Loudness()
    {
        const int Window = Rate / 10;
        double most = 0;
        foreach (var samples in channels)
        {
            double energy = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                float leaving = i < Window ? 0 : samples[i - Window];
                // The sum takes in the new sample and drops the one 4410 back, so each step costs
                // the same whatever the window.
                energy += (double)samples[i] * samples[i] - (double)leaving * leaving;
                most = Math.Max(most, energy);
            }
        }

        // A shorter sound is still divided by the whole window: 2205 samples at 1 give about 0.71.
        return (float)Math.Sqrt(most / Window);
    }

    public void Scale(float gain)
    {
        foreach (var samples in channels)
        {
            for (int i = 0; i < samples.Length; i++)
                samples[i] *= gain;
        }
    }

    /// <summary>A 16-bit WAV file.</summary>
    public byte[] ToWav()
    {
        const int HeaderBytes = 44;
        int frameBytes = channels.Length * sizeof(short);
        var file = new byte[HeaderBytes + channels[0].Length * frameBytes];
        // The stream writes straight into the array, whose size is fixed beforehand.
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(Rate);
        writer.Write(Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderBytes);
        for (int i = 0; i < channels[0].Length; i++)
        {
            // Channels alternate within each frame. Samples must already lie within -1 to 1 to fit
            // 16 bits; 1 becomes 32767.
            foreach (var samples in channels)
                writer.Write((short)MathF.Round(samples[i] * short.MaxValue));
        }

        return file;
    }
}
