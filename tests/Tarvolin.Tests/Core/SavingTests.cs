/*
 * Checks how progress is enciphered, written, read back and repaired, both in JSON files and in
 * the preferences. Each test gets its own Sandbox, and Reopen stands for a restart of the game
 * within it. Tests that plant a file by hand either do so before the record is first used or
 * restart with kill, so that what the runtime holds does not replace the planted text. Files are
 * mostly examined as raw JSON, because the stored names and their order are part of what must not
 * change.
 */
using System.Runtime.ExceptionServices;
using System.Text.Json.Nodes;

namespace Tarvolin.Tests.Core;

public sealed class SavingTests : IDisposable
{
    private readonly Sandbox _game = new();

    private static string PlayerFile => JsonSaveManager.BuildPath(PlayerDataManager.PLAYER_DATA);

    public void Dispose() => _game.Dispose();

    // Each made once with: printf TEXT | openssl enc -des-ede -a -A -K "$(printf KEY | md5sum | cut -c1-32)"
    [Theory]
    [InlineData("popcorn for all", "device", "P/9MhbDKuEgxSZtc7qSYcw==")]
    [InlineData("{\n    \"Name\": \"Zoë\",\n    \"Coins\": 1250\n}", "3f2a9c0d7e6b4a1f8c5d2e9b0a7f6c3d",
        "CyC52q/EsH/fNfA0tN1j7FO95ViD3EQW6RERwmzlwCYhocANSgHi8iJpBI/1zQzY")]
    public void The_cipher_matches_OpenSSL(string text, string key, string enciphered)
    {
        Assert.Equal(enciphered, TextEncript.EnCryptMD5(text, key));
        Assert.Equal(text, TextEncript.DeCryptMD5(enciphered, key));
    }

    /// <summary>
    /// The whole text is 24 characters, or 16 bytes in two cipher blocks. The cases lose a padding
    /// sign, lose the first character, keep only 16 characters (12 bytes, a block and a half), hold
    /// a character outside Base64, and use another key. A wrong result is accepted; an exception
    /// would fail the test.
    /// </summary>
    [Theory]
    [InlineData("P/9MhbDKuEgxSZtc7qSYcw=", "device")]
    [InlineData("/9MhbDKuEgxSZtc7qSYcw==", "device")]
    [InlineData("P/9MhbDKuEgxSZtc", "device")]
    [InlineData("P/9MhbDKuEg*SZtc7qSYcw==", "device")]
    [InlineData("P/9MhbDKuEgxSZtc7qSYcw==", "another device")]
    public void Damaged_text_or_another_key_deciphers_to_nothing(string enciphered, string key) =>
        Assert.NotEqual("popcorn for all", TextEncript.DeCryptMD5(enciphered, key));

    [Fact]
    public void The_player_file_keeps_its_form_and_survives_a_restart()
    {
        var heroes = PlayerDataManager.PlayerData.HeroDatas;
        heroes[0].LevelUp();
        heroes[0].GetSkillData(2)!.OnUnlock();
        PlayerDataManager.PlayerData.SetHeroDatas(heroes);
        CurrencyManager.AddCurrency(CurrencyType.Coin, 70, null);
        // Nothing has called Save by here, so the changes must reach the disk through the restart
        // itself.
        _game.Reopen();

        var file = JsonNode.Parse(TextEncript.DeCryptMD5(File.ReadAllText(PlayerFile), DataManager.DeviceID))!.AsObject();
        // Joined in file order, so a member that is renamed, added, dropped or moved fails the
        // test.
        Assert.Equal(
            "ChosenHero HeroDatas ChosenLevel Level Wave IsFirstLevelWon CurrencyPairs EquipmentDatas TalentUpgradeLevel TalentLevel "
            + "IsNoAds IsSpeedUp PackKeys IsTutorScene TutorialStep",
            string.Join(' ', file.Select(member => member.Key)));
        // The first skill stays locked because only the second was unlocked above; the hero's
        // level of 1 comes from the single LevelUp.
        Assert.StartsWith(
            """{"_heroType":0,"_isUnlocked":true,"_level":1,"_star":0,"_skillSavedDatas":[{"_isUnlocked":false,"_tier":1,"_level":0},""",
            file["HeroDatas"]![0]!.ToJsonString());
        Assert.Equal("""[{"Key":"COIN","Value":70}]""", file["CurrencyPairs"]!.ToJsonString());

        Assert.True(PlayerDataManager.PlayerData.GetHeroSavedData(HeroType.Hunter) is { Level: 1 } hero && hero.IsSkillUnlocked(2));
        Assert.Equal((70, 70), (CurrencyManager.GetCurrency(CurrencyType.Coin), PlayerDataManager.PlayerData.GetCurrency("COIN")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_read_afresh_is_parsed_once_without_an_exception_on_the_way(bool isEnciphered)
    {
        var record = PlayerDataManager.PlayerData;
        record.ChosenLevel = 4;
        var plain = Json.Write(record, indented: true);
        File.WriteAllText(PlayerFile, isEnciphered ? TextEncript.EnCryptMD5(plain, DataManager.DeviceID) : plain);

        // First-chance events are raised for caught exceptions too, and for those of other
        // threads, so only the ones from this thread are kept.
        var (thread, thrown) = (Environment.CurrentManagedThreadId, new List<Exception>());
        void Watch(object? sender, FirstChanceExceptionEventArgs raised)
        {
            if (Environment.CurrentManagedThreadId == thread)
                thrown.Add(raised.Exception);
        }

        AppDomain.CurrentDomain.FirstChanceException += Watch;
        var read = JsonSaveManager.LoadFromFile<PlayerData>(PlayerDataManager.PLAYER_DATA);
        // Detached before the assertions, since the event belongs to the whole process and would
        // otherwise go on filling the list.
        AppDomain.CurrentDomain.FirstChanceException -= Watch;

        Assert.Equal(4, read?.ChosenLevel);
        Assert.Empty(thrown);
    }

    /// <summary>
    /// The cases fail at different depths: a bare null, text cut short, members of another shape, a
    /// wrong type, nulls inside the lists, and a hero list that parses but is incomplete. All must
    /// be treated alike.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("AAAAAAAAAAA=")]
    [InlineData("""{"HeroDatas":[{"_heroType":0,""")]
    [InlineData("""{"Items":[]}""")]
    [InlineData("""{"HeroDatas":"none"}""")]
    [InlineData("""{"HeroDatas":null}""")]
    [InlineData("""{"HeroDatas":[null]}""")]
    [InlineData("""{"HeroDatas":[{"_skillSavedDatas":null}]}""")]
    [InlineData("""{"HeroDatas":[{"_heroType":0,"_isUnlocked":true,"_level":7}]}""")]
    public void An_unreadable_file_is_kept_aside_and_the_record_starts_afresh(string text)
    {
        File.WriteAllText(PlayerFile, text);
        // This is the first use of the player record here, so the save meets the bad file and has
        // to move it aside before writing its own.
        PlayerDataManager.Save();

        Assert.Equal(text, File.ReadAllText($"{PlayerFile}.unreadable-1"));
        // A fresh record holds one hero for each type, in the order of the enum, which lets other
        // tests index HeroDatas by type.
        Assert.Equal(Enum.GetValues<HeroType>(), PlayerDataManager.PlayerData.HeroDatas.Select(hero => hero.HeroType));
    }

    [Theory]
    [InlineData(0, new[] { HeroType.Hunter })]
    [InlineData(10, new[] { HeroType.Hunter, HeroType.PokerKid })]
    public void A_new_record_unlocks_the_heroes_who_are_free_or_already_earned(int chapter, HeroType[] expected)
    {
        // Set before the record is first asked for, because the unlocking is decided from the
        // progress at that time.
        DataManager.Level = chapter;
        PlayerDataManager.PlayerData.GetOwnedHeroes(out var owned);
        Assert.Equal(expected, owned);
    }

    [Fact]
    public void A_whole_record_with_impossible_values_is_repaired()
    {
        // This hero is still locked in the record, so the choice has to fall back to the Hunter
        // after the restart.
        DataManager.HeroChosen = HeroType.RacingBoy;
        // Edited as JSON, which lets values in that the game's own types might refuse.
        var record = JsonNode.Parse(Json.Write(PlayerDataManager.PlayerData))!;
        var (first, second) = (record["HeroDatas"]![0]!, record["HeroDatas"]![1]!);
        (first["_heroType"], first["_level"], first["_star"], first["_skillSavedDatas"]![2]!["_level"]) = (99, -5, 40, -1);
        (second["_heroType"], second["_level"]) = (1, 7);
        // An empty key, a repeated key and a negative amount must not make the record count as
        // unreadable.
        record["CurrencyPairs"] = JsonNode.Parse("""[{"Key":"","Value":1},{"Key":"COIN","Value":2},{"Key":"COIN","Value":-3}]""");
        File.WriteAllText(PlayerFile, record.ToJsonString());
        // Killed, so that the runtime's own copy of the record does not overwrite the edited file.
        _game.Reopen(kill: true);

        var heroes = PlayerDataManager.PlayerData.HeroDatas;

        // Type 99 becomes the Hunter, the hero of that position, level -5 rises to 0 and star 40
        // drops to 5.
        Assert.Equal((HeroType.Hunter, 0, 5), (heroes[0].HeroType, heroes[0].Level, heroes[0].Star));
        Assert.All([1, 2, 3], tier => Assert.Equal(0, heroes[0].GetSkillData(tier)!.Level));
        // A possible value is left alone: level 7 survives even though this hero is locked.
        Assert.Equal(7, heroes[1].Level);
        Assert.Equal([true, false, false, false, false], heroes.Select(hero => hero.IsUnlocked));
        Assert.Equal(HeroType.Hunter, DataManager.HeroChosen);
    }

    [Fact]
    public void Arrays_are_wrapped_and_an_empty_record_is_none_and_damaged_when_enciphered()
    {
        JsonSaveManager.SaveArrayToFile("GEAR", [new EquipmentSavedData(7, EquipmentRarity.Epic, 2, true)], isEncripted: false);
        Assert.Equal(
            """{"Items":[{"_id":7,"_rarity":3,"_level":2,"_isEquipped":true}]}""",
            JsonNode.Parse(File.ReadAllText(JsonSaveManager.BuildPath("GEAR")))!.ToJsonString());
        Assert.Equal(EquipmentRarity.Epic, Assert.Single(JsonSaveManager.LoadArrayFromFile<EquipmentSavedData>("GEAR")!).Rarity);

        // Plain, it is how an empty record is written; enciphered, it has lost every member. Each is found by a start, in a file
        // that no generation lists yet.
        File.WriteAllText(PlayerFile, "{}");
        _game.Reopen(kill: true);
        Assert.Null(JsonSaveManager.LoadFromFile<PlayerData>(PlayerDataManager.PLAYER_DATA));
        Assert.Empty(DataFolder.Current.Damaged);
        // Taken before the restart, so the text can be enciphered by hand afterwards with the key
        // the game will use.
        var key = DataManager.DeviceID;
        _game.Reopen(kill: true);
        File.WriteAllText(PlayerFile, TextEncript.EnCryptMD5("{}", key));
        // Without the manifest the file is unlisted, and the damage is then reported with
        // IsRestored false.
        File.Delete(DataFolder.Current.PathOf(Manifest.FileName));
        Assert.Null(JsonSaveManager.LoadFromFile<PlayerData>(PlayerDataManager.PLAYER_DATA));
        Assert.Equal([new(PlayerDataManager.PLAYER_DATA + JsonSaveManager.JsonEndString, IsRestored: false)], DataFolder.Current.Damaged);
    }

    [Fact]
    public void Records_in_the_preferences_keep_their_form()
    {
        // Stored under the type PackInfo although the object is a PackFreeInfo; AdsLeft and IsFree
        // must still be written.
        DataManager.Set_CheckPoint<PackInfo>("X", new PackFreeInfo { AdsLeft = 2, IsFree = true });
        PrefsStore.Save("quest", new QuestSave { require = new BigNumber(1.5, 1) });

        Assert.Equal(
            """{"TimeStruct":{"Year":2000,"Month":1,"Day":1,"Hour":1,"Minute":0,"Second":0},"AdsLeft":2,"IsFree":true}""",
            PrefsStore.GetString("CHECKPOINT_X"));
        Assert.Contains("""require":{"v":1.5,"m":1}""", PrefsStore.GetString("quest"));
        // 1.5 with an m of 1 reads back as 1500, so that m scales by a thousand.
        Assert.Equal(1500, PrefsStore.Load("quest", new QuestSave()).require.ToInt());
    }

    /// <summary>
    /// The last case is well-formed JSON but names 30 February, so it fails as a date rather than
    /// as text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Year":2026,"Month":2""")]
    [InlineData("""{"Year":2026,"Month":2,"Day":30,"Hour":0,"Minute":0,"Second":0}""")]
    public void A_stored_day_that_does_not_read_gives_the_default(string text)
    {
        PrefsStore.SetString(DataManager.DAILY_CHECKPOINTDAY, text);
        Assert.Equal(TimeStruct.LongAgo, DataManager.Get_DailyDay());
    }

    [Fact]
    public void Progress_stays_within_its_range()
    {
        (DataManager.HeroChosen, DataManager.ChosenLevel, DataManager.TalentLevel) = ((HeroType)99, -5, 0);
        // Hero 99 falls back to the Hunter, chapter -5 rises to 0 and talent level 0 rises to 1.
        Assert.Equal((HeroType.Hunter, 0, 1), (DataManager.HeroChosen, DataManager.ChosenLevel, DataManager.TalentLevel));

        (DataManager.Level, DataManager.Wave) = (36, 9);
        DataManager.AddLevel();
        DataManager.AddLevel();
        // From 36 the first call gives 37 and the second changes nothing. The chosen chapter stops
        // one lower, at 36, and the wave goes back from 9 to 0.
        Assert.Equal((37, 36, 0), (PrefsStore.GetInt(DataManager.LEVEL), DataManager.ChosenLevel, DataManager.Wave));
    }

    [Fact]
    public void A_new_day_is_decided_once_for_each_run()
    {
        // Moves the clock, restarts and touches the manager so that it exists before it is asked
        // about the day.
        bool RestartAt(int day, int hour, int minute)
        {
            _game.Calendar.AdjustTime(new DateTimeOffset(2026, 3, day, hour, minute, 0, TimeSpan.Zero));
            _game.Reopen();
            _ = DailyCheckPointManager.Instance;
            return DailyCheckPointManager.IsNewDay();
        }

        Assert.True(RestartAt(10, 18, 0));
        Assert.False(RestartAt(10, 23, 59));
        Assert.Equal("00:01:00", DailyCheckPointManager.GetDayTimeLeftString());
        // Midnight already belongs to the new day, with a full 24 hours left rather than none.
        Assert.True(RestartAt(11, 0, 0));
        Assert.Equal("24:00:00", DailyCheckPointManager.GetDayTimeLeftString());
        // A clock set back from the 11th to the 9th does not earn another new day.
        Assert.False(RestartAt(9, 12, 0));
    }
}
