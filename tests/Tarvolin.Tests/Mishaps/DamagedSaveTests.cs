/*
 * Plays one session, keeps its folder in memory as the sound save, and starts the game on copies
 * of it that differ in one file. Harms turns a kind of damage into cases, each a Harm with a file
 * name and the bytes to put there; most are built with Break and Distort. Play restores one case,
 * checks what the game reports and keeps, and goes on into a battle. What the player should then
 * hold comes from States, worked out from undamaged folders. Cases run in parallel and share the
 * sound save, so they must copy it before changing it.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvolin.Tests.Mishaps;

/// <summary>
/// Damages each file, each record and each key of a well-used save in turn, and each of their last good copies. They are found in
/// it, so a new one is covered too. Any damage is found by its sum, the folder goes on from one moment, and the player is told once;
/// a damaged copy beside a whole file harms nothing.
/// </summary>
public sealed class DamagedSaveTests
{
    private const string CheckpointFile = DataManager.CHAPTER_QUIT_PROGRESS + JsonSaveManager.JsonEndString;

    /// <summary>
    /// A stand-alone record for DamagedRecords, which adds it under its key whether or not the
    /// played save holds one. Its nested lists give Distort arrays, texts and repeated number
    /// members to spoil.
    /// </summary>
    private const string Note = """
        [{"Title":"Gift","Rewards":[{"Type":0,"Kind":8,"SubKind":-2,"Rarity":0,"Amount":5},
            {"Type":1,"Kind":0,"SubKind":0,"Rarity":2,"Amount":1},{"Type":2,"Kind":2,"SubKind":0,"Rarity":0,"Amount":1}]}]
        """;

    /// <summary>
    /// Lazy runs the play once, even when parallel cases ask for it together. It also keeps an
    /// exception, so a failed play fails every test that reads it.
    /// </summary>
    private static readonly Lazy<Snapshot> Sound = new(PlayAWhile);

    // What the player holds after a start on the folder as it is, and on the folder as its last good generation holds it.
    private static readonly Lazy<(Dictionary<string, long> Newest, Dictionary<string, long> Earlier)> States =
        new(() => (StateOf(Sound.Value), StateOf(LastGoodCopyTests.Earlier(Sound.Value.Files))));

    /// <summary>
    /// The order matters: DamagedFiles and DamagedRecords compare kinds with &lt; and &lt;=, and
    /// those before WrongShape go to Break as raw bytes. A new kind without an arm of its own in
    /// Harms ends in Distort, where it is treated like OutOfRange.
    /// </summary>
    public enum Damage
    {
        Empty, CutShort, RandomBytes, WrongShape, GarbledName, NullMembers, OutOfRange, EmptyRecord, DeletedKey, SpoiltValue,
        AnotherKey, DamagedCopy,
    }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    /// <summary>
    /// The text of the key file, as it stands, is the key that opens the enciphered files.
    /// </summary>
    private static string CipherKey => Text(Sound.Value.Files[DataFolder.DeviceIdFile]);

    /// <summary>
    /// Each read parses a new tree, so a caller may change what it gets without touching the sound
    /// save.
    /// </summary>
    private static JsonObject Prefs => JsonNode.Parse(Sound.Value.Files[Preferences.FileName])!.AsObject();

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damage_is_found_by_its_sum_and_the_game_goes_on_from_one_moment_and_reaches_a_battle(Damage damage)
    {
        var cases = Harms(damage).ToList();
        // With no cases the test would pass without having tried anything.
        Assert.NotEmpty(cases);
        // If both states were equal, Play could not tell which moment the game went on from.
        // Reading them here also works them out before the parallel cases begin.
        Assert.NotEqual(States.Value.Newest, States.Value.Earlier);

        // Each exception is caught and put on one line, so a run lists all the cases that fail
        // instead of stopping at the first.
        var failures = cases.AsParallel().Select(harm => (harm, Failure: Record.Exception(() => Play(harm))))
            .Where(outcome => outcome.Failure is not null)
            .Select(outcome => $"{outcome.harm.File}, {outcome.harm.What}: {outcome.Failure!.Message.ReplaceLineEndings(" ")}").ToList();

        Assert.True(failures.Count == 0, $"{failures.Count} of {cases.Count}:\n{string.Join('\n', failures)}");
    }

    [Fact]
    public void The_played_save_holds_every_file_a_checkpoint_and_the_records_of_the_live_modes()
    {
        var files = Sound.Value.Files;
        // Play and DamagedCopies look copies up by name and would throw on a missing one. The
        // checkpoint is among these names, so the play must have left a saved run.
        Assert.All(SavedFiles, name => Assert.True(files.ContainsKey(name) && files.ContainsKey(name + DataFolder.CopyEnding), name));
        // DamagedRecords takes its records from the preferences, so a record that the play never
        // wrote would go untested there.
        Assert.Contains(BattlePassManager.SAVE_DATA, Prefs.Select(entry => entry.Key));
    }

    private static string[] SavedFiles =>
    [
        PlayerDataManager.PLAYER_DATA + JsonSaveManager.JsonEndString, DataManager.EQUIPMENT_DATA + JsonSaveManager.JsonEndString,
        DataManager.CHAPTER_PROGRESS + JsonSaveManager.JsonEndString, DataManager.CHAPTER_REWARD + JsonSaveManager.JsonEndString,
        CheckpointFile, Preferences.FileName, DataFolder.DeviceIdFile,
    ];

    private static void Play(Harm harm)
    {
        // The dictionary is copied before one entry is replaced, since other cases read the same
        // snapshot at the same time.
        using var player = new Snapshot(new(Sound.Value.Files) { [harm.File] = harm.Bytes }).Restore();
        ReachHome(player);

        var (newest, earlier) = States.Value;
        var files = Sound.Value.Files;
        var damaged = DataFolder.Current.Damaged;
        // A harmed copy is no damage to the game: nothing is reported, and the newest state
        // stands.
        if (harm.File.EndsWith(DataFolder.CopyEnding, StringComparison.Ordinal))
        {
            Assert.Empty(damaged);
            Assert.Equal(newest, LastGoodCopyTests.State());

            // Made whole again at once, rather than left to fail a later restore.
            player.Wait(1);
            Assert.NotEqual(harm.Bytes, File.ReadAllBytes(Path.Combine(player.Folder, harm.File)));
        }
        else
        {
            // The list must hold this one file and no other, and it must have been restored, not
            // begun afresh.
            Assert.Equal([new(harm.File, IsRestored: true)], damaged);
            // The harmed bytes are kept beside the restored file under another name, unchanged.
            Assert.Equal(harm.Bytes, File.ReadAllBytes(Path.Combine(player.Folder, $"{harm.File}.unreadable-1")));

            // One moment: the newest, when the last good generation holds the file alike, or else that generation's.
            var isAlike = files[harm.File + DataFolder.CopyEnding].SequenceEqual(files[harm.File]);
            Assert.Equal(isAlike ? newest : earlier, LastGoodCopyTests.State());
            // The key file is left out because its repair is silent: KeyFileTests checks that no
            // notice appears for it.
            if (harm.File != DataFolder.DeviceIdFile)
                player.WaitUntil(() => player.Texts().Contains(DamagedSaveNotice.Title), "the player to be told", seconds: 5);
        }

        // The restored moment decides the way to a battle: a saved run is continued, a tutorial is
        // followed, and otherwise the tabs are visited before a new battle starts. Whichever way
        // is taken must end in the battle scene awaited below.
        if (ChapterSavedSessionManager.Instance.IsSaved)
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
        // A spoilt number that got past the restore could show here as a hero with no health or
        // with more than the maximum.
        Assert.True(hero.Health > 0 && hero.Health <= hero.MaxHealth, $"The hero has {hero.Health} of {hero.MaxHealth} health.");
    }

    /// <summary>
    /// Goes to the home screen by the same steps as Play, so both states are read at the same point
    /// of a start.
    /// </summary>
    private static Dictionary<string, long> StateOf(Snapshot files)
    {
        using var player = files.Restore();
        ReachHome(player);
        return LastGoodCopyTests.State();
    }

    private static void ReachHome(ScriptedPlayer player)
    {
        // Set before the launch, so that the start itself already runs in these longer steps and
        // needs fewer frames.
        player.FrameTime = 0.1f;
        player.Launch();
        player.WaitUntil(() => player.Scene == SceneIndex.Gameplay, "the home screen");
    }

    private static void LookAround(ScriptedPlayer player)
    {
        player.WaitAtHome();
        foreach (var tab in Enum.GetValues<MainHomeButton.EMainHomeButton>())
        {
            // The pattern also passes over a tab that has no button, since null does not match it.
            if (MainHomeUI.Instance.GetMainHomeButton(tab) is not { IsLocked: false })
                continue;

            player.OpenTab(tab);
            player.GreetHeroes();
        }

        player.ClaimQuestsAndPass();
        // Play starts a battle next, so the visit has to end at home.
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
        // Stops once the checkpoint is past wave 0 and holds at least one upgrade, so that damage
        // to it has something to lose.
        player.PlayUntil(() => ChapterSavedSessionManager.Instance.SavedData is { Wave: > 0, UpgradePairs.Length: > 0 });
        player.Start(kill: true);
        return Snapshot.Of(player.Folder);
    }

    /// <summary>
    /// The named arms change only the preferences, the key or the copies; the kinds left over are
    /// tried on whole files and then on the records inside the preferences. AnotherKey reverses the
    /// key, which keeps its length and characters, so only its content is wrong.
    /// </summary>
    private static IEnumerable<Harm> Harms(Damage damage) => damage switch
    {
        Damage.DeletedKey => Prefs.Select(entry => entry.Key).Append(BaseIAP.GRANTED_PURCHASES)
            .Select(key => PrefsHarm($"{key} deleted", prefs => prefs.Remove(key))),
        Damage.SpoiltValue => SpoiltValues(),
        Damage.AnotherKey => [new(DataFolder.DeviceIdFile, "another key", Bytes(new string([.. CipherKey.Reverse()])))],
        Damage.DamagedCopy => DamagedCopies(),
        _ => DamagedFiles(damage).Concat(DamagedRecords(damage)),
    };

    private static IEnumerable<Harm> DamagedFiles(Damage damage)
    {
        // The key is plain text and not a record, so only the three raw kinds apply to it.
        if (damage <= Damage.RandomBytes)
            yield return new(DataFolder.DeviceIdFile, $"{damage}", Break(Sound.Value.Files[DataFolder.DeviceIdFile], damage));

        foreach (var (name, bytes) in Sound.Value.Files.Where(file => file.Key.EndsWith(".json", StringComparison.Ordinal)))
        {
            var isEnciphered = name != Preferences.FileName;
            // Distort works on JSON, so an enciphered file is opened first and its changed text is
            // enciphered again by Store.
            var json = isEnciphered ? TextEncript.DeCryptMD5(Text(bytes), CipherKey) : Text(bytes);
            // An enciphered file gets two cases of EmptyRecord, a bare {} that does not decipher
            // and a {} enciphered with the right key; the preferences get only the first.
            var variants = damage switch
            {
                < Damage.WrongShape => [($"{damage}", Break(bytes, damage))],
                Damage.EmptyRecord => [("{}", Bytes("{}")), .. isEnciphered ? [("{} enciphered", Store("{}"))] : Array.Empty<(string, byte[])>()],
                _ => Distort(json, damage).Select(text => (text.What, Store(text.Json))),
            };

            foreach (var (what, harmed) in variants)
                yield return new Harm(name, what, harmed);

            // Puts changed text back into the form the file has on disk, so that the record is
            // wrong and not its cipher.
            byte[] Store(string text) => Bytes(isEnciphered ? TextEncript.EnCryptMD5(text, CipherKey) : text);
        }
    }

    private static IEnumerable<Harm> DamagedRecords(Damage damage)
    {
        // A text among the preferences is taken to be a JSON record. One holding plain words would
        // make Distort throw while the cases are being built.
        var records = Prefs.Where(entry => entry.Value!.GetValueKind() == JsonValueKind.String)
            .Select(entry => (entry.Key, (string)entry.Value!));
        foreach (var (key, json) in records.Append((DataManager.UNPAID_REWARDS, Note)).Append((BaseIAP.GRANTED_PURCHASES, "[]")))
        {
            // Broken bytes that are not valid UTF-8 become replacement characters, so the result
            // can still be stored as a text. The record "[]" cut short is "[".
            var variants = damage switch
            {
                < Damage.WrongShape => [($"{damage}", Text(Break(Bytes(json), damage)))],
                Damage.EmptyRecord => [("{}", "{}")],
                _ => Distort(json, damage),
            };

            // Only the record's text is spoilt; the preferences around it remain valid JSON.
            foreach (var (what, text) in variants)
                yield return PrefsHarm($"{key}: {what}", prefs => prefs[key] = text);
        }
    }

    // Values the game never writes, which a reading of shapes alone would take for others or for nothing.
    private static IEnumerable<Harm> SpoiltValues()
    {
        // Picked by name, since these numbers are what the player owns or has reached.
        var balances = Prefs.Where(entry => entry.Value!.GetValueKind() == JsonValueKind.Number)
            .Select(entry => entry.Key).Where(key => key is "COIN" or "DIAMOND" or "LEVEL" || key.StartsWith("CHEST", StringComparison.Ordinal));
        foreach (var key in balances)
        {
            // All four are valid JSON: a fraction, a number in quotes, a number above int.MaxValue
            // (2147483647), and a word where a number belongs.
            foreach (var value in new[] { "2013.5", "\"2013\"", "1e12", "\"NaN\"" })
                yield return PrefsHarm($"{key} = {value}", prefs => prefs[key] = JsonNode.Parse(value));
        }

        // The list has the right shape, so only its content differs from what was saved.
        yield return PrefsHarm("other payments granted", prefs => prefs[BaseIAP.GRANTED_PURCHASES] = """["other-1","other-2"]""");
    }

    private static IEnumerable<Harm> DamagedCopies()
    {
        foreach (var name in SavedFiles.Select(file => file + DataFolder.CopyEnding))
        {
            var bytes = Sound.Value.Files[name];
            yield return new(name, "random bytes", Break(bytes, Damage.RandomBytes));
            // The changed key has the same length and the copy still parses, so neither its size
            // nor its syntax gives the damage away.
            if (name.StartsWith(Preferences.FileName, StringComparison.Ordinal))
                yield return new(name, "COIN garbled", Bytes(Text(bytes).Replace("\"COIN\"", "\"COIQ\"")));
        }
    }

    private static Harm PrefsHarm(string what, Action<JsonObject> harm)
    {
        // Kept in a local because a second read of Prefs would parse a new tree without the harm.
        var prefs = Prefs;
        harm(prefs);
        return new Harm(Preferences.FileName, what, Bytes(prefs.ToJsonString()));
    }

    /// <summary>Spoils the bytes of a file the ways a cut-off write or a bad disk would; the later kinds spoil its members.</summary>
    internal static byte[] Break(byte[] bytes, Damage damage)
    {
        // Seeded with the length alone, so the same file is spoilt in the same way on each run and
        // a failing case can be repeated.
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
        // Each name is garbled in all the records that have it, as one case: "Title" becomes
        // "Titlq" throughout.
        if (damage == Damage.GarbledName)
            return Records(JsonNode.Parse(json)).SelectMany(record => record.Select(member => member.Key)).Distinct()
                .Select(name => ($"{name} garbled", Rename(json, name, Garble(name))));

        // The first member of a name decides which values are tried, and Replace then sets all
        // members of that name. In Note, OutOfRange gives Amount three cases, and each changes all
        // three rewards.
        return
            from member in Members(JsonNode.Parse(json)).DistinctBy(member => member.GetPropertyName())
            from value in damage == Damage.NullMembers ? NullsFor(member) : ExtremesFor(member)
            select ($"{member.GetPropertyName()} = {value}", Replace(json, member.GetPropertyName(), value));
    }

    /// <summary>
    /// A list is tried both as null and as a list holding null. Numbers and booleans are tried only
    /// where they come first in their record, as Type does in Note, which keeps down the number of
    /// games to start.
    /// </summary>
    private static string[] NullsFor(JsonNode member) => member.GetValueKind() switch
    {
        JsonValueKind.Array => ["null", "[null]"],
        JsonValueKind.Object or JsonValueKind.String => ["null"],
        _ => member.Parent!.AsObject().GetAt(0).Value == member ? ["null"] : [],
    };

    /// <summary>
    /// A text is changed only if it reads as a date: one new value is a day that does not exist,
    /// the other the last day a DateTime can hold.
    /// </summary>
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
        // Listed before the first change, because the tree cannot be altered while it is being
        // walked. The value is parsed anew for each member, since a node can have only one parent.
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
            // The member must be removed before it is inserted again, as a node that still has a
            // parent is refused. Inserting at the old index keeps the order, so only the name
            // differs.
            var index = record.IndexOf(name);
            var value = record[name];
            record.RemoveAt(index);
            record.Insert(index, garbled, value);
        }

        return root.ToJsonString();
    }

    /// <summary>
    /// Gives a record before those nested in it; null and plain values hold none.
    /// </summary>
    private static IEnumerable<JsonObject> Records(JsonNode? node) => node switch
    {
        JsonObject record => record.Select(member => member.Value).SelectMany(Records).Prepend(record),
        JsonArray list => list.SelectMany(Records),
        _ => [],
    };

    /// <summary>
    /// Gives only values that have a property name, which Distort and Replace rely on: list
    /// elements are searched but not returned, and members that are already null are left out.
    /// </summary>
    private static IEnumerable<JsonNode> Members(JsonNode? node) => node switch
    {
        JsonObject record => record.Select(member => member.Value).OfType<JsonNode>().SelectMany(value => Members(value).Prepend(value)),
        JsonArray list => list.SelectMany(Members),
        _ => [],
    };

    private static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// One case: Bytes take the place of File, and What only describes the case in the list of
    /// failures.
    /// </summary>
    private sealed record Harm(string File, string What, byte[] Bytes);
}
