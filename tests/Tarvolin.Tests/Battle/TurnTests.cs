/*
 * Checks the flow of turns: who walks, who strikes, and that a turn still ends when a fighter is
 * stunned, dies, or attacks with an animation that has no hit event. Most tests arrange a
 * Skirmish, then call Start and move on with PlayRounds or WaitUntil, so positions, stats and
 * callbacks have to be set before Start. Results are read from health, from distances or from how
 * often an event was posted. The test of a resumed chapter goes through the game's own start and
 * saved session instead.
 */
using static Tarvolin.Playtest.Skirmish;

namespace Tarvolin.Tests.Battle;

public sealed class TurnTests : IDisposable
{
    private readonly ScriptedPlayer _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Bonus_projectiles_and_a_second_attack_all_land_within_one_turn()
    {
        var fight = new Skirmish(_game);
        fight.Add(Foe.Walker);
        fight.Hero.Stats.SetBonusProjectile(2);
        fight.Hero.Stats.SetAttackTwiceRate(100);

        fight.Start();
        // Stops as soon as the enemies' turn begins, so a projectile landing later than that would
        // be missing from the count.
        _game.WaitUntil(() => fight.Count(EventID.OnEnemyTurn) > 0);

        // One projectile plus two bonus ones makes three, and the certain second attack doubles
        // that to six. The second attack itself is announced once.
        Assert.Equal((6, 1), (fight.Count(EventID.OnDealDamage), fight.Count(EventID.OnBonusAttack)));
    }

    /// <summary>
    /// Distances are the enemy's X minus the hero's, before and after two rounds. A Walker from 5
    /// comes to 3 and one from 3 to 1.5, both without a hit yet. One that begins at 1.5 is already
    /// in range, strikes, and ends at 2. A Spitter reaches the hero from 5 without moving.
    /// </summary>
    [Theory]
    [InlineData(Foe.Walker, 5, 3, false)]
    [InlineData(Foe.Walker, 3, 1.5f, false)]
    [InlineData(Foe.Walker, 1.5f, 2, true)]
    [InlineData(Foe.Walker, 2, 2, true)]
    [InlineData(Foe.Butcher, 3, 1.75f, false)]
    [InlineData(Foe.Butcher, 2, 2, true)]
    [InlineData(Foe.Spitter, 5, 5, true)]
    public void An_enemy_walks_until_it_is_in_range_and_then_strikes(Foe foe, float from, float to, bool hits)
    {
        var fight = new Skirmish(_game);
        var enemy = fight.Add(foe);
        enemy.Node.Position = fight.Hero.Node.Position + new Vector2(from, 0);

        fight.Start();
        fight.PlayRounds(2);

        Assert.Equal(to, enemy.Node.Position.X - fight.Hero.Node.Position.X, 0.001f);
        Assert.Equal(hits, fight.Hero.Stats.Health < fight.Hero.Stats.MaxHealth);
    }

    /// <summary>
    /// The same measure with the hero as the walker: from 10 the gap shrinks to 8 and from 3.2 to
    /// 1.5, without a hit. From 2.5 and 1.6 the hero strikes and the gap settles at about 2.
    /// </summary>
    [Theory]
    [InlineData(10, 8, false)]
    [InlineData(3.2f, 1.5f, false)]
    [InlineData(2.5f, 2, true)]
    [InlineData(1.6f, 2.1f, true)]
    public void The_melee_hero_walks_until_it_is_in_reach_and_then_strikes(float from, float to, bool hits)
    {
        var fight = new Skirmish(_game, HeroType.RacingBoy);
        var enemy = fight.Add(Foe.Spitter);
        enemy.Node.Position = fight.Hero.Node.Position + new Vector2(from, 0);

        fight.Start();
        fight.PlayRounds(2);

        Assert.Equal(to, enemy.Node.Position.X - fight.Hero.Node.Position.X, 0.001f);
        Assert.Equal(hits, enemy.Stats.Health < enemy.Stats.MaxHealth);
    }

    [Theory]
    [InlineData(Foe.Spitter, false)]
    [InlineData(Foe.Witch, false)]
    [InlineData(Foe.Professor, false)]
    [InlineData(Foe.Spitter, true)]
    public void A_ranged_attack_drawn_without_a_hit_event_lets_the_turn_go_on(Foe foe, bool isHero)
    {
        var fight = new Skirmish(_game);
        var enemy = fight.Add(foe);
        var attacker = isHero ? (BaseCharacter)fight.Hero : enemy;
        // The idle animation stands in as the only attack, so no hit event will ever come from it.
        // PlayRounds has to get through three rounds all the same, and the other side must lose no
        // health.
        attacker.RigAnimationHandler.AttackAnimations = [attacker.RigAnimationHandler.IdleAnimation!];

        fight.Start();
        fight.PlayRounds(3);

        BaseCharacter untouched = isHero ? enemy : fight.Hero;
        Assert.Equal(untouched.Stats.MaxHealth, untouched.Stats.Health);
    }

    [Fact]
    public void A_stun_costs_one_attack()
    {
        var fight = new Skirmish(_game);
        var (enemy, hits) = (fight.Add(Foe.Spitter), 0);
        fight.Hero.OnTakeDamage += _ => hits++;
        // Stunned before the fight starts, so the stun is in force when the first attack comes up.
        // Two hits in four rounds show that it is then used up: a lasting stun would give 0.
        enemy.OnStunned!();

        fight.Start();
        fight.PlayRounds(4);

        Assert.Equal(2, hits);
    }

    [Fact]
    public void An_enemy_that_dies_waiting_for_its_go_does_not_hold_up_the_turn()
    {
        var fight = new Skirmish(_game);
        fight.Add(Foe.Walker);
        var last = fight.Add(Foe.Spitter);
        fight.Start();
        _game.WaitUntil(() => fight.Count(EventID.OnEnemyTurn) > 0);

        // The enemies' turn has begun, but the Spitter, added last, has not yet struck. If the
        // turn went on waiting for it, PlayRounds would not get through.
        last.OnDie!();
        fight.PlayRounds(2);

        Assert.Equal(fight.Hero.Stats.MaxHealth, fight.Hero.Stats.Health);
    }

    [Theory]
    [InlineData(HeroType.Hunter)]
    [InlineData(HeroType.RacingBoy)]
    public void A_hero_who_falls_while_winding_up_lands_nothing_and_ends_the_turn_once_revived(HeroType hero)
    {
        var fight = new Skirmish(_game, hero);
        fight.Add(Foe.Walker).Node.Position = fight.Hero.Node.Position + new Vector2(2, 0);
        // The spare life turns the fall below into a revival; without one the chapter would be
        // lost.
        fight.Hero.AddLives(1);
        fight.Start();
        // HitCount goes up before any damage is dealt, so this stops during the wind-up. The blow
        // must not land afterwards, and the turn must still pass to the enemies.
        _game.WaitUntil(() => fight.Hero.HitCount > 0);

        fight.Hero.OnDie!();
        _game.WaitUntil(() => fight.Count(EventID.OnEnemyTurn) > 0, "the enemies' turn", 5);

        Assert.Equal((1, 0), (fight.Count(EventID.OnRevive), fight.Count(EventID.OnDealDamage)));
    }

    [Fact]
    public void An_extra_life_is_spent_before_the_chapter_is_lost()
    {
        var fight = new Skirmish(_game);
        fight.Add(Foe.Spitter, attack: 100_000);
        fight.Hero.AddLives(1);

        fight.FightItOut();

        Assert.Equal(1, fight.Count(EventID.OnRevive));
        // Demands exactly one OnLose, carrying 1.5: the first death must not post it, and the
        // second must not post it twice.
        Assert.Equal([1.5f], fight.Heard<float>(EventID.OnLose));
    }

    [Fact]
    public void A_resumed_hero_replays_its_upgrades_and_skips_one_that_no_longer_exists()
    {
        _game.WithoutTutorial().Start();
        var checkpoint = ChapterSavedSessionManager.Instance;
        // 9999 matches no upgrade and is dropped without stopping the replay. The two entries of 3
        // become one upgrade at level 1.
        foreach (var uid in (int[])[9999, 3, 3])
            checkpoint.SavedData.AddUpgrade(uid);
        checkpoint.SetChapterQuitData(0);
        // The saved health is a share of the maximum, not points, and must be stored before
        // EnterBattle restores the hero.
        checkpoint.SetHealthQuitData(0.25f);

        _game.EnterBattle();

        var hero = Player.Instance!;
        Assert.Equal([(3, 1)], hero.UpgradeStats.UpgradeList.Select(upgrade => (upgrade.UID, upgrade.Level)));
        Assert.Equal(0.25f, (hero.Stats.Health / hero.Stats.MaxHealth).ToFloat(), 0.001f);
    }

    [Fact]
    public void Each_death_is_reported_once_and_the_last_clears_the_stage()
    {
        var fight = new Skirmish(_game);
        var (enemies, bosses) = (0, 0);
        GlobalEventManager.Instance.DefeatEnemy += _ => enemies++;
        GlobalEventManager.Instance.DefeatBoss += _ => bosses++;
        fight.Add(Foe.Walker);
        fight.Add(Foe.Brute);
        var boss = fight.Add(Foe.Butcher);

        TurnBaseManager.Instance.KillEnemies();
        boss.OnDie!();

        // Walker and Brute are reported as enemies and Butcher only as a boss. OnCollectBalls
        // comes once for the three deaths, not once for each.
        Assert.Equal((2, 1, 1), (enemies, bosses, fight.Count(EventID.OnCollectBalls)));
    }
}
