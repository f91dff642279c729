namespace kestavLib;

public static class TextureTool
{
    /// <summary>A new texture of the pixels in a rectangle, counted from the bottom left.</summary>
    public static Texture CopyTexture(Texture _source, Rect _rect)
    {
        var copy = new Texture((int)_rect.Width, (int)_rect.Height);
        for (int y = 0; y < copy.Height; y++)
        {
            for (int x = 0; x < copy.Width; x++)
                copy.SetPixel(x, y, _source.GetPixel((int)_rect.X + x, (int)_rect.Y + y));
        }

        return copy;
    }
}
