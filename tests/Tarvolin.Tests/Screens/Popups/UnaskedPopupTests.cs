using Tarvolin.Tests.Level;
using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Tests.Screens;

/// <summary>
/// What opens by itself opens where the player may still be clicking at what stood there: the second click of a double click must
/// not land on it.
/// </summary>
public sealed class UnaskedPopupTests : BaseRunTests
{
    [Fact]
    public void A_double_click_on_Buy_that_brings_an_advert_clicks_no_advert()
    {
        DataManager.Level = 1;
        EnterAt(1, 0);
        AdsManager.Instance.interCappingSec = 0;
        Level.SetBall(5000);
        Post(EventID.OnEndPuzzlePhase);
        _player.Wait(1);
        var clicks = new List<string>();
        GlobalEventManager.Instance.InterClick += clicks.Add;

        var spot = _player.DoubleTap("Buy", UpgradeUI.Instance.GetUpgradeItem(0)!.Node);
        _player.Wait(1);

        Assert.Single(_player.All<HouseAdCard>());
        Assert.Empty(clicks);

        // What lies there is the advert, which takes a press once it has been in view for a moment.
        _player.TapAt(spot);
        _player.Wait(0.5f);
        Assert.Equal([nameof(INTER_PLACEMENT.get_skill)], clicks);
    }

    public static TheoryData<string> Unasked =>
        ["upgrade choice", "revive offer", "result screen", "resume offer", "owed rewards", "level-up", "unlock notice"];

    [Theory]
    [MemberData(nameof(Unasked))]
    public void A_press_that_comes_as_it_opens_reaches_nothing_in_it_and_one_after_a_moment_does(string unasked)
    {
        var control = Open(unasked);
        var clicks = 0;
        if (control.Find<Button>() is { } button)
            button.AddListener(() => clicks++);
        else
            control.Get<Game.Vorkit.Tools.UI.BaseButton>().onClick += () => clicks++;

        // The press comes as soon as one could be taken there, and the finger follows the control while it slides into place.
        WaitUntilItReaches(control);
        Pointer.Current.Press(control.Bounds.Centre);
        for (var last = Vector2.Zero; last != control.Bounds.Centre; _player.Step())
        {
            last = control.Bounds.Centre;
            Pointer.Current.Move(last);
        }

        Pointer.Current.Release(control.Bounds.Centre);
        _player.Step(2);
        Assert.Equal(0, clicks);

        _player.Tap(control);
        Assert.Equal(1, clicks);
    }

    /// <summary>Brings it by its own cause, and returns the control that the press would reach, in the frame that it opens.</summary>
    private Node Open(string unasked)
    {
        switch (unasked)
        {
            case "upgrade choice":
                EnterAt(0, 0);
                Level.SetBall(5000);
                Post(EventID.OnEndPuzzlePhase);
                return Named("Buy", _player.See<UpgradeItemUI>(card => card.IsRunning).Node);
            case "revive offer":
                EnterAt(0, 0);
                KillHero();
                return Named("Give up", _player.See<ReviveBox>().Node);
            case "result screen":
                EnterAt(0, 0);
                KillHero();
                _player.Tap("Give up");
                return Named("Continue", _player.See<LevelCompletePopup>(popup => popup.IsShowed).Node);
            case "resume offer":
                EnterAt(0, 1);
                _player.Launch(kill: true);
                return Named("Continue", _player.See<ChapterSavePopup>(popup => popup.IsShowed, seconds: 30).Node);
            case "owed rewards":
                UnpaidRewards.Owe(MainHomeUI.LastSeasonTitle, [new(new CurrencyCoin(5))]);
                _player.Launch();
                return Named("Tap to continue", _player.See<RewardsPopup>(popup => popup.IsShowed, seconds: 30).Node);
            case "level-up":
                _player.Start();
                Post(EventID.OnTalentLevelUp, 1);
                return Named("Tap to continue", _player.See<LevelUpPopup>(popup => popup.IsShowed).Node);
            default:
                _player.Start();
                Post(EventID.OnFeatureUnlock, MainHomeUI.Instance.GetMainHomeButton(EMainHomeButton.Shop));
                return Named("Tap to continue", _player.See<TabUnlockedBox>().Node);
        }
    }

    /// <summary>Until a press at its middle would reach it, were it not just shown.</summary>
    private void WaitUntilItReaches(Node control)
    {
        var handler = control.Find<IPointerHandler>();
        _player.WaitUntil(
            () => !Pointer.Current.IsRefusing && EventSystem.HitTest(control.Bounds.Centre)?.FindAbove<IPointerHandler>() == handler,
            "it to open");
    }

    private static Node Named(string name, Node within) =>
        within.FindBelow<IPointerHandler>().Cast<Component>().First(control => ScriptedPlayer.IsCalled(control.Node, name)).Node;
}
