namespace Zorvel;

/// <summary>A colour family of buttons, cards, gauges and ribbons.</summary>
public sealed record Tone(string Name, Color Dark)
{
    /// <summary>Confirm, claim, buy.</summary>
    public static readonly Tone Green = new("green", Color.Hex(0x1e7d2a));

    /// <summary>The one main call of a screen.</summary>
    public static readonly Tone Gold = new("gold", Color.Hex(0xb05e06));

    /// <summary>The player; secondary actions.</summary>
    public static readonly Tone Blue = new("blue", Color.Hex(0x1355b8));

    /// <summary>The opponent; close, danger.</summary>
    public static readonly Tone Red = new("red", Color.Hex(0xa3122f));

    public static readonly Tone Violet = new("violet", Color.Hex(0x25135f));

    /// <summary>Locked or spent.</summary>
    public static readonly Tone Grey = new("grey", Color.Hex(0x4d4a78));
}
