namespace Tarvolin.Game.Economy.Reward;

/// <summary>Equipment whose type, set, rarity and amount are each fixed, or drawn afresh on every read.</summary>
public sealed class RewardEquipment() : BaseRewardItem(RewardItemType.Equipment)
{
    // What is null is drawn: the type and the set uniformly, the rarity by its rates. So is an amount that has a maximum.
    [JsonInclude, JsonPropertyName("type")] private EquipmentType? _equipmentType;
    [JsonInclude, JsonPropertyName("set")] private EquipmentSet? _equipmentSet;
    [JsonInclude, JsonPropertyName("rarity")] private EquipmentRarity? _equipmentRarity;
    [JsonInclude] private int _amount = 1;
    [JsonInclude] private int _minAmount = 1;
    [JsonInclude] private int? _maxAmount;

    public RewardEquipment(EquipmentRarity rarity, EquipmentType type, EquipmentSet set) : this() =>
        (_equipmentRarity, _equipmentType, _equipmentSet) = (rarity, type, set);

    public RewardEquipment(EquipmentData item) : this(item.EquipmentRarity, item.EquipmentType, item.EquipmentSet) { }

    public EquipmentRarityRate[] RarityRates { get; init; } = [];

    public EquipmentType EquipmentType => _equipmentType ?? Rng.Game.Pick(Enum.GetValues<EquipmentType>());
    public EquipmentSet EquipmentSet => _equipmentSet ?? Rng.Game.Pick(Enum.GetValues<EquipmentSet>());
    public EquipmentRarity Rarity => _equipmentRarity ?? RateTable.Draw(RarityRates, row => row.Rate)?.Rarity ?? EquipmentRarity.Common;
    public int Amount => _maxAmount is { } max ? Rng.Game.Range(_minAmount, max + 1) : _amount;

    public bool IsRandomType => _equipmentType is null;
    public bool IsRandomSet => _equipmentSet is null;
    public bool IsRandomRarity => _equipmentRarity is null;

    public void SetRandomType() => _equipmentType = null;

    public void SetRandomSet() => _equipmentSet = null;

    public void SetEquipmentType(EquipmentType type) => _equipmentType = type;

    public void SetRarity(EquipmentRarity rarity) => _equipmentRarity = rarity;

    public override void SetAmount(int amount) => (_amount, _maxAmount) = (amount, null);

    public override int GetAmount() => Amount;

    public override RewardItemRarity.RarityType GetRewardRarity() => (RewardItemRarity.RarityType)_equipmentRarity.GetValueOrDefault();

    public override string GetDetail() => Item?.EquipmentName ?? "";

    public override Sprite? GetIcon() => Item?.IconPreview;

    /// <summary>One item, with everything about it drawn.</summary>
    public RewardEquipment DrawItem() => new(Rarity, EquipmentType, EquipmentSet);

    public override void ReceiveInvisible(string? source)
    {
        RewardReceivers.Grant<IEquipmentReceiver>(this, inventory =>
        {
            for (var left = Amount; left > 0; left--)
                inventory.AddRandomEquipment(EquipmentType, Rarity, EquipmentSet);
        });
    }

    /// <summary>A single item is drawn now, so that the copy shows what it will grant. A copy of several stays random.</summary>
    public override RewardEquipment Clone()
    {
        if (_amount != 1)
            return (RewardEquipment)MemberwiseClone();

        var item = DrawItem();
        item._amount = Amount;
        return item;
    }

    private EquipmentData? Item => _equipmentSet is { } set
        ? Resources.Require<EquipmentsData>(EquipmentsData.Path).GetEquipment(_equipmentType.GetValueOrDefault(), set)
        : null;
}

public sealed record EquipmentRarityRate(EquipmentRarity Rarity, float Rate);
