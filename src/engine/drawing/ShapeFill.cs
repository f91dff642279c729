using SkiaSharp;

namespace Zorvel.Engine;

/// <summary>A sprite as a paint that a shape can be filled with, kept while the page and the place stay the same.</summary>
struct ShapeFill : IDisposable
{
    SKImage? page;
    SKRect source, target;
    SKShader? shader;

    public SKShader For(SKImage image, SKRect from, SKRect to, SKSamplingOptions sampling)
    {
        if (shader != null && ReferenceEquals(page, image) && source == from && target == to)
            return shader;
        shader?.Dispose();
        float x = to.Width / from.Width, y = to.Height / from.Height;
        (page, source, target) = (image, from, to);
        return shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling,
            SKMatrix.CreateScaleTranslation(x, y, to.Left - from.Left * x, to.Top - from.Top * y));
    }

    public void Dispose()
    {
        shader?.Dispose();
        (shader, page) = (null, null);
    }
}
