using static Tarvolin.Playtest.Skirmish;

namespace Tarvolin.Tests.Battle;

public sealed class TurnTests : IDisposable
{
    private readonly ScriptedPlayer _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void BonusProjectilesAndASecondAttackAllLandWithinOneTurn()
    {
        var fight = new Skirmish(_game);
        fight.Add(Foe.Walker);
        fight.Hero.Stats.SetBonusProjectile(2);
        fight.Hero.Stats.SetAttackTwiceRate(100);

        fight.Start();
        _game.WaitUntil(() => fight.Count(EventID.OnEnemyTurn) > 0);

        Assert.Equal((6, 1), (fight.Count(EventID.OnDealDamage), fight.Count(EventID.OnBonusAttack)));
    }

    [Theory]
    [InlineData(Foe.Walker, 5, 3, false)]
    [InlineData(Foe.Walker, 3, 1.5f, false)]
    [InlineData(Foe.Walker, 1.5f, 2, true)]
    [InlineData(Foe.Walker, 2, 2, true)]
    [InlineData(Foe.Butcher, 3, 1.75f, false)]
    [InlineData(Foe.Butcher, 2, 2, true)]
    [InlineData(Foe.Spitter, 5, 5, true)]
    public void AnEnemyWalksUntilItIsInRangeAndThenStrikes(Foe foe, float from, float to, bool hits)
    {
        var fight = new Skirmish(_game);
        var enemy = fight.Add(foe);
        enemy.Node.Position = fight.Hero.Node.Position + new Vector2(from, 0);

        fight.Start();
        fight.PlayRounds(2);

        Assert.Equal(to, enemy.Node.Position.X - fight.Hero.Node.Position.X, 0.001f);
        Assert.Equal(hits, fight.Hero.Stats.Health < fight.Hero.Stats.MaxHealth);
    }

    [Theory]
    [InlineData(10, 8, false)]
    [InlineData(3.2f, 1.5f, false)]
    [InlineData(2.5f, 2, true)]
    [InlineData(1.6f, 2.1f, true)]
    public void TheMeleeHeroWalksUntilItIsInReachAndThenStrikes(float from, float to, bool hits)
    {
        var fight = new Skirmish(_game, HeroType.RacingBoy);
        var enemy = fight.Add(Foe.Spitter);
        enemy.Node.Position = fight.Hero.Node.Position + new Vector2(from, 0);

        fight.Start();
        fight.PlayRounds(2);

        Assert.Equal(to, enemy.Node.Position.X - fight.Hero.Node.Position.X, 0.001f);
        Assert.Equal(hits, enemy.Stats.Health < enemy.Stats.MaxHealth);
    }

    [Fact]
    public void AStunCostsOneAttack()
    {
        var fight = new Skirmish(_game);
        var (enemy, hits) = (fight.Add(Foe.Spitter), 0);
        fight.Hero.OnTakeDamage += _ => hits++;
        enemy.OnStunned!();

        fight.Start();
        fight.PlayRounds(4);

        Assert.Equal(2, hits);
    }

    [Fact]
    public void AnEnemyThatDiesWaitingForItsGoDoesNotHoldUpTheTurn()
    {
        var fight = new Skirmish(_game);
        fight.Add(Foe.Walker);
        var last = fight.Add(Foe.Spitter);
        fight.Start();
        _game.WaitUntil(() => fight.Count(EventID.OnEnemyTurn) > 0);

        last.OnDie!();
        fight.PlayRounds(2);

        Assert.Equal(fight.Hero.Stats.MaxHealth, fight.Hero.Stats.Health);
    }

    [Theory]
    [InlineData(HeroType.Hunter)]
    [InlineData(HeroType.RacingBoy)]
    public void AHeroWhoFallsWhileWindingUpLandsNothingAndEndsTheTurnOnceRevived(HeroType hero)
    {
        var fight = new Skirmish(_game, hero);
        fight.Add(Foe.Walker).Node.Position = fight.Hero.Node.Position + new Vector2(2, 0);
        fight.Hero.AddLives(1);
        fight.Start();
        _game.WaitUntil(() => fight.Hero.HitCount > 0);

        fight.Hero.OnDie!();
        _game.WaitUntil(() => fight.Count(EventID.OnEnemyTurn) > 0, "the enemies' turn", 5);

        Assert.Equal((1, 0), (fight.Count(EventID.OnRevive), fight.Count(EventID.OnDealDamage)));
    }

    [Fact]
    public void AnExtraLifeIsSpentBeforeTheChapterIsLost()
    {
        var fight = new Skirmish(_game);
        fight.Add(Foe.Spitter, attack: 100_000);
        fight.Hero.AddLives(1);

        fight.FightItOut();

        Assert.Equal(1, fight.Count(EventID.OnRevive));
        Assert.Equal([1.5f], fight.Heard<float>(EventID.OnLose));
    }

    [Fact]
    public void AResumedHeroReplaysItsUpgradesAndSkipsOneThatNoLongerExists()
    {
        _game.WithoutTutorial().Start();
        var checkpoint = ChapterSavedSessionManager.Instance;
        foreach (var uid in (int[])[9999, 3, 3]) checkpoint.SavedData.AddUpgrade(uid);
        checkpoint.SetChapterQuitData(0);
        checkpoint.SetHealthQuitData(0.25f);

        _game.EnterBattle();

        var hero = Player.Instance!;
        Assert.Equal([(3, 1)], hero.UpgradeStats.UpgradeList.Select(upgrade => (upgrade.UID, upgrade.Level)));
        Assert.Equal(0.25f, (hero.Stats.Health / hero.Stats.MaxHealth).ToFloat(), 0.001f);
    }

    [Fact]
    public void EachDeathIsReportedOnceAndTheLastClearsTheStage()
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

        Assert.Equal((2, 1, 1), (enemies, bosses, fight.Count(EventID.OnCollectBalls)));
    }
}
