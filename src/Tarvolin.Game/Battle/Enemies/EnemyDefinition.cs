/*
 * Turns entries of the enemy table into templates: loading a name finds its definition, and each
 * node made from the template gets a new enemy of the entry's class; a name not in the table gives
 * null.
 */
namespace Tarvolin.Game.Battle;

[Table(Path)]
internal sealed class EnemyTable : Dictionary<string, EnemyDefinition>
{
    public const string Path = "battle/enemies";

    [Resource("enemies/")]
    private static Template? Load(string name) => Resources.Require<EnemyTable>(Path).GetValueOrDefault(name)?.ToTemplate(name);
}

/// <summary>One entry of the enemy table, which is the template <c>enemies/NAME</c>.</summary>
internal sealed class EnemyDefinition
{
    public enum EnemyClass { EnemyMelee, EnemyRanged, BossMelee, BossRanged }

    public required EnemyClass Class { get; init; }
    public Enemy.EEnemyType EnemyType { get; init; }
    [RigName] public required string Rig { get; init; }

    /// <summary>What a ranged enemy fires.</summary>
    public Template? Bullet { get; init; }

    /// <summary>
    /// Enemies from one entry share this definition, so nothing belonging to a single enemy should
    /// be kept in it.
    /// </summary>
    public Template ToTemplate(string name) => new(name, node => node.Add(NewEnemy(), enemy => enemy.Definition = this));

    /// <summary>
    /// The last arm takes every other value, so a new class needs its own arm above it.
    /// </summary>
    private Enemy NewEnemy() => Class switch
    {
        EnemyClass.EnemyMelee => new EnemyMelee(),
        EnemyClass.EnemyRanged => new EnemyRanged(),
        EnemyClass.BossMelee => new BossMelee(),
        _ => new BossRanged(),
    };
}
