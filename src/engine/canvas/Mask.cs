namespace Zorvel.Engine;

/// <summary>
/// Cuts the children to this object's rectangle, for drawing and for input. A child whose graphic has
/// <see cref="Graphic.OutsideMask"/> keeps only what lies outside it.
/// </summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }
}
