/*
 * Wraps a currency amount as a reward and passes naming, counting and granting on to it. The
 * amount is held by reference, so SetAmount also changes it for whoever passed it in. A reward
 * made without one falls back to a new coin amount at each use and logs an error, except in
 * GetRewardRarity and Clone, which look at the raw value.
 */
using static Tarvolin.Game.Economy.Reward.RewardItemRarity;

namespace Tarvolin.Game.Economy.Reward;

/// <summary>
/// Read from a bare currency amount, with no object around it.
/// </summary>
[JsonConverter(typeof(RewardCurrencyConverter))]
public sealed class RewardCurrency(BaseCurrencyAmount? baseCurrencyAmount = null) : BaseRewardItem(RewardItemType.Currency)
{
    public RewardCurrency(BaseCurrency currency) : this(new BaseCurrencyAmount(currency)) { }

    /// <summary>A reward that was made without a currency counts as no coins.</summary>
    public BaseCurrencyAmount BaseCurrencyAmount => baseCurrencyAmount ?? NoCoins();

    public CurrencyType CurrencyType => BaseCurrencyAmount.CurrencyType;

    public override void SetAmount(int amount) => BaseCurrencyAmount.SetAmount(amount);

    public override int GetAmount() => BaseCurrencyAmount.Amount;

    /// <summary>
    /// Looks past the fallback, so a missing amount is Common without an error in the log.
    /// Currencies not listed, coins among them, are Common too.
    /// </summary>
    public override RarityType GetRewardRarity() => baseCurrencyAmount?.CurrencyType switch
    {
        CurrencyType.Diamond or CurrencyType.ChestKeyRare => RarityType.Rare,
        CurrencyType.SkillBook or CurrencyType.ChestKeyEpic => RarityType.Epic,
        CurrencyType.HeroCard or CurrencyType.ChestKeyLegendary => RarityType.Legendary,
        _ => RarityType.Common,
    };

    public override string GetDetail() => BaseCurrencyAmount.GetCurrencyName() ?? "";

    public override Sprite? GetIcon() => BaseCurrencyAmount.BaseCurrency.GetIcon();

    public override void Receive(Vector2 position, string? source) => BaseCurrencyAmount.ReceivedCurrency(position, source);

    public override void ReceiveInvisible(string? source) => BaseCurrencyAmount.ReceivedCurrencyInvisible(source);

    /// <summary>
    /// A missing amount stays missing in the copy.
    /// </summary>
    public override RewardCurrency Clone() => new(baseCurrencyAmount?.Clone());

    private static BaseCurrencyAmount NoCoins()
    {
        Log.Error("Currency Amount is null, default type Coin");
        return new BaseCurrencyAmount(new CurrencyCoin());
    }
}
