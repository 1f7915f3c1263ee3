namespace Tarvolin.Game.Screens;

/// <summary>Lends red dots to the screens that mark something waiting. A dot is placed from its parent's top right corner.</summary>
public static class NoticeMainHomeManager
{
    private static Template NoticeIconTemplate => Resources.Require<Template>(ResourcesLoadManager.ICON_NOTICE);

    public static Node SpawnNotice(Node parent, float defaultSize) => SpawnNotice(parent, parent.AnchorMax, defaultSize);

    public static Node SpawnNotice(Node parent, Vector2 anchorPos, float defaultSize) =>
        ThePool.Spawn(NoticeIconTemplate, parent).Scaled(1).At(Anchor.TopRight, anchorPos.X, anchorPos.Y).Sized(defaultSize, defaultSize);

    public static void DeSpawnNotice(Node? noticeIcon)
    {
        if (!noticeIcon.IsAlive())
            return;

        ThePool.Despawn(noticeIcon);
        noticeIcon.Sized(RedDot.Diameter, RedDot.Diameter);
    }
}
