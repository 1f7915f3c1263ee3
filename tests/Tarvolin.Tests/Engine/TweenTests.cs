/*
 * Runs tweens on a node in a sandbox game and compares its position, rotation or scale after
 * measured waits. Tweens start from the call that makes them and advance only as the game steps,
 * so each test sets up first, waits, then asserts.
 */
namespace Tarvolin.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// A sixteenth is exact in binary, so waits of a quarter or half second end on whole frames
    /// without rounding.
    /// </summary>
    private readonly Sandbox _game = new() { FrameTime = 1f / 16 };
    private readonly Node _node = new("Tweened");

    private float X => _node.LocalPosition.X;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void No_ease_jumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var step = 0; step < 1000; step++)
                Assert.True(MathF.Abs(ease.Evaluate((step + 1) / 1000f) - ease.Evaluate(step / 1000f)) < 0.03f, $"{ease} at {step}");
        }
    }

    [Fact]
    public void A_curve_sets_the_pace_through_its_keys()
    {
        // At a quarter of the time the key's 2 means twice the way, so X passes its target to 20
        // before settling at 10.
        _node.TweenX(10, 1).Eased(new Curve((0, 0), (0.25f, 2), (1, 1)));
        _game.Wait(0.25f);
        Assert.Equal(20, X, 3);
        _game.Wait(0.75f);
        Assert.Equal(10, X);
    }

    [Fact]
    public void A_yoyo_starts_after_its_delay_returns_and_completes_once()
    {
        var completions = 0;
        var tween = _node.TweenX(10, 1).Eased(Ease.Linear).Delayed(0.5f).Yoyo(2).Then(() => completions++);
        // Moved during the delay: the tween must take its start when it sets off, so it swings
        // between 2 and 10, not 0 and 10.
        _node.At(2, 0);

        foreach (var expected in (float[])[2, 6, 10, 6, 2, 2])
        {
            _game.Wait(0.5f);
            Assert.Equal(expected, X, 3);
        }

        // Completing a finished tween must not call back a second time.
        tween.Complete();
        Assert.Equal((1, false), (completions, tween.IsAlive));
    }

    [Fact]
    public void Only_real_time_tweens_run_while_the_game_is_paused()
    {
        Time.Scale = 0;
        _node.TweenX(1, 1);
        _node.TweenRotation(1, 1).OnPhysicsStep();
        new Sequence(_node).Chain(_node.TweenY(1, 1)).InRealTime();
        _game.Wait(1);
        Assert.Equal((Vector2.UnitY, 0), (_node.LocalPosition, _node.LocalRotation));

        Time.Scale = 1;
        _game.Wait(1.1f);
        Assert.Equal((Vector2.One, 1), (_node.LocalPosition, _node.LocalRotation));
    }

    [Fact]
    public void A_looping_sequence_replays_its_steps_and_callbacks()
    {
        List<float> seen = [];
        // A pass lasts two seconds, so 2.5 is halfway through the second pass's first step. X is 2
        // there because the replay starts from 0 again, not from the 8 it had reached.
        new Sequence(_node).Chain(_node.TweenX(4, 1).Eased(Ease.Linear)).Chain(() => seen.Add(X)).Chain(_node.TweenX(8, 1)).Looped(2);
        _game.Wait(2.5f);
        Assert.Equal(2, X, 3);
        _game.Wait(2);
        Assert.Equal([4, 4], seen);
        Assert.Equal(8, X);
    }

    [Fact]
    public void Stopped_and_orphaned_tweens_never_call_back_and_a_failing_one_harms_no_other()
    {
        var doomed = new Node("Doomed");
        doomed.TweenX(1, 1).Then(() => Assert.Fail("Its target is gone."));
        new Sequence(_node).Chain(_node.TweenY(1, 1).Then(() => Assert.Fail("Its sequence was stopped."))).Stop();
        Tween.Value(_node, 0, 1, 1, _ => throw new InvalidOperationException());
        _node.TweenX(1, 1);
        doomed.DestroyNow();

        _game.Runtime.Step(_game.FrameTime);
        Assert.Single(_game.TakeErrors());
        _game.Wait(1);
        // Y is still 0, so stopping the sequence also stopped the tween inside it.
        Assert.Equal(Vector2.UnitX, _node.LocalPosition);
    }

    [Fact]
    public void Overlapping_punches_leave_the_node_at_rest()
    {
        _node.PunchScale(0.5f, 0.5f);
        _game.Step(2);
        Assert.True(_node.LocalScale.X > 1);
        // Starts while the scale is still swollen; taking that as the size to return to would
        // leave the node too large.
        _node.PunchScale(0.5f, 0.5f);
        _game.Wait(1);
        Assert.Equal(Vector2.One, _node.LocalScale);
    }
}
