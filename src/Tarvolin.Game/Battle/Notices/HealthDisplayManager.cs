/*
 * Listens for spawn events and hangs a pooled health bar on the fighter's HealthBar node, yellow
 * for the hero and red for enemies. Once SetCharacter has run, the bar follows the fighter and
 * goes back to the pool by itself.
 */
namespace Tarvolin.Game.Battle;

public enum HealthBarColorType { Yellow, Red }

public readonly record struct HealthBarColor(HealthBarColorType Color, Tone Tone);

/// <summary>Gives every fighter a health bar as it spawns.</summary>
public sealed class HealthDisplayManager : Component
{
    private static readonly Template<UIHealthBar> HealthBarTemplate = Templates.Of<UIHealthBar>();

    private static readonly HealthBarColor[] HealthBarSprites =
        [new(HealthBarColorType.Yellow, Tone.Yellow), new(HealthBarColorType.Red, Tone.Red)];

    protected override void OnStarted()
    {
        // The hero posts this event again on revival, and so gets a new bar in place of the one
        // that left at its death.
        this.Listen<BaseCharacter>(EventID.OnPlayerSpawn, hero => SpawnBar(hero, HealthBarColorType.Yellow));
        this.Listen<BaseCharacter>(EventID.OnEnemySpawn, enemy => SpawnBar(enemy, HealthBarColorType.Red));
    }

    private static void SpawnBar(BaseCharacter character, HealthBarColorType color)
    {
        var bar = ThePool.Spawn(HealthBarTemplate, character.HealthBar).Scaled(1).At(0, 0);
        bar.SetColor(HealthBarSprites.First(entry => entry.Color == color).Tone);
        bar.SetCharacter(character);
    }
}
