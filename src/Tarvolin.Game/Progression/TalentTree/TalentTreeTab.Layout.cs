namespace Tarvolin.Game.Progression.TalentTree;

public sealed partial class TalentTreeTab
{
    protected override void Build()
    {
        base.Build();
        treeScroll = _panel.Child<TalentTreeScroll>().Fill(0, 0, 0, -MainHomeUI.TabBarHeight);
        _panel.Plate(Tone.Navy).Named("Header").Sized(Screen.Width + 80, 200).At(Anchor.Top, 0, 90).BlocksPointer = true;
        UpgradeBox = _panel.Child<TalentUpgradeBox>();
    }
}
