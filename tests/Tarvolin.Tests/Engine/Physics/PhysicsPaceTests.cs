using Microsoft.Extensions.Time.Testing;

namespace Tarvolin.Tests.Engine;

public class PhysicsPaceTests
{
    private const float Hitch = 0.1f;

    private static readonly TimeSpan Share = TimeSpan.FromMilliseconds(8);

    // Late frames and a stall, as a window's clock gives them; and frames on time, which never owe two steps.
    private static readonly Dictionary<string, float[]> Frames = new()
    {
        ["late"] = [1 / 60f, 1 / 60f, 0.05f, 1 / 60f, Hitch, 0.3f, 1 / 60f, 0.034f],
        ["on time"] = [1 / 60f, 0.015f, 0.019f],
    };

    [Theory]
    [InlineData(1, 5)]
    [InlineData(1.6, 5)]
    [InlineData(3, 2)]
    [InlineData(7, 1)]
    [InlineData(25, 1)]
    public void Late_frames_catch_up_only_as_far_as_their_share_of_real_time_holds(double stepMilliseconds, int steps)
    {
        using var game = new Sandbox();
        var clock = new FakeTimeProvider();
        game.Runtime.KeepRealTime(Share, clock);
        var slow = SlowBoard(TimeSpan.FromMilliseconds(stepMilliseconds), clock);
        game.Wait(0.5f);

        // As a window steps it: the frame's last step, the last it can afford, runs on while the frame before is shown.
        // Game time slows with the physics, so that what the board times, such as the pour, keeps pace with the balls.
        var perFrame = Enumerable.Range(0, 5).Select(_ =>
        {
            var (before, began) = (slow.Steps, Time.Now);
            var isLastInBackground = game.Runtime.StartStep(Hitch);
            var gameMilliseconds = (int)Math.Round((Time.Now - began) * 1000);
            game.Runtime.FinishStep();
            return (slow.Steps - before, isLastInBackground, gameMilliseconds);
        });

        Assert.All(perFrame, frame => Assert.Equal((steps, true, steps * 20), frame));
    }

    // A run with no clock is the scripted player's and the tests': however dear its steps, it follows only its seed and frames.
    [Theory]
    [InlineData("late", false, 25)]
    [InlineData("late", true, 1)]
    [InlineData("on time", true, 25)]
    public void Frames_that_owe_no_more_than_their_steps_can_afford_pour_as_if_no_time_were_kept(
        string frames, bool keepsTime, double stepMilliseconds)
    {
        var (expected, expectedSteps) = Pour(Frames[frames], keepsTime: false, step: TimeSpan.Zero);
        var (poured, steps) = Pour(Frames[frames], keepsTime, TimeSpan.FromMilliseconds(stepMilliseconds));

        Assert.Equal(expectedSteps, steps);
        Assert.Equal(expected, poured);
    }

    public static TheoryData<float, float, double> Paces()
    {
        var paces = new TheoryData<float, float, double>();
        foreach (var scale in (float[])[1, 1.2f, 1.6f])
        {
            foreach (var frame in (float[])[1 / 60f, 0.05f, 0.1f, 0.25f])
            {
                // No clock kept, steps that always fit, and steps dearer than the frame's whole share.
                foreach (var stepMilliseconds in (double[])[0, 1, 25])
                    paces.Add(scale, frame, stepMilliseconds);
            }
        }

        return paces;
    }

    [Theory]
    [MemberData(nameof(Paces))]
    public void Game_time_keeps_to_the_physics_steps_and_never_steps_back_within_a_frame(
        float scale, float frameSeconds, double stepMilliseconds)
    {
        using var game = new Sandbox();
        var clock = new FakeTimeProvider();
        if (stepMilliseconds > 0)
            game.Runtime.KeepRealTime(Share, clock);
        var slow = SlowBoard(TimeSpan.FromMilliseconds(stepMilliseconds), clock);
        var reader = new Node("Reader").Add<TimeReader>();
        game.Step();
        Time.Scale = scale;
        var (began, stepsBefore) = (Time.Now, slow.Steps);
        var hooks = new HashSet<string>();
        for (var frame = 0; frame < 600; frame++)
        {
            reader.Reads.Clear();
            game.Runtime.Step(frameSeconds);

            var gameTime = Time.Now - began;
            var physicsTime = (slow.Steps - stepsBefore) * (double)Time.PhysicsStep;
            Assert.InRange(gameTime - physicsTime, -Time.PhysicsStep, Time.PhysicsStep);
            Assert.All(reader.Reads, read => Assert.Equal(Time.Now, read.Now));
            hooks.UnionWith(reader.Reads.Select(read => read.Hook));
        }

        Assert.Equal(["frame", "late", "routine", "step"], hooks.Order());
    }

    private static (Vector2[] Positions, int Steps) Pour(float[] frames, bool keepsTime, TimeSpan step)
    {
        // The runtime's own calendar is the clock a dear step would wrongly be timed by.
        using var game = new Sandbox();
        if (keepsTime)
            game.Runtime.KeepRealTime(Share, game.Calendar);
        var slow = SlowBoard(step, game.Calendar);
        var balls = Enumerable.Range(0, 60).Select(i => Ball(Rng.Game.Range(-2f, 2f), 4 + i * 0.1f)).ToList();
        foreach (var seconds in frames)
        {
            for (var frame = 0; frame < 20; frame++)
                game.Runtime.Step(seconds);
        }

        return ([.. balls.Select(ball => ball.Node.Position)], slow.Steps);
    }

    /// <summary>A floor with a ball on it, whose every physics step costs the clock so much real time.</summary>
    private static SlowStep SlowBoard(TimeSpan step, FakeTimeProvider clock)
    {
        new Node("Floor").Add<EdgeCollider>(line => (line.Radius, line.Points) = (0.1f, [new(-4, 6), new(-1, 0), new(1, 0), new(4, 6)]));
        Ball(0, 1);
        return new Node("Slow").Add<SlowStep>(slow => (slow.Cost, slow.Clock) = (step, clock));
    }

    private static RigidBody Ball(float x, float y) =>
        new Node("Ball").At(x, y).Add<CircleCollider>(circle => circle.Radius = 0.15f).Node.Add<RigidBody>();

    /// <summary>Reads game time in every hook of the frame, in the order that they run.</summary>
    private sealed class TimeReader : Component
    {
        public List<(string Hook, double Now)> Reads { get; } = [];

        protected override void OnStarted() => Run(EveryFrame());

        protected override void OnFrame() => Read("frame");

        protected override void OnPhysicsStep() => Read("step");

        protected override void OnLateFrame() => Read("late");

        private void Read(string hook) => Reads.Add((hook, Time.Now));

        private IEnumerable<Wait> EveryFrame()
        {
            while (true)
            {
                Read("routine");
                yield return Wait.Frame;
            }
        }
    }

    private sealed class SlowStep : Component
    {
        public TimeSpan Cost { get; set; }

        public FakeTimeProvider Clock { get; set; } = null!;

        public int Steps { get; private set; }

        protected override void OnPhysicsStep()
        {
            Steps++;
            Clock.Advance(Cost);
        }
    }
}
