/*
 * Checks the heroes' skills: their texts, the table that gives them out, and what they do in a
 * fight. The battle tests build a Skirmish for one hero inside the test's own Sandbox, then cast a
 * skill by tier, play rounds or invoke the attack callback directly. Where hits matter, they
 * subscribe to the hero's OnDealDamage first and compare the recorded coefficients in order.
 */
using static Tarvolin.Playtest.Skirmish;

namespace Tarvolin.Tests.Battle;

public sealed class SkillTests : IDisposable
{
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_description_lists_every_level_and_colours_the_current_one()
    {
        var skill = new SkillPowerBullet();
        // One level up makes the second of the four values current, so 12 and 150 carry the
        // colour.
        skill.LevelUp();

        Assert.Equal(
            "10/<color=#90B83E>12</color>/15/17% chance to fire a power bullet "
            + "that deals 125/<color=#90B83E>150</color>/175/200% ATK as damage",
            skill.SkillDetail);
    }

    [Fact]
    public void Every_hero_has_three_skills_of_its_own_with_no_placeholder_left()
    {
        var heroes = PlayerDataManager.Instance.HeroesData.HeroDatas;

        // Heroes must stand in the order of the enum's values, and a hero's skills in tier order
        // 1, 2, 3, since both comparisons are of sequences.
        Assert.Equal(Enum.GetValues<HeroType>(), heroes.Select(hero => hero.HeroType));
        Assert.All(heroes, hero => Assert.Equal(
            [(hero.HeroType, 1), (hero.HeroType, 2), (hero.HeroType, 3)], hero.Skills.Select(skill => (skill.HeroType, skill.Tier))));
        Assert.Distinct(heroes.SelectMany(hero => hero.Skills).Select(skill => skill.SkillName));
        // An apostrophe in the finished text is taken as a placeholder that was not filled in.
        Assert.All(heroes.SelectMany(hero => hero.Skills), skill => Assert.DoesNotContain('\'', skill.SkillDetail));
    }

    [Theory]
    [InlineData(HeroType.Hunter, 1, 1, 2f)]
    [InlineData(HeroType.Hunter, 2, 2, 2f)]
    [InlineData(HeroType.PokerKid, 2, 1, 1f)]
    [InlineData(HeroType.Chef, 1, 2, 2f)]
    [InlineData(HeroType.Chef, 3, 9, 1.3f)]
    [InlineData(HeroType.PrimeHunter, 1, 1, 3f)]
    [InlineData(HeroType.RacingBoy, 1, 2, 2.5f)]
    public void An_attack_skill_lands_its_hits_at_its_last_level(HeroType hero, int tier, int hits, float coef)
    {
        var fight = new Skirmish(_game, hero, skills: true);
        fight.Add(Foe.Walker);
        fight.Add(Foe.Runner);
        List<float> coefs = [];
        fight.Hero.OnDealDamage += (_, dealt, _) => coefs.Add(dealt);

        fight.Cast(tier);
        _game.WaitUntil(() => fight.Count(EventID.OnPlayerEndTurn) > 0, "the cast to end", 5);

        // Compares both number and strength: Chef's tier 3 must give exactly nine entries of 1.3,
        // and one hit more, fewer or different fails.
        Assert.Equal(Enumerable.Repeat(coef, hits), coefs);
    }

    [Fact]
    public void Rage_boosts_three_attacks_out_of_every_fourteen()
    {
        var hero = new Skirmish(_game, HeroType.PokerKid, skills: true).Hero;
        var calm = hero.Stats.Attack;

        // The query is lazy: the thirty attacks happen only when ToList runs it, so it must be
        // enumerated just once. Attack is read straight after each start, while a boost is in
        // force.
        var boosted = Enumerable.Range(1, 30).Where(_ =>
        {
            hero.OnStartAttack!(1);
            return hero.Stats.Attack > calm;
        });

        // Ten calm attacks, three boosted, eleven calm, three boosted: the boosts begin 14 attacks
        // apart, at 11 and 25.
        Assert.Equal([11, 12, 13, 25, 26, 27], boosted.ToList());
    }

    [Fact]
    public void Zap_ends_without_a_bullet_and_shows_its_shield_while_blocks_remain()
    {
        var fight = new Skirmish(_game, HeroType.PrimeHunter, skills: true);
        var enemy = fight.Add(Foe.Walker);
        fight.Cast(2);
        _game.WaitUntil(() => fight.Count(EventID.OnPlayerEndTurn) > 0, "the cast to end", 5);
        var shield = Assert.Single(fight.Hero.Node.FindBelow<VfxAnimation>()).Node;

        // The skill grants two blocks. The shield is still up after the first blow, goes with the
        // second, and the hero's health stays full.
        enemy.DealDamage(fight.Hero, 0, false);
        Assert.True(shield.IsActive);
        enemy.DealDamage(fight.Hero, 0, false);
        Assert.False(shield.IsActive);
        Assert.Equal(fight.Hero.Stats.MaxHealth, fight.Hero.Stats.Health);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void Five_strikes_fill_the_rage_bar_and_the_next_hit_everyone_hard(int bonus, int rageStrikes)
    {
        var fight = new Skirmish(_game, HeroType.RacingBoy);
        // At a distance of 2 this target is already in the melee hero's reach, so no round is
        // spent walking.
        fight.Add(Foe.Spitter, attack: 1).Node.Position = fight.Hero.Node.Position + new Vector2(2, 0);
        var bystander = fight.Add(Foe.Spitter, attack: 1);
        ((SignStrikeAttackBehaviour)fight.Hero.AttackBehaviour!).SetSpecialAttackCountBonus(bonus);
        List<float> coefs = [];
        // Only the bystander's hits are kept, which separates the weak splash of an ordinary
        // strike (0.25) from the full force of a rage strike (4).
        fight.Hero.OnDealDamage += (victim, coef, _) => coefs.AddRange(victim == bystander ? [coef] : []);

        fight.Start();
        // Leaves room for five filling strikes, the rage strikes and one ordinary strike after
        // them. With a bonus of 2 that is ten rounds for nine recorded hits: five of 0.25, three
        // of 4, one of 0.25.
        fight.PlayRounds(7 + rageStrikes);

        Assert.Equal([.. Enumerable.Repeat(0.25f, 5), .. Enumerable.Repeat(4f, rageStrikes), 0.25f], coefs);
    }
}
