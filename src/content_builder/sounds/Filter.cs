/*
 * Splits a signal into low and band parts, sample by sample. Tune must come before the first Pass,
 * as an untuned filter returns zeros; later calls keep the state, so sweeps run on smoothly.
 */
namespace Zorvel.ContentBuilder.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
public struct Filter
{
    float slope, scale, bandState, lowState;

    public void Tune(float hertz, float resonance)
    {
        slope = MathF.Tan(MathF.PI * hertz / Pcm.Rate);
        scale = 1 / (1 + slope * (slope + 1 / resonance));
    }

    public (float Low, float Band) Pass(float input)
    {
        float band = scale * (bandState + slope * (input - lowState));
        float low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
