/*
 * Builds the popup's controls and stores them in the fields that the rest of the class writes to.
 * Build runs from the title banner down through header, set box, rarity passives and costs to the
 * two button rows, and it must finish before Initialize or SetEquipment touches those fields.
 * CheckUnlockedSet and Flourish restyle the finished controls later, after a set count or a
 * purchase.
 */
namespace Tarvolin.Game.Progression.Equipments;

[Resource("Popup/EquipmentStatsPopup")]
public sealed partial class EquipmentStatsPopup
{
    private const float BodyWidth = 900;

    private Image _burst = null!;

    protected override void Build()
    {
        var frame = this.Frame("", 980, 1530);

        // The rarity's own banner stands in for the window's ribbon.
        frame.Title.Node.Parent!.Hidden();
        _imageTitleRarity = frame.Window.Picture("rarity/title-common").At(Anchor.Top, 0, -4);
        _textTitleRarity = _imageTitleRarity.Node.Text("", 62).Sized(380, 84).At(0, 16);

        var column = frame.Body.Column(18, Anchor.Top).Fill();
        BuildHeader(column.Child("Header").Sized(BodyWidth, 236));
        BuildSet(column.Well().Sized(BodyWidth, 140).Node);

        var passives = column.Well().Sized(BodyWidth, 560).Node.Column(0).Fill();
        // Steps through the enum by value, so its members must run without gaps from Uncommon to
        // God. Rarities below Uncommon get no row. Five rows of 108 take 540 of the well's 560.
        for (var rarity = EquipmentRarity.Uncommon; rarity <= EquipmentRarity.God; rarity++)
            _rarityPair[rarity] = passives.Child<EquipmentRarityPassiveUI>().Sized(BodyWidth - 24, 108);

        var costs = column.Row().Sized(BodyWidth, 84);
        // UpdateCost pairs these labels with the costs in order, so two labels mean that at most
        // two currencies are shown.
        _textCosts = [AddCost(costs), AddCost(costs)];

        var levelling = column.Row().Sized(BodyWidth, 130);
        _buttonLevelUp = levelling.Button("Level up", Tone.Green, OnLevelUpPressed, 440);
        _buttonLevelMax = levelling.Button("Max level", Tone.Green, OnLevelUpMax, 440);

        var wearing = column.Row().Sized(BodyWidth, 130);
        _buttonReset = wearing.Button("<sprite name=ui/reset> Reset", Tone.Red, OnReset, 300).Named("Reset");
        _buttonEquip = wearing.Button("Equip", Tone.Yellow, OnEquip, 580);
        // Shares its place with Equip, since CheckForButtons shows just one of them: 300 + 580
        // fits the 900 row, while all three would not.
        _buttonUnEquip = wearing.Button("Unequip", Tone.Blue, OnUnEquip, 580);
    }

    private static Label AddCost(Node row) => row.Well(outlined: true).Sized(440, 84).Node.Text("", 46).Fill(20, 8, 20, 8);

    private void BuildHeader(Node header)
    {
        _burst = header.Rays(420).At(Anchor.Left, 116).With(rays => rays.Color = Palette.Gold.WithAlpha(0));
        _imagePreviewRarity = header.Icon(null, 232).At(Anchor.Left, 116);
        _imagePreviewIcon = _imagePreviewRarity.Node.Icon(null, 180).At(0, 6).Bobbing(5);
        _textName = header.Text("", 56).Sized(640, 72).Dock(Anchor.TopRight).Aligned(Anchor.Left);
        _textLevel = header.Text("", 44, Palette.Gold).Sized(640, 60).Dock(Anchor.TopRight, 0, -72).Aligned(Anchor.Left);

        var stat = header.Well().Sized(640, 92).Dock(Anchor.BottomRight, 0, 4).Node;
        _imageStatIcon = stat.Icon(null, 76).At(Anchor.Left, 54);
        _textStat = stat.Text("", 54).Fill(108, 8, 20, 8).Aligned(Anchor.Left);
    }

    private void BuildSet(Node box)
    {
        _imageSetIcon = box.Icon(null, 104).At(Anchor.Left, 70);
        // In the box of 140, the insets leave both this line and the detail 54 high.
        _textSetTitle = box.Text("", 40).Fill(140, 14, 20, 72).Aligned(Anchor.Left);
        _textSetDetail = box.Text("", 36).Fill(140, 70, 20, 16).Aligned(Anchor.Left);
    }

    private void CheckUnlockedSet(bool isComplete) =>
        _textSetTitle.Color = _textSetDetail.Color = isComplete ? Color.White : EquipmentRarityPassiveUI.LockedColor;

    private void Flourish()
    {
        // Both tweens name their start value, so a quick second purchase starts from full alpha
        // and 1.12 scale instead of building on a half-finished one.
        _burst.TweenAlpha(0, 0.7f).From(1).Eased(Ease.InQuad);
        foreach (var node in (Node[])[_imagePreviewRarity.Node, _textStat.Node.Parent!])
            node.TweenScale(1, 0.35f).From(1.12f).Eased(Ease.OutBack);
    }
}
