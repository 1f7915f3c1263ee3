namespace Tarvolin.Game.Level;

/// <summary>The drawing order of the board and the hand, back to front. All of it lies above the battle.</summary>
internal static class PuzzleOrder
{
    public const int Backdrop = 200;
    public const int Rail = 201;
    public const int Gate = 202;
    public const int Ball = 203;
    public const int Net = 204;
    public const int Obstacle = 205;
    public const int Wall = 206;
    public const int Label = 207;
    public const int Cup = 208;
    public const int Hand = 209;
}
