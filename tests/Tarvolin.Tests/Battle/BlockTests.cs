/*
 * Checks how many hits the hero's blocks absorb and whose blocks remain when a wave ends. Each
 * test builds a Skirmish in the sandbox, posts the battle's events by hand instead of starting the
 * turns, and reads BlockAttacksNextWave, the sum over the sources. xUnit creates the class anew
 * for each case, so equipment worn through the shared EquipmentManager goes on inside the test,
 * before the Skirmish spawns its hero.
 */
using static Tarvolin.Playtest.Skirmish;

namespace Tarvolin.Tests.Battle;

/// <summary>
/// The Prime Hunter's Zap shield (2 blocks), the survival passive (1 a wave) and "block attack" (3 for the wave) share the hero's
/// blocks. Each adds to them, the bought ones are used first, and each source's end takes only its own.
/// </summary>
public sealed class BlockTests : IDisposable
{
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With all three sources there are 2 + 1 + 3 = 6 blocks. Five hits use the 3 bought ones, the
    /// passive's and one of Zap's, so 1 is left, the shield still shows, and the wave's end has
    /// nothing to take.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, 0, 5, 2, true)]
    [InlineData(true, false, true, 4, 1, 1, true)]
    [InlineData(true, false, true, 5, 0, 0, false)]
    [InlineData(false, true, true, 0, 4, 1, false)]
    [InlineData(false, true, true, 3, 1, 1, false)]
    [InlineData(true, true, true, 3, 3, 3, true)]
    [InlineData(true, true, true, 5, 1, 1, true)]
    [InlineData(true, true, false, 1, 2, 2, true)]
    [InlineData(false, false, true, 1, 2, 0, false)]
    public void Blocks_from_each_source_add_up_and_each_takes_back_only_its_own(
        bool zap, bool passive, bool bought, int hits, int blocksLeft, int afterTheWave, bool shieldShown)
    {
        if (passive)
            WearTheSurvivalPassive();
        var fight = new Skirmish(_game, HeroType.PrimeHunter, skills: zap);
        var hero = fight.Hero;
        if (bought)
            fight.Post(EventID.OnUpgrade, new UpgradeBlockAttack());
        fight.Post(EventID.OnWaveStart);
        var enemy = fight.Add(Foe.Walker);
        if (zap)
        {
            // The cast is queued straight on the hero, so it needs no stage start; the end of the
            // hero's turn tells that the shield is up.
            fight.Cast(2);
            _game.WaitUntil(() => fight.Count(EventID.OnPlayerEndTurn) > 0, "the shield to be cast", 5);
        }

        for (var i = 0; i < hits; i++)
            enemy.DealDamage(hero, 1, isSkill: false);
        var shield = hero.Node.FindBelow<VfxAnimation>().Any(vfx => vfx.Node.IsActive);

        // Full health proves that each hit was blocked, which holds only while a row has no more
        // hits than blocks.
        Assert.Equal((blocksLeft, shieldShown, hero.Stats.MaxHealth), (hero.Stats.BlockAttacksNextWave, shield, hero.Stats.Health));
        fight.Post(EventID.OnWaveEnd);
        Assert.Equal(afterTheWave, hero.Stats.BlockAttacksNextWave);
    }

    [Fact]
    public void The_survival_passive_gives_one_block_a_wave_however_many_waves_leave_it_unused()
    {
        WearTheSurvivalPassive();
        var fight = new Skirmish(_game);
        var counts = new List<int>();
        for (var wave = 0; wave < 3; wave++)
        {
            fight.Post(EventID.OnWaveStart);
            counts.Add(fight.Hero.Stats.BlockAttacksNextWave);
            fight.Post(EventID.OnWaveEnd);
        }

        // An unused block outlives the wave's end, so the next start must renew it, not add to it;
        // adding would give 1, 2, 3.
        Assert.Equal([1, 1, 1], counts);
    }

    [Fact]
    public void The_blocks_that_a_hero_is_left_with_are_not_the_next_heros()
    {
        var first = new Skirmish(_game, HeroType.PrimeHunter, skills: true);
        first.Post(EventID.OnWaveStart);
        first.Add(Foe.Walker);
        first.Cast(2);
        _game.WaitUntil(() => first.Count(EventID.OnPlayerEndTurn) > 0, "the shield to be cast", 5);
        Assert.Equal(2, first.Hero.Stats.BlockAttacksNextWave);
        first.End();

        Assert.Equal(0, new Skirmish(_game, HeroType.PrimeHunter, skills: true).Hero.Stats.BlockAttacksNextWave);
    }

    [Fact]
    public void Blocks_given_with_no_source_are_one_share_beside_the_others_and_copied_as_that_share()
    {
        var fight = new Skirmish(_game);
        var stats = fight.Hero.Stats;
        fight.Post(EventID.OnUpgrade, new UpgradeBlockAttack());
        fight.Post(EventID.OnWaveStart);
        // Setting replaces the share without a source and increasing adds to it: 2, then 1, then
        // 3, beside the 3 bought ones.
        stats.SetBlockAttack(2);
        stats.SetBlockAttack(1);
        stats.IncreaseBlockAttack(2);
        Assert.Equal(6, stats.BlockAttacksNextWave);

        // The copy keeps the shares apart: its own 3 become 1 beside the bought 3. Had they been
        // merged, setting 1 would leave 1.
        var copy = stats.Clone();
        copy.SetBlockAttack(1);
        Assert.Equal(4, copy.BlockAttacksNextWave);

        var enemy = fight.Add(Foe.Walker);
        for (var i = 0; i < 4; i++)
            enemy.DealDamage(fight.Hero, 1, isSkill: false);
        // Four hits took the 3 bought blocks and one of the others, so the wave's end removes
        // nothing from the last 2.
        fight.Post(EventID.OnWaveEnd);
        Assert.Equal(2, stats.BlockAttacksNextWave);

        // One more decrease than there are blocks, to show that the count stops at zero.
        for (var i = 0; i < 3; i++)
            stats.DecreaseBlockAttack();
        Assert.Equal(0, stats.BlockAttacksNextWave);
    }

    private static void WearTheSurvivalPassive()
    {
        var hub = EquipmentManager.Instance;
        var item = new EquipmentData
        {
            EquipmentID = 0,
            EquipmentName = "Charm",
            IconPreview = Sprite.Load("equipment/random"),
            EquipmentPassives = [new EquipmentPassiveBlockFirstAttackOnWave()],
        };
        item.InitPassives(hub);
        item.ApplyPassives();
        hub.AddEquipped(item);
    }
}
