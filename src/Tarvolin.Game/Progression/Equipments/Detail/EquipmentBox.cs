/*
 * Builds a fixed panel with an item's pictures, four text lines and two rows of buttons. Build
 * hides the panel and leaves the lines blank; the public properties let a caller fill them in.
 * Equip, Unequip and the close icon all lead to OnClose, so a press on them wears or removes
 * nothing.
 */
namespace Tarvolin.Game.Progression.Equipments;

/// <summary>A plain box about one item. Unlike <see cref="EquipmentStatsPopup"/> it changes nothing.</summary>
public sealed class EquipmentBox : BaseBox
{
    public Image ImageItem { get; private set; } = null!;
    public Image ImageRarity { get; private set; } = null!;
    public Label TextRarity { get; private set; } = null!;
    public Label TextName { get; private set; } = null!;
    public Label TextLevel { get; private set; } = null!;
    public Label TextStat { get; private set; } = null!;

    protected override void Build()
    {
        _panel = Node.Plate(Tone.Navy).Sized(760, 980).Hidden().Node;
        var column = _panel.Column(18).Fill();
        ImageRarity = column.Icon(null, 232);
        ImageItem = ImageRarity.Node.Icon(null, 180);
        (TextRarity, TextName, TextLevel, TextStat) = (AddLine(44), AddLine(56), AddLine(44), AddLine(54));

        var levelling = column.Row().Sized(680, 130);
        levelling.Button("Level up", Tone.Green, null, 330);
        levelling.Button("Max level", Tone.Green, null, 330);

        var wearing = column.Row().Sized(680, 130);
        wearing.Button("Equip", Tone.Yellow, OnClose, 330);
        wearing.Button("Unequip", Tone.Blue, OnClose, 330);
        _panel.IconButton("ui/close", Tone.Red, OnClose, 104).At(Anchor.TopRight, -40, -40);

        // Each call appends to the column, so the order of the calls sets the order of the lines
        // from rarity to stat.
        Label AddLine(float size) => column.Text("", size).Sized(680, 72);
    }
}
