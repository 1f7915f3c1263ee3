/*
 * Pins the arithmetic of a single hit: defence, crits, evasion, blocks, reflection, life steal and
 * the modifiers of stats. The constructor gives the hero round figures, 1000 health, 100 attack
 * and no defence, so that expected losses read as percentages. Most tests set a few stats on
 * either side and measure a hit with Loss, which calls DealDamage directly, with no turns running.
 */
using static Tarvolin.Playtest.Skirmish;

namespace Tarvolin.Tests.Battle;

public sealed class DamageTests : IDisposable
{
    private readonly Sandbox _game = new();
    private readonly Skirmish _fight;

    public DamageTests()
    {
        _fight = new Skirmish(_game);
        Hero.HeroStats.SetMaxHealth(1000);
        Hero.HeroStats.SetAttack(100);
        Hero.HeroStats.SetDefend(0);
        // The base figures reach the stats used in battle only through this call, so it follows
        // the setters; current health is separate and is set after it.
        Hero.InitializeStats();
        Hero.SetHealth(1000);
    }

    private Player Hero => _fight.Hero;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The figures fit a share of 60 / (60 + defence) getting through: 60 halves the hit. A
    /// coefficient of 0 means a full hit, not none, and a reduction of 95 still lets 10 of 100
    /// through.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false, false, 0, 100)]
    [InlineData(0, 0, 0, false, false, 0.25f, 25)]
    [InlineData(60, 0, 0, false, false, 0, 50)]
    [InlineData(60, 100, 0, false, false, 0, 100)]
    [InlineData(60, 0, 0, false, true, 0, 100)]
    [InlineData(0, 0, 95, false, false, 0, 10)]
    [InlineData(0, 0, -50, false, false, 0, 150)]
    [InlineData(0, 0, 0, true, false, 0, 150)]
    public void A_hit_of_a_hundred_on_a_thousand_health(
        int defence, int penetration, int reduction, bool crit, bool pierce, float coef, float damage)
    {
        var victim = _fight.Add(Foe.Walker, health: 1000);
        victim.Stats.SetDefend(defence);
        victim.Stats.SetDamageReduction(reduction);
        Hero.Stats.SetArmorPenetration(penetration);
        Hero.Stats.SetAlwaysCrit(crit);
        Hero.Stats.SetPierceArmor(pierce ? 1 : 0);

        Assert.Equal(damage, Loss(Hero, victim, coef), 0.001f);
        Assert.Equal(1, _fight.Count(crit ? EventID.OnDealCritDamage : EventID.OnDealDamage));
    }

    [Fact]
    public void An_overkill_shows_in_full_but_reflects_and_steals_only_what_was_left()
    {
        var victim = _fight.Add(Foe.Walker, health: 5, balls: 2);
        victim.Stats.SetReflectRate(100);
        Hero.Stats.SetLifeSteal(50);
        Hero.SpecialStats.SetHealBonus(20);
        BattleLevel.SetDropBalls(1);

        Hero.DealDamage(victim, 0, false);

        // The reflected 5 is reported before the hit's own 100. Life steal gives half of 5, raised
        // by 20 percent to 3, so the hero ends at 1000 - 5 + 3 = 998. The balls are the enemy's 2
        // and the level's 1.
        Assert.Equal([5, 100], _fight.Heard<TextPosition>(EventID.OnDealDamage).Select(text => text.Amount.ToInt()));
        Assert.Equal(998, Hero.Stats.Health.ToFloat(), 0.001f);
        Assert.Equal(3, _fight.Count(EventID.OnBallDrop));
    }

    [Fact]
    public void Half_a_point_is_fatal_after_a_hit_but_not_after_a_reflection()
    {
        var (victim, kills) = (_fight.Add(Foe.Walker), 0);
        Hero.OnKill += () => kills++;
        victim.SetHealth(100.3f);
        Hero.SetHealth(100.3f);
        victim.Stats.SetReflectRate(100);

        Hero.DealDamage(victim, 0, false);

        // Both sides are left with 0.3 health: that kills the victim of the hit but not the hero,
        // who lost it to reflection. OnKill stays silent for such a death.
        Assert.Equal((true, false, 0), (victim.IsDead, Hero.IsDead, kills));
    }

    [Fact]
    public void Evasion_comes_before_blocks_and_accuracy_cancels_it()
    {
        var enemy = _fight.Add(Foe.Walker);
        Hero.Stats.BlockShares.Renew(this, 1);
        Hero.Stats.SetEvasion(100);
        // The dodge comes first, so the block is still there for the next hit, which accuracy lets
        // through.
        Assert.Equal((0, 1), (Loss(enemy, Hero), Hero.Stats.BlockAttacksNextWave));

        enemy.Stats.SetAccuracy(101);
        Assert.Equal((0, 0), (Loss(enemy, Hero), Hero.Stats.BlockAttacksNextWave));
        Assert.Equal(10, Loss(enemy, Hero), 0.001f);
        Assert.Equal((1, 1), (_fight.Count(EventID.OnEvase), _fight.Count(EventID.OnBlockDamage)));
    }

    [Fact]
    public void A_blocked_critical_hit_does_not_use_up_a_later_block()
    {
        var enemy = _fight.Add(Foe.Walker);
        enemy.Stats.SetAlwaysCrit(true);
        Hero.SpecialStats.SetBlockCritRate(100);

        Assert.Equal(0, Loss(enemy, Hero));
        // The crit was stopped by rate, with no block to spend. Had it been charged all the same,
        // this new block would be swallowed and the count would be 0.
        Hero.Stats.BlockShares.Add(this, 1, runsOut: false);
        Assert.Equal(1, Hero.Stats.BlockAttacksNextWave);
    }

    /// <summary>
    /// The foe decides which defence counts: 60 against melee lets 50 through, 180 against ranged
    /// 25. Bosses then deal 20 percent less, 40 and 20, and take 30 percent more.
    /// </summary>
    [Theory]
    [InlineData(Foe.Walker, 50, 100)]
    [InlineData(Foe.Witch, 25, 100)]
    [InlineData(Foe.Butcher, 40, 130)]
    [InlineData(Foe.Professor, 20, 130)]
    public void The_heros_special_stats_depend_on_the_enemy(Foe foe, float taken, float dealt)
    {
        var enemy = _fight.Add(foe, health: 1000, attack: 100);
        Hero.SpecialStats.SetDefMelee(60);
        Hero.SpecialStats.SetDefRanged(180);
        Hero.SpecialStats.SetBossDamageReduction(20);
        Hero.SpecialStats.SetAttackBoss(30);

        Assert.Equal(taken, Loss(enemy, Hero), 0.001f);
        Assert.Equal(dealt, Loss(Hero, enemy), 0.001f);
        Assert.Equal(100, Hero.Stats.Attack.ToFloat(), 0.001f);
    }

    [Fact]
    public void Crit_defence_lasts_for_that_hit_only()
    {
        var enemy = _fight.Add(Foe.Walker, attack: 100);
        enemy.Stats.SetAlwaysCrit(true);
        Hero.HeroStats.SetDefend(30);
        Hero.SpecialStats.SetDefCrit(100);

        // A crit makes 150, and the bonus doubles defence from 30 to 60 for this hit, which halves
        // it to 75. Without the bonus it would be 100.
        Assert.Equal(75, Loss(enemy, Hero), 0.001f);
        Assert.Equal(30, Hero.Stats.Defend.ToFloat(), 0.001f);
    }

    [Fact]
    public void Modifiers_compose_in_order_and_leave_health_alone()
    {
        var bonus = new BonusStatATK(StatType.ATK, 50);
        var flat = new FlatStatATK(StatType.ATK, 20);
        var amplification = new AmplificationStatATK(StatType.ATK, 10);
        bonus.Initialize(Hero.BonusStats);
        flat.Initialize(Hero.FlatStats);
        amplification.Initialize(Hero.AmplificationStats);
        bonus.Clone().ApplyStat();
        flat.ApplyStat();
        amplification.ApplyStat();
        amplification.Clone().ApplyStat();
        Hero.AmplificationStats.IncreaseMaxHealth(100);
        Hero.OnInitStats!();

        // 100 raised by 50 percent is 150, plus 20 is 170, times 1.1 is 187. The cloned second
        // amplification adds nothing, as 20 percent would give 204.
        Assert.Equal(187, Hero.Stats.Attack.ToFloat(), 0.001f);
        Assert.Equal((2000, 1000), (Hero.Stats.MaxHealth.ToInt(), Hero.Stats.Health.ToInt()));
    }

    private static float Loss(BaseCharacter attacker, BaseCharacter victim, float coef = 0)
    {
        var before = victim.Stats.Health;
        attacker.DealDamage(victim, coef, false);
        return (before - victim.Stats.Health).ToFloat();
    }
}
