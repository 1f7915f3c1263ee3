using System.Text;

namespace Tarvolin.Tests.Mishaps;

/// <summary>Spoils the key file of a played game the ways an editor or a bad disk would, and starts the game again on it.</summary>
public sealed class KeyFileTests
{
    public enum Spoil { TrailingNewline, SpacesAndCrLf, CutShort, Garbled, Missing, AnotherKey }

    /// <summary>
    /// Any change to the key is found by its sum, and its copy restores it; in a folder from before manifests, space around it is
    /// no part of it, and a key that does not open the saves gives way to its copy's.
    /// </summary>
    [Theory]
    [InlineData(Spoil.TrailingNewline, true, true)]
    [InlineData(Spoil.SpacesAndCrLf, true, true)]
    [InlineData(Spoil.CutShort, true, true)]
    [InlineData(Spoil.Garbled, true, true)]
    [InlineData(Spoil.Missing, true, true)]
    [InlineData(Spoil.AnotherKey, true, true)]
    [InlineData(Spoil.TrailingNewline, false, false)]
    [InlineData(Spoil.Garbled, false, true)]
    [InlineData(Spoil.Missing, false, true)]
    [InlineData(Spoil.AnotherKey, false, true)]
    public void Sound_saves_open_whatever_became_of_the_key_file_and_nothing_is_set_aside(Spoil spoil, bool withManifest, bool isRestored)
    {
        var (files, held) = PlayedSave.Value;
        var id = Encoding.UTF8.GetString(files.Files[DataFolder.DeviceIdFile]);
        Dictionary<string, byte[]> spoilt = new(files.Files)
        {
            [DataFolder.DeviceIdFile] = Encoding.UTF8.GetBytes(spoil switch
            {
                Spoil.TrailingNewline => id + "\n",
                Spoil.SpacesAndCrLf => $"  {id} \r\n",
                Spoil.CutShort => id[..20],
                Spoil.AnotherKey => new string([.. id.Reverse()]),
                _ => "\u00ff\u0001" + id[2..],
            })
        };
        if (spoil == Spoil.Missing)
            spoilt.Remove(DataFolder.DeviceIdFile);
        if (!withManifest)
            spoilt = spoilt.Where(file => !file.Key.StartsWith(Manifest.FileName, StringComparison.Ordinal)).ToDictionary();

        using var player = new Snapshot(spoilt).Restore().Start();
        Assert.True(held.Since(Holdings.All()) == "", $"{held.Since(Holdings.All())} {string.Join(",", DataFolder.Current.Damaged)} {string.Join("\n", player.Warnings)}");
        Assert.Equal(isRestored ? [new(DataFolder.DeviceIdFile, IsRestored: true)] : [], DataFolder.Current.Damaged);
        Assert.DoesNotContain(Directory.GetFiles(player.Folder), file => file.Contains(".json.unreadable", StringComparison.Ordinal));
        Assert.DoesNotContain(DamagedSaveNotice.Title, player.Texts());

        // The next start finds the key whole, and a copy beside it.
        player.Start(kill: true);
        Assert.Equal((id, id), (DataFolder.Current.DeviceId, File.ReadAllText(Path.Combine(player.Folder, "device-id.last-good"))));
        Assert.Empty(DataFolder.Current.Damaged);
    }

    [Fact]
    public void A_key_file_of_an_older_game_gets_its_copy_at_the_next_start()
    {
        var (files, held) = PlayedSave.Value;
        using var player = new Snapshot(new(files.Files.Where(file => file.Key != "device-id.last-good").ToDictionary())).Restore().Start();
        player.Start(kill: true);
        File.WriteAllText(Path.Combine(player.Folder, DataFolder.DeviceIdFile), "damaged");

        player.Start(kill: true);
        Assert.Equal(held, Holdings.All());
    }
}
