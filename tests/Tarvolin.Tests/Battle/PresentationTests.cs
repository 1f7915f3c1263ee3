/*
 * Checks what a battle puts on screen: health bars, floating notices, effects, the scrolling map
 * and the camera. xUnit builds a new instance for each test case, so a case gets its own
 * ScriptedPlayer and a Skirmish on top of it, and Dispose ends the player afterwards. A test posts
 * an event through the Skirmish or invokes a fighter's callback, lets game time pass with Wait,
 * Step or PlayRounds where the result needs it, then reads back texts, positions or event counts.
 */
using static Tarvolin.Playtest.Skirmish;

namespace Tarvolin.Tests.Battle;

public sealed class PresentationTests : IDisposable
{
    private readonly ScriptedPlayer _game = new();
    private readonly Skirmish _fight;

    /// <summary>
    /// The Skirmish needs the player, and a field initialiser may not refer to another instance
    /// field, so it is built here, after _game.
    /// </summary>
    public PresentationTests() => _fight = new Skirmish(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_health_bar_follows_its_fighter_and_serves_the_next_one()
    {
        var enemy = _fight.Add(Foe.Walker, health: 1200);
        var bar = Assert.Single(enemy.Node.FindBelow<UIHealthBar>());
        // 999.2 must read as 1000, so a fraction of a health point is rounded up.
        enemy.SetHealth(999.2f);
        Assert.Equal(["1000"], _game.Texts(bar.Node));

        // Death hands the bar back: it stops, and the next fighter gets the very same object. The
        // late SetHealth(5) on the dead enemy must then not reach it, or the Runner's bar would
        // read 5 instead of 70.
        enemy.OnDie!();
        Assert.False(bar.IsRunning);
        Assert.Same(bar, Assert.Single(_fight.Add(Foe.Runner, health: 70).Node.FindBelow<UIHealthBar>()));
        enemy.SetHealth(5);
        Assert.Equal(["70"], _game.Texts(bar.Node));
    }

    [Fact]
    public void Notices_show_at_least_one_and_then_leave()
    {
        var notices = _game.See<NoticeBattleManager>().Node;
        // Damage of 0.4 is shown as 1, the least a damage notice may say.
        _fight.Post(EventID.OnDealDamage, new TextPosition(0.4f, default));
        _fight.Post(EventID.OnHeal, new TextPosition(15, default));
        _fight.Post(EventID.OnEvase, Vector2.Zero);
        Assert.Equal(["1", "+15", "Missed"], _game.Texts(notices));

        _game.Wait(1);
        Assert.Empty(_game.Texts(notices));
    }

    [Fact]
    public void A_flurry_of_numbers_on_one_fighter_stacks_up()
    {
        for (var hit = 0; hit < 6; hit++)
        {
            _fight.Post(EventID.OnDealDamage, new TextPosition(168, default));
            // The argument runs 0, 3, 6, 0, 3, 6, so the gaps between hits are uneven and stacking
            // can't depend on a steady rhythm.
            _game.Step(hit % 3 * 3);
        }

        var heights = _game.See<NoticeBattleManager>().Node.FindBelow<Label>().Select(text => text.Node.Position.Y).Order().ToList();
        Assert.Equal(6, heights.Count);
        // Sorted by height, neighbours must be 60 to 100 apart: closer would overlap, farther
        // would leave holes in the stack.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 60, 100));
    }

    [Theory]
    [InlineData(Foe.Bloater, Foe.Walker, Foe.Crawler, Foe.Runner, Foe.Walker)]
    [InlineData(Foe.Spitter, Foe.Brute, Foe.Witch, Foe.Crawler)]
    [InlineData(Foe.Butcher, Foe.Bloater, Foe.Bloater)]
    public void No_health_bar_covers_another_as_a_crowd_closes_in_and_each_blow_is_struck_at_the_hero(params Foe[] foes)
    {
        BaseCharacter[] fighters = [_fight.Hero, .. foes.Select(foe => _fight.Add(foe))];
        List<float> reaches = [];
        // Records how far a melee fighter stands from the hero at the moment its blow lands, not
        // where it ends the turn.
        foreach (var enemy in fighters.Where(fighter => fighter.CharacterType == CharacterType.Melee))
            enemy.OnImpact += _ => reaches.Add(enemy.FeetPosition.X - _fight.Hero.FeetPosition.X);

        _fight.Start();
        for (var round = 0; round < 6; round++)
        {
            _fight.PlayRounds(1);
            _game.Wait(0.6f);
            var bars = fighters.Select(fighter => Rect.Around(fighter.HealthBarPosition, new(1.8f, 0.6f))).ToList();
            // A rectangle overlaps itself, so exactly one match per bar means that it touches no
            // other.
            Assert.All(bars, bar => Assert.Single(bars, bar.Overlaps));
        }

        // Max throws on an empty list, so this also demands that at least one melee blow was
        // struck.
        Assert.InRange(reaches.Max(), 1.5f, 2.3f);
    }

    [Fact]
    public void Every_key_has_an_effect_and_only_looping_ones_stay()
    {
        // Keys are read by reflection, so one added to VfxInstances is tested without touching
        // this loop.
        foreach (var key in typeof(VfxInstances).GetFields())
            _fight.Post(EventID.OnVfx, new VfxData(Assert.IsType<Template>(VfxPool.GetVfx((string)key.GetValue(null)!)), default));

        _game.Wait(3);
        Assert.Equal(["rage-aura", "stun", "wind"], _game.All<VfxAnimation>().Select(effect => effect.Node.Name.Split(' ')[0]).Order());
        _fight.Post(EventID.OnBattleEnd);
        Assert.Empty(_game.All<VfxAnimation>());
    }

    [Fact]
    public void Two_stunned_enemies_never_share_an_effect()
    {
        var (first, second) = (_fight.Add(Foe.Walker), _fight.Add(Foe.Runner));
        first.OnStunned!();
        first.StartAttack(1);
        second.OnStunned!();
        // The second enemy is stunned between the first one's two stuns. If that left both holding
        // one effect, the count would be 1.
        first.OnStunned!();

        Assert.Equal(2, _game.All<VfxAnimation>().Count);
    }

    [Fact]
    public void A_stage_scrolls_the_map_and_then_stops_the_hero_and_the_enemies()
    {
        _fight.Post(EventID.OnStageSetUp);
        _game.Wait(2.1f);
        // The two stops come apart: after 2.1 seconds only the hero has been stopped, and the
        // enemies follow by 2.85.
        Assert.Equal((1, 0), (_fight.Count(EventID.OnPlayerStop), _fight.Count(EventID.OnEnemyStop)));
        Assert.Equal(1.25f, BackgroundBattleScroll.Instance.GetTextureOffset().X, 0.02f);

        _game.Wait(0.75f);
        Assert.Equal(1, _fight.Count(EventID.OnEnemyStop));
    }

    [Fact]
    public void A_new_camera_move_takes_over_from_the_one_under_way()
    {
        _fight.Post(EventID.OnEndPuzzlePhase);
        _game.Wait(0.3f);
        // Posted while the first move is still running. If that move went on writing the position,
        // the camera would not settle at -19.2.
        _fight.Post(EventID.OnPuzzlePhase);
        _game.Wait(1);
        Assert.Equal(-19.2f, Camera.Main!.Node.Position.Y, 0.001f);

        _fight.Post(EventID.OnLevelEnd);
        _game.Wait(1);
        Assert.Equal(0, Camera.Main.Node.Position.Y, 0.001f);
        // The size is half the visible height: 10 / (2 * 9/16) = 8.89, at which a portrait view is
        // exactly 10 wide.
        Assert.Equal(8.89f, CameraManager.SizeToFit(new(10, 10), 9 / 16f), 0.01f);
    }
}
