/*
 * Shows a set's icon, name and bonus text in a panel that Build leaves hidden. Show fills all
 * three and only then calls OnOpen, so the box does not open on the text of an earlier set.
 */
namespace Tarvolin.Game.Progression.Equipments;

/// <summary>Names the bonus of the full set that is worn.</summary>
public sealed class EquipmentSetBonusBox : BaseBox
{
    private Image _icon = null!;
    private Label _textName = null!;
    private Label _textDetail = null!;

    public void Show(BaseEquipmentSet set)
    {
        SetIcon(set.Icon);
        SetName(set.SetName);
        SetDetail(set.SetBonusDetail);
        OnOpen();
    }

    public void SetIcon(Sprite? icon) => _icon.Sprite = icon;

    public void SetName(string name) => _textName.Text = name.ToUpperInvariant();

    public void SetDetail(string detail) => _textDetail.Text = detail;

    protected override void Build()
    {
        // Hidden until Show opens it. The left inset of 112 on both texts keeps them clear of the
        // 90-wide icon.
        _panel = Node.Plate(Tone.Purple).With(plate => plate.Lip = 6).Fill().Hidden().Node;
        _icon = _panel.Icon(null, 90).At(Anchor.Left, 58, 3);
        _textName = _panel.Text("", 38, Palette.Gold).Fill(112, 12, 16, 60).Aligned(Anchor.Left);
        _textDetail = _panel.Text("", 30).Fill(112, 58, 16, 20).Aligned(Anchor.Left);
        _panel.Add<SequenceVisual>().Pop(_panel);
    }
}
