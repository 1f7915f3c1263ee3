namespace Tarvolin.Playtest;

/// <summary>A fight on the real arena without the level around it, for tests and pictures of the battle alone.</summary>
public sealed class Skirmish
{
    private readonly Sandbox _game;
    private readonly BattleArena _arena;
    private readonly MapData.MapType _map;
    private readonly List<(EventID Id, object? Payload)> _heard = [];

    /// <param name="skills">Whether the hero has all three skills at their last level, or none.</param>
    public Skirmish(Sandbox game, HeroType hero = HeroType.Hunter, bool skills = false, MapData.MapType map = MapData.MapType.City)
    {
        (_game, _map) = (game, map);
        Choose(hero, skills);
        DataManager.ChosenLevel = (int)map;
        _arena = new Node("Arena").Add<BattleArena>();
        foreach (var id in Enum.GetValues<EventID>())
            _arena.Listen<object?>(id, payload => _heard.Add((id, payload)));
        game.Step();
        _arena.PostEvent(EventID.OnBattleStart, 0.5f);
        Hero = PlayerSpawnManager.Spawn(BattlePlaces.Hero)!;
        game.Step(3);
        Hero.OnIdleAnimation(1);
    }

    public enum Foe { Walker = 1, Runner, Crawler, Bloater, Spitter, Thrower, Brute, Witch, Butcher, MummyKing, Professor }

    public Player Hero { get; }

    public bool IsOver => Count(EventID.OnCollectBalls) + Count(EventID.OnPlayerDie) > 0;

    /// <summary>Puts an enemy on the next free place of whatever arena there is.</summary>
    public static Enemy Spawn(Foe foe, MapData.MapType map, CharacterStats stats, int balls = 1)
    {
        var enemy = EnemyPool.Instance.GetEnemy((int)foe, (int)map)!;
        enemy.Node.Position = BattlePlaces.Enemies[TurnBaseManager.Instance.EnemySideCount];
        enemy.InitialiseStats(new EnemyData { Stats = stats, BallsDrop = balls });
        enemy.OnIdleAnimation(1);
        return enemy;
    }

    /// <summary>The payloads of every such event so far.</summary>
    public List<T> Heard<T>(EventID id) => [.. _heard.Where(heard => heard.Id == id).Select(heard => (T)heard.Payload!)];

    public int Count(EventID id) => _heard.Count(heard => heard.Id == id);

    public void Post(EventID id, object? payload = null) => _arena.PostEvent(id, payload);

    public Enemy Add(Foe foe, int health = 1_000_000, int attack = 10, int balls = 1)
    {
        var stats = new CharacterStats();
        stats.SetMaxHealth(health);
        stats.SetAttack(attack);
        return Spawn(foe, _map, stats, balls);
    }

    /// <summary>Starts the stage's turns, and forgets the events so far.</summary>
    public void Start()
    {
        _heard.Clear();
        Post(EventID.OnStageStart, 0f);
    }

    public void FightItOut()
    {
        Start();
        _game.WaitUntil(() => IsOver, "a stage clear or the hero's death", 300);
    }

    /// <summary>Waits until the hero's side has been given that many further turns.</summary>
    public void PlayRounds(int rounds)
    {
        var last = Count(EventID.OnPlayerTurn) + rounds;
        _game.WaitUntil(() => Count(EventID.OnPlayerTurn) >= last, $"{rounds} rounds", 15 * rounds);
    }

    public void Cast(int tier) => Hero.ForceAddPriorityAction(new CharacterSkillAction(Hero, tier), BaseCharacter.SkillPriority);

    /// <summary>Ends the battle and clears the arena away.</summary>
    public void End()
    {
        Post(EventID.OnBattleEnd);
        _game.Step();
        _arena.Node.DestroyNow();
        foreach (var bullet in _game.Runtime.Scenes.FindAll<Bullet>().ToList())
            bullet.Node.DestroyNow();
    }

    private static void Choose(HeroType hero, bool skills)
    {
        var record = new HeroSavedData(hero, level: 0, star: 0, isUnlocked: true);
        foreach (var skill in skills ? PlayerDataManager.Instance.HeroesData.GetHeroData(hero)!.Skills : [])
        {
            var saved = record.GetSkillData(skill.Tier)!;
            saved.OnUnlock();
            while (saved.Level < skill.MaxLevel - 1)
                saved.OnLevelUp();
        }

        var data = PlayerDataManager.PlayerData;
        data.SetHeroDatas([.. data.HeroDatas.Select(held => held.HeroType == hero ? record : held)]);
        DataManager.HeroChosen = hero;
    }
}
