/*
 * Spawns the hero and walks him to his place, and turns a stage's enemy list into enemies that
 * walk in from the right. InitEnemyStage has to run before InitEnemies, which spawns from the list
 * it stores. The hero's walk moves him frame by frame from wherever he stands, so it serves both
 * his entrance and his return between stages.
 */
namespace Tarvolin.Game.Level;

// Puts the hero and each stage's enemies on the field.
public sealed partial class BattleLevel
{
    private const float HeroSpawnDistance = 4;
    private const float WalkInTime = 2;
    private const float WalkBackTime = 1.5f;
    private const float EnemyWalkDelay = 1.25f;
    private const float EnemyWalkTime = 1;
    private const float EnemyWalkPace = 2;

    private Node[] _enemyPositions = [];
    private List<StageEnemyData> _stageEnemyList = [];

    /// <summary>Where the hero stands while fighting.</summary>
    public Node PlayerPosition { get; private set; } = null!;

    /// <summary>The enemies' places, taken in spawn order.</summary>
    public IReadOnlyList<Node> EnemyPositions => _enemyPositions;

    /// <summary>Walks the hero to its place in <paramref name="time"/> seconds.</summary>
    public void InitPlayer(float time) => Run(WalkHero(time));

    public void InitPlayer(Node parent) => PlayerSpawnManager.Spawn(parent);

    public void InitEnemyStage() => _stageEnemyList = _stageData?.EnemyList ?? [];

    private void BringHeroIn()
    {
        PlayerSpawnManager.Spawn(PlayerPosition.Position - Vector2.UnitX * HeroSpawnDistance);
        InitPlayer(WalkInTime);
    }

    private IEnumerable<Wait> WalkHero(float time)
    {
        var origin = PlayerSpawnManager.GetPlayerPos();
        var way = PlayerPosition.Position - origin;
        var distance = way.Length();
        // The speed is fixed at the start: 4 units in 2 seconds advance 0.04 in a frame of 0.02
        // seconds. A hero already in place skips the loop, so a zero vector is never normalized.
        for (var travelled = 0f; travelled < distance;)
        {
            travelled += distance / time * Time.Delta;
            PlayerSpawnManager.MovePlayer(origin + way.Normalized() * travelled);
            yield return Wait.Frame;
        }
    }

    private void InitEnemies()
    {
        var slots = new Queue<Node>(_enemyPositions);
        // An entry with amount 3 yields its enemy three times. Negative amounts become 0, because
        // Repeat throws on them.
        foreach (var data in _stageEnemyList.SelectMany(entry => Enumerable.Repeat(entry.EnemyData, Math.Max(0, entry.Amount))))
        {
            // Places are checked first, so no enemy is taken from the pool without one, and an
            // enemy that the pool lacks uses up no place.
            if (slots.Count == 0 || EnemyPool.Instance.GetEnemy(data.ID, data.NestedID) is not { } enemy)
                continue;

            var place = slots.Dequeue().Position;
            enemy.Node.Position = place + Vector2.UnitX * ENEMY_SPAWN_DISTANCE;
            enemy.InitialiseStats(data);
            After(Wait.Seconds(EnemyWalkDelay), () => EnemyMoveIn(enemy, place));
        }
    }

    private static void EnemyMoveIn(Enemy enemy, Vector2 place)
    {
        // The enemy may have been killed during the delay before its walk.
        if (enemy.IsDead)
            return;

        enemy.OnMoveAnimation(EnemyWalkPace);
        enemy.Node.TweenPosition(place, EnemyWalkTime).Eased(Ease.OutSine);
    }
}
