/*
 * Photographs staged fights one after another: maps, then heroes, then four set rounds, then
 * single events such as a kill and a revival. Each scene builds its own Skirmish on the shared
 * Player, adds foes, triggers what is to be seen, takes its pictures as the game runs on, and
 * calls End before the next scene begins. What a picture shows depends on that order and on the
 * waits between the steps.
 */
using static Tarvolin.Playtest.Skirmish;

namespace Tarvolin.Playtest;

/// <summary>Every map and enemy, and strips of each hero's attack and skills and of whole rounds.</summary>
internal sealed class BattleTour : Tour
{
    private static readonly Range Field = 520..1560;

    /// <summary>
    /// Indexed by the map's number, so a new map needs a row here; the first row also supplies the
    /// targets in ShowHero.
    /// </summary>
    private static readonly Foe[][] Casts =
    [
        [Foe.Walker, Foe.Runner, Foe.Spitter], [Foe.Brute, Foe.Crawler, Foe.Thrower], [Foe.Butcher],
        [Foe.Bloater, Foe.Witch, Foe.Walker], [Foe.Runner, Foe.Walker, Foe.Crawler, Foe.Thrower, Foe.Spitter], [Foe.Professor],
        [Foe.MummyKing], [Foe.Crawler, Foe.Bloater, Foe.Runner, Foe.Witch], [Foe.Brute, Foe.Thrower, Foe.Walker],
    ];

    protected override void Walk()
    {
        foreach (var map in Enum.GetValues<MapData.MapType>())
            ShowMap(map);
        foreach (var hero in Enum.GetValues<HeroType>())
            ShowHero(hero);
        ShowRound("crowd", HeroType.Hunter, Foe.Bloater, Foe.Walker, Foe.Crawler, Foe.Runner, Foe.Walker);
        ShowRound("brawl", HeroType.RacingBoy, Foe.Brute, Foe.Crawler, Foe.Runner, Foe.Spitter);
        ShowRound("volley", HeroType.PokerKid, Foe.Professor, Foe.Thrower, Foe.Spitter, Foe.Witch);
        ShowRound("bosses", HeroType.Chef, Foe.Butcher, Foe.MummyKing, Foe.Bloater);
        ShowFates();
    }

    private void ShowMap(MapData.MapType map)
    {
        // Heroes 0 to 4 take turns: map 6 gets hero 1, and row 6 of the casts, the MummyKing
        // alone.
        var fight = new Skirmish(Player, (HeroType)((int)map % 5), map: map);
        foreach (var foe in Casts[(int)map])
            fight.Add(foe, health: 900, attack: 40);
        Shot($"map-{map}");
        fight.End();
    }

    private void ShowRound(string name, HeroType hero, params Foe[] foes)
    {
        var fight = new Skirmish(Player, hero, map: MapData.MapType.Desert);
        foreach (var foe in foes)
            fight.Add(foe, health: 123_400).Stats.SetDefend(foe is Foe.Crawler or Foe.Brute ? 1250 : 0);
        fight.Start();
        fight.PlayRounds(5);
        Player.Wait(0.2f);
        Strip($"round-{name}", 0.3f);
        fight.End();
    }

    private void ShowHero(HeroType hero)
    {
        var fight = new Skirmish(Player, hero, skills: true);
        foreach (var foe in Casts[0])
            fight.Add(foe, health: 4000);
        // The shift holds for the attack, skill and rage strips alike, since nothing here moves
        // him back.
        if (hero == HeroType.RacingBoy)
            fight.Hero.Node.Position += new Vector2(2.2f, 0);

        Attack($"{hero}-attack");
        foreach (var skill in fight.Hero.Skills.SkillList.OfType<BaseChanceSkill>())
        {
            fight.Cast(skill.Tier);
            Player.Wait(0.2f);
            Strip($"{hero}-skill{skill.Tier}", 0.2f);
        }

        if (hero is HeroType.PokerKid or HeroType.RacingBoy)
        {
            (fight.Hero.AttackBehaviour as SignStrikeAttackBehaviour)?.SetRagePoint(5);
            // The hero test is part of the loop condition, so PokerKid makes nine attacks without
            // a picture and RacingBoy makes none.
            for (var attack = 0; hero == HeroType.PokerKid && attack < 9; attack++)
                fight.Hero.OnStartAttack?.Invoke(1);
            Player.Wait(1.5f);
            Attack($"{hero}-rage");
        }

        fight.End();

        // Shares the current fight with the enclosing method. The strip follows the start signal
        // at once, so that it catches the attack from its beginning.
        void Attack(string name)
        {
            fight.Hero.PrepareAttack();
            fight.Hero.OnStartAttack?.Invoke(1);
            Strip(name, 0.1f);
        }
    }

    private void ShowFates()
    {
        var fight = new Skirmish(Player);
        var (hero, enemy) = (fight.Hero, fight.Add(Foe.Walker, health: 120));
        hero.Stats.SetAlwaysCrit(true);
        hero.Stats.SetLifeSteal(50);
        hero.Strike(enemy, 1, isSkill: false);
        Strip("kill", 0.15f);

        // The spare life and the healing handler must be in place before the damage, which equals
        // the hero's full health.
        hero.AddLives(1);
        hero.OnRevive += () => hero.OnHeal?.Invoke(hero.Stats.MaxHealth);
        hero.OnTakeDamage?.Invoke(hero.Stats.MaxHealth);
        Strip("revive", 0.3f);

        hero.OnBlockDamage?.Invoke();
        Shot("block", 0.2f);
        fight.Post(EventID.OnStageSetUp);
        Shot("walk", 1.2f);
        fight.Post(EventID.OnVfx, new VfxData(VfxPool.GetVfx(VfxInstances.UPGRADE), hero.Node.Position));
        Shot("upgrade", 0.4f);
        fight.End();
    }

    /// <summary>
    /// A second passes after each strip, so that the next action does not start on top of the last
    /// one.
    /// </summary>
    private void Strip(string name, float interval)
    {
        Strip(name, interval, Field);
        Player.Wait(1);
    }
}
