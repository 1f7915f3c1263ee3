namespace Tarvolin.Game.Core.Currency;

public enum CurrencyType
{
    Coin,
    Diamond,
    HeroMedal,
    ChestKeyRare,
    ChestKeyEpic,
    ChestKeyLegendary,

    /// <summary>Has one balance for each <see cref="EquipmentType"/>.</summary>
    EquipmentDesign,
    SkillBook,

    /// <summary>Has one balance for each <see cref="HeroType"/>.</summary>
    HeroCard,
    Experience,
}
