namespace Tarvolin.Game.Economy.Reward;

/// <summary>The saved form of a reward: an amount of a currency, one equipment item, or a hero at a level.</summary>
internal sealed class NotedReward
{
    public RewardItemType Type;

    /// <summary>The currency, equipment or hero type.</summary>
    public int Kind;

    /// <summary>The currency's sub-type, or the item's set.</summary>
    public int SubKind;
    public EquipmentRarity Rarity;

    /// <summary>The currency's amount, or the hero's level.</summary>
    public int Amount;

    public static IEnumerable<NotedReward> Of(BaseRewardItem reward) => reward switch
    {
        RewardCurrency currency => [Of(currency.BaseCurrencyAmount.BaseCurrency)],
        RewardEquipment items => Enumerable.Range(0, items.Amount).Select(_ => OfItem(items.DrawItem())),
        RewardHero hero => [new() { Type = RewardItemType.Hero, Kind = (int)hero.HeroType, Amount = hero.HeroLevel }],
        _ => throw new ArgumentOutOfRangeException(nameof(reward)),
    };

    /// <summary>Null when it is no reward that the game has.</summary>
    public BaseRewardItem? ToReward() => Type switch
    {
        _ when Amount <= 0 => null,
        RewardItemType.Currency when Is<CurrencyType>(Kind) => ToCurrency(),
        RewardItemType.Equipment when Is<EquipmentType>(Kind) && Is<EquipmentSet>(SubKind) && Enum.IsDefined(Rarity) =>
            new RewardEquipment(Rarity, (EquipmentType)Kind, (EquipmentSet)SubKind),
        RewardItemType.Hero when Is<HeroType>(Kind) => new RewardHero { HeroType = (HeroType)Kind, HeroLevel = Amount },
        _ => null,
    };

    private static bool Is<T>(int value) => Enum.IsDefined(typeof(T), value);

    private static NotedReward Of(BaseCurrency currency) => new()
    {
        Kind = (int)currency.CurrencyType,
        Amount = currency.Amount,
        SubKind = currency.SubTypeKey,
    };

    private static NotedReward OfItem(RewardEquipment item) => new()
    {
        Type = RewardItemType.Equipment,
        Kind = (int)item.EquipmentType,
        SubKind = (int)item.EquipmentSet,
        Rarity = item.Rarity,
        Amount = 1,
    };

    private RewardCurrency ToCurrency() => new(BaseCurrency.Create((CurrencyType)Kind, Amount) switch
    {
        CurrencyHeroCard card => WithSubKind(card),
        CurrencyEquipmentDesign design => WithSubKind(design),
        var single => single,
    });

    private BaseCurrency WithSubKind<T>(CurrencyMultiple<T> currency)
        where T : struct, Enum
    {
        currency.SetIsAnyType(!Is<T>(SubKind));
        currency.SetIsSplitAmount(SubKind == BaseCurrency.SplitSubType);
        if (!currency.IsAnyType)
            currency.SetNestedType(SubKind);
        return currency;
    }
}
