/*
 * Instantiates the player from a template, makes it the chosen hero and keeps it in one field,
 * through which the static members reach it. Both Spawn overloads find the registered manager and
 * end in Create, or return null when there is none. Once the battle-end event has destroyed the
 * hero, Player reads null, so moving or destroying it again does nothing.
 */
namespace Tarvolin.Game.Battle;

/// <summary>Creates the chosen hero, and takes it away when the battle ends.</summary>
public sealed class PlayerSpawnManager : Component
{
    private static readonly Template PlayerTemplate = Templates.Of<Player>();

    private Player? _player;

    /// <summary>The hero created last, while it exists.</summary>
    public static Player? Player => Shared.Find<PlayerSpawnManager>()?._player is { } player && player.IsAlive() ? player : null;

    public static Player? Spawn(Vector2 position) => Shared.Find<PlayerSpawnManager>()?.Create(null, position);

    public static Player? Spawn(Node parent) => Shared.Find<PlayerSpawnManager>()?.Create(parent, parent.Position);

    public static Vector2 GetPlayerPos() => Player?.Node.Position ?? default;

    public static void MovePlayer(Vector2 position) => Player?.Node.Position = position;

    public static void DestroyPlayer() => Player?.Node.Destroy();

    protected override void OnCreated() => Shared.Set(this);

    protected override void OnStarted() => this.Listen(EventID.OnBattleEnd, DestroyPlayer);

    private static IEnumerable<BaseSkill> UnlockedSkills(HeroData heroData)
    {
        var saved = PlayerDataManager.PlayerData.GetHeroSavedData(heroData.HeroType);
        foreach (var (index, skill) in heroData.Skills.Index())
        {
            // Saved skills count from 1 and the list from 0, so the skill at index 0 reads saved
            // entry 1. Without saved data, or with the entry missing or locked, the skill is left
            // out.
            if (saved?.GetSkillData(index + 1) is not { IsUnlocked: true } savedSkill)
                continue;

            skill.SetLevel(savedSkill.Level);
            yield return skill;
        }
    }

    private Player Create(Node? parent, Vector2 position)
    {
        var heroData = PlayerDataManager.Instance.HeroesData.GetHeroData(DataManager.HeroChosen)!;
        _player = PlayerTemplate.Instantiate(parent, position).Get<Player>();
        _player.InitializeHero(heroData);
        _player.InitializeSkills([.. UnlockedSkills(heroData)]);
        return _player;
    }
}
