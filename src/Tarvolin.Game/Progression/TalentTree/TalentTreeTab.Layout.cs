/*
 * Builds the scrolling tree, which runs on below the panel by the tab bar's height, and the
 * purchase box.
 */
namespace Tarvolin.Game.Progression.TalentTree;

public sealed partial class TalentTreeTab
{
    protected override void Build()
    {
        base.Build();
        _treeScroll = _panel.Child<TalentTreeScroll>().Fill(0, 0, 0, -MainHomeUI.TabBarHeight);
        UpgradeBox = _panel.Child<TalentUpgradeBox>();
    }
}
