/*
 * Hands out pooled enemies by id and variant, from a lookup built once when the component is
 * created.
 */
namespace Tarvolin.Game.Battle;

public sealed class EnemyPool : Component
{
    private readonly Dictionary<(int Id, int NestedId), EnemyTypePoolData> _enemyPairs = [];

    public static EnemyPool Instance => Shared.Get<EnemyPool>();

    /// <summary>An enemy for the caller to place and initialise, or null when the table has no such variant.</summary>
    public Enemy? GetEnemy(int id, int nestedId)
    {
        if (!_enemyPairs.TryGetValue((id, nestedId), out var variant))
            return null;

        // A reused enemy may still have another scale or skin, so both are set at each spawn.
        var enemy = ThePool.Spawn(variant.EnemyTemplate, Node).Scaled(1).Get<Enemy>();
        enemy.SetSkin(variant.Skin);
        return enemy;
    }

    protected override void OnCreated()
    {
        // Only the first pool registers and fills its lookup.
        if (Shared.Find<EnemyPool>() is not null)
            return;

        Shared.Set(this);
        foreach (var pool in Resources.Require<EnemyPoolDatas>(EnemyPoolDatas.Path).EnemyPools)
        {
            // When an id and variant pair occurs again, the first entry stays.
            foreach (var variant in pool.EnemyTypePoolDatas)
                _enemyPairs.TryAdd((pool.ID, variant.NestedID), variant);
        }
    }
}
