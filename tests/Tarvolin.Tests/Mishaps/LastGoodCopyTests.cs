/*
 * Plays two sessions, keeps the folder, and checks what a start makes of it when a save file, or a
 * file and its copy, is broken. The expected state also comes from a start: on the played folder
 * when file and copy are alike, or else on the folder that Earlier rebuilds from the copies.
 * StateAtHome starts a player and returns State along with the notice, if one is shown. Earlier
 * and State also serve DamagedSaveTests, whose Break and Damage are used here, so a change to them
 * touches both classes.
 */
using System.Text;
using static Tarvolin.Tests.Mishaps.DamagedSaveTests;

namespace Tarvolin.Tests.Mishaps;

/// <summary>Damages each save file of a well-used game in turn, and starts the game again on what is left.</summary>
public sealed class LastGoodCopyTests
{
    private static readonly Lazy<Snapshot> Played = new(PlayTwice);

    public static TheoryData<string> SaveFiles => [.. Names];

    private static string[] Names =>
    [
        PlayerDataManager.PLAYER_DATA + JsonSaveManager.JsonEndString,
        DataManager.EQUIPMENT_DATA + JsonSaveManager.JsonEndString,
        DataManager.CHAPTER_PROGRESS + JsonSaveManager.JsonEndString,
        DataManager.CHAPTER_REWARD + JsonSaveManager.JsonEndString,
        DataManager.CHAPTER_QUIT_PROGRESS + JsonSaveManager.JsonEndString,
        Preferences.FileName,
    ];

    /// <summary>
    /// The whole folder goes back to its last good generation, so that no file goes on from a moment the others have lost; a file
    /// that generation holds alike is restored alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(SaveFiles))]
    public void A_damaged_file_brings_back_the_last_good_generation_and_the_player_is_told_once(string file)
    {
        var files = Played.Value.Files;
        var isAlike = files[file + DataFolder.CopyEnding].SequenceEqual(files[file]);
        var fromCopy = StateAtHome(isAlike ? Played.Value : Earlier(files), out var quiet);
        // A sound folder must bring no notice, or the one found below would prove nothing.
        Assert.Null(quiet);
        // If the restored state equalled that of an empty folder, a game begun afresh would pass
        // as restored.
        Assert.NotEqual(StateAtHome(new Snapshot([]), out _), fromCopy);

        // Each kind of damage gets a folder of its own, so one repair cannot help the next.
        foreach (var damage in new[] { Damage.CutShort, Damage.Empty, Damage.RandomBytes })
        {
            var damaged = Break(files[file], damage);
            using var player = new Snapshot(new(files) { [file] = damaged }).Restore();
            Assert.Equal(fromCopy, StateAtHome(player, out var notice));
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(player.Folder, $"{file}.unreadable-1")));
            Assert.Contains("went on from its last good copy", notice);
            // A level-up that the older copy brings back may open above it.
            player.FindWayTo(() => player.CanTap("OK", NotifyPopup.Instance.Node));
            player.Tap("OK", NotifyPopup.Instance.Node);

            // Told once: neither again at home nor at the next start.
            player.WaitAtHome();
            // Starts again on the folder just repaired, which must now read as undamaged.
            player.Start();
            player.Wait(2);
            Assert.Empty(DataFolder.Current.Damaged);
            Assert.DoesNotContain(DamagedSaveNotice.Title, player.Texts());
        }
    }

    [Theory]
    [InlineData(PlayerDataManager.PLAYER_DATA + JsonSaveManager.JsonEndString, "your heroes")]
    [InlineData(DataManager.EQUIPMENT_DATA + JsonSaveManager.JsonEndString, "your equipment")]
    public void With_no_good_copy_left_the_record_starts_afresh_and_the_player_is_told(string file, string what)
    {
        var files = Played.Value.Files;
        var fresh = StateAtHome(new Snapshot([]), out _);
        // File and copy are broken in different ways, so there is nothing to restore this record
        // from.
        var damaged = new Snapshot(new(files)
        {
            [file] = Break(files[file], Damage.CutShort),
            [file + DataFolder.CopyEnding] = Break(files[file + DataFolder.CopyEnding], Damage.RandomBytes),
        });

        var state = StateAtHome(damaged, out var notice);

        Assert.Equal($"Part of your saved game was damaged. No good copy was left of {what}, so that part starts afresh.", notice);
        Assert.Contains(state, held => held.Value == fresh[held.Key]);
    }

    [Fact]
    public void The_notice_names_everything_that_was_lost()
    {
        // One restored file and three lost ones bring out both sentences, the joined list and the
        // plural ending; a single loss gives the singular wording checked above.
        DamagedFile[] files =
        [
            new("PLAYER_DATA.json", IsRestored: true), new("EQUIPMENT_DATA.json", IsRestored: false),
            new("CHAPTER_REWARD.json", IsRestored: false), new("prefs.json", IsRestored: false),
        ];

        Assert.Equal(
            "Part of your saved game was damaged. The game went on from its last good copy, so your latest moves may be missing. "
            + "No good copy was left of your equipment, your chapter chests and your progress and settings, so those parts start afresh.",
            DamagedSaveNotice.Text(files));
    }

    [Fact]
    public void The_played_save_has_files_changed_and_unchanged_since_its_last_good_generation()
    {
        var files = Played.Value.Files;
        var alike = Names.Where(file => files[file + DataFolder.CopyEnding].SequenceEqual(files[file]));
        // From one to five of the six files may be alike, so the damage test meets both a file
        // restored alone and a return of the whole folder.
        Assert.InRange(alike.Count(), 1, Names.Length - 1);
    }

    /// <summary>The folder as its last good generation holds it.</summary>
    internal static Snapshot Earlier(Dictionary<string, byte[]> files)
    {
        var manifest = files[Manifest.FileName + DataFolder.CopyEnding];
        // The first piece and the last two are not file entries; in the lines between, the name
        // ends at the first space. Five pieces would leave the second and third.
        var names = Encoding.UTF8.GetString(manifest).Split('\n').Skip(1).SkipLast(2).Select(line => line.Split(' ')[0]).ToList();
        // Starts from the copies and the files that have none. A file with a copy is left out here
        // and comes back only if the older manifest names it.
        var earlier = files.Where(file => file.Key.EndsWith(DataFolder.CopyEnding, StringComparison.Ordinal)
            || !files.ContainsKey(file.Key + DataFolder.CopyEnding)).ToDictionary();
        // A named file without a copy is taken as it stands; with neither, the lookup throws.
        foreach (var name in names)
            earlier[name] = files.GetValueOrDefault(name + DataFolder.CopyEnding) ?? files[name];
        // The older manifest goes with the older files, so that both describe the same generation.
        earlier[Manifest.FileName] = manifest;
        return new Snapshot(earlier);
    }

    /// <summary>Two sessions, so that every file has been replaced at least once since it was read whole.</summary>
    private static Snapshot PlayTwice()
    {
        using var player = new ScriptedPlayer { FrameTime = 1f / 20 };
        player.Calendar.AdjustTime(player.Calendar.GetUtcNow().AddMinutes(-15));
        player.WithRiches(chapter: 1).Start();
        for (var session = 0; session < 2; session++)
        {
            player.WaitAtHome();
            player.GrowHero(HeroType.Hunter);
            player.TakeFreePacks();
            player.ClaimCrates();
            player.StartBattle();
            player.PlayUntil(() => ChapterSavedSessionManager.Instance.SavedData is { Wave: > 0 });
            // The first run is played to its end for the chapter records; the second battle is
            // left at a checkpoint, so the folder also holds a saved run.
            player.PlayRun();
            player.TakeResult();
            player.WaitAtHome();
            player.StartBattle();
            player.PlayUntil(() => ChapterSavedSessionManager.Instance.SavedData is { Wave: > 0 });
            player.Start(kill: true);
        }

        return Snapshot.Of(player.Folder);
    }

    private static Dictionary<string, long> StateAtHome(Snapshot files, out string? notice)
    {
        using var player = files.Restore();
        return StateAtHome(player, out notice);
    }

    /// <summary>
    /// Leaves the player running for the caller, which may go on to tap the notice; the other
    /// overload disposes of its own.
    /// </summary>
    private static Dictionary<string, long> StateAtHome(ScriptedPlayer player, out string? notice)
    {
        player.Start();
        // Only a popup with the damage title counts, so another message at home gives null.
        notice = PopupManager.Instance.Shown.OfType<NotifyPopup>().Any(popup => player.Texts(popup.Node).Contains(DamagedSaveNotice.Title))
            ? player.Texts(NotifyPopup.Instance.Node).First(text => text.StartsWith("Part of", StringComparison.Ordinal))
            : null;
        return State();
    }

    /// <summary>What the player holds, the saved run and the chapters' records, as the game now stands.</summary>
    internal static Dictionary<string, long> State()
    {
        var run = ChapterSavedSessionManager.Instance.SavedData;
        // Packs the run into one number: chapter 1, wave 3 and two upgrades give 132. The
        // chapters' figure adds the losses of levels 0 to 4 and 100 for each one won, so one win
        // and two losses give 102.
        return new(Holdings.All())
        {
            ["saved run"] = run.Chapter * 100 + run.Wave * 10 + run.UpgradePairs.Length,
            ["chapter records"] = Enumerable.Range(0, 5)
                .Sum(level => BattleLevelManager.Instance.GetLoseCount(level) + (BattleLevelManager.Instance.HasWon(level) ? 100 : 0)),
        };
    }
}
