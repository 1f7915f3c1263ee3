/*
 * Checks the small parts the game is built on: the event bus, the object pool, the delayed state
 * machine, the priority queue and the quick sort. Each test case runs in its own Sandbox, and
 * where work is deferred the test moves time on with Step or Wait before looking. Two nested
 * components serve as subjects: Coin, which despawns itself when disabled, and Lights, which
 * writes each state's entry and exit into a trace.
 */
namespace Tarvolin.Tests.Core;

public sealed class BuildingBlockTests : IDisposable
{
    private readonly Sandbox _game = new();
    /// <summary>
    /// Stays below _game: field initialisers run in textual order, so the Sandbox exists by the
    /// time the template is made.
    /// </summary>
    private readonly Template<Coin> _coin = Templates.Of<Coin>();

    private enum Light { Red, Green, Unknown }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_post_reaches_the_listeners_it_began_with()
    {
        var bus = EventDispatcher.Instance;
        var calls = "";
        void First(object? _)
        {
            // The first post calls a, then b: the listener removed during it does not make b be
            // skipped, and the one added waits for the next post. The second post calls b, then c,
            // hence "abbc".
            calls += "a";
            bus.RemoveListener(EventID.OnWin, First);
            bus.RegisterListener(EventID.OnWin, _ => calls += "c");
        }

        bus.RegisterListener(EventID.OnWin, First);
        bus.RegisterListener(EventID.OnWin, _ => calls += "b");
        bus.PostEvent(EventID.OnWin);
        bus.PostEvent(EventID.OnWin);

        Assert.Equal("abbc", calls);
    }

    [Fact]
    public void Listening_ends_with_the_node_and_a_second_bus_leaves_the_first_alone()
    {
        var heard = new List<int>();
        var listener = ThePool.Spawn(_coin);
        listener.Listen<int>(EventID.OnPayBall, heard.Add);
        var second = new Node("Second").Add<EventDispatcher>();
        _game.Step();

        listener.PostEvent(EventID.OnPayBall, 3);
        listener.Node.DestroyNow();
        listener.PostEvent(EventID.OnPayBall, 4);

        // The second bus is gone after one step, while the first still delivers the 3. The 4 comes
        // after the listener's node was destroyed and is not heard.
        Assert.False(second.IsAlive());
        Assert.Equal([3], heard);
    }

    [Fact]
    public void An_instance_that_despawns_itself_is_queued_once_and_reused()
    {
        var coin = ThePool.Spawn(_coin);
        ThePool.Despawn(coin.Node);
        ThePool.Despawn(coin.Node);
        // Disabling the coin makes it call Despawn again from within, and the test calls it twice
        // as well. If it were queued more than once, two later spawns would share one object.
        Assert.Equal(1, ThePool.GetStackCount(_coin));

        Assert.Same(coin, ThePool.Spawn(_coin, new Vector2(2, 3)));
        Assert.Equal((true, new Vector2(2, 3)), (coin.Node.IsActive, coin.Node.Position));
        Assert.Equal("Coin (2)", ThePool.Spawn(_coin).Node.Name);
    }

    [Fact]
    public void The_pool_skips_destroyed_instances_and_destroys_strangers()
    {
        var parent = new Node("Scene");
        ThePool.PoolPreLoad(_coin, 2, parent);
        parent.DestroyNow();
        // The two preloaded coins died with their parent, so the pool has to pass over them and
        // make a third.
        Assert.Equal("Coin (3)", ThePool.Spawn(_coin).Node.Name);

        var stranger = new Node("Stranger");
        ThePool.Despawn(stranger);
        _game.Step();
        Assert.False(stranger.IsAlive());
        Assert.Contains("Object 'Stranger' wasn't spawned from a pool. Destroying it instead.", _game.LogLines);
    }

    [Fact]
    public void A_delayed_switch_waits_in_game_time_and_outlasts_an_immediate_one()
    {
        var machine = new Node("Lights").Add<Lights>();
        machine.ChangeState(Light.Green, 1);
        // Red is already on, so this switch leaves nothing in the trace. The one to Green stays
        // pending through the immediate change to Red and comes after one second of game time, not
        // during the two-second wait at scale 0.
        machine.ChangeState(Light.Red, 0.5f);
        machine.ChangeState(Light.Red);
        Time.Scale = 0;
        _game.Wait(2);
        Assert.Equal("+Red", machine.Trace);

        Time.Scale = 1;
        _game.Wait(1.1f);
        // Switching to an unregistered key leaves Green before the error is logged, yet Green
        // remains the current key.
        machine.ChangeState(Light.Unknown);

        Assert.Equal(("+Red-Red+Green-Green", Light.Green), (machine.Trace, machine.GetCurrentStateKey()));
        Assert.Equal(["State Unknown not registered!"], _game.TakeErrors());
    }

    [Fact]
    public void Equal_priorities_keep_their_order()
    {
        // The namespace is needed because the platform's queue of that name does not promise the
        // order of equal priorities. The lowest number comes out first, and the fifth call finds
        // the queue empty and gives null.
        var queue = new Game.PriorityQueue<string, int>();
        foreach (var (element, priority) in new[] { ("a", 5), ("b", 1), ("c", 5), ("d", 1) })
            queue.Enqueue(element, priority);

        Assert.Equal(["b", "d", "a", "c", null], Enumerable.Range(0, 5).Select(_ => queue.Dequeue()));
    }

    [Fact]
    public void Quick_sort_sorts_only_its_range()
    {
        int[] numbers = [9, 3, 1, 2, 3, 0, -1];
        // Both bounds are inclusive: positions 1 to 5 are sorted, while the 9 before them and the
        // -1 after them stay, though out of order.
        ArraySort.QuickSort(numbers, 1, 5);
        Assert.Equal([9, 0, 1, 2, 3, 3, -1], numbers);
    }

    private sealed class Coin : Component
    {
        protected override void OnDisabled() => ThePool.Despawn(Node);
    }

    private sealed class Lights : StateMachine<Light>
    {
        public string Trace { get; private set; } = "";

        public override Light GetCurrentStateKey() => CurrentStateKey;

        /// <summary>
        /// Unknown is left out on purpose, so that a switch to it meets a key without a state.
        /// </summary>
        protected override void InitializeStates()
        {
            foreach (var key in new[] { Light.Red, Light.Green })
                States[key] = new Lamp(this, key);
        }

        private sealed class Lamp(Lights lights, Light key) : BaseState<Light>(key)
        {
            public override void EnterState() => lights.Trace += $"+{StateKey}";
            public override void ExitState() => lights.Trace += $"-{StateKey}";
            public override void UpdateState() { }
            public override void FixedUpdateState() { }
        }
    }
}
