/*
 * Keeps one theme and a list of the backgrounds alive, so that changing the theme recolours them
 * all at once. A background joins the list when created, takes the current theme's colour when
 * started and leaves when destroyed.
 */
namespace Tarvolin.Game.Toolkit;

public enum BackgroundUIType { Blue, Orange }

public readonly record struct BackgroundTypeData(BackgroundUIType BgType, Color BgColor);

/// <summary>Colours the image on its node by the theme that all backgrounds share.</summary>
public sealed class BackgroundUI : Component
{
    private static readonly Slot<BackgroundUIType> Theme = new();
    private static readonly Slot<List<BackgroundUI>> BackGroundList = new(() => []);

    public static BackgroundUIType BackgroundUIType => Theme.Value;

    public BackgroundTypeData[] BgTypes { get; set; } = [];

    public static void SetBackgroundType(BackgroundUIType bgType)
    {
        Theme.Value = bgType;
        BackGroundList.Value.ForEach(static background => background.Recolor());
    }

    protected override void OnCreated() => BackGroundList.Value.Add(this);

    protected override void OnStarted() => Recolor();

    protected override void OnDestroyed() => BackGroundList.Value.Remove(this);

    private void Recolor()
    {
        // A theme without an entry leaves the image's colour alone. Searching by index tells that
        // case from a Blue entry, which a default struct would resemble.
        if (Array.FindIndex(BgTypes, entry => entry.BgType == Theme.Value) is >= 0 and var index)
            Node.Get<Image>().Color = BgTypes[index].BgColor;
    }
}
