/*
 * Checks what each upgrade does to a hero in a small skirmish, without playing through the
 * screens. Purchases are made by posting `OnUpgrade` with a new upgrade object, and results are
 * read from the hero's stats or from counts of posted events. `OnWaveEnd` ends the one-wave
 * effects, while `End` closes the skirmish and with it the changes to the static ball settings.
 * The sandbox is created for each test and disposed after it.
 */
namespace Tarvolin.Tests.Level;

public sealed class UpgradeEffectTests : IDisposable
{
    private readonly Sandbox _game = new();
    private Skirmish _fight;

    public UpgradeEffectTests() => _fight = new Skirmish(_game);

    /// <summary>
    /// Looked up on each use because the rage test replaces `_fight`; a stored hero would belong to
    /// the ended skirmish.
    /// </summary>
    private Player Hero => _fight.Hero;

    /// <summary>
    /// Rounded to three decimals so that sums of floats can be compared exactly with literals such
    /// as 5.45f.
    /// </summary>
    private float AttackFactor => MathF.Round(Hero.AmplificationStats.Attack.ToFloat(), 3);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The totals are the stat's final value, in its own unit: damage reduction is 40, while
    /// evasion is 0.4.
    /// </summary>
    [Theory]
    [InlineData(typeof(UpgradeCriticalChanceLevel), 3, nameof(CharacterStats.CriticalRate), 0.45)]
    [InlineData(typeof(UpgradeCriticalChance), 2, nameof(CharacterStats.CriticalRate), 0.4)]
    [InlineData(typeof(UpgradeCriticalDamage), 2, nameof(CharacterStats.CriticalDamage), 2.5)]
    [InlineData(typeof(UpgradeDamageReduction), 3, nameof(CharacterStats.DamageReduction), 40)]
    [InlineData(typeof(UpgradeAttackTwice), 2, nameof(CharacterStats.AttackTwiceRate), 0.6)]
    [InlineData(typeof(UpgradeEvasion), 2, nameof(CharacterStats.Evasion), 0.4)]
    [InlineData(typeof(UpgradeLifeSteal), 4, nameof(CharacterStats.LifeSteal), 0.8)]
    [InlineData(typeof(UpgradeBonusProjectile), 2, nameof(CharacterStats.BonusProjectile), 2)]
    [InlineData(typeof(UpgradeRicochet), 3, nameof(CharacterStats.Ricochet), 3)]
    [InlineData(typeof(UpgradeReflectDamage), 1, nameof(CharacterStats.ReflectRate), 0.2)]
    public void Repeated_purchases_come_to_their_total(Type kind, int times, string stat, double total)
    {
        for (var i = 0; i < times; i++)
            _fight.Post(EventID.OnUpgrade, Activator.CreateInstance(kind));

        // The stat is found by name through reflection, so it must be a public property; the
        // conversion lets whole and fractional stats share one check.
        Assert.Equal(total, Convert.ToDouble(typeof(CharacterStats).GetProperty(stat)!.GetValue(Hero.Stats)), 3);
    }

    [Fact]
    public void Health_upgrades_keep_the_share_and_a_full_heal_can_be_bought_again()
    {
        var max = Hero.Stats.MaxHealth.ToFloat();
        Hero.SetHealth(max / 4);
        Buy<UpgradeBonusHealthLevel>(2);
        Buy<UpgradeBonusHealth>();
        // The three purchases raise maximum health to 3.2 times and the hero stays at a quarter:
        // from 100, 25 of 100 becomes 80 of 320.
        Assert.Equal(max * 3.2f / 4, Hero.Stats.Health.ToFloat(), 1);

        Buy<UpgradeHealFull>();
        Hero.SetHealth(1);
        Buy<UpgradeHealFull>();
        Assert.Equal(Hero.Stats.MaxHealth, Hero.Stats.Health);
    }

    [Fact]
    public void Armor_follows_the_defence_bonus()
    {
        Hero.BonusStats.IncreaseDefend(50);
        // The text of a card not yet bought already includes the bonus, and two purchases then
        // give 2 × 3 = 6, so wording and effect must agree.
        Assert.Equal("Armor +3", new UpgradeFlatArmor().GetDetail());

        Buy<UpgradeFlatArmor>(2);
        Assert.Equal(6, Hero.FlatStats.Defend.ToFloat(), 3);
    }

    [Fact]
    public void Temporary_upgrades_end_with_the_wave_however_often_they_were_replayed()
    {
        Buy<UpgradeBonusAttackLevel>(3);
        Buy<UpgradeBonusAttackNextWave>(2);
        Buy<UpgradeBlockAttack>();
        // 1 + 0.45 from the three lasting purchases + 4 from the two temporary ones makes 5.45.
        Assert.Equal((5.45f, 3), (AttackFactor, Hero.Stats.BlockAttacksNextWave));

        _fight.Post(EventID.OnWaveEnd);
        // The second end of wave must take nothing more, or the factor would fall below 1.45.
        _fight.Post(EventID.OnWaveEnd);
        Assert.Equal((1.45f, 0), (AttackFactor, Hero.Stats.BlockAttacksNextWave));
    }

    /// <summary>
    /// The card adds three blocks to the lasting ones. With one lasting block and two hits, 4 - 2
    /// leaves 2, one bought and one lasting; the wave's end removes the bought one and leaves 1.
    /// Hits beyond the supply stop at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 4, 1)]
    [InlineData(1, 2, 2, 1)]
    [InlineData(1, 3, 1, 1)]
    [InlineData(1, 4, 0, 0)]
    [InlineData(2, 5, 0, 0)]
    [InlineData(0, 1, 2, 0)]
    public void Blocking_uses_the_bought_blocks_first_and_their_end_takes_only_what_is_left_of_them(
        int lastingBlocks, int hits, int blocksLeft, int afterTheWave)
    {
        Hero.Stats.BlockShares.Renew(this, lastingBlocks);
        Buy<UpgradeBlockAttack>();
        var enemy = _fight.Add(Skirmish.Foe.Walker);
        for (var i = 0; i < hits; i++)
            enemy.DealDamage(Hero, 1, isSkill: false);
        Assert.Equal(blocksLeft, Hero.Stats.BlockAttacksNextWave);

        _fight.Post(EventID.OnWaveEnd);
        Assert.Equal(afterTheWave, Hero.Stats.BlockAttacksNextWave);
    }

    [Fact]
    public void Double_damage_comes_and_goes_with_the_health()
    {
        Buy<UpgradeDoubleDamageOnHealth>();

        // The order of shares matters: going from 0.4 to 0.3 must not double again, exactly half
        // counts as not low, and 0.1 shows that the bonus can return after being lost.
        Assert.Equal([1, 2, 2, 1, 2], ((float[])[0.6f, 0.4f, 0.3f, 0.5f, 0.1f]).Select(share =>
        {
            Hero.SetHealth(Hero.Stats.MaxHealth * share);
            return AttackFactor;
        }));
    }

    [Fact]
    public void Ball_upgrades_do_not_outlive_the_hero()
    {
        Buy<UpgradeStartBalls>(2);
        Buy<UpgradeBallsDrop>(2);
        Buy<UpgradeDropBallOnHit>();
        // Raises the hit event directly, so no enemy or attack is needed.
        for (var hit = 0; hit < 500; hit++)
            Hero.OnImpact!(default);
        Assert.Equal((11, 2), (BattleLevel.START_BALLS, BattleLevel.ADDITION_BALLS_DROP));
        // Drops come by chance, so the count is held to a band, 32 to 48 percent of the 500 hits.
        Assert.InRange(_fight.Count(EventID.OnBallDrop), 160, 240);

        _fight.End();
        // These settings are static and would carry over into the next fight if ending this one
        // did not restore them.
        Assert.Equal((3, 0), (BattleLevel.START_BALLS, BattleLevel.ADDITION_BALLS_DROP));
    }

    [Fact]
    public void A_kill_earns_another_attack_and_an_extra_life_comes_with_full_health()
    {
        Buy<UpgradeAttackOnKill>();
        Buy<UpgradeBonusLife>();
        Hero.OnTakeDamage!(Hero.Stats.MaxHealth);
        // The blow equals full health and kills; the extra life takes effect only after some time,
        // so the test waits for it.
        _game.WaitUntil(() => !Hero.IsDead);
        Assert.Equal(Hero.Stats.MaxHealth, Hero.Stats.Health);

        _fight.Add(Skirmish.Foe.Walker, health: 1);
        _fight.Add(Skirmish.Foe.Walker, health: 1);
        _fight.FightItOut();
        // Both enemies fall within a single player turn because the first kill earns the second
        // attack.
        Assert.Equal(1, _fight.Count(EventID.OnPlayerTurn));
    }

    [Fact]
    public void Rage_upgrades_act_only_through_the_rage_strike()
    {
        // Here the purchases only have to go through without an exception; the effects are
        // measured on the second hero.
        BuyRage();
        _fight.End();
        _fight = new Skirmish(_game, HeroType.RacingBoy);
        var rage = (SignStrikeAttackBehaviour)Hero.AttackBehaviour!;
        // Read before the second round of purchases, so the 300 is the gain from that round alone.
        var power = rage.DamageBonus;
        BuyRage();
        Assert.Equal(power + 300, rage.DamageBonus);

        rage.SetRagePoint(3);
        Hero.OnFinishAttack!();
        Assert.Equal(2.8f, AttackFactor);

        List<float> lifeSteals = [];
        // Samples life steal at the moment a hit lands, since it is raised only for some hits: 0.3
        // must appear among them, yet the first and last hits must see 0.
        _fight.Add(Skirmish.Foe.Walker, attack: 1).OnTakeDamage += _ => lifeSteals.Add(Hero.Stats.LifeSteal);
        _fight.Start();
        _fight.PlayRounds(7);
        Assert.Contains(0.3f, lifeSteals);
        Assert.Equal((0, 0), (lifeSteals[0], lifeSteals[^1]));

        void BuyRage()
        {
            Buy<UpgradeRagePower>(2);
            Buy<UpgradeChargingSign>(3);
            Buy<UpgradeRageLifeSteal>();
            Buy<UpgradeRageAttackCount>();
        }
    }

    private void Buy<T>(int times = 1) where T : BaseUpgrade, new()
    {
        for (var i = 0; i < times; i++)
            _fight.Post(EventID.OnUpgrade, new T());
    }
}
