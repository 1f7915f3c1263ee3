/*
 * Plays features through ScriptedPlayer and compares the journal of sent events with the exact
 * names and order expected. Starting states are set with the With… calls before Start, so a test
 * can begin one step short of the event it wants. Reported picks events by a part of their name
 * and keeps order and repeats, so an event sent twice fails the comparison.
 */
namespace Tarvolin.Tests.Services;

/// <summary>Each feature raises its own events, so only playing it shows that they reach the journal.</summary>
public sealed class ReportedPlayTests : IDisposable
{
    private readonly ScriptedPlayer _player = new() { FrameTime = 0.04f };

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_tutorial_reports_its_cutscene_and_each_feature_once_as_it_unlocks()
    {
        _player.Start();
        // FollowTutorial runs before HasFinishedTutorial is read, so the last stretch of the
        // tutorial is played even when no battle follows it. Its result tells whether the player
        // is already in battle or must still enter one.
        for (var runs = 0; _player.FollowTutorial() is var isInBattle && !_player.HasFinishedTutorial; runs++)
        {
            // Runs 0 to 10 pass. A tutorial that never finishes fails here instead of looping for
            // ever.
            Assert.InRange(runs, 0, 10);
            (isInBattle ? _player : _player.EnterBattle()).PlayRun();
            _player.TakeResult();
        }

        string[] features = ["talent_tree", "shop", "equipment", "blessing", "hero", "daily_quest", "battle_pass"];
        Assert.Equal(features.Select(feature => $"unlock_{feature}_feature"), Reported("unlock_"));
        Assert.Equal(["cutscene_start", "cutscene_complete"], Reported("cutscene"));
    }

    [Fact]
    public void A_pack_is_reported_from_the_tap_to_the_purchase()
    {
        // The granted goods send resource_earn events of their own. These are dropped below, so
        // that the last three events are the tap, the popup and the purchase.
        _player.WithoutTutorial().Start().TapInShop("Starter Pack", "Details");
        _player.Tap("Buy", _player.SeePopup<StarterPackPopup>().Node);
        _player.ConfirmPurchase();

        // The purchase carries a placement only when the shop entry's own button made it.
        Assert.Equal(
            [
                """shop_pack_interact {"pack":"Starter"}""",
                """popup_show {"popup type":"shop"}""",
                """in_app_purchase {"product ID":"com.tarvolin_starterpack","chapter":"0","placement":""}""",
            ],
            _player.Reported().Where(sent => sent.Name != "resource_earn").TakeLast(3).Select(sent => $"{sent.Name} {sent.Parameters}"));
    }

    [Fact]
    public void The_last_quest_and_the_last_pass_level_are_reported_once()
    {
        var levels = Resources.Require<BattlePassConfigData>(BattlePassConfigData.Path).seasonPassMilestone.Length;
        var done = Enum.GetValues<QUEST_TYPE>().Select(type => QuestSteps.Saved(type, 1, 1, exp: 100));
        // The season starts one level short of its end and the quests are ready to claim at 100
        // exp each, so claiming them crosses the last level and also empties the quest list.
        _player.WithoutTutorial().WithSeason(levels - 1).WithQuests([.. done]).Start();
        for (var id = 0; id < DailyQuestManager.Instance.saveData.quest.Length; id++)
            _player.ClaimQuest(id);

        // The pass event comes first, because the exp fills the last level before the last quest
        // is claimed.
        Assert.Equal(["battle_pass_full_complete", "daily_quest_full_complete"], Reported("_full_complete"));
    }

    [Fact]
    public void An_advert_reports_its_display_click_and_failure()
    {
        _player.WithoutTutorial().Start();
        // With both capping values at 0 the second show is not held back for following the first
        // so closely.
        var ads = AdsManager.Instance;
        (ads.interStartChapter, ads.interCappingSec, ads.rewardInterCapping) = (1, 0, 0);
        foreach (var show in (Action[])[() => ads.ShowInterstitialAds("get_skill"), () => ads.ShowRewardedAd(null, "revive")])
        {
            HouseAds.Instance.FailsToDisplay = true;
            show();
            _player.Wait(1);
            HouseAds.Instance.FailsToDisplay = false;
            show();
            _player.Tap("advert");
            _player.WatchAd();
        }

        // The first two steps come from the show that fails, the other three from the one that
        // works. show_complete precedes click, so it is sent once the advert is on screen and not
        // when it has been watched.
        string[] steps = ["button_press", "show_fail", "button_press", "show_complete", "click"];
        // Loading happens on its own schedule, so its events are left out of the order.
        Assert.Equal(
            [.. steps.Select(step => $"inter_ad_{step}"), .. steps.Select(step => $"reward_ad_{step}")],
            Reported("_ad_").Where(name => !name.Contains("_load_")));
    }

    private IEnumerable<string> Reported(string part) => _player.Reported().Select(sent => sent.Name).Where(name => name.Contains(part));
}
