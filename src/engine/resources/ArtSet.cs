namespace Zorvel.Engine;

/// <summary>
/// The packaged art is drawn twice: at its own pixels per unit, and at half of them for screens that show a unit in a pixel
/// or less, where the finer set costs memory and time and shows nothing more. A host tells which it draws at.
/// </summary>
public static class ArtSet
{
    /// <summary>Above this many pixels to a unit, the finer set is drawn.</summary>
    public const float FullAbove = 1;

    /// <summary>Whether sprites draw from their pages at half the pixels per unit.</summary>
    public static bool IsHalf { get; private set; }

    /// <summary>Picks the set for a screen shown at this scale. A change frees every page, which then loads from the other set.</summary>
    public static void Follow(float pixelsPerUnit)
    {
        bool half = !(pixelsPerUnit > FullAbove);
        if (half == IsHalf)
            return;
        IsHalf = half;
        Resources.UnloadPages();
    }
}
