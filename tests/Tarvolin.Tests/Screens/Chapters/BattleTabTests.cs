/*
 * Follows the battle tab from choosing a chapter to starting a run, along with its shop shortcuts
 * and the offer to resume an interrupted run. Each test sets saved progress where it needs to,
 * starts the game and acts through the shared ScriptedPlayer. Chapters count from 0 in the data
 * and from 1 on screen.
 */
namespace Tarvolin.Tests.Screens;

public sealed class BattleTabTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own player, which Dispose
    /// ends.
    /// </summary>
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Only_an_unlocked_chapter_can_be_picked_and_it_is_the_one_played()
    {
        DataManager.Level = 2;
        _player.Start();
        // Level 2 opens chapters 0 to 2, so index 3 is the first locked one.
        _player.BrowseToChapter(3);
        Assert.False(_player.CanTap("Select"));

        var carousel = _player.See<RecyclingList<ChapterInfor>>();
        // Dragging to the right brings back the previous chapter, index 2, which can be selected.
        _player.Drag(carousel.Node.Position - new Vector2(300, 0), carousel.Node.Position + new Vector2(300, 0), seconds: 0.8f);
        _player.Tap("Select");
        Assert.Equal(2, DataManager.ChosenLevel);

        _player.PickChapter(1);
        Assert.Equal(["Chapter 2", "FACTORY"], _player.Texts(BattleTab.Instance.ChapterInfor.Node).Take(2));
        _player.StartBattle();
        Assert.Equal(1, BattleLevel.Instance.ChosenLevel);
    }

    [Theory]
    [InlineData("No Ads", EIAPPack.RemoveAds)]
    [InlineData("Starter", EIAPPack.Starter)]
    [InlineData("Gear", EIAPPack.RareGear)]
    [InlineData("Hero", EIAPPack.RareHero)]
    public void Buying_through_a_shortcut_takes_only_that_shortcut_away(string shortcut, EIAPPack pack)
    {
        _player.Start().Tap(shortcut);
        // No Ads goes straight to the purchase, while the other shortcuts first open an offer
        // whose price button must be tapped.
        if (pack != EIAPPack.RemoveAds)
            _player.Tap(IAPManager.Instance.GetPrice(IAPManager.Instance.config[pack].ProductID));
        _player.ConfirmPurchase();
        _player.DismissPopups();

        string[] shortcuts = ["No Ads", "Starter", "Gear", "Hero"];
        Assert.Equal([shortcut], shortcuts.Where(name => !_player.CanTap(name)));
    }

    [Fact]
    public void An_interrupted_run_is_offered_after_owed_rewards_and_can_be_continued_or_given_up()
    {
        (DataManager.Level, DataManager.ChosenLevel) = (4, 4);
        _player.Start().StartBattle();
        // Changed after the run began, so resuming at chapter index 4 proves that the run's own
        // save is used.
        DataManager.ChosenLevel = 0;
        UnpaidRewards.Owe(MainHomeUI.LastSeasonTitle, [new(new CurrencyCoin(5))]);
        _player.Start();

        _player.SeePopup<RewardsPopup>();
        // The owed rewards come first, and the offer must wait until they are dismissed.
        Assert.False(ChapterSavePopup.IsOpen);
        _player.Tap("Tap to continue");
        var offer = _player.SeePopup<ChapterSavePopup>();
        Assert.Subset(_player.Texts(offer.Node).ToHashSet(), new HashSet<string> { "Chapter 5", "WAVE 1 / 15" });
        _player.Tap("Continue");
        _player.WaitForLevel();
        Assert.Equal(4, BattleLevel.Instance.ChosenLevel);

        _player.Start().Tap("Cancel");
        _player.Start(kill: true).Wait(1);
        // Cancelling must also clear the saved run, as even a killed and restarted game offers
        // nothing.
        Assert.Empty(PopupManager.Instance.Shown);
    }
}
