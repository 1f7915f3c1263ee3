/*
 * Each case builds a fresh game folder from the shared played save, swaps one save file for a
 * device link, a directory or a link to a file elsewhere, and starts the game. The start must
 * restore the file with holdings unchanged, set the strange entry aside and show the notice. A
 * second, killed start then proves that the replacement written in between is a sound file.
 */
using System.Runtime.Versioning;

namespace Tarvolin.Tests.Mishaps;

/// <summary>Puts something that is no file of the folder in a save file's place, and starts the game on it.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class StrangeFileTests
{
    public enum Strange { EndlessDevice, Directory, LinkOutOfTheFolder }

    [Theory]
    [InlineData(Strange.EndlessDevice, Preferences.FileName, true)]
    [InlineData(Strange.EndlessDevice, Preferences.FileName, false)]
    [InlineData(Strange.Directory, PlayerDataManager.PLAYER_DATA + JsonSaveManager.JsonEndString, true)]
    [InlineData(Strange.Directory, Preferences.FileName, false)]
    [InlineData(Strange.LinkOutOfTheFolder, DataManager.EQUIPMENT_DATA + JsonSaveManager.JsonEndString, true)]
    public void It_is_damaged_kept_aside_and_told_and_the_game_saves_in_its_place(Strange strange, string file, bool withManifest)
    {
        var (files, held) = PlayedSave.Value;
        // Without the manifest the restore has to work from the remaining files, so each entry
        // whose name begins with the manifest's is left out.
        using var player = new Snapshot(files.Files.Where(found => withManifest || !found.Key.StartsWith(Manifest.FileName, StringComparison.Ordinal))
            .ToDictionary()).Restore();
        var path = Path.Combine(player.Folder, file);
        // The folder's own name is part of this one, so cases running from different folders do
        // not share a target.
        var outside = Path.Combine(Path.GetTempPath(), $"{Path.GetFileName(player.Folder)}-{file}");
        File.Delete(path);
        switch (strange)
        {
            case Strange.EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Strange.Directory:
                Directory.CreateDirectory(path);
                break;
            // The link leads to the file's own good bytes, so only its being a link can make it
            // count as damaged.
            default:
                File.WriteAllBytes(outside, files.Files[file]);
                File.CreateSymbolicLink(path, outside);
                break;
        }

        player.Start();
        Assert.Equal([new(file, IsRestored: true)], DataFolder.Current.Damaged);
        Assert.Equal(held, Holdings.All());
        Assert.True(Path.Exists(path + ".unreadable-1"));
        player.FindWayTo(() => player.CanTap("OK", NotifyPopup.Instance.Node));
        Assert.Contains(DamagedSaveNotice.Title, player.Texts(NotifyPopup.Instance.Node));

        // The place is free, and holds the file again.
        player.Wait(1);
        Assert.False(DataFolder.Current.IsFailing);
        Assert.True(File.Exists(path) && new FileInfo(path).LinkTarget is null);
        player.Start(kill: true);
        Assert.Equal(held, Holdings.All());
        Assert.Empty(DataFolder.Current.Damaged);
        File.Delete(outside);
    }
}
