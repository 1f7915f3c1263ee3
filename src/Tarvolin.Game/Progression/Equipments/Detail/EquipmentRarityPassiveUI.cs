/*
 * Draws one rarity's icon and passive text, in white on a highlight when unlocked or tinted beside
 * a lock when not. Build hides neither the lock nor the highlight, so a row looks right only after
 * OnLocked or OnUnlocked has run.
 */
namespace Tarvolin.Game.Progression.Equipments;

/// <summary>The line of the item popup that shows what one rarity unlocks.</summary>
public sealed class EquipmentRarityPassiveUI : Component
{
    private Image _imageRarity = null!;
    private Label _textDetail = null!;
    private Node _locked = null!;
    private Node _highlight = null!;

    public static Color LockedColor => Color.Hex(0xa9a6c4);

    /// <summary>
    /// Reads the lock icon itself, so there is no separate flag to keep in step with SetLocked.
    /// </summary>
    public bool IsLocked => _locked.ActiveSelf;

    public void SetRarityIcon(Sprite? icon) => _imageRarity.Sprite = icon;

    public void SetDetail(string detail) => _textDetail.Text = detail;

    public void OnLocked() => SetLocked(true);

    public void OnUnlocked() => SetLocked(false);

    protected override void Build()
    {
        _highlight = Node.Block(Tone.Navy.Shade, 20).Fill(0, 4, 0, 4).Node;
        _imageRarity = Node.Icon(null, 68).At(Anchor.Left, 58);
        _textDetail = Node.Text("", 36).Wrapped().Fill(128, 8, 84, 8).Aligned(Anchor.Left);
        _locked = Node.Icon("ui/lock", 56).At(Anchor.Right, -46).Node;
    }

    private void SetLocked(bool locked)
    {
        _locked.SetActive(locked);
        _highlight.SetActive(!locked);
        _imageRarity.Color = _textDetail.Color = locked ? LockedColor : Color.White;
    }
}
