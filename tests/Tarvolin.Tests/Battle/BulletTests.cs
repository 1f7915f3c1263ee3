/*
 * Fires bullets at a line of three enemies and checks whom they hit, in what order, and that the
 * attack finishes once. The constructor hooks the hero's events to _hit and _finished, which the
 * tests compare after waiting for the flight to end. No stage is started, so the hits come from
 * the bullets the tests fire.
 */
using static Tarvolin.Playtest.Skirmish;

namespace Tarvolin.Tests.Battle;

public sealed class BulletTests : IDisposable
{
    private readonly Sandbox _game = new();
    private readonly Skirmish _fight;
    private readonly Enemy[] _enemies;
    private readonly List<BaseCharacter> _hit = [];
    private int _finished;

    public BulletTests()
    {
        _fight = new Skirmish(_game);
        _enemies = [_fight.Add(Foe.Walker), _fight.Add(Foe.Runner), _fight.Add(Foe.Spitter)];
        // Damage and outright execution report through different events; both feed one list, so a
        // victim counts whichever way it was hit.
        _fight.Hero.OnDealDamage += (victim, _, _) => _hit.Add(victim);
        _fight.Hero.OnExecute += _hit.Add;
        _fight.Hero.OnFinishAttack += () => _finished++;
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Bullet", new[] { 2 })]
    [InlineData("BulletKill", new[] { 2 })]
    [InlineData("BulletStun", new[] { 2 })]
    [InlineData("BulletAll", new[] { 0, 1, 2 })]
    [InlineData("BulletRain", new[] { 0, 1, 2 })]
    [InlineData("MotorBikeHit", new[] { 1, 2, 0 })]
    public void Every_kind_lands_on_every_trajectory_and_ends_once(string kind, int[] victims)
    {
        _enemies[0].Node.Position += new Vector2(4, 0);
        foreach (var trajectory in (string[])["Linear", "Curve", "Instant"])
        {
            // The definition is built from JSON, so each kind is paired with each trajectory
            // without needing a game asset for the pair.
            var definition = Json.ReadTable<BulletDefinition>(
                $$"""{ "class": "{{kind}}", "trajectory": { "$type": "Trajectory{{trajectory}}" } }""");
            _hit.Clear();
            _finished = 0;

            Bullet.Fire(definition.ToTemplate(kind), _fight.Hero, _enemies[2], 1);
            _game.Wait(3);

            // The comparison is ordered and counts repeats: a second hit on one victim fails it.
            Assert.Equal(victims.Select(index => _enemies[index]), _hit);
            Assert.Equal(1, _finished);
            // Some kinds kill the target, and the next trajectory needs a living one at the same
            // index.
            if (_enemies[2].IsDead)
                _enemies[2] = _fight.Add(Foe.Spitter);
        }
    }

    [Fact]
    public void A_ricochet_moves_on_each_time_and_the_pooled_bullet_forgets_it()
    {
        var template = Resources.Require<Template>("bullets/slug");
        var first = Bullet.Fire(template, _fight.Hero, _enemies[0], 1, bounce: 4, isSkill: true);
        _game.Wait(2);
        // The first hit and 4 bounces make 5 hits, yet the attack finishes only once.
        Assert.Equal((5, 1), (_hit.Count, _finished));
        Assert.All(_hit.Zip(_hit.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));

        // Switched off before it flies, this bullet still has its bounces and skill mark, which
        // the next shot from the pool must not inherit.
        Bullet.Fire(template, _fight.Hero, _enemies[0], 1, bounce: 4, isSkill: true).Node.SetActive(false);
        var reused = Bullet.Fire(template, _fight.Hero, _enemies[0], 1);
        Assert.Equal((first, 0, false), (reused, reused.Bounce, reused.IsSkill));
    }
}
