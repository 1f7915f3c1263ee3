/*
 * Holds one Equipment and keeps its picture, level text, worn tick and button in step with it.
 * Initialize fills the cell, UpdateEquipment redraws it after a change to the item, and OnEmpty
 * clears it. IsEmpty, not a null Equipment, decides whether the cell counts as filled, because
 * OnEmpty leaves the old Equipment in place.
 */
namespace Tarvolin.Game.Progression.Equipments;

/// <summary>A cell that shows one item, or nothing.</summary>
public partial class EquipmentSlot : Component
{
    private SequenceVisual _sequence = null!;
    private KitButton _buttonSelect = null!;
    private Node _equipped = null!;
    private Image _imagePreview = null!;
    private Image _imageRarityPreview = null!;
    private Label _textLevel = null!;

    public event Action? OnSelected;

    /// <summary>What the cell holds or, once it is empty, last held.</summary>
    public Equipment? Equipment { get; private set; }

    /// <summary>Null while the cell is empty.</summary>
    public EquipmentData? Item => IsEmpty ? null : Equipment?.EquipmentData;

    public bool IsEmpty { get; private set; } = true;
    public bool IsEquipped => Item is { IsEquipped: true };
    public bool IsActive => Node.ActiveSelf;

    /// <summary>
    /// Looked up on first use and then kept, so the cell must already sit below an EquipmentTab by
    /// then.
    /// </summary>
    protected EquipmentTab Tab => field ??= Node.FindAbove<EquipmentTab>()!;

    public virtual void Initialize(EquipmentData item)
    {
        Equipment = new Equipment(item, Tab);
        _imagePreview.Sprite = item.IconPreview;
        _imageRarityPreview.Sprite = Tab.RaritiesData.GetEquipment(item.EquipmentRarity)?.PreviewSprite;
        // Must precede UpdateEquipment, which returns at once while the cell is empty.
        OnFill();
        UpdateEquipment();
    }

    /// <summary>Shows a greyed item, as a hint. The cell still counts as empty.</summary>
    public void InitializeEmpty(EquipmentData item)
    {
        Initialize(item);
        OnEmpty();
        // Comes last because OnEmpty has just shown the hollow face. The button stays off, and the
        // level text written by Initialize remains.
        ShowFilling(ghost: true);
    }

    public void UpdateEquipment()
    {
        if (Item is not { } item)
            return;

        if (item.IsEquipped)
            OnEquipped();
        else
            OnUnEquipped();
        _textLevel.Text = $"LVL {item.Level + 1}";
    }

    public virtual void OnSelect()
    {
        if (IsEmpty)
            return;

        Equipment!.OnSelect();
        // Raised after the popup has opened, so listeners can already reach its controls.
        OnSelected?.Invoke();
    }

    public virtual void OnEmpty()
    {
        (IsEmpty, _buttonSelect.Interactable) = (true, false);
        // Called directly because UpdateEquipment would find no item and leave the tick as it was.
        OnUnEquipped();
        ShowHollow();
    }

    public void SetActive() => Node.SetActive(true);

    public void SetDisable() => Node.SetActive(false);

    public void SetFadeDelay(float seconds) => _sequence.GroupEffects.ForEach(track => track.SetDelay(seconds));

    public void RestartOpen() => _sequence.Restart();

    protected void RemoveEquipmentData() => Equipment = null;

    /// <summary>
    /// Runs on every UpdateEquipment of a worn item, not just when it is put on, so overrides must
    /// bear repeated calls.
    /// </summary>
    protected virtual void OnEquipped() => _equipped.SetActive(true);

    private void OnUnEquipped() => _equipped.SetActive(false);

    private void OnFill()
    {
        (IsEmpty, _buttonSelect.Interactable) = (false, true);
        ShowFilling(ghost: false);
    }
}
