/*
 * Builds the tiled sky, the separator and the recycling list, and ties the sky's texture offset to
 * the scrolling.
 */
namespace Tarvolin.Game.Progression.TalentTree;

public sealed partial class TalentTreeScroll
{
    public const float CellHeight = 250;

    private const float SkyParallax = 0.3f;

    protected override void Build()
    {
        var sky = Node.Picture("scenes/talents").Fill().With(picture => picture.Mode = ImageMode.Tiled);
        _separator = Node.Child<TalentTreeSeparator>().Fill();
        _scroller = Node.List<TalentUpgradeItem>(CellHeight, ScrollStart.Bottom).Fill();
        _scroller.Padding = MainHomeUI.TabBarHeight + 40;
        // Keeps only the fraction of a tile: 1.25 textures scrolled gives 0.25, which looks the
        // same.
        _scroller.Scrolled += () => sky.TextureOffset = new(0, _scroller.Offset * SkyParallax / sky.Sprite!.Size.Y % 1);
    }
}
