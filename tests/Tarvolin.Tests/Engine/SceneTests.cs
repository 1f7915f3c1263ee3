/*
 * Checks the life of nodes and components: hook order, destruction, scene loading, layout, timed
 * sequences and release from memory. Most tests build a small tree, advance it with Step or Wait,
 * and compare what happened with an exact expectation. Recorder components write their hooks into
 * a list, usually _calls, so one string or array shows the order across several components.
 */
using System.Runtime.CompilerServices;

namespace Tarvolin.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly Sandbox _game = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Hooks_run_in_order_and_only_once_the_template_is_complete()
    {
        var template = new Template("Pair", node =>
        {
            var first = node.Add(new Recorder("?", _calls));
            node.Child("Child").Add(new Recorder("b", _calls));
            // Renamed last, so a hook that ran before the template was complete would be recorded
            // under "?".
            first.Name = "a";
        });

        var node = template.Instantiate(active: false);
        _game.Step();
        Assert.Empty(_calls);

        node.SetActive(true);
        _game.Step();
        node.Destroy();
        // Destroy takes effect only in the next step, which still runs a frame for both
        // components. That is why each has two frames in the list below.
        Assert.True(node.IsAlive());
        _game.Step();

        Assert.False(node.IsAlive());
        Assert.Equal(
            "a created, a enabled, b created, b enabled, a started, b started, a frame, b frame, a frame, b frame, "
            + "a disabled, b disabled, a destroyed, b destroyed",
            string.Join(", ", _calls));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        new Node("First").Add(new Recorder("a", _calls) { Fails = true });
        new Node("Second").Add(new Recorder("b", _calls));

        _game.Runtime.Step(0.02f);

        Assert.Contains("b frame", _calls);
        Assert.Contains("a failed", Assert.Single(_game.TakeErrors()));
    }

    [Fact]
    public void A_node_destroyed_from_inside_a_hook_is_disabled_first_and_stays_gone()
    {
        var parent = new Node("Parent");
        var node = parent.Child("Child");
        // DestroyNow runs while SetActive(false) is still going through the components, so "b"
        // must be disabled before its destruction, and only once.
        node.Add(new Recorder("a", _calls) { WhenDisabled = node.DestroyNow });
        node.Add(new Recorder("b", _calls));
        _calls.Clear();

        node.SetActive(false);
        // Moving a destroyed node among its siblings must not put it back under its parent.
        node.SiblingIndex = 0;

        Assert.Equal(["a disabled", "a destroyed", "b disabled", "b destroyed"], _calls);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void A_held_load_waits_and_only_kept_nodes_outlive_their_scene()
    {
        var scenes = _game.Runtime.Scenes;
        scenes.Load((int)SceneIndex.Loading);
        var (lost, kept) = (new Node("Lost"), new Node("Kept", new Node("Holder")));
        kept.KeepAcrossScenes();

        var load = scenes.LoadAsync((int)SceneIndex.Gameplay);
        load.AllowActivation = false;
        _game.Wait(1);
        // A held load stops at 0.9 and is not done, however long the wait.
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));

        load.AllowActivation = true;
        _game.Step();
        scenes.UnloadAsync((int)SceneIndex.Loading);
        _game.Step();
        Assert.Equal((true, false, true), (load.IsDone, lost.IsAlive(), kept.IsAlive()));
    }

    [Fact]
    public void A_scene_is_built_asleep_in_one_frame_and_woken_in_the_next()
    {
        var scenes = _game.Runtime.Scenes;
        scenes.Load((int)SceneIndex.Loading);
        var load = scenes.LoadAsync((int)SceneIndex.Gameplay);
        load.AllowActivation = false;
        _game.Wait(1);
        Assert.Null(load.Built);

        load.AllowActivation = true;
        var frames = new List<string>();
        for (var frame = 0; frame < 3; frame++)
        {
            _game.Step();
            // Built is null until the scene's tree exists, and the pattern then gives "unbuilt".
            var state = load.Built is not (_, { } root) ? "unbuilt" : root.IsActive ? "awake" : "asleep";
            frames.Add($"{state} in {string.Join('+', scenes.Loaded.Select(scene => scene.Index))}, active {scenes.Active.Index}");
        }

        // In the first frame the tree exists but is inactive, and its scene is neither listed nor
        // active; the second frame changes all three together.
        Assert.Equal(["asleep in 0, active 0", "awake in 0+1, active 1", "awake in 0+1, active 1"], frames);
        Assert.True(load.IsDone);
    }

    [Fact]
    public void Rectangles_follow_their_anchors_and_reparenting_keeps_the_world_pose()
    {
        var screen = new Node("Screen").AsCanvas().Node;
        var panel = screen.Child("Panel").Fill(40, 100, 40, 20);
        var badge = panel.Child("Badge").Sized(100, 50).Dock(Anchor.TopRight, -10, -10);
        // The badge's right edge is at 1030 and its top at 1810, each 10 inside the panel, which
        // itself keeps 40 from the right and 100 from the top of a 1080 by 1920 canvas.
        Assert.Equal(new Rect(930, 1760, 100, 50), badge.Bounds);

        panel.Fill(0);
        Assert.Equal(new Rect(970, 1860, 100, 50), badge.Bounds);

        badge.SetParent(screen.Child("Scaled").At(100, 100).Scaled(2));
        Assert.Equal(new Rect(970, 1860, 100, 50), badge.Bounds);
    }

    /// <summary>
    /// Expected ticks are per five seconds: at scale 2 these hold ten game seconds, so five waits
    /// of 2. RealTime and Slow go on at scale 0.
    /// </summary>
    [Theory]
    [InlineData(Segment.Frame, 2, 5)]
    [InlineData(Segment.Frame, 0, 0)]
    [InlineData(Segment.RealTime, 0, 2.5)]
    [InlineData(Segment.Slow, 0, 2.5)]
    public void Each_segment_keeps_its_own_time_without_drift(Segment segment, float scale, double ticksInFiveSeconds)
    {
        var ticks = 0;
        Time.Scale = scale;
        Scheduler.Run(Tick(), segment);

        // The extra 0.2 seconds leave room for the last tick but not for drift: 50 waits that each
        // began 5 ms late would lose 0.25 seconds and with it a tick.
        _game.Wait(100.2f);

        Assert.Equal(ticksInFiveSeconds * 20, ticks);

        IEnumerable<Wait> Tick()
        {
            for (; ; ticks++)
                yield return Wait.Seconds(2);
        }
    }

    [Fact]
    public void A_components_sequence_ends_with_deactivation_but_a_scheduled_one_only_with_destruction()
    {
        // This Recorder gets a list of its own, so that _calls can hold nothing but "own".
        var owner = new Node("Owner").Add(new Recorder("a", []));
        var own = owner.After(Wait.Seconds(1), () => _calls.Add("own"));
        var scheduled = Scheduler.Run(Enumerable.Repeat(Wait.Frame, 1000), owner: owner.Node);

        // Even a deactivation undone at once ends the component's own sequence, while the
        // scheduled one runs on.
        owner.Node.SetActive(false).SetActive(true);
        _game.Wait(2);
        Assert.Equal((false, true, 0), (own.IsRunning, scheduled.IsRunning, _calls.Count));

        owner.Node.DestroyNow();
        Assert.False(scheduled.IsRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_that_a_destroyed_tree_took_part_in_keeps_it_in_memory(bool isDrawnLast)
    {
        var tree = PlayAndDestroy(isDrawnLast);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection frees what the finalizers still held during the first.
        GC.Collect();

        Assert.False(tree.TryGetTarget(out _));
    }

    // Apart, so that no local of the test itself holds the tree.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Node> PlayAndDestroy(bool isDrawnLast)
    {
        var root = new Node("Root");
        root.Add<Canvas>();
        Shared.Set(root.Add(new Recorder("a", _calls)));
        var ball = root.Child("Ball").Add<CircleCollider>(circle => circle.Radius = 0.15f);
        ball.Node.Add<RigidBody>();
        _game.Wait(0.5f);
        ball.Radius = 0.2f;

        // Drawing and a tap sort the layers into the same list; whichever comes last must not leave them in it.
        if (isDrawnLast)
            EventSystem.HitTest(Screen.Size / 2);
        _game.Draw();
        if (!isDrawnLast)
            EventSystem.HitTest(Screen.Size / 2);

        // Destruction waits for the step that follows, so without it the tree would still be alive
        // when memory is collected.
        root.Destroy();
        _game.Step();
        return new(root);
    }

    /// <summary>
    /// Writes each hook into the caller's list under the current Name, which can change after
    /// construction.
    /// </summary>
    private sealed class Recorder(string name, List<string> calls) : Component
    {
        public string Name { get; set; } = name;

        public bool Fails { get; init; }

        public Action? WhenDisabled { get; init; }

        protected override void OnCreated() => calls.Add($"{Name} created");

        protected override void OnEnabled() => calls.Add($"{Name} enabled");

        protected override void OnStarted() => calls.Add($"{Name} started");

        /// <summary>
        /// The throw comes before Add is called, so a failing frame leaves no entry in the list.
        /// </summary>
        protected override void OnFrame() => calls.Add(Fails ? throw new InvalidOperationException($"{Name} failed") : $"{Name} frame");

        protected override void OnDisabled()
        {
            // Recorded before WhenDisabled runs, since that action may destroy the node and add
            // further entries.
            calls.Add($"{Name} disabled");
            WhenDisabled?.Invoke();
        }

        protected override void OnDestroyed() => calls.Add($"{Name} destroyed");
    }
}
