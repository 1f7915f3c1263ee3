namespace Tarvolin.Game.Battle;

/// <summary>Where the fighters' feet are as a stage begins.</summary>
public static class BattlePlaces
{
    public static readonly Vector2 Hero = new(-3.5f, -2.9f);

    /// <summary>
    /// Front to back. Two that share a column are a body's height apart, so that neither covers the other. The distance
    /// from the hero decides how many turns a melee enemy walks: one for every two units beyond the first two.
    /// </summary>
    public static readonly IReadOnlyList<Vector2> Enemies =
        [new(0.55f, -2.9f), new(2.45f, -1.5f), new(2.45f, -4.7f), new(4.35f, -2.3f), new(4.35f, -5.5f)];
}
