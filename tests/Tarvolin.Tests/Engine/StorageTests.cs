/*
 * Puts game data through writes, failures and restarts in a sandbox folder, then checks both the
 * files on disk and what the restarted game reads. A test changes values through Preferences or
 * DataFolder, lets a frame end so that they are written, calls Reopen, and fetches Current again.
 * A kill skips the writes that a close would still make, so only what earlier frames got to disk
 * can come back. Failures are staged with damaged texts, with a directory placed where a file must
 * be written, or with a writer held up halfway.
 */
namespace Tarvolin.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Preferences_and_the_device_id_survive_a_kill_after_their_frame()
    {
        var id = DataFolder.Current.DeviceId;
        // The largest int shows that numbers are not stored by way of a float, which would round
        // 2147483647 up to 2147483648.
        Preferences.Current.SetInt("coins", int.MaxValue);
        Preferences.Current.SetFloat("volume", 0.8f);
        // Quotes, angle brackets and an accented letter have to come through the JSON escaping
        // unchanged.
        Preferences.Current.SetString("note", "\"<é>\"");
        _game.Step();

        _game.Reopen(kill: true);

        var stored = Preferences.Current;
        // The last value asks for a text as an int: the kinds do not mix, so the default of 7
        // comes back.
        Assert.Equal((int.MaxValue, 0.8f, "\"<é>\"", 7),
            (stored.GetInt("coins"), stored.GetFloat("volume"), stored.GetString("note"), stored.GetInt("note", 7)));
        Assert.Equal(id, File.ReadAllText(Path.Combine(_game.Folder, "device-id")));
        Assert.Equal(id, DataFolder.Current.DeviceId);
    }

    /// <summary>
    /// The texts fail in different ways: nothing at all, an object cut off before its brace, and
    /// whole JSON that is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 5")]
    [InlineData("[1, 2]")]
    public void Unreadable_preferences_are_kept_aside_and_the_game_starts_on_defaults(string damaged)
    {
        DataFolder.Current.Write("prefs.json", damaged);
        _game.Reopen(kill: true);

        Assert.Equal(3, Preferences.Current.GetInt("coins", 3));
        Assert.Equal(damaged, DataFolder.Current.Read("prefs.json.unreadable-1"));
    }

    /// <summary>
    /// The columns are the file, its replacement, its copy, the coins expected and the damage
    /// reported. A missing file with a whole replacement gives 3 and counts as no damage. A broken
    /// file goes to the copy even beside a whole replacement, so the fifth row gives 2 and not 3.
    /// With no whole text to turn to, the coins are 0 and the file is lost.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, 0, "")]
    [InlineData(null, "{\"coins\": 3}", "{\"coins\": 2}", 3, "")]
    [InlineData(null, "{\"coins\": 3", "{\"coins\": 2}", 2, "restored")]
    [InlineData(null, null, "{\"coins\": 2}", 2, "restored")]
    [InlineData("{\"coins\": 4", "{\"coins\": 3}", "{\"coins\": 2}", 2, "restored")]
    [InlineData("{\"coins\": 4", null, "{\"coins\": 2", 0, "lost")]
    [InlineData("{\"coins\": 4", null, null, 0, "lost")]
    public void A_checked_file_is_read_from_the_newest_whole_text_and_says_what_was_lost(
        string? file, string? replacement, string? copy, int coins, string damage)
    {
        _game.Reopen(kill: true);
        foreach (var (name, text) in new[] { ("", file), (DataFolder.TemporaryEnding, replacement), (DataFolder.CopyEnding, copy) })
        {
            // Null leaves the file absent, which the rows tell apart from a file that is there but
            // damaged.
            if (text is not null)
                File.WriteAllText(DataFolder.Current.PathOf(Preferences.FileName + name), text);
        }

        _game.Reopen(kill: true);
        Assert.Equal(coins, Preferences.Current.GetInt("coins"));
        Assert.Equal(
            damage,
            DataFolder.Current.Damaged is [var found] ? (found.IsRestored ? "restored" : "lost") : "");

        // The text read is the file now, so the next start reads it at once and says nothing.
        _game.Step();
        _game.Reopen(kill: true);
        Assert.Equal((coins, 0), (Preferences.Current.GetInt("coins"), DataFolder.Current.Damaged.Count));
    }

    [Fact]
    public void A_file_far_larger_than_any_the_game_writes_is_damaged_and_not_read()
    {
        // The copy holds another number, so 2 proves that the large file was refused, where 9
        // would mean that it was read.
        File.WriteAllText(DataFolder.Current.PathOf(Preferences.FileName + DataFolder.CopyEnding), "{\"coins\": 2}");
        using (var file = File.CreateText(DataFolder.Current.PathOf(Preferences.FileName)))
        {
            // Whole as JSON, so that only its size can make it damaged.
            file.Write("{\"coins\": 9}");
            // The spaces alone reach the limit, and the 12 bytes of JSON before them take the file
            // over it.
            file.Write(new string(' ', (int)DataFolder.MostBytes));
        }

        _game.Reopen(kill: true);
        Assert.Equal(2, Preferences.Current.GetInt("coins"));
        Assert.Equal([new(Preferences.FileName, IsRestored: true)], DataFolder.Current.Damaged);
        Assert.True(new FileInfo(DataFolder.Current.PathOf(Preferences.FileName + ".unreadable-1")).Length > DataFolder.MostBytes);
    }

    [Fact]
    public void Each_replacement_keeps_the_file_it_replaces_as_the_copy()
    {
        string Copy() => File.ReadAllText(DataFolder.Current.PathOf(Preferences.FileName + DataFolder.CopyEnding));
        for (var coins = 1; coins <= 3; coins++)
        {
            Preferences.Current.SetInt("coins", coins);
            _game.Step();
        }

        // Three writes leave 3 in the file and 2 in the copy. The restart must not disturb that,
        // so the fourth write moves 3 into the copy.
        Assert.Contains("\"coins\": 2", Copy());
        _game.Reopen(kill: true);
        Preferences.Current.SetInt("coins", 4);
        _game.Step();
        Assert.Contains("\"coins\": 3", Copy());
    }

    [Fact]
    public void A_failed_write_is_logged_once_leaves_the_old_file_and_is_tried_again()
    {
        Preferences.Current.SetInt("coins", 1);
        _game.Step();
        // A file cannot be opened for writing where a directory has its name, so each write fails
        // here until the directory is deleted.
        var obstacle = Directory.CreateDirectory(DataFolder.Current.PathOf("prefs.json.tmp"));

        // Tried again every few seconds, and said once.
        Preferences.Current.SetInt("coins", 2);
        _game.Wait(11);
        Assert.Contains("prefs.json", Assert.Single(_game.Warnings));
        Assert.Contains("\"coins\": 1", File.ReadAllText(DataFolder.Current.PathOf("prefs.json")));

        obstacle.Delete();
        _game.Wait(6);
        Assert.Contains("\"coins\": 2", File.ReadAllText(DataFolder.Current.PathOf("prefs.json")));
    }

    /// <summary>
    /// Blocking the journal stops the second deal before it is recorded, so both values stay at 1.
    /// Blocking either file after that leaves a whole journal, from which the restart brings both
    /// to 2.
    /// </summary>
    [Theory]
    [InlineData(DataFolder.JournalFile, 1)]
    [InlineData("goods", 2)]
    [InlineData(Preferences.FileName, 2)]
    public void The_files_of_one_frame_change_together_wherever_the_writing_stops(string stopsAt, int deals)
    {
        void Deal(int number)
        {
            // One callback makes both writes, so they belong to the same frame. It runs a frame
            // late, hence the two steps.
            new Node("Shop").Add<Camera>().After(Wait.Frame, () =>
            {
                DataFolder.Current.Write("goods", $"{number}");
                Preferences.Current.SetInt("paid", number);
            });
            _game.Runtime.Step(0.02f);
            _game.Runtime.Step(0.02f);
        }

        Deal(1);
        var obstacle = Directory.CreateDirectory(DataFolder.Current.PathOf(stopsAt + DataFolder.TemporaryEnding));
        Deal(2);
        Assert.Single(_game.Warnings);
        obstacle.Delete();

        _game.Reopen(kill: true);
        Assert.Equal(($"{deals}", deals), (DataFolder.Current.Read("goods"), Preferences.Current.GetInt("paid")));
        _game.Step();
        Assert.Equal($"{deals}", File.ReadAllText(DataFolder.Current.PathOf("goods")));
        // Once the frame is settled, no journal, temporary file or damaged text may remain;
        // copies, the log and the manifest are left out of the comparison.
        Assert.Equal(
            ["goods", Preferences.FileName],
            Directory.GetFiles(_game.Folder).Select(Path.GetFileName)
                .Where(file => file is not (Log.FileName or Manifest.FileName) && !file!.EndsWith(DataFolder.CopyEnding, StringComparison.Ordinal))
                .Order());
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void A_shown_frame_writes_beside_the_game_which_reads_its_newest_texts_and_closes_on_them(bool kill, int coins)
    {
        // The disk holds each write until the test lets it go on.
        using var disk = new SemaphoreSlim(0);
        var writers = new List<(int Id, bool IsPooled)>();
        // The handler runs on the writing thread and holds it there, so the list it fills needs
        // the lock. The time limit turns a hang into a failure.
        DataFolder.Current.Replacing += _ =>
        {
            lock (writers)
                writers.Add((Environment.CurrentManagedThreadId, Thread.CurrentThread.IsThreadPoolThread));
            Assert.True(disk.Wait(TimeSpan.FromSeconds(10)));
        };

        // The first write is held for the whole loop, so a game that waited for its disk would not
        // get through these frames.
        for (var paid = 1; paid <= 3; paid++)
        {
            Preferences.Current.SetInt("coins", paid);
            _game.Runtime.StartStep(0.02f);
            _game.Runtime.FinishStep();
        }

        // The newest text is read although no file exists yet, so it must come from memory.
        Assert.Contains("\"coins\": 3", DataFolder.Current.Read(Preferences.FileName));
        Assert.False(File.Exists(DataFolder.Current.PathOf(Preferences.FileName)));
        // The writer starts in its own time, so the test waits for it to report before looking at
        // its thread.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            lock (writers)
                return writers.Count > 0;
        }, TimeSpan.FromSeconds(10)));
        // Off the game's thread, and off the pool's too, whose queue may hold a scene's pictures ahead of the write.
        lock (writers)
            Assert.Equal([(false, false)], writers.Select(thread => (thread.Id == Environment.CurrentManagedThreadId, thread.IsPooled)));

        // The first frame's write is under way; a kill lets it land and loses the frames after it, a close writes them.
        disk.Release(100);
        _game.Reopen(kill);
        Assert.Equal(coins, Preferences.Current.GetInt("coins"));
    }

    [Fact]
    public void A_write_that_fails_beside_the_game_is_logged_by_the_game_once_and_tried_again()
    {
        var obstacle = Directory.CreateDirectory(DataFolder.Current.PathOf(Preferences.FileName + DataFolder.TemporaryEnding));
        Preferences.Current.SetInt("coins", 1);
        // The failure happens on another thread and reaches the log at no fixed frame, so frames
        // are run until the warning shows or ten seconds have passed.
        for (var deadline = DateTime.UtcNow.AddSeconds(10); _game.Warnings.Count == 0 && DateTime.UtcNow < deadline; Thread.Sleep(1))
        {
            _game.Runtime.StartStep(0.02f);
            _game.Runtime.FinishStep();
        }

        Assert.Contains(Preferences.FileName, Assert.Single(_game.Warnings));
        obstacle.Delete();
        _game.Wait(6);
        _game.Reopen(kill: true);
        Assert.Equal(1, Preferences.Current.GetInt("coins"));
    }

    [Fact]
    public void A_line_file_stays_bounded()
    {
        // With a line ending of one byte each line takes 10 bytes, so 2000 are appended in all.
        // Only 200 may remain, twice maxBytes, summed over every file whose name starts with that
        // of the log.
        var file = new LineFile(DataFolder.Current.PathOf("events"), maxBytes: 100);
        for (var i = 0; i < 200; i++)
            file.TryAppend("123456789");

        Assert.Equal(200, Directory.GetFiles(_game.Folder, "events*").Sum(path => new FileInfo(path).Length));
    }
}
