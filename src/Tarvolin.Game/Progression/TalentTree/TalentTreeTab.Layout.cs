namespace Tarvolin.Game.Progression.TalentTree;

public sealed partial class TalentTreeTab
{
    protected override void Build()
    {
        base.Build();
        treeScroll = _panel.Child<TalentTreeScroll>().Fill(0, 0, 0, -MainHomeUI.TabBarHeight);
        var header = _panel.Plate(Tone.Navy).Fill().Sized(80, MainHomeUI.CurrencyBarHeight + 50);
        (header.Node.AnchorMin, header.Node.Pivot) = (new(0, 1), new(0.5f, 0));
        header.At(0, -10);
        UpgradeBox = _panel.Child<TalentUpgradeBox>();
    }
}
