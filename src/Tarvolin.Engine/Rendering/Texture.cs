using SkiaSharp;

namespace Tarvolin.Engine.Rendering;

/// <summary>One sprite at one size.</summary>
internal sealed class Texture(SKImage image) : IDisposable
{
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    /// <summary>For a texture that lies pixel for pixel on the window. Filtering is a third of the cost where the GPU is software.</summary>
    public static readonly SKSamplingOptions Unfiltered = new(SKFilterMode.Nearest);

    private readonly SKShader?[] _tilings = new SKShader?[4];

    public SKImage Image => image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    public long Bytes => (long)Size.X * (long)Size.Y * 4;

    public double LastUsed { get; set; }

    /// <param name="isOneRow">Repeats sideways only, so that the picture's bottom edge cannot bleed in as a line along its top.</param>
    public SKShader Tiles(bool isOneRow, bool isPixelForPixel) => _tilings[(isOneRow ? 1 : 0) + (isPixelForPixel ? 2 : 0)] ??=
        image.ToShader(
            SKShaderTileMode.Repeat,
            isOneRow ? SKShaderTileMode.Clamp : SKShaderTileMode.Repeat,
            isPixelForPixel ? Unfiltered : Sampling);

    public void Dispose()
    {
        foreach (var tiling in _tilings)
            tiling?.Dispose();
        image.Dispose();
    }
}
