/*
 * Follows the game from the splash through its scene switches, and checks how adverts and hiding
 * freeze time. A scripted player moves the clock by set amounts, so the timings asserted here are
 * those of the game and not of the machine. The switch tests listen to LoadSceneManager or sample
 * it frame by frame, and compare the whole sequence, so a step that is missing, repeated or out of
 * order fails.
 */
namespace Tarvolin.Tests.Core;

public sealed class SceneFlowTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_splash_fills_with_the_clock_and_gives_way_to_home_with_music()
    {
        DataManager.Set_MusicVolume(0.5f);
        DataManager.Set_MasterVolume(0.8f);
        _player.Launch();
        _player.Wait(1.6f);
        // Half full after 1.6 seconds, which puts the end near 3.2: still loading at 3.0 below,
        // and home at 3.3.
        Assert.InRange(int.Parse(Assert.Single(_player.Texts()).TrimEnd('%')), 48, 52);

        _player.Wait(1.4f);
        Assert.Equal(SceneIndex.Loading, _player.Scene);
        _player.Wait(0.3f);
        Assert.Equal(SceneIndex.Gameplay, _player.Scene);

        var sounds = SoundManager.Instance;
        // The music's 0.5 times the master's 0.8 gives 0.4.
        Assert.Equal((sounds.GetClip(SoundInstances.BG_HOME), 0.4f), (sounds.MusicSource.Clip, sounds.MusicSource.Volume));
    }

    [Theory]
    [InlineData(false, 0.5f, false)]
    [InlineData(true, 0.5f, true)]
    [InlineData(false, 1.5f, true)]
    public void The_splash_waits_up_to_a_second_for_a_rehearsal_of_its_managers(bool rehearsed, float seconds, bool started)
    {
        _player.Launch();
        // The second task is never completed, so only the time limit can let the splash go on: not
        // yet at 0.5 seconds, but by 1.5.
        SplashSceneLoad.RehearseAhead(rehearsed ? Task.CompletedTask : new TaskCompletionSource().Task);

        _player.Wait(seconds);

        Assert.Equal(started, DailyQuestManager.Exists());
    }

    [Fact]
    public void A_switch_is_announced_once_and_others_are_ignored_meanwhile()
    {
        _player.Start();
        var (scenes, steps) = (LoadSceneManager.Instance, new List<string>());
        // Notes the loaded scenes with each step, which shows whether the old scene was still
        // there at that moment.
        void Note(string step) => steps.Add($"{step} in {string.Join('+', _player.Runtime.Scenes.Loaded.Select(scene => scene.Index))}");
        scenes.Listen(EventID.OnSceneChanging, () => Note("changing"));
        scenes.Listen(EventID.OnSceneChanged, () => Note("changed"));

        // Home is already the current scene, so this must do nothing; had it begun a switch, the
        // request for the battle would be the one ignored.
        scenes.LoadScene(SceneIndex.Gameplay);
        scenes.LoadScene(SceneIndex.Battle, delayUnload: 0.25f, () => Note("callback"), delayCall: 0.1f);
        scenes.LoadScene(SceneIndex.Battle);
        _player.Wait(0.15f);
        scenes.LoadScene(SceneIndex.Gameplay);
        Assert.Single(_player.All<LoadingPanel>());
        _player.Wait(1);

        // The callback comes 0.1 seconds after the change and the unloading after 0.25, so both
        // scenes are still loaded when it runs.
        Assert.Equal(["changing in 1", "changed in 1+2", "callback in 1+2"], steps);
        Assert.Equal(SceneIndex.Battle, _player.Scene);
        Assert.Empty(_player.All<LoadingPanel>());
    }

    /// <summary>
    /// The drawing at the end of the readying frame walks the new scene unseen, which it can only do beneath a whole panel, with the
    /// old scene gone. Each frame is noted as it ends, where the drawing comes.
    /// </summary>
    [Theory]
    [InlineData(SceneIndex.Battle)]
    [InlineData(SceneIndex.Gameplay)]
    public void A_switch_readies_the_new_scene_alone_beneath_the_whole_panel_and_fades_the_panel_only_after(SceneIndex to)
    {
        _player.Start();
        // A request for the current scene is ignored, so a switch to home has to begin in battle.
        if (to == SceneIndex.Gameplay)
            _player.StartBattle();
        var scenes = LoadSceneManager.Instance;
        List<string> frames = [];

        scenes.LoadScene(to);
        // The first pass notes the state before any frame has run; the limit of 600 ends a switch
        // that hangs.
        for (var frame = 0; frame < 600 && (frame == 0 || scenes.IsSwitching); frame++, _player.Step())
        {
            var panel = _player.All<LoadingPanel>().SingleOrDefault();
            var note = $"{scenes.Step}, {(panel is { Covers: true } ? "covered" : "shown")}, {_player.Runtime.Scenes.Loaded.Count} scenes";
            // Equal notes in a row count as one, so the list does not depend on how many frames a
            // step takes.
            if (frames.LastOrDefault() != note)
                frames.Add(note);
        }

        Assert.Equal(
            [
                "Loading, covered, 1 scenes", "Waking, covered, 1 scenes", "Unloading, covered, 2 scenes", "Unloading, covered, 1 scenes",
                "Readying, covered, 1 scenes", "Revealing, shown, 1 scenes",
            ],
            frames);
    }

    // An advert and the social service's hiding of the game may overlap, and end in either order.
    [Theory]
    [InlineData("advert", "advert closes")]
    [InlineData("advert", "hidden", "advert closes", "shown")]
    [InlineData("advert", "hidden", "shown", "advert closes")]
    [InlineData("hidden", "advert", "shown", "advert closes")]
    [InlineData("hidden", "advert", "advert closes", "shown")]
    public void A_freeze_holds_until_the_last_one_ends_and_then_gives_back_the_speed_without_forgetting_a_pause(
        params string[] moments)
    {
        // Two speeds are set so that the last one, 1.2, differs from the current 1.6. A freeze
        // that went through the same path would overwrite it.
        var social = new Node("Social").Add<SocialSdkController>();
        GameManager.SetTimeScale(1.2f);
        GameManager.SetTimeScale(1.6f);
        for (var i = 0; i < moments.Length; i++)
        {
            var moment = moments[i];
            Action freeze = moment switch
            {
                "advert" => GameSettingManager.OnAdsDisplayed,
                "advert closes" => GameSettingManager.OnAdsHidden,
                _ => () => social.OnHideGame(isGameShown: moment == "shown"),
            };
            freeze();
            // Before the final moment at least one freeze is still open, so time must stand still.
            if (i < moments.Length - 1)
                Assert.Equal(0, Time.Scale);
        }

        Assert.Equal((1.6f, 1.2f), (Time.Scale, GameManager.LastTimeScale));
    }
}
