using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvolin.Tests.Mishaps;

/// <summary>Damages each file and each record of a well-used save in turn. They are found in it, so a new one is covered too.</summary>
public sealed class DamagedSaveTests
{
    private const string CheckpointFile = DataManager.CHAPTER_QUIT_PROGRESS + JsonSaveManager.JsonEndString;

    private const string Note = """
        [{"Title":"Gift","Rewards":[{"Type":0,"Kind":8,"SubKind":-2,"Rarity":0,"Amount":5},
            {"Type":1,"Kind":0,"SubKind":0,"Rarity":2,"Amount":1},{"Type":2,"Kind":2,"SubKind":0,"Rarity":0,"Amount":1}]}]
        """;

    private static readonly Lazy<Snapshot> Sound = new(PlayAWhile);

    /// <summary>Every kind up to <see cref="GarbledName"/> leaves a record that does not read whole.</summary>
    public enum Damage { Empty, CutShort, RandomBytes, WrongShape, GarbledName, NullMembers, OutOfRange }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    private static string CipherKey => Text(Sound.Value.Files["device-id"]);

    private static JsonObject Prefs => JsonNode.Parse(Sound.Value.Files[Preferences.FileName])!.AsObject();

    private static JsonObject CopyOfPrefs => JsonNode.Parse(Sound.Value.Files[Preferences.FileName + DataFolder.CopyEnding])!.AsObject();

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_game_reaches_home_and_a_battle_and_harms_nothing_else(Damage damage)
    {
        var cases = DamagedFiles(damage).Concat(DamagedRecords(damage)).ToList();
        Assert.Contains(cases, harm => harm.Target == CheckpointFile);
        Assert.Contains(cases, harm => harm.Target == BattlePassManager.SAVE_DATA);

        var failures = cases.AsParallel().Select(harm => (harm, Failure: Record.Exception(() => Play(harm))))
            .Where(outcome => outcome.Failure is not null)
            .Select(outcome => $"{outcome.harm.Target}, {outcome.harm.What}: {outcome.Failure!.Message.ReplaceLineEndings(" ")}").ToList();

        Assert.True(failures.Count == 0, $"{failures.Count} of {cases.Count}:\n{string.Join('\n', failures)}");
    }

    private static void Play(Harm harm)
    {
        using var player = new Snapshot(new(Sound.Value.Files) { [harm.File] = harm.Bytes }).Restore();
        player.FrameTime = 0.1f;
        player.Launch();
        player.WaitUntil(() => player.Scene == SceneIndex.Gameplay, "the home screen");

        CheckFiles(harm, Snapshot.Of(player.Folder), DataFolder.Current.Damaged);
        if (DataFolder.Current.Damaged.Count > 0)
            player.WaitUntil(() => player.Texts().Contains(DamagedSaveNotice.Title), "the player to be told", seconds: 5);

        if (harm.Target == CheckpointFile && ChapterSavedSessionManager.Instance.IsSaved)
        {
            player.FindWayTo(() => ChapterSavePopup.IsOpen);
            player.Tap("Continue", ChapterSavePopup.Instance.Node);
        }
        else if (!player.FollowTutorial())
        {
            LookAround(player);
            player.StartBattle();
        }

        player.WaitUntil(() => player.Scene == SceneIndex.Battle && player.All<Enemy>().Count > 0, "the enemies");
        var hero = Player.Instance!.Stats;
        Assert.True(hero.Health > 0 && hero.Health <= hero.MaxHealth, $"The hero has {hero.Health} of {hero.MaxHealth} health.");
    }

    private static void CheckFiles(Harm harm, Snapshot found, IReadOnlyList<DamagedFile> damaged)
    {
        // A record whose values alone are out of range reads whole, and its owner mends it; one that does not read damages its file,
        // which its last good copy restores, and which never becomes that copy.
        var isDamaged = damaged.Any(file => file.Name == harm.File);
        Assert.Equal(isDamaged ? 1 : 0, damaged.Count);
        Assert.True(isDamaged || !harm.IsUnreadable, "A file that does not read whole went through as a good one.");
        var copy = harm.File + DataFolder.CopyEnding;
        var isRestored = isDamaged && damaged[0].IsRestored;
        Assert.Equal(isRestored, Sound.Value.Files.ContainsKey(copy) && isDamaged);
        if (isDamaged)
            Assert.Equal(harm.Bytes, found.Files.GetValueOrDefault($"{harm.File}.unreadable-1"));
        if (isRestored)
            Assert.Equal(Sound.Value.Files[copy], found.Files[copy]);

        // What is sound of a note has been paid by now, into the other files.
        if (harm.Target == DataManager.UNPAID_REWARDS)
            return;

        // The last good copies move on with every save.
        var others = Sound.Value.Files.Keys.Except([harm.File, Preferences.FileName])
            .Where(name => !name.EndsWith(DataFolder.CopyEnding, StringComparison.Ordinal));
        Assert.DoesNotContain(others, name => !found.Files[name].SequenceEqual(Sound.Value.Files[name]));
        if (harm.Target == Preferences.FileName)
            return;

        var prefs = JsonNode.Parse(found.Files[Preferences.FileName])!;
        var before = isRestored && harm.File == Preferences.FileName ? CopyOfPrefs : Prefs;
        var changed = before.Where(entry => !JsonNode.DeepEquals(entry.Value, prefs[entry.Key])).Select(entry => entry.Key);

        // A shop entry that has lost its day renews its allowance.
        var isShopDay = harm.Target.StartsWith(DataManager.CHECKPOINT, StringComparison.Ordinal);
        var renewed = changed.Where(key => isShopDay && (key.StartsWith("BULK_") || harm.Target.EndsWith(key)));
        Assert.Empty(changed.Except([.. isRestored ? [] : new[] { harm.Target }, .. renewed]).ToList());
    }

    private static void LookAround(ScriptedPlayer player)
    {
        player.WaitAtHome();
        foreach (var tab in Enum.GetValues<MainHomeButton.EMainHomeButton>())
        {
            if (MainHomeUI.Instance.GetMainHomeButton(tab) is not { IsLocked: false })
                continue;

            player.OpenTab(tab);
            player.GreetHeroes();
        }

        player.ClaimQuestsAndPass();
        player.FindWayHome();
    }

    private static Snapshot PlayAWhile()
    {
        using var player = new ScriptedPlayer { FrameTime = 1f / 20 };

        // So that the next start finds its clocks neither run out nor set back.
        player.Calendar.AdjustTime(player.Calendar.GetUtcNow().AddMinutes(-15));
        player.WithRiches(chapter: 1).Start().GrowHero(HeroType.Hunter);
        player.TakeFreePacks();
        player.ClaimCrates();
        player.TakeBlessings();
        player.StartBattle();
        player.PlayUntil(() => ChapterSavedSessionManager.Instance.SavedData is { Wave: > 0, UpgradePairs.Length: > 0 });
        player.Start(kill: true);
        return Snapshot.Of(player.Folder);
    }

    private static IEnumerable<Harm> DamagedFiles(Damage damage)
    {
        foreach (var (name, bytes) in Sound.Value.Files.Where(file => file.Key.EndsWith(".json", StringComparison.Ordinal)))
        {
            var isEnciphered = name != Preferences.FileName;
            var json = isEnciphered ? TextEncript.DeCryptMD5(Text(bytes), CipherKey) : Text(bytes);
            var variants = damage < Damage.WrongShape
                ? [($"{damage}", Break(bytes, damage))]
                : Distort(json, damage).Select(text => (text.What, Store(text.Json)));

            foreach (var (what, harmed) in variants)
                yield return new Harm(name, what, name, harmed, IsUnreadable: damage <= Damage.GarbledName);

            byte[] Store(string text) => Bytes(isEnciphered ? TextEncript.EnCryptMD5(text, CipherKey) : text);
        }
    }

    private static IEnumerable<Harm> DamagedRecords(Damage damage)
    {
        var records = Prefs.Where(entry => entry.Value!.GetValueKind() == JsonValueKind.String)
            .Select(entry => (entry.Key, (string)entry.Value!));
        foreach (var (key, json) in records.Append((DataManager.UNPAID_REWARDS, Note)))
        {
            var variants = damage < Damage.WrongShape ? [($"{damage}", Text(Break(Bytes(json), damage)))] : Distort(json, damage);
            foreach (var (what, text) in variants)
            {
                var prefs = Prefs;
                prefs[key] = text;
                yield return new Harm(key, what, Preferences.FileName, Bytes(prefs.ToJsonString()), IsUnreadable: damage <= Damage.GarbledName);
            }
        }
    }

    /// <summary>Spoils the bytes of a file the ways a cut-off write or a bad disk would; the later kinds spoil its members.</summary>
    internal static byte[] Break(byte[] bytes, Damage damage)
    {
        var chance = new Rng(bytes.Length);
        return damage switch
        {
            Damage.Empty => [],
            Damage.CutShort => bytes[..(bytes.Length / 2)],
            _ => Array.ConvertAll(bytes, _ => (byte)chance.Range(0, 256)),
        };
    }

    /// <summary>One member at a time, since the first that is refused would hide the others.</summary>
    private static IEnumerable<(string What, string Json)> Distort(string json, Damage damage)
    {
        if (damage == Damage.WrongShape)
            return [("an array", "[1, 2]"), ("another record", """{"other":{"a":1}}""")];
        if (damage == Damage.GarbledName)
            return Records(JsonNode.Parse(json)).SelectMany(record => record.Select(member => member.Key)).Distinct()
                .Select(name => ($"{name} garbled", Rename(json, name, Garble(name))));

        return
            from member in Members(JsonNode.Parse(json)).DistinctBy(member => member.GetPropertyName())
            from value in damage == Damage.NullMembers ? NullsFor(member) : ExtremesFor(member)
            select ($"{member.GetPropertyName()} = {value}", Replace(json, member.GetPropertyName(), value));
    }

    private static string[] NullsFor(JsonNode member) => member.GetValueKind() switch
    {
        JsonValueKind.Array => ["null", "[null]"],
        JsonValueKind.Object or JsonValueKind.String => ["null"],
        _ => member.Parent!.AsObject().GetAt(0).Value == member ? ["null"] : [],
    };

    private static string[] ExtremesFor(JsonNode member) => member.GetValueKind() switch
    {
        JsonValueKind.Number => ["-5", "99", $"{int.MaxValue}"],
        JsonValueKind.String when DateText.Read((string)member!) is not null => ["\"2/30/2026\"", "\"12/31/9999\""],
        JsonValueKind.Array => ["[]"],
        _ => [],
    };

    private static string Replace(string json, string name, string value)
    {
        var root = JsonNode.Parse(json)!;
        foreach (var member in Members(root).Where(member => member.GetPropertyName() == name).ToList())
            member.Parent![name] = JsonNode.Parse(value);
        return root.ToJsonString();
    }

    // As one changed byte of an enciphered block leaves it: a name that the record does not have.
    private static string Garble(string name) => name[..^1] + (name[^1] == 'q' ? 'j' : 'q');

    private static string Rename(string json, string name, string garbled)
    {
        var root = JsonNode.Parse(json)!;
        foreach (var record in Records(root).Where(record => record.ContainsKey(name)).ToList())
        {
            var index = record.IndexOf(name);
            var value = record[name];
            record.RemoveAt(index);
            record.Insert(index, garbled, value);
        }

        return root.ToJsonString();
    }

    private static IEnumerable<JsonObject> Records(JsonNode? node) => node switch
    {
        JsonObject record => record.Select(member => member.Value).SelectMany(Records).Prepend(record),
        JsonArray list => list.SelectMany(Records),
        _ => [],
    };

    private static IEnumerable<JsonNode> Members(JsonNode? node) => node switch
    {
        JsonObject record => record.Select(member => member.Value).OfType<JsonNode>().SelectMany(value => Members(value).Prepend(value)),
        JsonArray list => list.SelectMany(Members),
        _ => [],
    };

    private static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <param name="Target">A file, or a key of the preferences.</param>
    private sealed record Harm(string Target, string What, string File, byte[] Bytes, bool IsUnreadable);
}
