/*
 * Writes the three lines that set an item beside its evolved copy. EquipmentPreviewSlot calls
 * Initialize with both and then OnOpen, since the panel is built hidden; OnClose follows when
 * there is no result to show.
 */
namespace Tarvolin.Game.Progression.Equipments;

/// <summary>Compares an item with what it becomes at the next rarity.</summary>
public sealed class EquipmentPreviewBox : BaseBox
{
    private Label _textTitle = null!;
    private Label _textLevel = null!;
    private Label _textStat = null!;

    public void Initialize(EquipmentData item, EquipmentData evolved)
    {
        // The rarity and its colour come from the evolved copy, while the name and stat type are
        // read from the present item.
        var (rarity, bonus) = (evolved.EquipmentRarity, item.GetCurrenStat());
        SetTextTitle($"<color=#{EquipmentData.GetRarityColor(rarity)}>{rarity}</color> {item.EquipmentName}");
        SetTextLevel(Change("Max Level", item.MaxLevel, evolved.MaxLevel));
        SetTextStat(Change($"{bonus.StatType}", bonus.Stat, evolved.GetCurrenStat().Stat));
    }

    public void SetTextTitle(string text) => _textTitle.Text = text;

    public void SetTextLevel(string text) => _textLevel.Text = text;

    public void SetTextStat(string text) => _textStat.Text = text;

    protected override void Build()
    {
        _panel = Node.Plate(new Tone(Palette.Well, Palette.Ink)).Fill().Hidden().Node;
        (_textTitle, _textLevel, _textStat) = (AddLine(74, 48), AddLine(6, 42), AddLine(-56, 42));
    }

    /// <summary>
    /// Sprite 0 is the arrow, the only entry AddLine puts in each label's Sprites; a label without
    /// it could not draw the tag.
    /// </summary>
    private static string Change(string what, object from, object to) =>
        $"{what}: <color=#ADEF36>{from}</color> <sprite=0> <color=#F5EE40>{to}</color>";

    private Label AddLine(float y, float size) =>
        _panel.Text("", size).Sized(620, 62).At(0, y).With(line => line.Sprites = [Sprite.Load("ui/arrow-right")]);
}
