using System.Diagnostics;
using SkiaSharp;

namespace Tarvolin.Engine.Rendering;

/// <summary>
/// Sprites as pixels. Each is rasterised at the window's scale times a power of two, so it is sharp at any window size while a
/// sprite that grows or shrinks needs only a few copies. A window cannot wait for much of that: what does not fit into its frame
/// is rasterised on other threads, and a blurrier copy stands in meanwhile.
/// </summary>
/// <param name="gpu">The window's; without one, every picture is sharp at once.</param>
internal sealed class TextureCache(GRContext? gpu) : IDisposable
{
    private const int SmallestLevel = -3, LargestLevel = 2, PreviewLevel = SmallestLevel - 1;
    private const int LongestSide = 4096;
    private const int MostPixelsInFrame = 200 * 200;
    private const double IdleSeconds = 5;
    private const long Budget = 16 << 20;

    private static readonly TimeSpan TimeInFrame = TimeSpan.FromMilliseconds(5);

    private readonly Dictionary<(Sprite Sprite, int Level), Texture> _textures = [];
    private readonly Dictionary<(Sprite Sprite, int Level), Task<SKImage>> _pending = [];
    private readonly Stopwatch _spentInFrame = new();
    private Texture? _blank;
    private float _windowScale;
    private long _bytes;
    private double _now, _nextSweep;

    /// <summary>While set, a picture not rasterised yet is only started on another thread, and a stand-in is returned.</summary>
    public bool IsAhead { get; set; }

    public void BeginFrame(float windowScale)
    {
        _now = Time.RealNow;
        _spentInFrame.Reset();
        if (windowScale != _windowScale)
            Dispose();
        else if (_bytes > Budget && _now >= _nextSweep)
            Evict(unusedSince: _now - IdleSeconds);
        _windowScale = windowScale;
        AddFinished();
    }

    public bool IsRasterising => _pending.Values.Any(work => !work.IsCompleted);

    public void AwaitPending()
    {
        Task.WaitAll([.. _pending.Values]);
        AddFinished();
    }

    /// <param name="scale">Window pixels to one pixel of the sprite.</param>
    public Texture Get(Sprite sprite, float scale)
    {
        var level = Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale / _windowScale) - 0.25f), SmallestLevel, LargestLevel);
        var texture = _textures.GetValueOrDefault((sprite, level)) ?? Make(sprite, level);
        texture.LastUsed = _now;
        return texture;
    }

    public void Dispose()
    {
        _pending.Clear();
        Evict(unusedSince: double.MaxValue);
        _blank?.Dispose();
        _blank = null;
    }

    private void AddFinished()
    {
        foreach (var (key, work) in _pending)
        {
            if (work.IsCompleted && _pending.Remove(key))
                AddRasterised(key, work.Result);
        }
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    private Texture Make(Sprite sprite, int level)
    {
        var size = sprite.Size * MathF.ScaleB(_windowScale, level);
        var (width, height) = (Side(size.X), Side(size.Y));
        var isPending = _pending.ContainsKey((sprite, level));
        var fitsFrame = !IsAhead && !isPending && width * height <= MostPixelsInFrame && _spentInFrame.Elapsed < TimeInFrame;
        if (gpu is not null && !fitsFrame && (StandIn(sprite) ?? (IsAhead ? Blank() : null)) is { } standIn)
        {
            if (!isPending)
                _pending[(sprite, level)] = Task.Run(() => sprite.Rasterise(width, height));
            return standIn;
        }

        _pending.Remove((sprite, level));
        _spentInFrame.Start();
        var texture = AddRasterised((sprite, level), sprite.Rasterise(width, height));
        _spentInFrame.Stop();
        return texture;
    }

    // Drawn nowhere: it stands in where a walk ahead finds a picture that has no preview yet.
    private Texture Blank() => _blank ??= new Texture(SKImage.Create(new SKImageInfo(1, 1)));

    private Texture? StandIn(Sprite sprite)
    {
        for (var level = LargestLevel; level >= PreviewLevel; level--)
        {
            if (_textures.TryGetValue((sprite, level), out var texture))
                return texture;
        }

        return sprite.Preview is { } preview ? Add((sprite, PreviewLevel), Upload(preview)) : null;
    }

    // The GPU has its own copy of the pixels, so ours can go.
    private Texture AddRasterised((Sprite, int) key, SKImage pixels)
    {
        if (gpu is null)
            return Add(key, pixels);

        using (pixels)
            return Add(key, Upload(pixels));
    }

    private SKImage Upload(SKImage pixels) => pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false);

    private Texture Add((Sprite, int) key, SKImage image)
    {
        var texture = _textures[key] = new Texture(image) { LastUsed = _now };
        _bytes += texture.Bytes;
        return texture;
    }

    private void Evict(double unusedSince)
    {
        _nextSweep = _now + 1;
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
