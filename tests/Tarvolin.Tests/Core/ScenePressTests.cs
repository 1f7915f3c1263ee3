using Tarvolin.Tests.Level;

namespace Tarvolin.Tests.Core;

/// <summary>An impatient player taps on through every change of scene: nothing may take those taps, nor skip what the new scene brings.</summary>
public sealed class ScenePressTests : BaseRunTests
{
    public static TheoryData<string> Changes => ["continue", "reward", "battle", "leave", "resume"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Taps_during_a_change_of_scene_reach_nothing_and_skip_nothing(string change)
    {
        var (arrival, tapped) = Change(change);
        var flewOverPanel = false;
        do
        {
            _player.TapAt(Spot(tapped));
            flewOverPanel |= _player.All<LoadingPanel>().Count > 0 && _player.All<FlyingIcons>().Count > 0;
        }
        while (LoadSceneManager.Instance.IsArriving);

        _player.Wait(1);
        Assert.Equal(arrival, _player.Scene);
        Assert.False(flewOverPanel);
        if (arrival == SceneIndex.Battle)
            Assert.NotEqual(0, Time.Scale);
        else
            Assert.True(change == "leave" || LevelUpPopup.IsOpen);
    }

    private static Vector2 Spot(string control) =>
        SceneManager.Current.FindAll<KitButton>().FirstOrDefault(button => button.IsRunning && ScriptedPlayer.IsCalled(button.Node, control))
            ?.Node.Bounds.Centre ?? Screen.Rect.Centre;

    /// <summary>Starts the change with a tap, and tells where it leads and what the player goes on tapping.</summary>
    private (SceneIndex Arrival, string Tapped) Change(string change)
    {
        switch (change)
        {
            case "continue" or "reward":
                WinWithALevelUpDue();
                _player.Tap(change == "continue" ? "Continue" : "Reward", _player.SeePopup<LevelCompletePopup>().Node);
                if (change == "reward")
                    _player.WatchAd();
                return (SceneIndex.Gameplay, "BATTLE");
            case "battle":
                _player.Start().Tap("BATTLE");
                return (SceneIndex.Battle, "pause");
            case "leave":
                EnterAt(1, 3);
                _player.Tap("pause");
                _player.Tap("Leave chapter");
                _player.Tap("Leave", _player.SeePopup<NotifyPopup>().Node);
                return (SceneIndex.Gameplay, "BATTLE");
            default:
                EnterAt(1, 3);
                _player.Start(kill: true).Tap("Continue", _player.SeePopup<ChapterSavePopup>().Node);
                return (SceneIndex.Battle, "pause");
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
    }
}
