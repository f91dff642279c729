namespace Zorvel;

static class Countdown
{
    /// <summary>Ten steps of 0.02 s do not quite add up to 0.2 s in floats.</summary>
    const float Rounding = 1e-5f;

    /// <summary>Takes a fixed step off a timer. True once it has run out.</summary>
    public static bool Step(ref float seconds) => (seconds -= Time.FixedDelta) <= Rounding;
}
