namespace Tarvolin.Game.Screens;

/// <summary>Tells the player once, at home, that the game cannot write its folder, so that what is played is not being kept.</summary>
public static class UnsavedProgressNotice
{
    public const string Title = "Progress not saved";

    private static readonly Slot<bool> ToldSlot = new();

    public static string Text =>
        $"The game cannot save in {DataFolder.Current.Root}, so your progress is not being kept. Free some disk space, or make the "
        + "folder writable again: the game keeps trying, and saves everything as soon as it can.";

    /// <returns>False while saving works, or once the player has been told.</returns>
    public static bool TryShow()
    {
        ref var told = ref ToldSlot.Value;
        if (told || !DataFolder.Current.IsFailing)
            return false;

        told = true;
        NotifyPopup.Instance.Show(Title, Text, "OK");
        return true;
    }
}
