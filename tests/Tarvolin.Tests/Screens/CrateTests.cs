/*
 * Tests the row of chapter crates on the battle tab: when a crate is ready, what it pays, which
 * one is centred and how saved claims survive. Each test writes progress or a save file before
 * Start, then taps crates and reads labels such as "1-5", chapter and wave. Both parts count from
 * 1 on screen and from 0 in the saved data.
 */
using static Tarvolin.Game.Screens.ChapterRewardItem;

namespace Tarvolin.Tests.Screens;

public sealed class CrateTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();

    private static int Coins => CurrencyManager.GetCurrency(CurrencyType.Coin);

    /// <summary>
    /// The label of the crate nearest the middle of the screen, taken from its first text.
    /// </summary>
    private string Centred =>
        _player.Texts(_player.All<ChapterRewardItem>().MinBy(crate => Math.Abs(crate.Node.Position.X - Screen.Width / 2f))!.Node)[0];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AReadyCratePaysWhatItShowedOnceEvenAcrossAKill()
    {
        DataManager.Wave = 3;
        // The crate is one wave short, so the tap shows its contents and pays nothing.
        _player.Start().Tap(_player.Crate("1-5"));
        var shown = _player.See<RewardItem>(item => item.BaseReward is RewardCurrency { CurrencyType: CurrencyType.Coin }).Amount;
        Assert.Equal(0, Coins);

        DataManager.Wave = 4;
        _player.Start().Tap(_player.Crate("1-5"));
        // The second tap on the claimed crate must not pay again.
        _player.Tap(_player.Crate("1-5"));
        Assert.Equal(shown, Coins);

        _player.Start(kill: true);
        Assert.Equal((0, shown, "1-10"), (_player.ClaimCrates(), Coins, Centred));
        Assert.Equal(CrateState.Claimed, _player.Crate("1-5").State);
    }

    /// <summary>
    /// Each chapter has three crates. At level 2, wave 9, two full chapters give 6, and 3-5 and
    /// 3-10 make 8.
    /// </summary>
    [Theory]
    [InlineData(2, 9, 8, "3-15")]
    [InlineData(DataManager.MAX_LEVEL, 0, ChapterReward.CellCount, "37-15")]
    public void ProgressDecidesHowManyAreReady(int level, int wave, int ready, string centred)
    {
        (DataManager.Level, DataManager.Wave) = (level, wave);
        Assert.Equal(ready, _player.Start().ClaimCrates());
        Assert.Equal(centred, Centred);
        _player.Start();
        Assert.Equal(centred, Centred);
    }

    [Fact]
    public void ASkippedCrateStaysWithinReach()
    {
        DataManager.Level = 1;
        // Claims the second crate first, leaving 1-5 open behind it.
        _player.Start().Tap(_player.Crate("1-10"));
        _player.Start();
        Assert.Equal("1-5", Centred);

        _player.Tap(_player.Crate("1-5"));
        _player.Wait(0.3f);
        // The row moves past 1-10, which is already claimed.
        Assert.Equal("1-15", Centred);
    }

    [Fact]
    public void StartingAtAChapterGivesUpTheEarlierCrates()
    {
        DataManager.Level = 3;
        _player.Start();
        ChapterReward.Instance.OnLock();
        _player.Step();
        ChapterReward.Instance.SetStartChapter(3);
        ChapterReward.Instance.OnUnlock();
        // Without the new start chapter, level 3 would leave nine crates to claim.
        Assert.Equal((0, "4-5"), (_player.ClaimCrates(), Centred));
    }

    /// <summary>
    /// In the last row one claim still counts: wave 4 is crate 1-5, so two of three remain. Wave 99
    /// matches no crate.
    /// </summary>
    [Theory]
    [InlineData("", 3)]
    [InlineData("""{"Items":[null]}""", 3)]
    [InlineData("""{"Items":[{"_chapter":0,"_waves":null}]}""", 3)]
    [InlineData("""{"Items":[{"_chapter":-5,"_waves":[{"_wave":99,"_isReceived":true},{"_wave":4,"_isReceived":true}]}]}""", 2)]
    public void ADamagedFileKeepsWhatClaimsItCan(string text, int ready)
    {
        DataManager.Level = 1;
        // Written before Start, so the game meets the damaged file while loading.
        File.WriteAllText(JsonSaveManager.BuildPath(DataManager.CHAPTER_REWARD), text);
        Assert.Equal(ready, _player.Start().ClaimCrates());
        // Whatever was in the file, the saved array ends up with its full 38 entries.
        Assert.Equal(38, JsonSaveManager.LoadArrayFromFile<ChapterRewardSavedData>(DataManager.CHAPTER_REWARD)!.Length);
    }
}
