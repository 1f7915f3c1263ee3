/*
 * Damages the saved quest, pass and blessing records inside the preferences file and checks what
 * the next start makes of them. Each case writes good records, waits for the disk, rewrites the
 * text by a pattern, and starts a killed game again. The outcome rests on two flags: whether the
 * manifest is there and whether the damaged record still reads. A last test sends amounts through
 * saving and loading.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tarvolin.Tests.Economy;

public sealed class LiveOpsRecordTests
{
    private static readonly string[] Keys = [DailyQuestManager.SAVE_DATA, BattlePassManager.SAVE_DATA, BlessingManager.SAVE_DATA];

    /// <summary>
    /// IsUnreadable is true where the damage stops a record from being read whole, as cutting it
    /// after 70 characters does; a level of 99 or the date 2/30/2026 still reads, with a value its
    /// owner must reject. An alternation lets one pattern fit records with different fields.
    /// </summary>
    private static readonly (string Pattern, string Replacement, bool IsUnreadable)[] Damages =
    [
        ("^.*$", "", true),
        ("^.*$", "{}", true),
        ("^.*$", "[3]", true),
        ("^(.{70}).*$", "$1", true),
        (@"""(quest|milestones|date)"":", @"""$1"":null,""was"":", true),
        (@"""(require|basicReward|hpAdsLeft)"":", @"""lost"":", true),
        (@"""(level|exp|date)"":", @"""$1"";", true),
        (@"""(type|level|atkAdsLeft)"":\d+", @"""$1"":99", false),
        (@"""(subType|_nestedType|goldAdsLeft)"":\d+", @"""$1"":-5", true),
        (@"\d+/\d+/2026", "2/30/2026", false),
        (@"\d+/\d+/2026", "12/31/9999", false),
    ];

    public static TheoryData<string, string, bool, bool> Cases
    {
        get
        {
            TheoryData<string, string, bool, bool> cases = [];
            foreach (var (pattern, replacement, isUnreadable) in Damages)
            {
                cases.Add(pattern, replacement, isUnreadable, true);
                cases.Add(pattern, replacement, isUnreadable, false);
            }

            return cases;
        }
    }

    /// <summary>
    /// Records damaged on the disk. Their sum finds any change, and the last good generation restores them. In a folder from before
    /// manifests, a record that does not read whole damages the preferences, which their last good copy restores, and one that
    /// reads whole with values out of range is for its owner, which starts it afresh.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_record_is_restored_when_found_and_starts_afresh_when_out_of_range(
        string pattern, string replacement, bool isUnreadable, bool withManifest)
    {
        using var player = new ScriptedPlayer().WithoutTutorial();
        player.WithQuests(QuestSteps.Saved(QUEST_TYPE.KILL_BOSS, 2, 2)).WithSeason(level: 4);
        PrefsStore.Save(BlessingManager.SAVE_DATA, new BlessingSaveData(Clock.Now, 0));
        player.Step();
        // A second change makes the preferences be written again, so that a last good copy with
        // the records in it exists.
        PrefsStore.SetInt("replaced", 1);
        player.Step();
        player.Runtime.Data.WaitForWrites();

        var file = Path.Combine(player.Folder, Preferences.FileName);
        var prefs = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        // The records are JSON held as strings, so the damage stays within them and the file
        // around them still parses.
        foreach (var key in Keys)
            prefs[key] = Regex.Replace((string)prefs[key]!, pattern, replacement);
        File.WriteAllText(file, prefs.ToJsonString());
        if (!withManifest)
        {
            // With its copy left, the folder would not pass for one from before manifests.
            File.Delete(Path.Combine(player.Folder, Manifest.FileName));
            File.Delete(Path.Combine(player.Folder, Manifest.FileName + DataFolder.CopyEnding));
        }

        player.Start(kill: true);
        var isRestored = withManifest || isUnreadable;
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
        // A range must be saved as a range, not as one draw from it, and "split" must come back as
        // both any type and split.
        var read = Array.ConvertAll(Json.Read<BaseCurrencyAmount[]>(Json.Write(amounts))!, amount => amount.BaseCurrency);

        Assert.Equal((5, 10), read[0].RandomRange);
        Assert.True(read[1] is CurrencyHeroCard { NestedType: HeroType.Chef, IsAnyType: false, Amount: 20 });
        Assert.True(read[2] is CurrencyEquipmentDesign { IsAnyType: true, IsSplitAmount: true, Amount: 3 });
    }
}
