namespace Tarvolin.Game.Progression.TalentTree;

/// <summary>The red dot that marks an affordable node, on the node and on the tab's button.</summary>
internal static class TalentNotice
{
    private const float Size = 60;

    /// <summary>Borrows a dot into <paramref name="dot"/>, or gives it back.</summary>
    public static void Show(ref Node? dot, bool shown, Node parent, Vector2 position)
    {
        if (shown)
        {
            dot ??= NoticeMainHomeManager.SpawnNotice(parent, position, Size);
            return;
        }

        NoticeMainHomeManager.DeSpawnNotice(dot);
        dot = null;
    }
}
