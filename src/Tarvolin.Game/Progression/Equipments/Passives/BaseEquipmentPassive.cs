namespace Tarvolin.Game.Progression.Equipments;

/// <summary>An effect that an item has from a certain rarity on.</summary>
public abstract class BaseEquipmentPassive(string passiveDetail) : BaseEquipmentEffect
{
    public const string GREEN_STRING = "#adef36";

    /// <summary>"+N%", highlighted.</summary>
    protected const string GreenPercent = $"<color={GREEN_STRING}>+{STAT_STRING}%</color>";

    [JsonInclude] private string _passiveDetail = passiveDetail;

    [JsonInclude] public EquipmentRarity Rarity { get; private set; }

    public string PassiveDetail => GetStringDetail();

    public static Color GetRarityColor(EquipmentRarity rarity) => RarityColors.Value(rarity);

    public void SetRarity(EquipmentRarity rarity) => Rarity = rarity;

    public virtual void Initialize(EquipmentManager hub)
    {
        Hero = hub.Character as Player;
        if (Hero is { } hero)
            Bind(hero);
    }

    public virtual string GetStringDetail() => _passiveDetail.Replace(STAT_STRING, GetPrintedStat().KiloFormat());

    public virtual BaseEquipmentPassive Clone() => FreshCopy<BaseEquipmentPassive>();

    /// <summary>Adds handlers to the hero's own events. They are never taken off, since they end with the hero.</summary>
    protected virtual void Bind(Player hero) { }
}

public sealed record EquipmentPassives(CharacterStats CharacterStats, BonusStats BonusStats, BaseCharacter Character);
