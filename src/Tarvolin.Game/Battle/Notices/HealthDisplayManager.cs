namespace Tarvolin.Game.Battle;

public enum HealthBarColorType { Yellow, Red }

/// <summary>Gives every fighter a health bar as it spawns.</summary>
public sealed class HealthDisplayManager : Component
{
    private static readonly Template<UIHealthBar> HealthBarTemplate = Templates.Of<UIHealthBar>();

    protected override void OnStarted()
    {
        this.Listen<BaseCharacter>(EventID.OnPlayerSpawn, hero => SpawnBar(hero, HealthBarColorType.Yellow));
        this.Listen<BaseCharacter>(EventID.OnEnemySpawn, enemy => SpawnBar(enemy, HealthBarColorType.Red));
    }

    private static void SpawnBar(BaseCharacter character, HealthBarColorType color)
    {
        var bar = ThePool.Spawn(HealthBarTemplate, character.HealthBar).Scaled(1).At(0, 0);
        bar.SetColor(color);
        bar.SetCharacter(character);
    }
}
