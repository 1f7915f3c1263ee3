/*
 * Puts single widgets on a bare canvas and drives them with the scripted pointer, clock and
 * frames. Clicks and finished countdowns are counted in _calls, and texts, scales and volumes are
 * read from the widgets or from SoundManager. The countdown tests move _player.Calendar to shift
 * the clock without playing the time between.
 */
namespace Tarvolin.Tests.Toolkit;

public sealed class WidgetTests : IDisposable
{
    private readonly ScriptedPlayer _player = new();
    private readonly Node _screen = new Node("Screen").AsCanvas().Node;
    private int _calls;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_button_clicks_only_for_the_pointer_that_pressed_it_released_over_it()
    {
        var button = _screen.Child<SimpleButton>().Sized(200, 200);
        button.onClick += () => _calls++;
        // Pressed on the button but let go in the corner, so it must not count as a click.
        _player.Drag(Screen.Size / 2, Vector2.Zero);
        Assert.Equal(0, _calls);

        _player.Runtime.Pointer.Press(Screen.Size / 2);
        _player.Wait(0.5f);
        // Another pointer lets go than the one that pressed, so the button stays held at 0.9 of
        // its size and does not click.
        button.Release(pointer: 1);
        Assert.Equal((0, 0.9f), (_calls, button.Node.LocalScale.X));
        _player.Runtime.Pointer.Release(Screen.Size / 2);
        _player.Wait(0.5f);
        Assert.Equal((1, 1), (_calls, button.Node.LocalScale.X));

        button.Interactable = false;
        _player.TapAt(Screen.Size / 2);
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void An_advert_button_pulses_from_the_end_of_the_opening_until_it_is_clicked_even_while_paused()
    {
        Time.Scale = 0;
        var button = _screen.Child<AdsButton>().Sized(200, 200);
        // The sequence runs in real time because the zero time scale above would otherwise keep
        // the pulse from starting.
        _screen.Add<SequenceVisual>(visual => visual.InRealTime().ThenPulse(button));
        _player.Wait(0.5f);
        Assert.Equal(1.2f, button.Node.LocalScale.X, 0.01f);
        _player.Tap(button);
        _player.Wait(0.5f);
        Assert.Equal(Vector2.One, button.Node.LocalScale);
    }

    /// <summary>
    /// The starting length picks the format and it stays while counting down: 3600 seconds starts
    /// with hours and keeps them at 00:59:59, while 3599 never shows them. At the end the text is
    /// emptied.
    /// </summary>
    [Theory]
    [InlineData(3599, "59:59", "59:58")]
    [InlineData(3600, "01:00:00", "00:59:59")]
    [InlineData(86400, "1D 00:00:00", "0D 23:59:59")]
    [InlineData(1, "00:01", "")]
    public void A_countdown_keeps_the_format_that_fits_its_start(int seconds, string first, string second)
    {
        var countdown = _screen.Text("").Node.Add<CountdownText>();
        countdown.Init(Clock.Now.AddSeconds(seconds));
        Assert.Equal(first, countdown.target.Text);
        // Stopping between two seconds keeps the reading off an edge. Part seconds round up: 3599
        // - 1.5 = 3597.5 reads as 3598, or 59:58.
        _player.Wait(1.5f);
        Assert.Equal(second, countdown.target.Text);
    }

    [Fact]
    public void Only_a_countdown_that_runs_out_calls_back_and_it_keeps_time()
    {
        var countdown = _screen.Text("").Node.Add<CountdownText>();
        countdown.Init(Clock.Now.AddSeconds(1), () => Assert.Fail("It was stopped."));
        countdown.Stop();
        // Waits past the stopped countdown's one second, so a callback left alive would fail the
        // test.
        _player.Wait(2);
        countdown.Init(Clock.Now.AddSeconds(1), () => Assert.Fail("It was replaced."));
        countdown.Init(Clock.Now.AddSeconds(60), () => _calls++);
        _player.Wait(59.8f);
        // With 0.2 seconds left the text still reads 00:01 and nothing has been called.
        Assert.Equal((0, "00:01"), (_calls, countdown.target.Text));
        _player.Wait(0.5f);
        Assert.Equal((1, false), (_calls, countdown.IsCounting));
    }

    [Fact]
    public void A_countdown_follows_a_clock_moved_while_it_shows()
    {
        var countdown = _screen.Text("").Node.Add<CountdownText>();
        countdown.Init(Clock.Now.AddDays(18), () => _calls++);
        _player.Calendar.Advance(TimeSpan.FromDays(18) - TimeSpan.FromSeconds(30));
        _player.Wait(1.5f);
        // About 28.5 of the 30 seconds remain. The days are gone from the text, so the format was
        // chosen anew after the jump.
        Assert.StartsWith("00:2", countdown.target.Text, StringComparison.Ordinal);
        _player.Wait(30);
        Assert.Equal(1, _calls);
    }

    /// <summary>A clock set back or moved ahead while a countdown shows: it reads the time now left, in the format that fits it.</summary>
    [Theory]
    [InlineData(15 * 60, -24 * 60, "1D 14:59:5")]
    [InlineData(30, -2 * 60, "02:29:5")]
    [InlineData(2 * 60, 90, "29:5")]
    [InlineData(3 * 24 * 60, 2 * 24 * 60, "23:59:5")]
    public void A_countdown_reads_the_time_left_in_its_format_after_the_clock_moves(int minutes, int movedBy, string shown)
    {
        var countdown = _screen.Text("").Node.Add<CountdownText>();
        countdown.Init(Clock.Now.AddMinutes(minutes));
        _player.Wait(0.5f);
        // The time left changes by the opposite of the move: 15 hours with the clock set back 24
        // leaves 39, shown as 1D 14:59:5x after two seconds of waiting. The last digit is left out
        // of the expected text.
        _player.Calendar.AdjustTime(_player.Calendar.GetUtcNow().AddMinutes(movedBy));
        _player.Wait(1.5f);
        Assert.StartsWith(shown, countdown.target.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_lone_master_slider_scales_the_stored_volumes()
    {
        DataManager.Set_MusicVolume(0.5f);
        var slider = _screen.Slider(400);
        _screen.Add<SoundSetting>(panel => (panel.option, panel.sliderMaster) = (OptionSetingSound.SliderMaster, slider));
        // Lets the panel start and listen to the slider before its value changes.
        _player.Step();
        slider.Value = 0.8f;
        // The master multiplies the stored volumes: 0.5 × 0.8 = 0.4 for music, and 0.8 for
        // effects, whose stored volume is 1.
        Assert.Equal((0.4f, 0.8f), (SoundManager.Instance.MusicSource.Volume, SoundManager.Instance.SfxSource.Volume));
    }
}
