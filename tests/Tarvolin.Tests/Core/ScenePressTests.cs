using Tarvolin.Tests.Level;

namespace Tarvolin.Tests.Core;

/// <summary>An impatient player taps on through every change of scene: nothing may take those taps, nor skip what the new scene brings.</summary>
public sealed class ScenePressTests : BaseRunTests
{
    /// <summary>The player goes on tapping this long once the new scene is the only one, which outlasts any hold on the pointer.</summary>
    private const float TappingOnSeconds = 4;

    /// <summary>Slower than any switch and its hold together.</summary>
    private const float Deadline = 15;

    public static TheoryData<string> Changes => ["splash", "continue", "reward", "battle", "leave", "resume"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Taps_during_a_change_of_scene_reach_nothing_and_skip_nothing(string change)
    {
        var (arrival, tapped, broughtIn) = Change(change);
        var (flewOverPanel, wasBroughtIn) = (false, false);
        var (giveUpAt, arrivedAt) = (_player.Elapsed + Deadline, double.MaxValue);
        while (_player.Elapsed < Math.Min(giveUpAt, arrivedAt + TappingOnSeconds))
        {
            _player.TapAt(Spot(tapped));
            flewOverPanel |= _player.All<LoadingPanel>().Count > 0 && _player.All<FlyingIcons>().Count > 0;
            if (_player.Scene == arrival)
                (arrivedAt, wasBroughtIn) = (Math.Min(arrivedAt, _player.Elapsed), wasBroughtIn || broughtIn());
        }

        // Once it was shown, the taps may lead on from it, as a player's would.
        Assert.Equal((true, false, true), (arrivedAt < giveUpAt, flewOverPanel, wasBroughtIn));
    }

    private static Vector2 Spot(string control) =>
        SceneManager.Current.FindAll<KitButton>().FirstOrDefault(button => button.IsRunning && ScriptedPlayer.IsCalled(button.Node, control))
            ?.Node.Bounds.Centre ?? Screen.Rect.Centre;

    /// <summary>Starts the change, and tells where it leads, what the player goes on tapping and what must be shown there.</summary>
    private (SceneIndex Arrival, string Tapped, Func<bool> BroughtIn) Change(string change)
    {
        Func<bool> isRunning = () => Time.Scale != 0;
        switch (change)
        {
            case "splash":
                WinWithALevelUpDue();
                _player.Launch(kill: true);
                return (SceneIndex.Gameplay, "BATTLE", () => RewardsPopup.IsOpen);
            case "continue" or "reward":
                WinWithALevelUpDue();
                _player.Tap(change == "continue" ? "Continue" : "Reward", _player.SeePopup<LevelCompletePopup>().Node);
                if (change == "reward")
                    _player.WatchAd();
                return (SceneIndex.Gameplay, "BATTLE", () => LevelUpPopup.IsOpen);
            case "battle":
                _player.Start().Tap("BATTLE");
                return (SceneIndex.Battle, "pause", isRunning);
            case "leave":
                EnterAt(1, 3);
                _player.Tap("pause");
                _player.Tap("Leave chapter");
                _player.Tap("Leave", _player.SeePopup<NotifyPopup>().Node);
                return (SceneIndex.Gameplay, "BATTLE", () => true);
            default:
                EnterAt(1, 3);
                _player.Start(kill: true).Tap("Continue", _player.SeePopup<ChapterSavePopup>().Node);
                return (SceneIndex.Battle, "pause", isRunning);
        }
    }

    private void WinWithALevelUpDue()
    {
        var curve = Resources.Require<CurrencyExperienceData>(CurrencyExperienceData.Path);
        CurrencyManager.AddCurrency(CurrencyType.Experience, curve.GetTotalAmount(2) - 1, null);
        DataManager.SetFirstLevelWon();
        DataManager.Level = 1;
        EnterAt(1, wave: 14);
        _player.Wait(2.5f);
        Level.NextWave();
        _player.WaitUntil(() => Level.CurrentWave == Level.MaxWave, "the win");

        // The win is decided within the blow, and what it keeps reaches the disk as that frame ends.
        _player.Step();
    }
}
