/*
 * Steps a Sandbox by hand and checks where tweens and sequences put a node and which callbacks
 * they raise. Record wires a SequenceVisual and Host wraps a single effect in a
 * TweenVisualAdvanced; both append names to _events, which the tests compare as one ordered list.
 * The jump and path tests use the node's tween methods directly and read its position.
 */
using Tarvolin.Game.Vorkit.Tweening.Effect;
using LocalRotate = Tarvolin.Game.Vorkit.Tweening.Thread.LocalRotate;

namespace Tarvolin.Tests.Toolkit;

public sealed class MotionTests : IDisposable
{
    /// <summary>
    /// A sixteenth is exact in binary, so frame times add up without error: half a second is 8
    /// frames, and many results can be compared without a tolerance.
    /// </summary>
    private readonly Sandbox _game = new() { FrameTime = 1f / 16 };
    private readonly Node _node = new("Panel");
    private readonly List<string> _events = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_interrupted_open_or_close_never_announces_its_end()
    {
        var visual = _node.Add<SequenceVisual>(it => Record(it.Pop(_node, seconds: 1)));
        // Pop sets the scale to zero at once, before the first frame, so the node is not seen at
        // full size.
        Assert.Equal(Vector2.Zero, _node.LocalScale);
        _game.Step(4);
        var midway = _node.LocalScale;
        visual.Reverse();
        // Turning back starts from the scale reached so far. A jump to either end would show here.
        Assert.Equal(midway, _node.LocalScale);
        _game.Step(4);
        visual.Restart();
        _game.Wait(2);
        // Both the first open and the close were cut off after 4 frames, a quarter of their
        // second, so neither "closed" nor a second "opened" appears.
        Assert.Equal(["open", "close", "open", "opened"], _events);
        Assert.Equal(Vector2.One, _node.LocalScale);

        visual.Reverse();
        _game.Wait(1);
        Assert.Equal(("closed", Vector2.Zero), (_events[^1], _node.LocalScale));
    }

    [Fact]
    public void A_delay_staggers_the_open_and_a_destroyed_target_is_skipped()
    {
        var gone = _node.Child("Gone");
        var visual = _node.Add<SequenceVisual>(it => it.Pop(gone, seconds: 9).Slide(_node, 100, 0, seconds: 1));
        gone.DestroyNow();
        // Record is attached after the sequence was added, so the single "open" below comes from
        // Restart.
        Record(visual).GroupEffects.ForEach(track => track.SetDelay(0.5f));
        visual.Restart();
        _game.Wait(0.5f);
        // The delay has only just passed, so the slide still stands at its starting offset of 100.
        Assert.Equal(100, _node.AnchoredPosition.X);
        _game.Wait(1);
        // The slide ends at 0.5 + 1 = 1.5 seconds. Had the destroyed node's 9-second track still
        // counted, "opened" would be missing.
        Assert.Equal(["open", "opened"], _events);
    }

    /// <summary>
    /// Halfway to 270 is 135. The shorter way to the same angle is -90, whose half is -45.
    /// </summary>
    [Theory]
    [InlineData(false, 135)]
    [InlineData(true, -45)]
    public void A_fast_rotation_takes_the_shorter_way(bool fast, float halfway)
    {
        _node.Add<SequenceVisual>(it => it.Track(new LocalRotate { target = _node, Fast = fast, Ease = Ease.Linear }, 0, 270, seconds: 1));
        _game.Wait(0.5f);
        Assert.Equal(halfway, _node.LocalRotation, 2);
    }

    /// <summary>
    /// The node moves from 4 to 8, so 6 is the halfway point, 8 the end and 4 the start. Pause and
    /// Kill both stop at 6 and differ in the pause event; None plays on although the node is
    /// inactive.
    /// </summary>
    [Theory]
    [InlineData(TweenAnimationDisable.None, 8, "start complete")]
    [InlineData(TweenAnimationDisable.Pause, 6, "start pause")]
    [InlineData(TweenAnimationDisable.Rewind, 4, "start")]
    [InlineData(TweenAnimationDisable.Kill, 6, "start")]
    [InlineData(TweenAnimationDisable.Complete, 8, "start complete")]
    [InlineData(TweenAnimationDisable.DestroyOwner, 6, "start")]
    public void Disabling_an_effect_halfway_follows_its_phase(TweenAnimationDisable phase, float x, string events)
    {
        Host(new Transform_LocalMove { target = _node.At(4, 0), EndValue = new(8, 0), Ease = Ease.Linear }, phase);
        _game.Wait(0.5f);
        _node.SetActive(false);
        // Gives a tween that survived the disabling time to reach its end, which sets None apart
        // from the phases that stop it.
        _game.Wait(1);
        Assert.Equal((x, events), (_node.LocalPosition.X, string.Join(' ', _events)));
        Assert.Equal(phase != TweenAnimationDisable.DestroyOwner, _node.IsAlive());
    }

    [Fact]
    public void A_paused_effect_resumes_where_it_stopped()
    {
        _node.Rotated(10);
        var spin = new Transform_LocalRotate { target = _node, EndValue = 360, RotateMode = RotateMode.AddAxis, Ease = Ease.Linear };
        // Host sets PhaseEnable to Restart, which would begin the spin again when the node is
        // switched back on.
        Host(spin, TweenAnimationDisable.Pause).PhaseEnable = TweenAnimationEnable.Play;
        _game.Wait(0.5f);
        _node.SetActive(false).SetActive(true);
        _game.Wait(0.5f);
        // AddAxis adds to the starting angle: 10 + 360 = 370, half of it turned before the pause
        // and half after. A spin begun again would be only halfway.
        Assert.Equal(370, _node.LocalRotation);
        Assert.Equal(["start", "pause", "complete"], _events);
    }

    [Fact]
    public void A_jump_peaks_at_its_height_and_lands_on_its_target()
    {
        _node.TweenJump(new(2, 0), height: 1, duration: 4);
        List<Vector2> trail = [];
        while (trail.Count < 64)
        {
            _game.Step();
            trail.Add(_node.Position);
        }

        // From the origin to (2, 0) the top lies midway at (1, 1), which is Vector2.One. The 64
        // frames make up the 4 seconds of the jump.
        Assert.InRange(Vector2.Distance(Vector2.One, trail.MaxBy(point => point.Y)), 0, 0.03f);
        Assert.Equal(new(2, 0), trail[^1]);
    }

    [Fact]
    public void A_path_is_walked_at_one_speed_facing_each_segment()
    {
        // The path is 3 + 0 + 4 = 7 long and takes 7 seconds, so one unit a second. The repeated
        // point makes a segment with no length or direction, which must upset neither speed nor
        // facing. After 5 seconds the node is 2 up the last segment, turned by 90.
        _node.TweenPath([new(0, 0), new(3, 0), new(3, 0), new(3, 4)], duration: 7, Ease.Linear);
        _game.Wait(2);
        Assert.Equal((2, 0), (MathF.Round(_node.Position.X, 3), _node.Rotation));
        _game.Wait(3);
        Assert.Equal((2, 90), (MathF.Round(_node.Position.Y, 3), MathF.Round(_node.Rotation, 3)));
    }

    private SequenceVisual Record(SequenceVisual visual)
    {
        visual.onStart += () => _events.Add("open");
        visual.onComplete += () => _events.Add("opened");
        visual.onReverseStart += () => _events.Add("close");
        return visual.OnClosed(() => _events.Add("closed"));
    }

    private TweenVisualAdvanced Host(RootClass effect, TweenAnimationDisable phase) => _node.Add<TweenVisualAdvanced>(host =>
    {
        (host.effectClass, host.PhaseEnable, host.PhaseDisable) = (effect, TweenAnimationEnable.Restart, phase);
        host.eventOption = TweenAnimationEvent.OnStart | TweenAnimationEvent.OnPause | TweenAnimationEvent.OnComplete;
        host.event_OnStart += () => _events.Add("start");
        host.event_OnPause += () => _events.Add("pause");
        host.event_OnResume += () => _events.Add("resume");
        host.event_OnComplete += () => _events.Add("complete");
    });
}
