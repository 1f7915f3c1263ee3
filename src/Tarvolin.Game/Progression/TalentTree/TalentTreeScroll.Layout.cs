namespace Tarvolin.Game.Progression.TalentTree;

public sealed partial class TalentTreeScroll
{
    public const float CellHeight = 250;

    private const float SkyParallax = 0.3f;

    protected override void Build()
    {
        var sky = Node.Picture("scenes/talents").Fill().With(picture => picture.Mode = ImageMode.Tiled);
        separator = Node.Child<TalentTreeSeparator>().Fill();
        scroller = Node.List<TalentUpgradeItem>(CellHeight, ScrollStart.Bottom).Fill();
        scroller.Padding = MainHomeUI.TabBarHeight + 40;
        scroller.Scrolled += () => sky.TextureOffset = new(0, scroller.Offset * SkyParallax / sky.Sprite!.Size.Y % 1);
    }
}
