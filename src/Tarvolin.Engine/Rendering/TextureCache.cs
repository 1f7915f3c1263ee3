using SkiaSharp;

namespace Tarvolin.Engine.Rendering;

/// <summary>
/// Sprites as pixels. Each is rasterised at the window's scale times a power of two, so it is sharp at any window size while a
/// sprite that grows or shrinks needs only a few copies.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int LongestSide = 4096;
    private const long Budget = 48 << 20;

    private readonly Dictionary<(Sprite Sprite, int Level), Texture> _textures = [];
    private float _windowScale;
    private long _bytes;
    private long _frame;

    public void BeginFrame(float windowScale)
    {
        _frame++;
        if (windowScale != _windowScale)
            Dispose();
        else if (_bytes > Budget && _frame % 60 == 0)
            Evict(unusedSince: _frame - 600);
        _windowScale = windowScale;
    }

    /// <param name="scale">Window pixels to one pixel of the sprite.</param>
    public Texture Get(Sprite sprite, float scale)
    {
        var level = Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale / _windowScale) - 0.25f), -3, 2);
        if (!_textures.TryGetValue((sprite, level), out var texture))
        {
            var size = sprite.Size * MathF.ScaleB(_windowScale, level);
            _textures[(sprite, level)] = texture = new Texture(sprite.Rasterise(Side(size.X), Side(size.Y)));
            _bytes += texture.Bytes;
        }

        texture.LastUsed = _frame;
        return texture;
    }

    public void Dispose() => Evict(unusedSince: long.MaxValue);

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    private void Evict(long unusedSince)
    {
        foreach (var (key, texture) in _textures)
        {
            if (texture.LastUsed >= unusedSince)
                continue;

            _textures.Remove(key);
            _bytes -= texture.Bytes;
            texture.Dispose();
        }
    }
}

internal sealed class Texture(SKImage image) : IDisposable
{
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private SKShader? _tiles;
    private SKShader? _row;

    public SKImage Image => image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    public long Bytes => (long)Size.X * (long)Size.Y * 4;

    public long LastUsed { get; set; }

    public SKShader Tiles => _tiles ??= image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sampling);

    /// <summary>Repeats sideways only, so that the picture's bottom edge cannot bleed in as a line along its top.</summary>
    public SKShader Row => _row ??= image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp, Sampling);

    public void Dispose()
    {
        _tiles?.Dispose();
        _row?.Dispose();
        image.Dispose();
    }
}
