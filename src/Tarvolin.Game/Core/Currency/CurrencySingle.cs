/*
 * Implements the amounts of currencies without sub-types by calling CurrencyManager for balances,
 * names and icons. Checking and paying use the stored amount, while receiving draws one if the
 * amount is a range. The sealed classes bind the base to their currency type, and
 * BaseCurrency.Create chooses among them.
 */
namespace Tarvolin.Game.Core.Currency;

/// <summary>A currency with one balance.</summary>
public abstract class CurrencySingle(CurrencyType currencyType, int amount) : BaseCurrency(currencyType, amount)
{
    /// <summary>
    /// The constant gives amounts of one currency the same SubTypeKey, so TotalCurrencyAmount adds
    /// them up.
    /// </summary>
    public override int GetNestedType() => 0;

    public override void SetNestedType(int type) { }

    public override string GetCurrencyString() => CurrencyManager.GetCurrencyString(CurrencyType);

    public override string? GetCurrencyName() => CurrencyManager.GetCurrencyName(CurrencyType);

    public override Sprite? GetIcon() => CurrencyManager.GetCurrencyIcon(CurrencyType);

    public override int GetAvailableAmount() => CurrencyManager.GetCurrency(CurrencyType);

    public override void PayCurrency(string? source) => CurrencyManager.PayCurrencyVisualized(CurrencyType, _amount, source);

    /// <summary>
    /// DrawAndLog reads a range once, so the logged amount is the one added.
    /// </summary>
    public override void Receive(Vector2 position, string? source) =>
        CurrencyManager.AddCurrencyVisualized(CurrencyType, DrawAndLog(), position, source);

    public override void ReceiveInvisible(string? source) => CurrencyManager.AddCurrency(CurrencyType, DrawAndLog(), source);
}

/// <summary>
/// SavedCurrency stores the class name as its kind, so renaming this class or a sibling makes
/// ToCurrency refuse records saved before.
/// </summary>
public sealed class CurrencyCoin(int amount = 0) : CurrencySingle(CurrencyType.Coin, amount);

public sealed class CurrencyDiamond(int amount = 0) : CurrencySingle(CurrencyType.Diamond, amount);

public sealed class CurrencyHeroMedal(int amount = 0) : CurrencySingle(CurrencyType.HeroMedal, amount);

public sealed class CurrencyKeyRare(int amount = 0) : CurrencySingle(CurrencyType.ChestKeyRare, amount);

public sealed class CurrencyKeyEpic(int amount = 0) : CurrencySingle(CurrencyType.ChestKeyEpic, amount);

public sealed class CurrencyKeyLegendary(int amount = 0) : CurrencySingle(CurrencyType.ChestKeyLegendary, amount);

public sealed class CurrencySkillBook(int amount = 0) : CurrencySingle(CurrencyType.SkillBook, amount);

/// <summary>
/// MemberwiseClone carries the range over, where BaseCurrency.Clone would clear its flag.
/// </summary>
public sealed class CurrencyExperiece(int amount = 0) : CurrencySingle(CurrencyType.Experience, amount)
{
    /// <summary>Unlike the other currencies, a copy of a random amount keeps drawing.</summary>
    public override BaseCurrency Clone() => (BaseCurrency)MemberwiseClone();
}
