using System.Text.RegularExpressions;

namespace Tarvolin.Tests.Economy;

public sealed class LiveOpsRecordTests
{
    private static readonly string[] Keys = [DailyQuestManager.SAVE_DATA, BattlePassManager.SAVE_DATA, BlessingManager.SAVE_DATA];

    [Theory]
    [InlineData("^.*$", "")]
    [InlineData("^.*$", "{}")]
    [InlineData("^.*$", "[3]")]
    [InlineData("^(.{70}).*$", "$1")]
    [InlineData(@"""(quest|milestones|date)"":", @"""$1"":null,""was"":")]
    [InlineData(@"""(require|basicReward|hpAdsLeft)"":", @"""lost"":")]
    [InlineData(@"""(type|level|atkAdsLeft)"":\d+", @"""$1"":99")]
    [InlineData(@"""(subType|_nestedType|goldAdsLeft)"":\d+", @"""$1"":-5")]
    [InlineData(@"\d+/\d+/2026", "2/30/2026")]
    [InlineData(@"\d+/\d+/2026", "12/31/9999")]
    public void A_damaged_record_starts_afresh(string pattern, string replacement)
    {
        using var player = new ScriptedPlayer().WithoutTutorial();
        player.WithQuests(QuestSteps.Saved(QUEST_TYPE.KILL_BOSS, 2, 2)).WithSeason(level: 4);
        PrefsStore.Save(BlessingManager.SAVE_DATA, new BlessingSaveData(Clock.Now, 0));
        foreach (var key in Keys)
            PrefsStore.SetString(key, Regex.Replace(PrefsStore.GetString(key), pattern, replacement));

        player.Start();
        Assert.False(DailyQuestManager.Instance.HasUnclaimedQuest());
        Assert.Equal(1, BattlePassManager.Instance.saveData.level);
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
