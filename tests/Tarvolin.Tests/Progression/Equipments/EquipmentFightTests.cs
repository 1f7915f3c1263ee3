/*
 * Fights scripted waves with one item or set bonus in effect and compares what happened, written
 * as a short string, with the string in a table. Wear puts a row's passives on before the skirmish
 * is set up, then listeners on the hero, the enemies and the global heal event add to one list in
 * the order things happen. Two further tests pin the health requirement at its exact boundary,
 * where rounding would show. A last one compares the table with the passive types known to the
 * game.
 */
using static Tarvolin.Playtest.Skirmish;

namespace Tarvolin.Tests.Progression;

/// <summary>
/// The Hunter (1000 HP, 100 ATK, 10 DEF) fights waves of one enemy (190 HP, 100 ATK). A wave is told as the damage dealt, the damage
/// taken (-) and the healing (+), and a bar ends it. Without equipment it is "100 -86 100".
/// </summary>
public sealed class EquipmentFightTests
{
    /// <summary>
    /// The numbers are rounded to whole ones. A hit of 100 lands as 85.7, told as 86, and 2000
    /// lands as 1714 by the same share. Two reductions of 25 add up: 64 in the first wave, 43 in
    /// the second. Counts run on across waves: with AttacksNeeded at 2, the second and fifth of six
    /// attacks are crits. The walker gets 390 HP, four hits' worth, so that it lives to strike
    /// once. In "sure crits" the enemy evades everything, so a hit shows that crits ignore evasion.
    /// </summary>
    private static readonly Dictionary<string, Fight> Fights = new()
    {
        ["nothing worn"] = new("100 -86 100 | 100 -86 100"),
        ["attack on bosses"] = new("150 -43 -43 150", new EquipmentPassiveAttackBoss { Stat = 50 }) { Foe = Foe.Professor },
        ["less from bosses"] = new("100 -21 -21 100", new EquipmentPassiveBossDamageReduction { Stat = 50 }) { Foe = Foe.Professor },
        ["block crits"] = new("100 block 100", new EquipmentPassiveBlockCrit { Stat = 100 }) { Enemy = it => it.SetCritRate(100) },
        ["defence in crits"] = new("100 -75 100", new EquipmentPassiveDefFromCrit { Stat = 500 }) { Enemy = it => it.SetCritRate(100) },
        ["defence in melee"] = new("100 100 100 -50 100", new EquipmentPassiveDefMelee { Stat = 50 })
        { Foe = Foe.Walker, Enemy = it => it.SetHealth(390) },
        ["defence at range"] = new("100 -50 100", new EquipmentPassiveDefRanged { Stat = 50 }),
        ["boosted wave heal"] = new("100 -86 100 +105", new EquipmentPassiveHealWaveEnd(), new EquipmentPassiveHealBonus()),
        ["stat"] = new("120 -86 120 | 120 -86 120", new EquipmentPassiveStat { BonusStat = Attack(20) }),
        ["stat at wave start"] = new("120 -86 120 | 140 -86 140", new EquipmentPassiveStatWaveStart { BonusStat = Attack(20) }),
        ["stat at wave end"] = new("100 -86 100 | 120 -86 120", new EquipmentPassiveStatWaveEnd { BonusStat = Attack(20) }),
        ["stat while hurt"] = new("100 -86 150 | 150 -86 150",
            new EquipmentPassiveStatHealthRequirement { BonusStat = Attack(50), Requirement = Health(isLower: true) }),
        ["other stat"] = new("100 -43 100", new EquipmentPassiveOtherStat { CharacterStat = Reduction(50) }),
        ["other stat each wave"] = new("100 -64 100 | 100 -43 100",
            new EquipmentPassiveOtherStatWaveStart { CharacterStat = Reduction(25) }),
        ["other stat while fit"] = new("100 -9 100 | 100 -86 100",
            new EquipmentPassiveOtherStatHealthRequirement { CharacterStat = Reduction(90), Requirement = Health(isLower: false) }),
        ["sure crits"] = new("150 -86 150", new EquipmentPassiveAccuracyOnCrit(),
            new EquipmentPassiveOtherStat { CharacterStat = new CharacterStatCritChange(OtherStatType.CritRate, 100) })
        { Enemy = it => it.SetEvasion(100) },
        ["counted crit"] = new("100 -86 150 | 100 -86 100 | 150 -86 100", new EquipmentPassiveCritPerAttack { AttacksNeeded = 2 }),
        ["counted defence"] = new("100 -86 100 | 100 -50 100 | 100 -86 100",
            new EquipmentPassiveDefPerAttack { AttacksNeeded = 1, DefIncrease = 500 }),
        ["counted evasion"] = new("100 -86 100 | 100 evade 100 | 100 -86 100", new EquipmentPassiveIgnoreAttack { AttacksNeeded = 1 }),
        ["extra target"] = new("100 100 -86 -86 100 -86 100", new EquipmentPassiveHitExtraTarget { ChangeToHit = 100 }) { Enemies = 2 },
        ["first attack"] = new("150 -86 100 | 150 -86 100", new EquipmentPassiveFirstAttackOnWave()),
        ["first block"] = new("100 block 100 | 100 block 100", new EquipmentPassiveBlockFirstAttackOnWave()),
        ["health per kill"] = new("100 -86 100 +100 | 100 -87 100 +100", new EquipmentPassiveBonusHealthPerKill { BonusHealth = 10 }),
        ["limited kill heal"] = new("100 -86 100 +50 | 100 -86 100",
            new EquipmentHealPerKill { KillsNeeded = 1, IsLimited = true, Limit = 1 }),
        ["stat per kills"] = new("100 -86 100 | 100 -86 100 | 130 -86 130",
            new EquipmentPassiveStatPerKill { KillsNeeded = 2, AmplificationStat = new AmplificationStatATK(StatType.ATK, 30) }),
        ["weaker armour"] = new("67 -86 67 -86 67", new EquipmentPassiveReduceDef { Stat = 50 }) { Enemy = it => it.SetDefend(11.4f) },
        ["revive"] = new("100 -1714 +200 100", new EquipmentPassiveRevive()) { Enemy = it => it.SetAttack(2000) },
        ["undead set"] = new("100 -1714 +200 100") { SetBonus = nameof(EquipmentSetBonusRevive), Enemy = it => it.SetAttack(2000) },
        ["survival set"] = new("+20 100 -86 100 | +20 100 -86 100") { SetBonus = nameof(EquipmentSetBonusHealPerWave) },
        ["hunter set"] = new("120 -171 120 | 120 -171 100") { SetBonus = nameof(EquipmentSetBonusAttack), Enemy = it => it.SetAttack(200) },
    };

    /// <summary>
    /// Only the names go to the runner, so each row is a test case of its own and is looked up
    /// again by key.
    /// </summary>
    public static TheoryData<string> Names => [.. Fights.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_passive_or_set_bonus_takes_effect(string name)
    {
        using var game = new Sandbox();
        var fight = Fights[name];
        // The item goes on before the skirmish exists, so its effects are there when the hero is
        // first used.
        Wear(fight);
        var skirmish = new Skirmish(game);
        List<string> told = [];
        // Put in front of the hero's own handlers, so a heal or revive they set off is told after
        // the damage, as in "-1714 +200".
        skirmish.Hero.OnTakeDamage = (damage => told.Add($"-{damage.ToFloat():0}")) + skirmish.Hero.OnTakeDamage;
        skirmish.Hero.OnBlockDamage += () => told.Add("block");
        skirmish.Hero.OnEvase += () => told.Add("evade");
        GlobalEventManager.Instance.HeroHealHp += health => told.Add($"+{health.ToFloat():0}");

        // The expected text sets the number of waves: one for each part between bars.
        foreach (var _ in fight.Expected.Split('|'))
        {
            skirmish.Post(EventID.OnWaveStart);
            for (var i = 0; i < fight.Enemies; i++)
            {
                var enemy = skirmish.Add(fight.Foe, health: 190, attack: 100);
                // Overrides come after Add has set the usual 190 HP and 100 ATK, and before the
                // first blow.
                fight.Enemy?.Invoke(enemy.Stats);
                // Taking Dealt off first keeps a hit from being told twice should Add hand back an
                // enemy that already carries it; removing an absent handler changes nothing.
                enemy.OnTakeDamage = (Action<BigNumber>)Dealt + (enemy.OnTakeDamage - Dealt);
            }

            skirmish.Post(EventID.OnEnemyStop);
            skirmish.FightItOut();
            skirmish.Post(EventID.OnWaveEnd);
            // The bar goes in before the wait, so a wave-end heal has to happen during the post to
            // count for its wave. Anything told in the wait would land in the next wave, or, after
            // the last one, spoil the comparison, since only one entry is cut off.
            told.Add("|");
            game.Wait(3);
        }

        Assert.Equal(fight.Expected, string.Join(' ', told[..^1]));

        void Dealt(BigNumber damage) => told.Add($"{damage.ToFloat():0}");
    }

    /// <summary>
    /// The rows come as an exact share and a value just under it: 30% of 20.5 is 6.15, which is not
    /// below, while 6.1499 is. The row with 1 and 500,000 gives the two amounts different
    /// exponents, and the last shows that full health meets a share of 100.
    /// </summary>
    [Theory]
    [InlineData(21_424, 0, 10_712, 0, 50, false)]
    [InlineData(21_424, 0, 10_711.9, 0, 50, true)]
    [InlineData(21.424, 3, 10.712, 3, 50, false)]
    [InlineData(21.424, 3, 10.711999, 3, 50, true)]
    [InlineData(20.5, 5, 6.15, 5, 30, false)]
    [InlineData(20.5, 5, 6.1499, 5, 30, true)]
    [InlineData(1, 5, 500_000, 3, 50, false)]
    [InlineData(987.654, 9, 790.1232, 9, 80, false)]
    [InlineData(987.654, 9, 790.123, 9, 80, true)]
    [InlineData(3, 2, 3, 2, 100, false)]
    public void Health_at_exactly_the_share_is_above_it_at_any_size(double max, int maxE, double health, int healthE, int percent, bool isBelow)
    {
        using var game = new Sandbox();
        var hero = new Skirmish(game).Hero;
        hero.Stats.SetMaxHealth(new BigNumber(max, maxE));
        hero.SetHealth(new BigNumber(health, healthE));

        // Both directions are asked, so the two requirements must be opposites: no health may
        // satisfy both or neither.
        Assert.Equal(
            (isBelow, !isBelow),
            (new RequiredPlayerHealth { HealthPercent = percent, IsLower = true }.IsCompleted(),
                new RequiredPlayerHealth { HealthPercent = percent }.IsCompleted()));
    }

    /// <summary>
    /// Every maximum up to 20,000, and runs of them at each size up to 10^12, held as the game holds them: at exactly each share
    /// the hero is above it, and one point less is below.
    /// </summary>
    [Fact]
    public void Health_at_exactly_a_share_of_the_real_hero_is_above_it_up_to_a_maximum_of_a_trillion()
    {
        using var game = new Sandbox();
        var hero = new Skirmish(game).Hero;
        // The powers run from 4 to 12, each followed by 300 maxima in steps of 30. These are all
        // multiples of ten, so the shares in whole tens come out whole each time, and 25% and 75%
        // at every second step.
        IEnumerable<long> maxima =
        [
            .. Enumerable.Range(1, 20_000).Select(max => (long)max),
            .. Enumerable.Range(4, 9).SelectMany(power => Enumerable.Range(1, 300).Select(step => (long)Math.Pow(10, power) + step * 30)),
            1_000_000_000_000,
        ];
        List<string> wrong = [];
        foreach (var max in maxima)
        {
            foreach (var percent in new[] { 10, 25, 30, 40, 50, 60, 70, 75, 80, 90 })
            {
                // A share that is not a whole number, such as 50% of 7, is no health that can be
                // set exactly here.
                if (max * percent % 100 != 0)
                    continue;

                // Worked out in whole numbers, so the expected answer owes nothing to BigNumber's
                // rounding.
                var share = max * percent / 100;
                foreach (var (health, isBelow) in new[] { (share, false), (share - 1, true) })
                {
                    hero.Stats.SetMaxHealth(Held(max));
                    hero.SetHealth(Held(health));
                    var seen = (new RequiredPlayerHealth { HealthPercent = percent, IsLower = true }.IsCompleted(),
                        new RequiredPlayerHealth { HealthPercent = percent }.IsCompleted());
                    // Collected rather than asserted at once, so a failure lists each wrong
                    // combination.
                    if (seen != (isBelow, !isBelow))
                        wrong.Add($"{health} of {max} at {percent}%");
                }
            }
        }

        Assert.Empty(wrong);

        static BigNumber Held(long amount) => new BigNumber(amount, 0).Normalize();
    }

    /// <summary>
    /// A passive type that no row uses fails here, so a new one needs a fight in the table. Set
    /// bonuses are not covered by this check.
    /// </summary>
    [Fact]
    public void Every_kind_of_passive_has_a_fight() => Assert.Empty(EquipmentsData.GetFilteredTypeList<BaseEquipmentPassive>()
        .Except(Fights.Values.SelectMany(fight => fight.Passives).Select(passive => passive.GetType())));

    private static BonusStatATK Attack(int percent) => new(StatType.ATK, percent);

    private static CharacterStatDamageReduction Reduction(int percent) => new(OtherStatType.DamageReduction, percent);

    /// <summary>
    /// One usual hit leaves 914 of 1000 HP, or 91.4%, which crosses both limits: it switches the
    /// lower one on and the other off.
    /// </summary>
    private static RequiredPlayerHealth Health(bool isLower) => new() { HealthPercent = isLower ? 95 : 100, IsLower = isLower };

    private static void Wear(Fight fight)
    {
        var hub = EquipmentManager.Instance;
        // The passives are cloned because the table is shared by the whole run: what one counts in
        // a fight must not stay on the table's copy.
        var item = new EquipmentData
        {
            EquipmentID = 0,
            EquipmentName = "Charm",
            IconPreview = Sprite.Load("equipment/random"),
            EquipmentPassives = [.. fight.Passives.Select(passive => passive.Clone())],
        };
        item.InitPassives(hub);
        item.ApplyPassives();
        hub.AddEquipped(item);
        // The bonus type is chosen by its name through the JSON type field, so one set class
        // serves for each bonus. With two dollar signs only the double braces are filled in, and
        // the single ones stay JSON.
        if (fight.SetBonus is not null)
            hub.AddEquipmentSet(Json.ReadTable<EquipmentSetUndead>($$"""{ "bonus": { "$type": "{{fight.SetBonus}}" } }"""));
    }

    private sealed record Fight(string Expected, params BaseEquipmentPassive[] Passives)
    {
        public Foe Foe { get; init; } = Foe.Spitter;
        public int Enemies { get; init; } = 1;
        /// <summary>
        /// Changes an enemy's stats once it has been added; null leaves them as they are.
        /// </summary>
        public Action<CharacterStats>? Enemy { get; init; }
        public string? SetBonus { get; init; }
    }
}
