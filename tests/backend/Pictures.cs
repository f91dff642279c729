using SkiaSharp;

namespace Zorvel.Tests.Backend;

static class Pictures
{
    public static byte[] Encode(int size, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        using var bitmap = new SKBitmap(size, size);
        bitmap.Pixels = [.. Enumerable.Range(0, size * size).Select(i => new SKColor(((uint)i * 2654435761) | 0xff000000))];
        using var data = bitmap.Encode(format, 90);
        return data.ToArray();
    }
}
