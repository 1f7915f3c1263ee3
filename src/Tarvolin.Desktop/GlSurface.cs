using SkiaSharp;

namespace Tarvolin.Desktop;

/// <summary>A Skia canvas on the window's own framebuffer.</summary>
internal sealed class GlSurface : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    // Left alone, Skia would keep hundreds of megabytes of spare buffers, and of glyphs at every size that a zoom has passed through.
    private const int CacheBytes = 16 << 20;
    private const int GlyphBytes = 1 << 20;

    private readonly GRContext _context =
        GRContext.CreateGl(GRGlInterface.Create(), new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphBytes })
        ?? throw new PlatformNotSupportedException("OpenGL could not be started.");

    private readonly SKPictureRecorder _recorder = new();
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    public GlSurface() => _context.SetResourceCacheLimit(CacheBytes);

    public SKCanvas Begin(int width, int height)
    {
        // MonoGame changes GL state behind Skia's back.
        _context.ResetContext();
        if (_surface is null || _target?.Size != new SKSizeI(width, height))
        {
            Release();
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface.Canvas;
    }

    public void End() => _context.Flush();

    /// <summary>Records a frame of the given size for this surface, which <paramref name="draw"/> paints, to be shown later.</summary>
    public SKPicture Record(int width, int height, Action<SKCanvas, GRContext> draw)
    {
        draw(_recorder.BeginRecording(SKRect.Create(width, height)), _context);
        return _recorder.EndRecording();
    }

    public void Dispose()
    {
        Release();
        _recorder.Dispose();

        // The game's textures outlive the window, and must not call OpenGL when they go.
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
    }

    private void Release()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
