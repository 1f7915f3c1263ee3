using System.Text.RegularExpressions;

namespace Tarvolin.Tests.Economy;

public sealed class LiveOpsRecordTests
{
    private static readonly string[] Keys = [DailyQuestManager.SAVE_DATA, BattlePassManager.SAVE_DATA, BlessingManager.SAVE_DATA];

    /// <summary>A record that does not read whole damages the preferences, which the last good copy restores; one that reads
    /// whole with values out of range is for its owner, which starts it afresh.</summary>
    [Theory]
    [InlineData("^.*$", "", true)]
    [InlineData("^.*$", "{}", true)]
    [InlineData("^.*$", "[3]", true)]
    [InlineData("^(.{70}).*$", "$1", true)]
    [InlineData(@"""(quest|milestones|date)"":", @"""$1"":null,""was"":", true)]
    [InlineData(@"""(require|basicReward|hpAdsLeft)"":", @"""lost"":", true)]
    [InlineData(@"""(level|exp|date)"":", @"""$1"";", true)]
    [InlineData(@"""(type|level|atkAdsLeft)"":\d+", @"""$1"":99", false)]
    [InlineData(@"""(subType|_nestedType|goldAdsLeft)"":\d+", @"""$1"":-5", true)]
    [InlineData(@"\d+/\d+/2026", "2/30/2026", false)]
    [InlineData(@"\d+/\d+/2026", "12/31/9999", false)]
    public void A_damaged_record_is_restored_when_it_does_not_read_and_starts_afresh_when_out_of_range(
        string pattern, string replacement, bool isRestored)
    {
        using var player = new ScriptedPlayer().WithoutTutorial();
        player.WithQuests(QuestSteps.Saved(QUEST_TYPE.KILL_BOSS, 2, 2)).WithSeason(level: 4);
        PrefsStore.Save(BlessingManager.SAVE_DATA, new BlessingSaveData(Clock.Now, 0));
        player.Step();
        PrefsStore.SetInt("replaced", 1);
        player.Step();
        foreach (var key in Keys)
            PrefsStore.SetString(key, Regex.Replace(PrefsStore.GetString(key), pattern, replacement));

        player.Start();
        Assert.Equal(isRestored ? [new(Preferences.FileName, IsRestored: true)] : [], DataFolder.Current.Damaged);
        Assert.Equal(isRestored, DailyQuestManager.Instance.HasUnclaimedQuest());
        Assert.Equal(isRestored ? 4 : 1, BattlePassManager.Instance.saveData.level);
        if (!isRestored)
            Assert.Equal((3, 1), (player.TakeBlessings(), player.ClaimQuestsAndPass()));
    }

    [Fact]
    public void Amounts_keep_their_range_and_sub_type_when_saved()
    {
        var amounts = Json.ReadTable<BaseCurrencyAmount[]>("""["Diamond 5-10", "HeroCard:Chef 20", "EquipmentDesign:split 3"]""");
        var read = Array.ConvertAll(Json.Read<BaseCurrencyAmount[]>(Json.Write(amounts))!, amount => amount.BaseCurrency);

        Assert.Equal((5, 10), read[0].RandomRange);
        Assert.True(read[1] is CurrencyHeroCard { NestedType: HeroType.Chef, IsAnyType: false, Amount: 20 });
        Assert.True(read[2] is CurrencyEquipmentDesign { IsAnyType: true, IsSplitAmount: true, Amount: 3 });
    }
}
