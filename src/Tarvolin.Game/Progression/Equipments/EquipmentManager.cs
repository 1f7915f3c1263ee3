namespace Tarvolin.Game.Progression.Equipments;

public sealed class EquipmentManager : PersistentSingleton<EquipmentManager>
{
    public CharacterStats EquipmentStats { get; } = new();
    public HeroStats HeroStats { get; private set; } = new();
    public BonusStats BonusStats { get; } = new();
    public FlatStats FlatStats { get; } = new();
    public SpecialStats SpecialStats { get; } = new();
    public BaseCharacter? Character { get; private set; }

    public void SetCharacter(BaseCharacter? character)
    {
        Character = character;
        HeroStats = PlayerDataManager.Instance.HeroesData.GetHeroData(DataManager.HeroChosen)!.HeroBaseStats;
    }

    public void ApplyEquippedPassive() { }

    public void ApplyEquipmentSetBonus() { }
}
