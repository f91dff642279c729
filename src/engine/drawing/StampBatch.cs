using System.Numerics;
using SkiaSharp;

namespace Zorvel.Engine;

/// <summary>Many copies of one sprite, drawn in one call.</summary>
sealed class StampBatch
{
    public const int Capacity = 1024;

    // Skia takes whole arrays, so there is a set for each power of two and the unused rest is left empty.
    readonly Buffers?[] bySize = new Buffers?[BitOperations.Log2(Capacity) + 1];
    readonly Buffers pending = new(Capacity);
    int count;

    public void Add(Sprite sprite, Vector2 position, float width, float degrees, Color color)
    {
        if (count == Capacity || !(width > 0))
            return;
        var source = sprite.Source;
        pending.Sources[count] = source;
        pending.Places[count] = SKRotationScaleMatrix.CreateDegrees(width / source.Width, -degrees, position.X, -position.Y, source.Width / 2, source.Height / 2);
        pending.Colors[count++] = color.Native;
    }

    public int Count => count;

    public void Clear() => count = 0;

    /// <summary>
    /// Moves the stamps into <paramref name="target"/>, placed by <paramref name="matrix"/>, which must only turn, move and scale
    /// evenly. What does not fit is dropped, as it is when added.
    /// </summary>
    public void MoveTo(StampBatch target, in SKMatrix matrix)
    {
        float a = matrix.ScaleX, b = matrix.SkewY, x = matrix.TransX, y = matrix.TransY;
        for (int i = 0; i < count && target.count < Capacity; i++)
        {
            var place = pending.Places[i];
            target.pending.Places[target.count] = new SKRotationScaleMatrix(
                a * place.SCos - b * place.SSin, b * place.SCos + a * place.SSin, a * place.TX - b * place.TY + x, b * place.TX + a * place.TY + y);
            target.pending.Sources[target.count] = pending.Sources[i];
            target.pending.Colors[target.count++] = pending.Colors[i];
        }

        count = 0;
    }

    public void Flush(SKCanvas canvas, SKImage? image, SKSamplingOptions sampling, SKPaint paint)
    {
        if (count > 0 && image != null)
        {
            int size = (int)BitOperations.RoundUpToPowerOf2((uint)count);
            var buffers = bySize[BitOperations.Log2((uint)size)] ??= new Buffers(size);
            Fill(buffers.Sources, pending.Sources);
            Fill(buffers.Places, pending.Places);
            Fill(buffers.Colors, pending.Colors);
            canvas.DrawAtlas(image, buffers.Sources, buffers.Places, buffers.Colors, SKBlendMode.Modulate, sampling, paint);
        }

        count = 0;
    }

    void Fill<T>(T[] target, T[] source)
    {
        source.AsSpan(0, count).CopyTo(target);
        target.AsSpan(count).Clear();
    }

    sealed class Buffers(int size)
    {
        public SKRect[] Sources { get; } = new SKRect[size];

        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[size];

        public SKColor[] Colors { get; } = new SKColor[size];
    }
}
