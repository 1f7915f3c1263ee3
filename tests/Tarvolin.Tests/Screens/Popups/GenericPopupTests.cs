/*
 * Checks the message, loading and settings popups on a game that the field initializer has already
 * started, so each test begins at the home screen. The tests work through captions and control
 * names, and wait a moment where an action or a closing popup needs time to finish. The settings
 * tests compare what the controls show with the sound sources, the second of them again after a
 * restart.
 */
namespace Tarvolin.Tests.Screens;

public sealed class GenericPopupTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial().Start();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_message_runs_only_its_own_action_once_and_after_it_has_gone()
    {
        List<bool> wasGone = [];
        var popup = NotifyPopup.Instance;
        // This message is replaced before it is answered, so neither its action nor its No button
        // may survive; its action fails the test if it runs.
        popup.Show("First", "", "Yes", () => Assert.Fail("It was replaced."), "No");
        popup.Show("Second", "", "OK", () => wasGone.Add(!popup.IsAlive()));
        _player.SeePopup<NotifyPopup>();
        Assert.Equal(["OK"], _player.Controls().Select(control => control.Get<KitButton>().Text));

        _player.Tap("OK");
        // Stands for a second press that arrives after the tap; the single entry shows that the
        // action still ran once, with the popup already gone.
        popup.OnYesClick();
        _player.Wait(1);
        Assert.Equal([true], wasGone);
    }

    [Fact]
    public void The_loading_popup_replaces_the_scene_with_the_named_one_and_then_goes()
    {
        LoadingPopup.Instance.Show(nameof(SceneIndex.Battle));
        _player.WaitForScene(SceneIndex.Battle);
        _player.Wait(1);
        Assert.Empty(PopupManager.Instance.Shown);
    }

    [Theory]
    [InlineData("Music", "Music volume")]
    [InlineData("Effects", "Effects volume")]
    public void A_sound_switched_off_greys_its_volume_which_takes_no_drag_until_it_is_on_again(string sound, string volume)
    {
        _player.Tap("settings");
        var slider = _player.SeePopup<SettingPopup>().Node.FindBelow<Slider>().Single(found => found.Node.Name == volume);
        // The target is the end farther from the current value, so a drag that is obeyed is sure
        // to change it.
        var (before, away) = (slider.Value, slider.Value > 0.5f ? 0 : 1);

        _player.Tap(sound);
        var muted = (DragTo(away), slider.Node.Get<CanvasGroup>().Grey);
        _player.Tap(sound);
        var on = (DragTo(away), slider.Node.Get<CanvasGroup>().Grey);

        // Muted, the slider keeps its old value and is grey; switched on again, the same drag
        // reaches the end and the grey is gone.
        Assert.Equal(((before, true), (away, false)), (muted, on));

        float DragTo(float end)
        {
            var node = slider.Node;
            // An end of 0 or 1 becomes the left or right edge at half height, turned into world
            // coordinates for the drag.
            _player.Drag(node.Bounds.Centre, node.ToWorld(node.Rect.Min + node.Size * new Vector2(end, 0.5f)));
            return MathF.Round(slider.Value, 2);
        }
    }

    [Fact]
    public void Settings_act_at_once_and_survive_a_restart()
    {
        _player.Tap("settings");
        _player.SeePopup<SettingPopup>();
        _player.Tap("Music");
        _player.Tap("Master volume");
        _player.Tap("Effects volume");
        AssertSound();
        Assert.Equal(1, DataManager.Get_MasterVolume());

        _player.Tap("close");
        _player.Wait(1);
        _player.Start(kill: true);
        AssertSound();
        _player.Tap("settings");
        Assert.Equal([false, true, true], _player.SeePopup<SettingPopup>().Node.FindBelow<Toggle>().Select(toggle => toggle.IsOn));

        static void AssertSound()
        {
            Assert.True(SoundManager.Instance.MusicSource.Mute);
            // Music is lowered by the master slider alone and effects by both, hence 0.5 and 0.5 *
            // 0.5 = 0.25.
            Assert.Equal(0.5f, SoundManager.Instance.MusicSource.Volume, 0.01f);
            Assert.Equal(0.25f, SoundManager.Instance.SfxSource.Volume, 0.01f);
        }
    }
}
