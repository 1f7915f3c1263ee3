/*
 * These tests make the data folder refuse writes under a running game and check what the player is
 * told and what survives. Break causes one of three faults and returns the action that undoes it,
 * which must be called before the game is expected to save again. Holdings read while the game
 * runs are compared with those after a killed start, so only what reached the folder counts. The
 * last test swaps the folder for an empty one instead, which takes writes but has lost each file.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tarvolin.Tests.Mishaps;

/// <summary>Takes the data folder away from a game at home, buys something, and gives the folder back.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class UnwritableFolderTests
{
    public enum Fault { ReadOnly, FullDisk, FolderGone }

    [Theory]
    [InlineData(Fault.ReadOnly)]
    [InlineData(Fault.FullDisk)]
    [InlineData(Fault.FolderGone)]
    public void The_player_is_told_once_a_spell_and_everything_is_saved_once_the_folder_takes_writes_again(Fault fault)
    {
        using var player = new ScriptedPlayer { FrameTime = 1f / 20 }.WithRiches(chapter: 0).Start();
        player.Wait(2);
        // The second gift runs the same fault again after a recovery, so the notice must come back
        // for a new spell.
        foreach (var gift in new[] { "Coin Gift", "Epic Key" })
        {
            var before = Snapshot.Of(player.Folder);
            var lift = Break(player, fault);
            player.TapInShop(gift, "Buy");
            player.FindWayTo(() => player.CanTap("OK", NotifyPopup.Instance.Node));
            Assert.Equal(UnsavedProgressNotice.Text, player.Texts(NotifyPopup.Instance.Node).Single(text => text.StartsWith("The game")));
            player.Tap("OK", NotifyPopup.Instance.Node);

            // It keeps trying, and neither leaves a part of a file nor tells again in the same spell.
            player.Wait(12);
            Assert.DoesNotContain(UnsavedProgressNotice.Title, player.Texts());
            // Under FolderGone there is no folder to list until the fault is lifted.
            if (Directory.Exists(player.Folder))
                Assert.DoesNotContain(Directory.GetFiles(player.Folder), file => file.EndsWith(DataFolder.TemporaryEnding, StringComparison.Ordinal));
            lift();
            // Read straight after the lift, before another frame runs: the failed saves must have
            // left the old preferences byte for byte.
            Assert.Equal(before.Files[Preferences.FileName], File.ReadAllBytes(Path.Combine(player.Folder, Preferences.FileName)));

            player.Wait(6);
            Assert.False(DataFolder.Current.IsFailing);
            Assert.DoesNotContain(Directory.GetFiles(player.Folder), file => file.EndsWith(DataFolder.TemporaryEnding, StringComparison.Ordinal));
        }

        var bought = Holdings.All();
        player.Start(kill: true);
        Assert.Equal(bought, Holdings.All());
    }

    [Fact]
    public void A_close_while_saves_fail_tells_the_player_before_the_window_goes()
    {
        using var player = new ScriptedPlayer { FrameTime = 1f / 20 }.WithRiches(chapter: 0).Start();
        player.Wait(2);
        var lift = Break(player, Fault.FullDisk);
        player.StartBattle();
        player.Wait(2);
        // Close returns the text to show, or null when nothing stands in the way, as after the
        // healthy start below.
        Assert.Equal(UnsavedProgressNotice.ClosingText, player.Runtime.Close());
        lift();

        player.Start(kill: true);
        Assert.Null(player.Runtime.Close());
    }

    [Fact]
    public void A_folder_made_again_empty_gets_the_whole_game_at_the_next_save()
    {
        using var player = new ScriptedPlayer { FrameTime = 1f / 20 }.WithRiches(chapter: 0).Start();
        player.GrowHero(HeroType.Hunter);
        player.WaitAtHome();
        var id = DataFolder.Current.DeviceId;
        Directory.Move(player.Folder, player.Folder + "-away");
        Directory.CreateDirectory(player.Folder);

        player.TapInShop("Coin Gift", "Buy");
        player.Wait(2);
        var bought = Holdings.All();
        // The moved folder goes before the restart, so the game can load only what it wrote into
        // the empty one.
        Directory.Delete(player.Folder + "-away", recursive: true);
        player.Start(kill: true);
        // An empty difference means that the purchase and everything owned before it came back,
        // not just the files touched by the last save.
        Assert.Equal("", bought.Since(Holdings.All()));
        Assert.Equal(id, DataFolder.Current.DeviceId);
        Assert.Empty(DataFolder.Current.Damaged);
    }

    /// <returns>Puts the folder right.</returns>
    private static Action Break(ScriptedPlayer player, Fault fault)
    {
        // Held in a local so that the undo actions work on the folder that was broken.
        var folder = player.Folder;
        switch (fault)
        {
            // This case must stand before the plain ReadOnly one, which would otherwise take
            // privileged runs too.
            case Fault.ReadOnly when Environment.IsPrivilegedProcess:
                // The owner of every file writes wherever the permissions say: only the folder's immutable flag stops it.
                Run("chattr", "+i", folder);
                return () => Run("chattr", "-i", folder);
            case Fault.ReadOnly:
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                return () => File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            case Fault.FullDisk:
                // As the disk answers once a write has begun: the temporary file is open, and the new text does not fit.
                void Fill(string file) => throw new IOException("No space left on device");
                // Throwing from the event makes each replacement fail until the same handler is
                // taken off again.
                DataFolder.Current.Replacing += Fill;
                return () => DataFolder.Current.Replacing -= Fill;
            default:
                Directory.Move(folder, folder + "-away");
                return () => Directory.Move(folder + "-away", folder);
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        // A failed chattr ends the test here, since otherwise it would go on with a folder that
        // still takes writes.
        Assert.Equal(0, process.ExitCode);
    }
}
