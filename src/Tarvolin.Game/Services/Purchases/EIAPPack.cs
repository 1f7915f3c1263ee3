namespace Tarvolin.Game.Services;

/// <summary>The packs that the store sells. The value indexes the product list.</summary>
public enum EIAPPack
{
    Starter,
    HeroCard,
    RareGear,
    RareHero,
    LegendHero,
    RemoveAds,
    Speed,
    Diamond_1,
    Diamond_2,
    Diamond_3,
    Diamond_4,
    Diamond_5,
    Diamond_6,
    Blessing,
    BattlePass,
}

/// <summary>Hands over a store pack that has been paid for, with its flight and its report.</summary>
public interface IPackCounter
{
    EIAPPack Pack { get; }

    void Deliver();
}

public enum ProductType { Consumable, NonConsumable, Subscription }
