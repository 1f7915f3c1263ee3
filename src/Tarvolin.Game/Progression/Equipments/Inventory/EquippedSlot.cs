namespace Tarvolin.Game.Progression.Equipments;

/// <summary>The place of one worn item, which puts that item's bonus and passives into the stat hub.</summary>
public sealed class EquippedSlot : EquipmentSlot
{
    public override void Initialize(EquipmentData item)
    {
        base.Initialize(item);
        item.InitPassives(EquipmentManager.Instance);
        item.BaseBonusStat?.Initialize(EquipmentManager.Instance.BonusStats);
    }

    public void Equip()
    {
        Equipment?.ApplyStat();
        Equipment?.ApplyPassives();
    }

    public void UnEquip()
    {
        Item?.SetEquipped(false);
        Equipment?.RemoveStat();
        Equipment?.RemovePassives();
        Equipment?.RemoveBaseStats();
        RemoveEquipmentData();
        OnEmpty();
    }

    // Whatever stands here is worn, so it needs no marker.
    protected override void OnEquipped() { }
}
