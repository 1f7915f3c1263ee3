/*
 * Exercises the chapter crates through taps: their readiness, payment, centring, bubble and saved
 * claims. Progress is placed in DataManager or in the save file, usually before Start, because the
 * row is built from it. ClaimCrates then collects what is ready and returns the number, while
 * Centred tells which crate the row has settled on. Game state lives behind static managers, so
 * each test case has its own ScriptedPlayer.
 */
using static Tarvolin.Game.Screens.ChapterRewardItem;

namespace Tarvolin.Tests.Screens;

public sealed class CrateTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();

    private static int Coins => CurrencyManager.GetCurrency(CurrencyType.Coin);

    /// <summary>
    /// Distance is measured from each crate's horizontal position to half the screen width, so the
    /// row must be on screen when this is read.
    /// </summary>
    private string Centred =>
        _player.Texts(_player.All<ChapterRewardItem>().MinBy(crate => Math.Abs(crate.Node.Position.X - Screen.Width / 2f))!.Node)[0];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_ready_crate_pays_what_it_showed_once_even_across_a_kill()
    {
        DataManager.Wave = 3;
        _player.Start().Tap(_player.Crate("1-5"));
        // Noted from the bubble while the crate is still locked, to be compared with the later
        // payment.
        var shown = _player.See<RewardItem>(item => item.BaseReward is RewardCurrency { CurrencyType: CurrencyType.Coin }).Amount;
        Assert.Equal(0, Coins);

        // Waves count from 0, so wave 4 is the fifth wave and makes 1-5 ready.
        DataManager.Wave = 4;
        _player.Start().Tap(_player.Crate("1-5"));
        _player.Tap(_player.Crate("1-5"));
        Assert.Equal(shown, Coins);

        _player.Start(kill: true);
        // The tuple is evaluated from left to right: claiming comes first, so the coin total would
        // reveal a second payment after the kill.
        Assert.Equal((0, shown, "1-10"), (_player.ClaimCrates(), Coins, Centred));
        Assert.Equal(CrateState.Claimed, _player.Crate("1-5").State);
    }

    /// <summary>
    /// With three crates per chapter, 37 finished chapters give 111, and the row then rests on the
    /// last one, 37-15.
    /// </summary>
    [Theory]
    [InlineData(2, 9, 8, "3-15")]
    [InlineData(DataManager.MAX_LEVEL, 0, 111, "37-15")]
    public void Progress_decides_how_many_are_ready(int level, int wave, int ready, string centred)
    {
        (DataManager.Level, DataManager.Wave) = (level, wave);
        Assert.Equal(ready, _player.Start().ClaimCrates());
        Assert.Equal(centred, Centred);
        // Starts again to check that a fresh row centres on the same crate as the one just claimed
        // from.
        _player.Start();
        Assert.Equal(centred, Centred);
    }

    [Fact]
    public void A_skipped_crate_stays_within_reach()
    {
        DataManager.Level = 1;
        _player.Start().Tap(_player.Crate("1-10"));
        _player.Start();
        // The earliest unclaimed crate is centred, not the one after the last claim.
        Assert.Equal("1-5", Centred);

        _player.Tap(_player.Crate("1-5"));
        _player.Wait(0.3f);
        Assert.Equal("1-15", Centred);
    }

    [Fact]
    public void A_crates_bubble_is_gone_after_a_visit_to_another_tab()
    {
        _player.Start().Tap(_player.Crate("1-5"));
        // Fails if no bubble is open, so the empty check at the end cannot pass for want of one.
        _player.See<RewardItem>();
        _player.OpenTab(MainHomeButton.EMainHomeButton.Heroes);
        _player.OpenTab(MainHomeButton.EMainHomeButton.Battle);
        Assert.Empty(_player.All<RewardItem>());
    }

    [Fact]
    public void Starting_at_a_chapter_gives_up_the_earlier_crates()
    {
        DataManager.Level = 3;
        _player.Start();
        // The start chapter is set between OnLock and OnUnlock, with a frame in between, and the
        // row is read after the unlock.
        ChapterReward.Instance.OnLock();
        _player.Step();
        ChapterReward.Instance.SetStartChapter(3);
        ChapterReward.Instance.OnUnlock();
        // Index 3 is shown as chapter 4, so 4-5 is the first crate still in play, and it is not
        // ready yet.
        Assert.Equal((0, "4-5"), (_player.ClaimCrates(), Centred));
    }

    /// <summary>
    /// Level 1 makes the three crates of the first chapter ready. An empty file, a null item and
    /// null waves each lose no crate, while the recognised claim on wave 4 removes one.
    /// </summary>
    [Theory]
    [InlineData("", 3)]
    [InlineData("""{"Items":[null]}""", 3)]
    [InlineData("""{"Items":[{"_chapter":0,"_waves":null}]}""", 3)]
    [InlineData("""{"Items":[{"_chapter":-5,"_waves":[{"_wave":99,"_isReceived":true},{"_wave":4,"_isReceived":true}]}]}""", 2)]
    public void A_damaged_file_keeps_what_claims_it_can(string text, int ready)
    {
        DataManager.Level = 1;
        File.WriteAllText(JsonSaveManager.BuildPath(DataManager.CHAPTER_REWARD), text);
        // Popups are dismissed before claiming, so that none covers the crates.
        _player.Start().DismissPopups();
        Assert.Equal(ready, _player.ClaimCrates());
        Assert.Equal(38, JsonSaveManager.LoadArrayFromFile<ChapterRewardSavedData>(DataManager.CHAPTER_REWARD)!.Length);
    }
}
