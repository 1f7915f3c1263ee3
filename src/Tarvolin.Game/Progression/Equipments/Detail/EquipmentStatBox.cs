namespace Tarvolin.Game.Progression.Equipments;

/// <summary>The inventory's lasting link to the item popup, which is made anew for each showing.</summary>
public sealed class EquipmentStatBox(EquipmentTab equipmentTab)
{
    private EquipmentStatsPopup? _statsPopup;

    /// <summary>Raised once the popup's Equip button has worn an item.</summary>
    public event Action? OnEquipped;

    public Node? ButtonEquipRect => _statsPopup.IsAlive() ? _statsPopup.ButtonEquipRect : null;

    private EquipmentStatsPopup Popup
    {
        get
        {
            if (_statsPopup.IsAlive())
                return _statsPopup;

            _statsPopup = EquipmentStatsPopup.Instance;
            _statsPopup.Initialize(equipmentTab);
            _statsPopup.OnEquipped += () => OnEquipped?.Invoke();
            return _statsPopup;
        }
    }

    public void UpdateStats(Equipment equipment) => Popup.SetEquipment(equipment);

    public void OnOpen() => Popup.OnOpen();
}
