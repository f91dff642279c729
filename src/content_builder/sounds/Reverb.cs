namespace Zorvel.ContentBuilder.Sounds;

/// <summary>A soft room: damped echoes side by side, then smeared by all-pass stages.</summary>
public static class Reverb
{
    const float Damping = 0.35f;
    const float Diffusion = 0.6f;
    const float LowCutHertz = 250;

    // Keeps a dying echo out of the denormal range, where arithmetic is very slow.
    const float Floor = 1e-15f;

    static readonly int[] EchoDelays = [1009, 1201, 1361, 1523, 1693, 1871];
    static readonly int[] SmearDelays = [541, 379, 173];

    /// <summary>Adds the room's answer to <paramref name="input"/>; each channel gets a room of a slightly different size.</summary>
    public static void Add(float[] input, float[] output, int channel, float seconds)
    {
        var room = new float[input.Length];
        foreach (int delay in EchoDelays)
            AddEcho(input, room, delay + channel * 46, seconds);
        foreach (int delay in SmearDelays)
            Smear(room, delay + channel * 18);

        var lows = new Filter();
        lows.Tune(LowCutHertz, 0.5f);
        for (int i = 0; i < room.Length; i++)
            output[i] += (room[i] - lows.Pass(room[i]).Low) / EchoDelays.Length;
    }

    static void AddEcho(float[] input, float[] room, int delay, float seconds)
    {
        var line = new float[delay];
        float feedback = MathF.Pow(0.001f, delay / (seconds * Pcm.Rate)), damped = 0;
        for (int i = 0, at = 0; i < input.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            damped = line[at] * (1 - Damping) + damped * Damping;
            line[at] = input[i] + damped * feedback + Floor;
            room[i] += damped;
        }
    }

    static void Smear(float[] room, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < room.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float stored = room[i] + Diffusion * line[at];
            room[i] = line[at] - Diffusion * stored;
            line[at] = stored;
        }
    }
}
