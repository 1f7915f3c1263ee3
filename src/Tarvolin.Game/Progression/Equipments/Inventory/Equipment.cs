namespace Tarvolin.Game.Progression.Equipments;

/// <summary>The item in a cell. Its bonus changes the hero's stats only while it is worn, because only then has it a target.</summary>
public sealed class Equipment(EquipmentData equipmentData, EquipmentTab equipmentTab)
{
    public EquipmentData EquipmentData => equipmentData;

    public void OnSelect()
    {
        UpdateStatsBox();
        equipmentTab.StatBox.OnOpen();
    }

    public void UpdateStatsBox() => equipmentTab.StatBox.UpdateStats(this);

    public void ApplyStat() => equipmentData.GetCurrenStat().ApplyStat();

    public void RemoveStat() => equipmentData.GetCurrenStat().RemoveStat();

    public void ApplyPassives() => equipmentData.ApplyPassives();

    public void RemovePassives() => equipmentData.RemovePassive();

    public void RemoveBaseStats() => equipmentData.BaseBonusStat?.Initialize(null);

    public void OnLevelUp() => ChangeLevel(equipmentData.LevelUp);

    public void OnReset() => ChangeLevel(equipmentData.Reset);

    private void ChangeLevel(Action change)
    {
        RemoveStat();
        change();
        ApplyStat();
        UpdateStatsBox();
    }
}
