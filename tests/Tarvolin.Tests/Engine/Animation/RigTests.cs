/*
 * Plays a small puppet rig, written as JSON in two constants, and checks its events, track mixing,
 * slots, bone followers and parse errors. Each test gets a rig parsed from the same text, puts
 * animations on numbered tracks, moves time with Advance and then reads bones, slots or the names
 * gathered in _heard. Time moves only by those calls or by the Sandbox's frames, so the expected
 * numbers follow from the key times in the JSON.
 */
namespace Tarvolin.Tests.Engine.Animation;

public sealed class RigTests : IDisposable
{
    /// <summary>
    /// Shared animations that the puppet includes. Its "tail.turn" names a bone the puppet lacks,
    /// which an included animation may do, and its "swing" gives way to the puppet's own of 0.4
    /// seconds.
    /// </summary>
    private const string Moves = """
        { "animations": {
            "sway": { "length": 1, "keys": { "arm.move": "0: 0 0, 1: 0 100 linear", "tail.turn": "0: 5" } },
            "swing": { "length": 0.2 }
        } }
        """;

    /// <summary>
    /// The events stand out of time order on purpose: they must be raised as begin 0, hit 0.2, end
    /// 0.4. An event exactly at the length still counts.
    /// </summary>
    private const string Puppet = """
        {
          "include": ["moves"], "art": "characters/hunter", "mix": 0,
          "bones": [{ "name": "arm" }, { "name": "hand", "parent": "arm", "at": [100, 0] }],
          "slots": [{ "name": "face", "bone": "arm" }],
          "skins": { "bare": { "face": "-" } },
          "animations": {
            "swing": {
              "length": 0.4,
              "events": [{ "at": 0.4, "name": "end" }, { "at": 0, "name": "begin" }, { "at": 0.2, "name": "hit", "float": 0.5 }],
              "keys": { "arm.turn": "0: 0, 0.4: 180 linear", "face.show": "0: face, 0.1: face-hurt" }
            },
            "reach": { "length": 1, "keys": { "arm.move": "0: 200 0" } }
          }
        }
        """;

    private readonly Sandbox _game = new();
    private readonly Rig _rig = new(Parse(Puppet));
    private readonly List<string> _heard = [];

    public RigTests() => _rig.Event += (_, e) => _heard.Add(e.Name);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A step of 10 crosses the whole queue in one Advance. At 1/20 and scale 2.16 each step covers
    /// 0.108 seconds of the first swing, so its end at 0.4 falls inside the fourth step.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 1)]
    [InlineData(1 / 20f, 2.16f)]
    [InlineData(10, 1)]
    public void A_queue_raises_everything_once_and_in_order_at_any_step(float step, float timeScale)
    {
        _rig.SetAnimation(1, "swing").TimeScale = timeScale;
        _rig.AddAnimation(1, "swing").Completed += () => _heard.Add("completed");
        _rig.AddEmptyAnimation(1, 0.1f).Started += () => _heard.Add("emptied");

        for (var time = 0f; time < 2; time += step)
            _rig.Advance(step);

        Assert.Equal(["begin", "hit", "end", "begin", "hit", "end", "completed", "emptied"], _heard);
        Assert.Null(_rig.Current(1));
    }

    /// <summary>
    /// Without a delay the loop finishes its round at 0.4, after 3 events. With 0.7 it is cut in
    /// its second round, whose begin (0.4) and hit (0.6) make 5. TrackTime then reads 2.6 or 2.3,
    /// not wrapped to sway's length of 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(0.7f, 5)]
    public void A_loop_hands_over_at_the_end_of_its_round_or_after_the_delay(float delay, int events)
    {
        _rig.SetAnimation(0, "swing", loop: true);
        var next = _rig.AddAnimation(0, "sway", loop: true, delay);

        _rig.Advance(3);

        Assert.Equal(events, _heard.Count);
        Assert.Equal(3 - Math.Max(delay, 0.4f), next.TrackTime, 3);
    }

    [Fact]
    public void A_handler_that_replaces_the_animation_silences_it_and_its_queue()
    {
        _rig.SetAnimation(0, "swing");
        _rig.AddAnimation(0, "swing");
        _rig.Event += (_, e) =>
        {
            if (e.Name == "hit")
                _rig.SetEmptyAnimation(0, 0.5f);
        };

        // One long step would reach "end" and the queued swing too, so the replacement must take
        // effect in the middle of Advance.
        _rig.Advance(5);

        Assert.Equal(["begin", "hit"], _heard);
    }

    [Fact]
    public void Setting_the_track_time_skips_the_events_before_it()
    {
        _rig.SetAnimation(0, "swing").TrackTime = 0.3f;
        _rig.Advance(1);
        Assert.Equal(["end"], _heard);
    }

    [Fact]
    public void A_higher_track_covers_the_lower_until_it_has_mixed_out()
    {
        _rig.SetAnimation(0, "sway");
        _rig.SetAnimation(1, "reach");
        _rig.Advance(0.25f);
        Assert.Equal(new Vector2(300, 0), _rig.BonePosition("hand"));

        _rig.SetEmptyAnimation(1, 0.5f);
        _rig.Advance(0.25f);
        // Halfway through the mix: sway has the arm at (0, 50), reach at (200, 0), so it stands at
        // (100, 25) and the hand 100 further right.
        Assert.Equal(new Vector2(200, 25), _rig.BonePosition("hand"));

        _rig.Advance(0.25f);
        Assert.Equal(new Vector2(100, 75), _rig.BonePosition("hand"));
    }

    [Fact]
    public void A_slot_shows_what_the_animation_and_the_skin_say()
    {
        _rig.SetSkin("bare");
        Assert.Empty(_rig.Showing());

        _rig.SetAnimation(0, "swing");
        _rig.Advance(0.15f);
        Assert.Equal("characters/hunter/face-hurt", Assert.Single(_rig.Showing()).Name);
    }

    /// <summary>
    /// The hit at 0.2 falls between the frames at 0.14 and 0.21. The arm has then turned exactly 90
    /// degrees, which puts the hand one unit below the node; the pose of 0.21 would miss by about
    /// 0.08.
    /// </summary>
    [Fact]
    public void A_follower_is_on_its_bone_at_the_moment_of_an_event()
    {
        var renderer = new Node("Puppet").At(3, 0).Add<RigRenderer>(view => view.Load(_rig.Data));
        var hand = renderer.Node.Child<BoneFollower>(follower => follower.Bone = "hand");
        var atHit = Vector2.Zero;
        renderer.Rig.Event += (_, e) => atHit = e.Name == "hit" ? hand.Node.Position : atHit;
        renderer.Rig.SetAnimation(0, "swing");

        _game.FrameTime = 0.07f;
        _game.Wait(1);

        Assert.True(Vector2.Distance(new Vector2(3, -1), atHit) < 0.001f, $"The hand was at {atHit}.");
    }

    [Fact]
    public void Playing_and_posing_allocate_nothing()
    {
        _rig.SetAnimation(0, "sway", loop: true);
        _rig.SetAnimation(1, "reach");
        // A first run lets one-time allocations happen before the count begins.
        Play();
        _rig.SetEmptyAnimation(1, 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            for (var i = 0; i < 100; i++)
            {
                _rig.Advance(0.05f);
                _rig.BonePosition("hand");
            }
        }
    }

    /// <summary>
    /// Each row spoils one spot of the valid text, and the complaint must name the spoilt part or
    /// the broken rule.
    /// </summary>
    [Theory]
    [InlineData("arm.turn", "leg.turn", "leg.turn")]
    [InlineData("180 linear", "180 wobbly", "wobbly")]
    [InlineData("0.1: face-hurt", "0: face-hurt", "not later")]
    [InlineData("face-hurt", "face-lost", "face-lost")]
    [InlineData("\"parent\": \"arm\"", "\"parent\": \"hand\"", "after its parent")]
    [InlineData("\"at\": 0.4", "\"at\": 0.5", "outside its length")]
    public void A_mistake_is_named_with_its_file(string right, string wrong, string complaint)
    {
        var error = Assert.Throws<ContentException>(() => Parse(Puppet.Replace(right, wrong)));
        Assert.StartsWith("rigs/puppet.json", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    private static RigData Parse(string text) => RigData.Parse("puppet", name => name == "moves" ? Moves : text);
}
