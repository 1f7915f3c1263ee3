/*
 * Plays whole fights to their end over a grid of heroes, skills, time scales and frame rates, to
 * catch turns that stall. Each case runs in a seeded Sandbox, adds the foes of a stage to a
 * Skirmish and lets FightItOut wait, with a time limit, for a clear or a death. A last test runs
 * one fight twice and compares the damage reported.
 */
using static Tarvolin.Playtest.Skirmish;

namespace Tarvolin.Tests.Battle;

public sealed class FightTableTests
{
    /// <summary>
    /// Foes take their places by the number already standing, so a stage can't hold more than the
    /// arena has places. The test of equal seeds picks the third stage by index.
    /// </summary>
    private static readonly Foe[][] Stages =
    [
        [Foe.Walker, Foe.Runner, Foe.Brute],
        [Foe.Spitter, Foe.Thrower, Foe.Witch],
        [Foe.Crawler, Foe.Bloater, Foe.Walker, Foe.Spitter, Foe.Witch],
        [Foe.Butcher, Foe.MummyKing, Foe.Professor],
    ];

    public static TheoryData<HeroType, bool, float, int> Table
    {
        get
        {
            var table = new TheoryData<HeroType, bool, float, int>();
            var rows =
                from hero in Enum.GetValues<HeroType>()
                from skills in (bool[])[false, true]
                from timeScale in (float[])[1.2f, 1.6f]
                from fps in (int[])[60, 20]
                select (hero, skills, timeScale, fps);
            foreach (var (hero, skills, timeScale, fps) in rows)
                table.Add(hero, skills, timeScale, fps);
            return table;
        }
    }

    [Theory]
    [MemberData(nameof(Table))]
    public void Every_fight_ends_in_a_stage_clear_or_the_heros_death(HeroType hero, bool skills, float timeScale, int fps)
    {
        // The frame time and the seed both follow from the row, so a failing row can be run again
        // alone with the same set-up.
        using var game = new Sandbox(seed: (int)hero * 100 + fps) { FrameTime = 1f / fps };
        Time.Scale = timeScale;
        foreach (var stage in Stages)
        {
            var fight = new Skirmish(game, hero, skills);
            foreach (var foe in stage)
                fight.Add(foe, health: 600, attack: 45);
            fight.FightItOut();
            // The wait ends on an event; this checks that the state of the battle agrees with it.
            Assert.True(fight.Hero.IsDead || TurnBaseManager.Instance.EnemySideCount == 0);
            fight.End();
        }
    }

    /// <summary>Everything that can cut a turn short at once, over stage after stage with the same hero and pooled enemies.</summary>
    [Theory]
    [MemberData(nameof(Table))]
    public void Reflections_revives_and_extra_attacks_never_stall_a_fight(HeroType hero, bool skills, float timeScale, int fps)
    {
        // The time scale adds 12 or 16 to the frame rate, so the four pairings get different
        // seeds; rows that differ only in skills share one.
        using var game = new Sandbox(seed: (int)hero * 1000 + fps + (int)(timeScale * 10)) { FrameTime = 1f / fps };
        Time.Scale = timeScale;
        var fight = new Skirmish(game, hero, skills);
        var player = fight.Hero;
        player.AddLives(1000);
        // The hero is kept for all the stages, so these handlers are attached once, outside the
        // loop; inside it they would pile up.
        player.OnRevive += () => player.OnHeal?.Invoke(150);
        player.OnKill += () => player.AddAction(new CharacterAdditionAttackAction(player));
        player.Stats.SetReflectRate(50);
        player.Stats.SetAttackTwiceRate(50);
        player.Stats.SetBonusProjectile(2);
        player.Stats.SetRicochet(2);
        foreach (var stage in Stages.Concat(Stages))
        {
            foreach (var foe in stage)
            {
                var enemy = fight.Add(foe, health: Rng.Game.Range(100, 2500), attack: 500);
                enemy.Stats.SetReflectRate(20);
                enemy.Stats.SetAttackTwiceRate(30);
                enemy.Stats.SetBonusProjectile(Rng.Game.Range(0, 2));
            }

            fight.Post(EventID.OnWaveStart);
            fight.FightItOut();
            // Start clears the events heard, so this counts the current stage alone: it must be
            // cleared exactly once, and the hero's death is no way out.
            Assert.Equal(1, fight.Count(EventID.OnCollectBalls));
            game.Wait(2);
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_fight_drawn_or_not()
    {
        // Taking a picture each second must change nothing in the fight, neither its timing nor
        // its random draws. Critical hits are reported under another event and are not compared.
        Assert.Equal(Fight(drawn: false), Fight(drawn: true));

        static List<TextPosition> Fight(bool drawn)
        {
            using var game = new Sandbox(seed: 7);
            var fight = new Skirmish(game, HeroType.Chef, skills: true);
            foreach (var foe in Stages[2])
                fight.Add(foe, health: 900);
            fight.Start();
            for (var second = 0; second < 15; second++)
            {
                game.Wait(1);
                if (drawn)
                    game.Screenshot(Path.Combine(game.Folder, "frame.png"), 108);
            }
            return fight.Heard<TextPosition>(EventID.OnDealDamage);
        }
    }
}
