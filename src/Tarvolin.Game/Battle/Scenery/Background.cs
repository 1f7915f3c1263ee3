namespace Tarvolin.Game.Battle;

/// <param name="SpeedScale">How fast the layer scrolls compared with the ground.</param>
public readonly record struct BGScrollSpeed(SpriteRenderer SpriteRenderer, float SpeedScale);

/// <summary>A map's parallax layers. The template <c>backgrounds/MAP</c> is made of the pictures in <c>art/maps/MAP</c>.</summary>
public sealed class Background : Component
{
    private static readonly (string Name, float SpeedScale)[] Layers = [("sky", 0.02f), ("far", 0.15f), ("near", 0.4f), ("ground", 0.8f)];

    private string _map = "";

    public IReadOnlyList<BGScrollSpeed> SpriteScrolls { get; private set; } = [];

    protected override void Build() => SpriteScrolls =
    [
        .. Layers.Select((layer, depth) => new BGScrollSpeed(AddLayer(Sprite.Load($"maps/{_map}/{layer.Name}"), depth), layer.SpeedScale)),
    ];

    [Resource("backgrounds/")]
    private static Template? Load(string map) =>
        Sprite.Exists($"maps/{map}/sky") ? Templates.Of<Background>(background => background._map = map, map) : null;

    // A layer's view box is its place on the screen, counted down from the top.
    private SpriteRenderer AddLayer(Sprite sprite, int depth) => Node
        .Child<SpriteRenderer>(layer => (layer.Sprite, layer.Tiled, layer.Order) = (sprite, true, BattleOrder.Map + depth))
        .At(0, (Screen.Height / 2f - sprite.ViewBox.Centre.Y) / Screen.PixelsPerUnit);
}
