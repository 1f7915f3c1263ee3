namespace Tarvolin.Game.Level;

public sealed partial class BattleLevel
{
    // Front to back, in two staggered ranks, so that no health bar hides behind a head.
    private static readonly Vector2[] EnemySlots = [new(0.7f, -2.8f), new(2.2f, -1.6f), new(2.5f, -4.4f), new(4.2f, -2.6f), new(4.3f, -5)];

    protected override void Build()
    {
        PlayerPosition = Node.Child("Hero place").At(-3.5f, -2.9f);
        _enemyPositions = Array.ConvertAll(EnemySlots, slot => Node.Child("Enemy place").At(slot.X, slot.Y));
    }
}
