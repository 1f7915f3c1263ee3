namespace Tarvolin.Game.Level;

/// <summary>One card of a deck.</summary>
public sealed class UpgradeData
{
    [JsonInclude, JsonPropertyName("requirement")] private BaseRequirement? _baseRequirement;

    public required Sprite Icon { get; init; }

    /// <summary>The pool that the card is drawn from.</summary>
    [JsonInclude] public UpgradeRarity Rarity { get; private set; }

    [JsonPropertyName("upgrade")] public required BaseUpgrade BaseUpgrade { get; init; }

    public BaseUpgrade BaseUpgradeClone => BaseUpgrade.Clone();
    public bool IsRequired => _baseRequirement is not null;
    public BaseRequirement? BaseRequirement => _baseRequirement?.Clone();

    /// <summary>The kinds of upgrade that a card can hold.</summary>
    public static IEnumerable<Type> GetFilteredTypeList() => KindsOf(typeof(BaseUpgrade));

    /// <summary>The kinds of requirement that a card can hold.</summary>
    public static IEnumerable<Type> GetFilteredTypeList1() => KindsOf(typeof(BaseRequirement));

    public void SetRarity(UpgradeRarity rarity) => Rarity = rarity;

    public bool IsMeetRequirement() => _baseRequirement?.IsCompleted() ?? true;

    public Color GetColor() => Rarity.GetColor();

    public UpgradeData Clone() =>
        new() { Icon = Icon, Rarity = Rarity, BaseUpgrade = BaseUpgradeClone, _baseRequirement = BaseRequirement };

    private static IEnumerable<Type> KindsOf(Type family) =>
        family.Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(family));
}
