/*
 * Turns a hero's stats into the text lines of a stat list. Each subclass hands the base a label, a
 * fallback and a reader; GetStat runs the reader against whichever CharacterStats is set at that
 * moment.
 */
namespace Tarvolin.Game.Battle.Stats;

/// <summary>One line of the hero's stat list.</summary>
/// <param name="fallback">What the line reads while it has no stats.</param>
public abstract class BaseStatUI(string nameStat, string fallback, Func<CharacterStats, string> read)
{
    /// <summary>
    /// Kept out of JSON, so it has to be assigned at run time; until then GetStat gives the
    /// fallback.
    /// </summary>
    [JsonIgnore] public CharacterStats? CharacterStats { get; set; }
    public required Sprite IconStat { get; init; }
    public string NameStat => nameStat;

    public virtual string GetStat() => CharacterStats is null ? fallback : read(CharacterStats);

    /// <summary>
    /// Rounds before the cast, which alone would truncate. Halves go to the even number: 12.5 gives
    /// 12%, 13.5 gives 14%.
    /// </summary>
    protected static string Percent(float percent) => $"{(int)Math.Round((double)percent)}%";
}

public sealed class StatUIMaxHP() : BaseStatUI("Max HP", "100", stats => stats.MaxHealth.ToString2());

public sealed class StatUIDefence() : BaseStatUI("Defense", "0", stats => stats.Defend.ToString2());

public sealed class StatUIAttack() : BaseStatUI("Attack", "20", stats => stats.Attack.ToString2());

public sealed class StatUICritChance() : BaseStatUI("Crit \r\nChange", "0%", stats => Percent(stats.CriticalRate * 100));

public sealed class StatUICritDamage() : BaseStatUI("Crit \r\nDamage", "0%", stats => Percent(stats.CriticalDamage * 100));

public sealed class StatUIEvasion() : BaseStatUI("Evasion", "0%", stats => Percent(stats.Evasion * 100));

public sealed class StatUIDamageReduction() : BaseStatUI("Damage \r\nReduction", "0%", stats => Percent(stats.DamageReduction));

public sealed class StatUILifeSteal() : BaseStatUI("Lifesteal", "0%", stats => Percent(stats.LifeSteal * 100));
