/*
 * Gives skills their level tables and the behaviour that follows from them. Chance skills roll
 * against the current row's rate, and split into attack skills, which fire a bullet when
 * performed, and ratio skills, which expose a plain stat. Stat skills have a table without a
 * chance and keep the base's refusal to be cast. In each family the row comes from the clamped
 * Row, and the text is built by replacing placeholders on top of the base's text.
 */
namespace Tarvolin.Game.Battle;

/// <param name="Rate">The chance, in percent.</param>
public readonly record struct SkillLevel(int Rate, int Stat, CurrencyAmount[] CurrencyAmounts);

public readonly record struct StatLevel(int Stat, CurrencyAmount[] CurrencyAmounts);

/// <summary>A skill that is cast by chance.</summary>
public abstract class BaseChanceSkill(HeroType heroType, int tier, string name, string detail) : BaseSkill(heroType, tier, name, detail)
{
    /// <summary>
    /// Reading gives a fresh array, so a caller that replaces a row changes its own copy and not
    /// the skill's table. The price arrays inside the rows are still shared.
    /// </summary>
    public SkillLevel[] SkillLevels { get => [.. field]; init; } = [];

    public override int MaxLevel => SkillLevels.Length;

    /// <summary>
    /// The table needs at least one row: with none, Row would clamp between 0 and -1, which throws.
    /// </summary>
    protected SkillLevel Current => SkillLevels[Row];

    public float GetRate() => Current.Rate / 100f;

    public int GetPrintedRate() => Current.Rate;

    public override bool IsPerform() => Rng.Game.Value() <= GetRate();

    public override CurrencyAmount[] GetCosts() => Current.CurrencyAmounts;

    /// <summary>
    /// With rates of 10, 12, 15 and 17 the placeholder becomes 10/12/15/17, the current level's
    /// number in colour.
    /// </summary>
    public override string GetStringDetail() => base.GetStringDetail().Replace(PERCENT_STRING, Ladder(SkillLevels.Select(row => row.Rate)));

    /// <summary>
    /// Each row gets the default price of 40 books and 80 coins; a skill with other prices has to
    /// build its rows itself.
    /// </summary>
    protected static SkillLevel[] Rows(params (int Rate, int Stat)[] rows) =>
        [.. rows.Select(row => new SkillLevel(row.Rate, row.Stat, Price()))];

    /// <summary>A cast waits for its bullet to land; without one, this lets the hero's turn go on.</summary>
    protected void EndCastWithoutBullet() => Character?.AttackBehaviour?.FinishAttack();
}

/// <summary>Fires a special bullet ahead of an attack.</summary>
public abstract class BaseAttackSkill(HeroType heroType, int tier, string name, string detail)
    : BaseChanceSkill(heroType, tier, name, detail)
{
    private const string PROJECTILES_STRING = "'projectiles'";
    private const string DAMAGE_STRING = "'damage'";

    [JsonInclude] protected int _projectiles = 1;

    public Template? Bullet { get; init; }

    /// <summary>
    /// A factor for the attack call, so a stat of 125 gives 1.25; GetPrintedDamage keeps the 125
    /// for display.
    /// </summary>
    public float GetDamage() => Current.Stat / 100f;

    public int GetPrintedDamage() => Current.Stat;

    public int GetProjectiles() => _projectiles;

    /// <summary>
    /// A placeholder that the text lacks is simply not replaced, so skills may leave out any of
    /// them.
    /// </summary>
    public override string GetStringDetail() => base.GetStringDetail()
        .Replace(DAMAGE_STRING, Ladder(SkillLevels.Select(row => row.Stat)))
        .Replace(PROJECTILES_STRING, $"{_projectiles}");

    /// <summary>
    /// A hero without a ranged behaviour can't fire, so the attack is finished at once and the turn
    /// doesn't hang.
    /// </summary>
    public override void Perform()
    {
        if (Character?.AttackBehaviour is AttackRangedBehaviour ranged)
            Fire(ranged);
        else
            EndCastWithoutBullet();
    }

    /// <summary>
    /// The hook for skills that aim in another way; it is reached only with a ranged behaviour.
    /// </summary>
    protected virtual void Fire(AttackRangedBehaviour ranged) => ranged.NormalAttack(Bullet, GetDamage());
}

/// <summary>Has an effect of some size, by chance.</summary>
public abstract class BaseRatioSkill(HeroType heroType, int tier, string name, string detail)
    : BaseChanceSkill(heroType, tier, name, detail)
{
    public int GetStat() => Current.Stat;

    public override string GetStringDetail() => base.GetStringDetail().Replace(STAT_STRING, Ladder(SkillLevels.Select(row => row.Stat)));
}

/// <summary>Changes the hero's stats, and is never cast.</summary>
public abstract class BaseStatSkill(HeroType heroType, int tier, string name, string detail, int[] stats)
    : BaseSkill(heroType, tier, name, detail)
{
    [JsonInclude] private StatLevel[] _statLevels = [.. stats.Select(stat => new StatLevel(stat, Price()))];

    public override int MaxLevel => _statLevels.Length;

    /// <summary>
    /// The same whole number as GetPrintedStat, not a fraction as GetDamage gives.
    /// </summary>
    public float GetStat() => GetPrintedStat();

    public int GetPrintedStat() => _statLevels[Row].Stat;

    public override CurrencyAmount[] GetCosts() => _statLevels[Row].CurrencyAmounts;

    public override string GetStringDetail() => base.GetStringDetail().Replace(STAT_STRING, Ladder(_statLevels.Select(row => row.Stat)));
}
