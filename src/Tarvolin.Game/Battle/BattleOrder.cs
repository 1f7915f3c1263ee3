namespace Tarvolin.Game.Battle;

/// <summary>The drawing order of the battle, back to front.</summary>
public static class BattleOrder
{
    public const int Map = -100;
    public const int Shadows = -50;
    public const int BehindFighters = -10;
    public const int Bullets = 100;
    public const int Effects = 110;
    public const int Bars = 120;

    /// <summary>Whoever stands lower on the screen is nearer.</summary>
    public static int OfFighter(float feet, int layer) => Math.Clamp((int)(-feet * 8), 0, 49) + layer * 25;
}
