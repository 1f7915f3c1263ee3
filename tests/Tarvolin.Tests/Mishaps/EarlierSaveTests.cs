namespace Tarvolin.Tests.Mishaps;

/// <summary>A folder that the game wrote before its records had to read whole, and before some of their members came.</summary>
public sealed class EarlierSaveTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Mishaps", "Earlier");

    [Fact]
    public void A_game_saved_by_an_earlier_version_reads_whole_and_plays_on()
    {
        var files = new DirectoryInfo(Folder).GetFiles().ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));
        using var player = new Snapshot(files).Restore();
        player.Calendar.AdjustTime(new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero));
        player.Start();

        Assert.Empty(DataFolder.Current.Damaged);
        Assert.Empty(player.Warnings);
        Assert.Equal((1, 7, 10), (DataManager.Level, DataManager.TalentLevel, DataManager.TutorialStep));
        Assert.True(PlayerDataManager.PlayerData.HeroDatas[(int)HeroType.Hunter].Level > 1);
        player.FindWayHome();
        player.StartBattle();
    }
}
