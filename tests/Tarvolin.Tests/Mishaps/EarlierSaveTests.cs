using System.Text;
using System.Text.Json.Nodes;

namespace Tarvolin.Tests.Mishaps;

/// <summary>A folder that the game wrote before its records had to read whole, before some of their members came, and before manifests.</summary>
public sealed class EarlierSaveTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Mishaps", "Earlier");

    private static Dictionary<string, byte[]> Files =>
        new DirectoryInfo(Folder).GetFiles().ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));

    [Fact]
    public void A_game_saved_by_an_earlier_version_reads_whole_plays_on_and_its_first_save_writes_a_manifest()
    {
        using var player = Start(Files);

        Assert.Empty(DataFolder.Current.Damaged);
        Assert.Empty(player.Warnings);
        Assert.Equal((1, 7, 10), (DataManager.Level, DataManager.TalentLevel, DataManager.TutorialStep));
        Assert.True(PlayerDataManager.PlayerData.HeroDatas[(int)HeroType.Hunter].Level > 1);
        player.FindWayHome();
        player.StartBattle();

        var manifest = File.ReadAllText(Path.Combine(player.Folder, Manifest.FileName));
        Assert.All(Files.Keys.Where(name => !name.EndsWith(DataFolder.CopyEnding, StringComparison.Ordinal)), name => Assert.Contains($"\n{name} ", manifest));
        player.Start(kill: true);
        Assert.Empty(DataFolder.Current.Damaged);
    }

    /// <summary>
    /// That version dropped a paid note's key, and a first currency came with the same save: the file lost a key of its copy while
    /// gaining one. The copy still holds the note, whose chest item the other files hold already.
    /// </summary>
    [Fact]
    public void A_save_whose_paid_note_left_its_copy_behind_reads_whole_and_pays_nothing_twice()
    {
        var files = Files;
        var copy = JsonNode.Parse(files[Preferences.FileName])!.AsObject();
        copy.Remove("CARD_RACING_BOY");
        copy[DataManager.UNPAID_REWARDS] = """
            [{"Title":"Chapter chest","Rewards":[{"Type":1,"Kind":0,"SubKind":0,"Rarity":2,"Amount":1}]}]
            """;
        files[Preferences.FileName + DataFolder.CopyEnding] = Encoding.UTF8.GetBytes(copy.ToJsonString());

        Dictionary<string, long> held;
        using (var plain = Start(Files))
            held = Holdings.All();

        using var player = Start(files);
        Assert.Empty(DataFolder.Current.Damaged);
        Assert.Empty(player.Warnings);
        player.Wait(2);
        Assert.Equal(held, Holdings.All());
        Assert.DoesNotContain(DamagedSaveNotice.Title, player.Texts());
    }

    private static ScriptedPlayer Start(Dictionary<string, byte[]> files)
    {
        var player = new Snapshot(files).Restore();
        player.Calendar.AdjustTime(new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero));
        return player.Start();
    }
}
