namespace Tarvolin.Game.Level;

public sealed partial class BattleLevel
{
    // Front to back, in two staggered ranks, so that no health bar hides behind a head.
    private static readonly Vector2[] EnemySlots = [new(1.2f, 0), new(2.6f, 0.9f), new(3.2f, -1.1f), new(4.3f, 0.1f), new(1.6f, -1.9f)];

    protected override void Build()
    {
        PlayerPosition = Node.Child("Hero place").At(-3.4f, 0);
        _enemyPositions = Array.ConvertAll(EnemySlots, slot => Node.Child("Enemy place").At(slot.X, slot.Y));
    }
}
