namespace Tarvolin.Game.Screens;

/// <summary>Tells the player once, at home, which parts of the saved game were found damaged and what became of them.</summary>
public static class DamagedSaveNotice
{
    public const string Title = "Saved game damaged";

    private static readonly Slot<int> ToldSlot = new();

    /// <returns>False when nothing was found damaged since the last notice.</returns>
    public static bool TryShow()
    {
        // A key file restored loses nothing, and one lost shows in the saves it no longer opens.
        var damaged = DataFolder.Current.Damaged.Where(file => file.Name != DataFolder.DeviceIdFile).ToList();
        ref var told = ref ToldSlot.Value;
        if (told >= damaged.Count)
            return false;

        var news = damaged.Skip(told).ToList();
        told = damaged.Count;
        NotifyPopup.Instance.Show(Title, Text(news), "OK");
        return true;
    }

    public static string Text(IReadOnlyCollection<DamagedFile> files)
    {
        var text = "Part of your saved game was damaged.";
        if (files.Any(file => file.IsRestored))
            text += " The game went on from its last good copy, so your latest moves may be missing.";

        var lost = files.Where(file => !file.IsRestored).Select(file => What(file.Name)).Distinct().ToList();
        if (lost is [.. var others, var last])
        {
            var list = others.Count == 0 ? last : $"{string.Join(", ", others)} and {last}";
            text += $" No good copy was left of {list}, so {(lost.Count == 1 ? "that part starts" : "those parts start")} afresh.";
        }

        return text;
    }

    private static string What(string file) => Path.GetFileNameWithoutExtension(file) switch
    {
        PlayerDataManager.PLAYER_DATA => "your heroes",
        DataManager.EQUIPMENT_DATA => "your equipment",
        DataManager.CHAPTER_PROGRESS => "your chapter records",
        DataManager.CHAPTER_REWARD => "your chapter chests",
        DataManager.CHAPTER_QUIT_PROGRESS => "the unfinished run",
        _ => "your progress and settings",
    };
}
