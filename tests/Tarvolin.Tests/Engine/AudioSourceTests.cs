/*
 * Plays a motor clip through the mixer and compares the samples read back with the clip's own
 * frames. The constructor opens the mixer before any test plays, and Listen pulls the output by
 * hand, so playback advances only by the frames a test reads.
 */
namespace Tarvolin.Tests.Engine;

public sealed class AudioSourceTests : IDisposable
{
    private readonly Sandbox _game = new();
    private readonly AudioSource _source = new Node("Speaker").Add<AudioSource>();
    private readonly Vector2[] _frames;

    public AudioSourceTests()
    {
        _game.Runtime.Mixer.Open();
        _source.Clip = AudioClip.Load("motor");
        _frames = Array.ConvertAll(_source.Clip.Frames.Result, frame => frame.Samples);
    }

    [Fact]
    public void Volume_scales_a_clip_and_pitch_hurries_it()
    {
        (_source.Volume, _source.Pitch) = (0.5f, 2);
        _source.Play();

        Assert.Equal(Enumerable.Range(0, 2000).Select(i => _frames[2 * i] / 2), Listen(2000));
    }

    [Fact]
    public void A_muted_loop_keeps_its_place_and_comes_round_again()
    {
        (_source.Mute, _source.Loop) = (true, true);
        _source.Play();
        Assert.Equal(0, Listen(_frames.Length).Max(Mixer.Peak));

        _source.Mute = false;
        // The muted read took exactly one round, so the loop is back at frame 0. The first 1000
        // frames after unmuting are left out of the comparison.
        Assert.Equal(_frames[1000..3000], Listen(3000)[1000..]);
    }

    [Fact]
    public void Enabling_plays_and_disabling_silences()
    {
        (_source.Enabled, _source.PlayOnEnable) = (false, true);
        _source.Enabled = true;
        Assert.Equal(_frames[..2000], Listen(2000));

        _source.PlayOneShot(_source.Clip);
        _source.Enabled = false;
        Assert.Equal(0, Listen(3000)[1000..].Max(Mixer.Peak));
    }

    [Fact]
    public void One_shots_pile_up_without_clipping()
    {
        var loudest = 0f;
        for (var i = 0; i < 60; i++)
        {
            _source.PlayOneShot(_source.Clip);
            loudest = Math.Max(loudest, Listen(1200).Max(Mixer.Peak));
        }

        // Sixty starts, 1200 frames apart, overlap; the peak must grow loud yet stay below 1.
        Assert.InRange(loudest, 0.8f, 0.9f);
    }

    [Fact]
    public void Without_a_device_nothing_is_kept_playing()
    {
        _game.Reopen();
        new Node("Speaker").Add<AudioSource>().PlayOneShot(AudioClip.Load("motor"));

        Assert.Equal(0, Listen(2000).Max(Mixer.Peak));
    }

    public void Dispose() => _game.Dispose();

    private Vector2[] Listen(int frames)
    {
        var output = new Vector2[frames];
        _game.Runtime.Mixer.Read(output);
        return output;
    }
}
