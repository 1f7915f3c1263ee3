namespace Tarvolin.Game.Toolkit;

/// <summary>Scrolls the tiled image on its node. Only the first one alive does; a later one removes itself.</summary>
public sealed class BackgroundUIScroll : Component
{
    private Image? _image;

    /// <summary>Tiles per second of game time.</summary>
    public Vector2 OffsetSpeed { get; set; } = new(0.05f, 0.02f);

    protected override void OnCreated()
    {
        if (Shared.Find<BackgroundUIScroll>() is not null)
        {
            Remove();
            return;
        }

        Shared.Set(this);
        _image = Node.Find<Image>();
    }

    protected override void OnFrame() => _image?.TextureOffset += OffsetSpeed * Time.Delta;

    protected override void OnDestroyed() => _image?.TextureOffset = default;
}
