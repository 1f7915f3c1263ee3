/*
 * Drops balls onto lines and triggers in a Sandbox and checks landing, sleep, layers and
 * repeatability. Ball, Line and Trigger build the nodes, and Wait steps the world. Pour is the
 * shared scenario for repeatability: it returns the final positions of 100 balls, which must match
 * exactly however the steps were run.
 */
namespace Tarvolin.Tests.Engine;

public class PhysicsTests
{
    [Fact]
    public void A_body_lands_sleeps_and_wakes_when_its_floor_goes()
    {
        using var game = new Sandbox();
        var floor = Line(new(-2, 0), new(2, 0));
        var ball = Ball(0, 30);
        List<Collider> hits = [];
        floor.CollisionEntered += hits.Add;

        game.Wait(5);
        // The ball rests at the line's radius plus its own: 0.1 + 0.15.
        Assert.Equal(0.25f, ball.Node.Position.Y, 0.02f);
        Assert.False(ball.IsAwake);
        Assert.Equal([ball.Collider], hits);
        Assert.Equal(1, PhysicsWorld.OverlapBox(new Rect(-1, 0.2f, 2, 2), LayerMask.Of(0), new Collider[4]));
        Assert.Equal(0, PhysicsWorld.OverlapBox(new Rect(-1, 0.2f, 2, 2), LayerMask.Of(1), new Collider[4]));

        // The ball is asleep here, so losing its floor has to wake it, or it would hang in the
        // air.
        floor.Node.SetActive(false);
        game.Wait(1);
        Assert.True(ball.Node.Position.Y < -3);
    }

    [Fact]
    public void A_resting_body_that_grows_rises_and_keeps_its_contact()
    {
        using var game = new Sandbox();
        var floor = Line(new(-2, 0), new(2, 0));
        var ball = Ball(0, 1);
        List<Collider> hits = [];
        floor.CollisionEntered += hits.Add;
        game.Wait(3);
        Assert.False(ball.IsAwake);

        ball.Collider.Radius = 0.3f;
        game.Wait(1);

        Assert.Equal(0.4f, ball.Node.Position.Y, 0.02f);
        // Still a single entry: growing must not end the contact and begin it anew.
        Assert.Equal([ball.Collider], hits);
    }

    [Fact]
    public void Layers_decide_what_is_met_even_within_one_step()
    {
        using var game = new Sandbox();
        var ball = Ball(0, 2);
        (ball.Collider.ContactLayers, ball.Collider.IncludeLayers) = (LayerMask.Of(1), LayerMask.Of(2));
        Line(new(-2, 1), new(2, 1));
        BoxCollider[] triggers = [Trigger(layer: 1), Trigger(layer: 2), Trigger(layer: 2), Trigger(layer: 3)];
        List<Collider> entered = [];
        ball.Collider.TriggerEntered += trigger =>
        {
            entered.Add(trigger);
            // Both triggers of layer 2 lie in the same place, so the change made here on entering
            // the first must already keep out the second.
            ball.Collider.IncludeLayers = ball.Collider.IncludeLayers.Without(trigger.Node.Layer);
        };

        game.Wait(2);

        Assert.Equal(triggers[..2], entered);
    }

    [Fact]
    public void A_body_that_returns_to_the_world_starts_at_rest_where_its_node_is()
    {
        using var game = new Sandbox();
        var ball = Ball(0, 0);
        game.Wait(1);
        ball.Simulated = false;
        ball.Node.Position = new(5, 5);
        game.Wait(1);
        Assert.Equal(new(5, 5), ball.Node.Position);

        (ball.Mass, ball.GravityScale, ball.Simulated) = (2, 0, true);
        ball.AddImpulse(new(4, 0));
        game.Wait(1);

        // An impulse of 4 on mass 2 gives speed 2, so one second leads from x 5 to 7. Any speed
        // left from the earlier fall would pull y away from 5.
        Assert.True(Vector2.Distance(new(7, 5), ball.Node.Position) < 0.1f);
    }

    [Fact]
    public void Runtimes_on_parallel_threads_pour_alike()
    {
        var alone = Pour();

        Assert.All(Enumerable.Range(0, 4).AsParallel().WithDegreeOfParallelism(4).Select(_ => Pour()), pile => Assert.Equal(alone, pile));
    }

    [Fact]
    public void Steps_that_run_on_while_a_frame_is_shown_pour_as_those_that_do_not()
    {
        var framesInBackground = 0;
        var overlapped = Pour(game =>
        {
            for (var frame = 0; frame < 180; frame++)
            {
                // StartStep tells whether the frame's last step runs on in the background;
                // FinishStep has to end it before the next frame starts.
                framesInBackground += game.Runtime.StartStep(game.FrameTime) ? 1 : 0;
                game.Runtime.FinishStep();
            }
        });

        Assert.Equal(Pour(), overlapped);
        // Without enough frames that really overlapped, equal piles would prove little.
        Assert.InRange(framesInBackground, 120, 180);
    }

    private static Vector2[] Pour(Action<Sandbox>? wait = null)
    {
        using var game = new Sandbox();
        Line(new(-4, 6), new(-1, 0), new(1, 0), new(4, 6));
        // ToList creates the balls now, in a fixed order of random draws. Left lazy, they would
        // not exist until their positions were read, after the wait.
        var balls = Enumerable.Range(0, 100).Select(i => Ball(Rng.Game.Range(-2f, 2f), 4 + i * 0.1f)).ToList();
        (wait ?? (game => game.Wait(3)))(game);
        return [.. balls.Select(ball => ball.Node.Position)];
    }

    private static RigidBody Ball(float x, float y) =>
        new Node("Ball").At(x, y).Add<CircleCollider>(circle => circle.Radius = 0.15f).Node.Add<RigidBody>();

    private static EdgeCollider Line(params Vector2[] points) =>
        new Node("Line").Add<EdgeCollider>(line => (line.Radius, line.Points) = (0.1f, points));

    private static BoxCollider Trigger(int layer) => new Node("Trigger") { Layer = layer }.Add<BoxCollider>(box => box.IsTrigger = true);
}
