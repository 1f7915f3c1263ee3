using static Tarvolin.Playtest.Skirmish;

namespace Tarvolin.Tests.Battle;

public sealed class PresentationTests : IDisposable
{
    private readonly ScriptedPlayer _game = new();
    private readonly Skirmish _fight;

    public PresentationTests() => _fight = new Skirmish(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AHealthBarFollowsItsFighterAndServesTheNextOne()
    {
        var enemy = _fight.Add(Foe.Walker, health: 1200);
        var bar = Assert.Single(enemy.Node.FindBelow<UIHealthBar>());
        enemy.SetHealth(999.2f);
        Assert.Equal(["1000"], _game.Texts(bar.Node));

        enemy.OnDie!();
        Assert.False(bar.IsRunning);
        Assert.Same(bar, Assert.Single(_fight.Add(Foe.Runner, health: 70).Node.FindBelow<UIHealthBar>()));
        enemy.SetHealth(5);
        Assert.Equal(["70"], _game.Texts(bar.Node));
    }

    [Fact]
    public void NoticesShowAtLeastOneAndThenLeave()
    {
        var notices = _game.See<NoticeBattleManager>().Node;
        _fight.Post(EventID.OnDealDamage, new TextPosition(0.4f, default));
        _fight.Post(EventID.OnHeal, new TextPosition(15, default));
        _fight.Post(EventID.OnEvase, Vector2.Zero);
        Assert.Equal(["1", "+15", "Missed"], _game.Texts(notices));

        _game.Wait(1);
        Assert.Empty(_game.Texts(notices));
    }

    [Fact]
    public void EveryKeyHasAnEffectAndOnlyLoopingOnesStay()
    {
        foreach (var key in typeof(VfxInstances).GetFields())
            _fight.Post(EventID.OnVfx, new VfxData(Assert.IsType<Template>(VfxPool.GetVfx((string)key.GetValue(null)!)), default));

        _game.Wait(3);
        Assert.Equal(["rage-aura", "stun", "wind"], _game.All<VfxAnimation>().Select(effect => effect.Node.Name.Split(' ')[0]).Order());
        _fight.Post(EventID.OnBattleEnd);
        Assert.Empty(_game.All<VfxAnimation>());
    }

    [Fact]
    public void TwoStunnedEnemiesNeverShareAnEffect()
    {
        var (first, second) = (_fight.Add(Foe.Walker), _fight.Add(Foe.Runner));
        first.OnStunned!();
        first.StartAttack(1);
        second.OnStunned!();
        first.OnStunned!();

        Assert.Equal(2, _game.All<VfxAnimation>().Count);
    }

    [Fact]
    public void AStageScrollsTheMapAndThenStopsTheHeroAndTheEnemies()
    {
        _fight.Post(EventID.OnStageSetUp);
        _game.Wait(2.1f);
        Assert.Equal((1, 0), (_fight.Count(EventID.OnPlayerStop), _fight.Count(EventID.OnEnemyStop)));
        Assert.Equal(1.25f, BackgroundBattleScroll.Instance.GetTextureOffset().X, 0.02f);

        _game.Wait(0.75f);
        Assert.Equal(1, _fight.Count(EventID.OnEnemyStop));
    }

    [Fact]
    public void ANewCameraMoveTakesOverFromTheOneUnderWay()
    {
        _fight.Post(EventID.OnEndPuzzlePhase);
        _game.Wait(0.3f);
        _fight.Post(EventID.OnPuzzlePhase);
        _game.Wait(1);
        Assert.Equal(-19.2f, Camera.Main!.Node.Position.Y, 0.001f);

        _fight.Post(EventID.OnLevelEnd);
        _game.Wait(1);
        Assert.Equal(0, Camera.Main.Node.Position.Y, 0.001f);
        Assert.Equal(8.89f, CameraManager.SizeToFit(new(10, 10), 9 / 16f), 0.01f);
    }
}
