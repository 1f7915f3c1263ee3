namespace Tarvolin.Game.Screens;

/// <summary>
/// Tells the player at home, once for each spell of failing saves, that the game cannot write its folder, so that what is played
/// is not being kept; and, as the game closes in such a spell, that what was played since is lost.
/// </summary>
public static class UnsavedProgressNotice
{
    public const string Title = "Progress not saved";

    private static readonly Slot<int> ToldSlot = new();

    public static string Text =>
        $"The game cannot save in {DataFolder.Current.Root}, so your progress is not being kept. Free some disk space, or make the "
        + "folder writable again: the game keeps trying, and saves everything as soon as it can.";

    public static string ClosingText =>
        $"The game could not save in {DataFolder.Current.Root}, so what you played since it last could is lost. Free some disk "
        + "space, or make the folder writable again, before you play on.";

    /// <returns>False while saving works, or once the player has been told of this spell.</returns>
    public static bool TryShow()
    {
        ref var told = ref ToldSlot.Value;
        var folder = DataFolder.Current;
        if (!folder.IsFailing || told == folder.FailingSpells)
            return false;

        told = folder.FailingSpells;
        NotifyPopup.Instance.Show(Title, Text, "OK");
        return true;
    }
}
