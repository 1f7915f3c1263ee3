namespace Tarvolin.Game.Battle;

public sealed partial class TurnBaseManager
{
    private const int MaxDraws = 20;

    /// <summary>The leftmost opponent of the side that asks: enemies line up to the hero's right.</summary>
    public BaseCharacter? GetClosestTarget(Side side) =>
        (side == Side.PlayerSide ? _enemies : _players).Fighters.MinBy(fighter => fighter.Node.Position.X);

    public BaseCharacter? GetRandomEnemy() => EnemySideCount == 0 ? null : Rng.Game.Pick(_enemies.Members).ParentCharacter;

    public BaseCharacter? GetRandomEnemyExcept(BaseCharacter? enemy)
    {
        if (EnemySideCount <= 1)
            return _enemies.Fighters.FirstOrDefault(other => other != enemy);

        for (var draw = 0; draw < MaxDraws; draw++)
        {
            if (GetRandomEnemy() is { } candidate && candidate != enemy)
                return candidate;
        }
        return null;
    }

    public BaseCharacter? GetHighestHealthEnemy()
    {
        BaseCharacter? best = null;
        foreach (var enemy in _enemies.Fighters)
        {
            if (enemy.Stats.Health > (best?.Stats.Health ?? 0))
                best = enemy;
        }
        return best;
    }

    public BaseCharacter[] GetAllEnemies() => [.. _enemies.Fighters];

    /// <summary>Nearest first.</summary>
    public BaseCharacter[] GetAllEnemiesSorted(Vector2 position) =>
        [.. _enemies.Fighters.OrderBy(enemy => Vector2.DistanceSquared(enemy.Node.Position, position))];

    /// <summary>The middle of the enemies as they are drawn; there must be at least one.</summary>
    public Vector2 GetCenteredPosition() =>
        _enemies.Fighters.Aggregate(Vector2.Zero, (sum, enemy) => sum + enemy.FeetPosition) / EnemySideCount;
}
