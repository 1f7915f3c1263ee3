/*
 * Drives the advert flow against the house adverts, which stand on screen as a HouseAdCard, and
 * checks rewards, the frozen clock, the limits on interstitials and the retries after failed
 * loads. AskForReward counts payments in _rewards, and DrainRewarded uses up the loaded advert so
 * that the next request finds none. Tests that measure time rely on the game clock, so their
 * checks must come in rising order.
 */
namespace Tarvolin.Tests.Services;

public sealed class AdvertTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer { FrameTime = 0.05f }.WithoutTutorial().Start();
    private int _rewards;

    private static bool IsAdOnScreen => Shared.Find<HouseAdCard>() is not null;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_rewarded_advert_freezes_the_game_and_pays_once_however_often_it_was_asked_for()
    {
        // A scale other than 1 shows that the old value is restored and not just set to normal.
        GameManager.SetTimeScale(1.6f);
        AskForReward();
        AskForReward();
        // Even after the full reward time nothing is paid and time stands still, because both wait
        // for the advert to be closed.
        _player.Wait(HouseAdCard.RewardSeconds + 0.5f);
        Assert.Equal((0, 0), (_rewards, Time.Scale));

        _player.SkipAd();
        // Leaves time for a second advert or payment from the repeated request, which must not
        // come.
        _player.Wait(10);
        Assert.Equal((1, 1.6f, false, false), (_rewards, Time.Scale, AdsPopup.IsOpen, IsAdOnScreen));
    }

    [Fact]
    public void An_advert_closed_early_pays_nothing_not_even_right_after_one_that_paid()
    {
        AskForReward();
        _player.WatchAd();
        AskForReward();
        _player.SkipAd();
        Assert.Equal((1, 1), (_rewards, Time.Scale));
        Assert.Contains("You have not earned the reward yet!", _player.Texts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_advert_that_cannot_be_loaded_or_shown_says_so(bool noFill)
    {
        if (noFill)
            DrainRewarded();
        // Without the drain an advert is loaded but fails when shown, so the two rows reach the
        // same message by different ways.
        HouseAds.Instance.FailsToDisplay = !noFill;
        AskForReward();
        _player.Wait(AdsPopup.Instance.maxWaitTime + 1);
        Assert.Contains("Cannot load any ad. Please try again later!", _player.Texts());
        Assert.Equal((0, 1), (_rewards, Time.Scale));
    }

    [Fact]
    public void Cancelling_the_wait_shows_no_advert_when_one_arrives()
    {
        DrainRewarded();
        AskForReward();
        _player.Tap("Cancel");
        // Adverts become available only after the cancel, so one that arrives now belongs to a
        // request that was given up.
        HouseAds.Instance.NoFill.Clear();
        AdsManager.Instance.LoadRewardedAd();
        _player.Wait(5);
        Assert.False(IsAdOnScreen);
    }

    [Fact]
    public void Interstitials_follow_the_chapter_the_capping_rewarded_adverts_and_the_no_ads_flag()
    {
        DataManager.Level = 1;
        Assert.False(ShowsInterstitialAt(119));
        DataManager.Level = 0;
        // Time 121 is refused because of chapter 0 alone; 119 before it was refused with chapter
        // 1.
        Assert.False(ShowsInterstitialAt(121));
        DataManager.Level = 1;
        Assert.True(ShowsInterstitialAt(200));
        Assert.False(ShowsInterstitialAt(210));

        AskForReward();
        _player.WatchAd();
        // The rewarded advert at about 210 holds interstitials back for about a minute: 269 is too
        // early and 271 is not. Then 390 is only 119 seconds after the last interstitial, while at
        // 400 the flag decides.
        Assert.False(ShowsInterstitialAt(269));
        Assert.True(ShowsInterstitialAt(271));
        Assert.False(ShowsInterstitialAt(390));
        DataManager.SetIsNoAds(true);
        Assert.False(ShowsInterstitialAt(400));
    }

    [Fact]
    public void Failed_loads_back_off_up_to_a_minute_and_a_success_of_either_format_resets_that()
    {
        List<double> failures = [];
        GlobalEventManager.Instance.InterLoadFail += () => failures.Add(Time.Now);
        HouseAds.Instance.NoFill.Add(AdFormat.Interstitial);
        AdsManager.Instance.LoadInterstitial();
        _player.WaitUntil(() => failures.Count == 7, seconds: 200);
        AdsManager.Instance.LoadRewardedAd();
        _player.WaitUntil(() => failures.Count == 9, seconds: 100);
        // Nine failures give eight gaps. The seventh had already planned its retry 64 seconds
        // ahead when the rewarded load succeeded, so 64 appears twice and the reset shows in the
        // gap after it.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 2], failures.Zip(failures.Skip(1), (before, after) => Math.Round(after - before)));
    }

    private void AskForReward() => AdsManager.Instance.ShowRewardedAd(() => _rewards++, REWARD_PLACEMENT.get_coin);

    private void DrainRewarded()
    {
        // Refills are stopped before the loaded advert is watched, or a new one would take its
        // place. The null callback keeps _rewards at zero.
        HouseAds.Instance.NoFill.Add(AdFormat.Rewarded);
        AdsManager.Instance.ShowRewardedAd(null, placement: null);
        _player.WatchAd();
    }

    private bool ShowsInterstitialAt(float gameTime)
    {
        // Returns at once if the time has passed already, so calls must name rising times.
        _player.WaitUntil(() => Time.Now >= gameTime, seconds: gameTime);
        AdsManager.Instance.ShowInterstitialAds(INTER_PLACEMENT.get_skill);
        // Kept before the advert is closed, since closing it removes the card; an open one would
        // also disturb the next check.
        var isShown = IsAdOnScreen;
        if (isShown)
            _player.SkipAd();
        return isShown;
    }
}
