namespace Tarvolin.Game.Level;

/// <summary>The collision layers of a board. Each board hands out the gate layers afresh, from <see cref="FirstGate"/> up.</summary>
public static class PuzzleLayers
{
    public const int Wall = 1;
    public const int Cup = 2;
    public const int Ball = 3;
    public const int Net = 4;
    public const int FirstGate = 5;

    public static LayerMask Gates => new(~0 << FirstGate);
}
