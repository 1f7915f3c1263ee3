/*
 * Checks that runtimes are isolated and that a run can be repeated exactly. Two players in one
 * process must each keep their own services, balances and time scale. A run with a given seed must
 * leave the same record, drawn or not. A reflection test guards the ground for both by listing
 * static fields that could carry state from one runtime to another.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvolin.Tests;

public sealed class RuntimeTests
{
    [Fact]
    public void Two_runtimes_side_by_side_share_nothing()
    {
        using var first = new ScriptedPlayer().WithoutTutorial().Start();
        var (bus, coins) = (EventDispatcher.Instance, CurrencyManager.GetCurrency(CurrencyType.Coin));
        CurrencyManager.AddCurrency(CurrencyType.Coin, 500, null);
        GameManager.SetTimeScale(3, true);

        // Starting a second player makes its runtime the current one, so the static accessors now
        // answer for it.
        using var second = new ScriptedPlayer().WithoutTutorial().Start();
        Assert.NotSame(bus, EventDispatcher.Instance);
        Assert.Equal((coins, 1f), (CurrencyManager.GetCurrency(CurrencyType.Coin), Time.Scale));

        // Stepping the first player makes its runtime current again, with the changed balance and
        // time scale intact.
        first.Step();
        Assert.Same(bus, EventDispatcher.Instance);
        Assert.Equal((coins + 500, 3f), (CurrencyManager.GetCurrency(CurrencyType.Coin), Time.Scale));
    }

    [Fact]
    public void The_same_seed_and_taps_give_the_same_first_run_whether_it_is_drawn_or_not()
    {
        var undrawn = Play(seed: 7, isDrawn: false);

        Assert.Equal(undrawn, Play(seed: 7, isDrawn: true));
        // Another seed must differ, as otherwise a record that captured nothing useful would pass
        // the check above.
        Assert.NotEqual(undrawn, Play(seed: 8, isDrawn: false));

        static List<string> Play(int seed, bool isDrawn)
        {
            using var player = new ScriptedPlayer(seed) { FrameTime = 1f / 30 }.Start();
            List<string> story = [];
            player.FollowTutorial();
            player.PlayRun(new RunPlan { EachFrame = Look });
            player.TakeResult();
            Look();
            // The record ends with the saved preferences and the reported events, so a difference
            // that never touched health or balls is still noticed.
            return [.. story, DataFolder.Current.Read(Preferences.FileName)!, .. player.Reported().Select(sent => $"{sent}")];

            void Look()
            {
                // Drawing comes before the state is noted, so a draw that changed the game would
                // show in the record.
                if (isDrawn && Time.Frame % 20 == 0)
                    player.Draw();
                story.Add($"{Time.Frame} {Player.Instance?.Stats.Health} {Shared.Find<BattleLevel>()?.CurrenBalls}");
            }
        }
    }

    [Fact]
    public void The_game_has_no_mutable_static_field()
    {
        // Constants are passed over, and a readonly field is listed when its type is a growable
        // collection. Types generated by the compiler are skipped.
        var mutable =
            from type in typeof(TarvolinGame).Assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsLiteral && (!field.IsInitOnly || IsGrowable(field.FieldType))
            select $"{type.Name}.{field.Name}";

        Assert.Empty(mutable);

        // A readonly List<int> can still be filled, so it counts; a field declared as an interface
        // does not, because IsClass is false.
        static bool IsGrowable(Type type) =>
            type is { IsClass: true, Namespace: "System.Collections.Generic" } && type.IsAssignableTo(typeof(IEnumerable));
    }
}
