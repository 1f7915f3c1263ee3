/*
 * Builds one cell of the chain and paints its state. The cell is as tall as the list's pitch for
 * it, with a connector from each end to the middle, so that neighbouring cells join into one line.
 * Build leaves the texts and the medallion's picture empty; ShowState and the cell's data methods
 * fill them each time the cell is given a node or refreshed.
 */
namespace Tarvolin.Game.Progression.TalentTree;

public sealed partial class TalentUpgradeItem
{
    private readonly Sprite _iconUnlock = Sprite.Load("talents/node-lit");
    private readonly Sprite _iconLock = Sprite.Load("talents/node-dark");

    private Image _back = null!;
    private Node _halo = null!;
    private Node _tick = null!;
    private Label _textName = null!;
    private CanvasGroup _levelLook = null!;
    private ParticleSystem _burst = null!;

    public void Celebrate()
    {
        _burst.Play();
        _back.Node.PunchScale(0.3f, 0.4f, frequency: 5);
    }

    protected override void Build()
    {
        Node.Sized(Screen.Width, TalentTreeScroll.CellHeight);
        _halo = Node.Rays(400).Node;
        _halo.Icon("ui/glow", 380).Pulsing(0.15f).Color = Palette.Gold;
        _upperBar = Connector(Anchor.Top);
        _lowerBar = Connector(Anchor.Bottom);

        _levelBox = Node.Picture("talents/tier").At(-260, 0).Node;
        _levelLook = _levelBox.Add<CanvasGroup>();
        _levelBox.Text("Level", 32).At(0, 34);
        _textLevel = _levelBox.Text("", 60).Sized(100, 70).At(0, -16);

        var label = Node.Well(outlined: true).Sized(320, 116).At(210, 4).With(well => well.Corner = 40).Node;
        _textName = label.Text("", 32, Palette.Faint).Fill(70, 10, 20, 68);
        _textStat = label.Text("", 54).Fill(70, 42, 20, 8);

        _buttonSelect = Node.BareButton("Talent", Select).Sized(200, 220);
        _back = _buttonSelect.Face.Icon(null, 0).Fill();
        _icon = _back.Node.Icon(null, 112).At(0, 6);
        _tick = _back.Node.Icon("ui/check", 72).At(66, -62).Node;
        _burst = Node.StarBurst(220);
        _sequenceVisual = Node.Add<SequenceVisual>().Pop(_buttonSelect.Node, from: 0.6f);
    }

    /// <summary>
    /// Returns the yellow bar, not its casing. Its FillAmount uncovers the navy bar beneath, and
    /// hiding the whole connector means going through the bar's parent.
    /// </summary>
    private Image Connector(Anchor end)
    {
        // A pixel longer than half a cell, so that no seam shows between cells.
        var casing = Node.Block(Palette.Ink).Sized(48, TalentTreeScroll.CellHeight / 2 + 1).Dock(end, 0, end == Anchor.Top ? 1 : -1).Node;
        // An inset of 8 on both sides leaves 32 of the casing's 48 units for the colour.
        casing.Block(Tone.Navy.Shade).Fill(8, -1, 8, -1);
        return casing.Block(Tone.Yellow.Face).Fill(8, -1, 8, -1);
    }

    private void ShowState()
    {
        (_back.Sprite, _icon.Grey) = (IsLocked ? _iconLock : _iconUnlock, IsLocked);
        _textName.Text = $"{StatType}";
        // Bought nodes are tested first, then those within the player's level: bought gives Good,
        // reached but unbought gives white, and the rest are faint.
        _textStat.Color = !IsLocked ? Palette.Good : IsLevelReached ? Color.White : Palette.Faint;
        // The tier plate follows the player's level, not the purchases, so it can be lit beside a
        // dark node.
        _levelLook.Grey = !IsLevelReached;
        _halo.SetActive(IsUpgradable);
        _tick.SetActive(!IsLocked);
    }
}
