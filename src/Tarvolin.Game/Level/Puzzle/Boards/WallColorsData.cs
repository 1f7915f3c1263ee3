namespace Tarvolin.Game.Level;

public enum WallSegmentType { Main, Right, Shadow, Upper, Decor }

public sealed record WallSegmentColor(WallSegmentType WallSegmentType, Color Color);

/// <summary>The colours of a board's walls on one map.</summary>
public sealed class WallColorsData
{
    public WallSegmentColor[] WallColors { get; init; } = [];
}
