using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorvel.Engine;

/// <summary>A picture. Pixel rows count from the bottom. A packaged one is decoded when it is first drawn or read.</summary>
public sealed class Texture : EngineObject
{
    const long MaxPixels = 40_000_000;
    const double KeepSeconds = 60;

    readonly string? file;
    SKBitmap? pixels;
    SKImage? image;
    Task<SKBitmap?>? decoding;
    double lastDrawn;

    /// <summary>A blank, transparent picture.</summary>
    public Texture(int width, int height)
    {
        pixels = new SKBitmap(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Unpremul);
        pixels.Erase(SKColors.Transparent);
    }

    internal Texture(string file) => this.file = file;

    Texture(SKBitmap pixels) => this.pixels = pixels;

    public int Width => image?.Width ?? Pixels.Width;

    public int Height => image?.Height ?? Pixels.Height;

    internal bool WasDrawnLately => Time.UnscaledElapsed - lastDrawn < KeepSeconds;

    internal SKImage? Image
    {
        get
        {
            lastDrawn = Time.UnscaledElapsed;
            if (image != null || IsGone)
                return image;
            if (file != null)
                Pixels.SetImmutable();
            image = Renderer.Upload(SKImage.FromBitmap(Pixels));
            if (file != null)
                DropPixels();
            return image;
        }
    }

    SKBitmap Pixels => pixels ??= (decoding != null ? decoding.Result : ReadFile()) ?? new SKBitmap(1, 1);

    /// <summary>A PNG or JPEG, or null when the bytes are not a whole picture of a sane size.</summary>
    public static Texture? Decode(byte[] bytes) => DecodePixels(bytes, SKAlphaType.Unpremul) is { } pixels ? new Texture(pixels) : null;

    /// <summary>Starts decoding on another thread, so that the first frame that draws the picture does not stall.</summary>
    public void Preload()
    {
        if (image == null && pixels == null)
            decoding ??= Task.Run(ReadFile);
    }

    /// <summary>Coordinates outside the picture read its nearest edge.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.GetPixel(Math.Clamp(x, 0, Width - 1), Height - 1 - Math.Clamp(y, 0, Height - 1));
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <summary>Samples at fractions of the width and height.</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        float x = u * Width, y = v * Height;
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        return Color.Lerp(
            Color.Lerp(GetPixel(left, bottom), GetPixel(left + 1, bottom), x - left),
            Color.Lerp(GetPixel(left, bottom + 1), GetPixel(left + 1, bottom + 1), x - left),
            y - bottom);
    }

    public void SetPixel(int x, int y, Color color)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height)
            return;
        var value = color.Native;
        var pixel = Pixels.GetPixelSpan().Slice((Height - 1 - y) * Pixels.RowBytes + x * 4, 4);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (value.Red, value.Green, value.Blue, value.Alpha);
        DropImage();
    }

    /// <summary>
    /// A new picture whose first pixel is this one's at <paramref name="origin"/> and whose rows run in the direction
    /// <paramref name="along"/>, which is one of the four axes. Beyond the edge it reads the edge.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Texture Cut(int width, int height, Vector2 origin, Vector2 along)
    {
        var cut = new Texture(width, height);
        var source = MemoryMarshal.Cast<byte, uint>(Pixels.GetPixelSpan());
        var target = MemoryMarshal.Cast<byte, uint>(cut.Pixels.GetPixelSpan());
        int startX = (int)MathF.Round(origin.X), startY = (int)MathF.Round(origin.Y);
        int stepX = (int)MathF.Round(along.X), stepY = (int)MathF.Round(along.Y);
        int stride = Width, lastRow = Height - 1, columns = cut.Width, rows = cut.Height;
        for (int row = 0; row < rows; row++)
        {
            var line = target.Slice((rows - 1 - row) * columns, columns);
            int x = startX - row * stepY, y = startY + row * stepX;
            for (int i = 0; i < line.Length; i++, x += stepX, y += stepY)
                line[i] = source[(lastRow - Math.Clamp(y, 0, lastRow)) * stride + Math.Clamp(x, 0, stride - 1)];
        }

        return cut;
    }

    /// <summary>A copy <paramref name="step"/> times smaller a side, each pixel the mean of a square of this one's; the last squares may be cut short.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Texture Reduced(int step)
    {
        var (width, height) = (Width, Height);
        var reduced = new Texture((width + step - 1) / step, (height + step - 1) / step);
        var source = Pixels.GetPixelSpan();
        var target = reduced.Pixels.GetPixelSpan();
        var sums = new uint[reduced.Width * 4];
        var counts = new uint[reduced.Width];
        for (int y = 0; y < height; y++)
        {
            var row = source.Slice(y * Pixels.RowBytes, width * 4);
            for (int x = 0; x < width; x++)
            {
                int cell = x / step;
                counts[cell]++;
                for (int channel = 0; channel < 4; channel++)
                    sums[cell * 4 + channel] += row[x * 4 + channel];
            }

            if (y % step != step - 1 && y != height - 1)
                continue;
            var line = target.Slice(y / step * reduced.Pixels.RowBytes, sums.Length);
            for (int index = 0; index < sums.Length; index++)
                line[index] = (byte)((sums[index] + counts[index / 4] / 2) / counts[index / 4]);
            Array.Clear(sums);
            Array.Clear(counts);
        }

        return reduced;
    }

    public byte[] EncodePng()
    {
        // One filter and light compression: the encoder's search for the best is slow on a camera's picture.
        using var view = Pixels.PeekPixels();
        using var data = view.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Paeth, 3))
            ?? throw new InvalidOperationException("The picture could not be encoded.");
        return data.ToArray();
    }

    /// <summary>Frees the memory of a packaged picture; it is decoded again when next drawn.</summary>
    public void Unload()
    {
        DropImage();
        if (file != null)
            DropPixels();
    }

    public override void DestroyNow()
    {
        base.DestroyNow();
        DropImage();
        DropPixels();
    }

    static SKBitmap? DecodePixels(byte[] bytes, SKAlphaType alpha)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg } || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return null;
        var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;
        bitmap.Dispose();
        return null;
    }

    SKBitmap? ReadFile() => file == null ? null : DecodePixels(File.ReadAllBytes(file), SKAlphaType.Premul);

    void DropImage()
    {
        image?.Dispose();
        image = null;
    }

    void DropPixels()
    {
        pixels?.Dispose();
        (pixels, decoding) = (null, null);
    }
}
