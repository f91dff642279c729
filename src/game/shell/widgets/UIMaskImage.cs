namespace Zorvel;

/// <summary>An image that shows only outside the <see cref="Mask"/> above it: a dimmed screen with a hole.</summary>
public class UIMaskImage : Image
{
    public UIMaskImage() => OutsideMask = true;
}
