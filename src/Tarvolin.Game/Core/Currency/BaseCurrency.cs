namespace Tarvolin.Game.Core.Currency;

/// <summary>An amount of one currency, fixed or drawn from a range, that can be checked against the balance, paid and received.</summary>
public abstract class BaseCurrency(CurrencyType currencyType, int amount)
{
    public const int AnySubType = -1;
    public const int SplitSubType = -2;

    protected int _amount = amount;
    private bool _isRandomAmount;
    private int _minAmount;
    private int _maxAmount;

    public CurrencyType CurrencyType { get; } = currencyType;

    /// <summary>A random amount is drawn afresh on every read; <see cref="Clone"/> fixes it.</summary>
    public int Amount => _isRandomAmount ? Rng.Game.Range(_minAmount, _maxAmount + 1) : _amount;

    public (int Min, int Max)? RandomRange => _isRandomAmount ? (_minAmount, _maxAmount) : null;

    /// <summary>
    /// No amount is negative, and a range can be drawn from: tables and saved records are read by this one rule,
    /// so an amount that one of them holds, nothing included, is never refused by the other.
    /// </summary>
    public bool IsSound => _isRandomAmount ? _minAmount >= 0 && _minAmount <= _maxAmount && _maxAmount < int.MaxValue : _amount >= 0;

    public static BaseCurrency Create(CurrencyType type, int amount) => type switch
    {
        CurrencyType.Coin => new CurrencyCoin(amount),
        CurrencyType.Diamond => new CurrencyDiamond(amount),
        CurrencyType.HeroMedal => new CurrencyHeroMedal(amount),
        CurrencyType.ChestKeyRare => new CurrencyKeyRare(amount),
        CurrencyType.ChestKeyEpic => new CurrencyKeyEpic(amount),
        CurrencyType.ChestKeyLegendary => new CurrencyKeyLegendary(amount),
        CurrencyType.EquipmentDesign => new CurrencyEquipmentDesign(amount: amount),
        CurrencyType.SkillBook => new CurrencySkillBook(amount),
        CurrencyType.HeroCard => new CurrencyHeroCard(amount: amount),
        CurrencyType.Experience => new CurrencyExperiece(amount),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public abstract int GetNestedType();

    public abstract void SetNestedType(int type);

    /// <summary>
    /// The sub-type, or <see cref="AnySubType"/> or <see cref="SplitSubType"/> for one that is drawn on receipt.
    /// Amounts of one currency add up only when this is the same.
    /// </summary>
    public virtual int SubTypeKey => GetNestedType();

    public virtual void SetAmount(int amount) => _amount = amount;

    /// <summary>Makes the amount a draw between the two bounds, both included.</summary>
    public void SetRandomAmount(int min, int max) => (_isRandomAmount, _minAmount, _maxAmount) = (true, min, max);

    public abstract string GetCurrencyString();

    public abstract string? GetCurrencyName();

    public abstract Sprite? GetIcon();

    public virtual bool IsEnough() => GetAvailableAmount() >= _amount;

    public abstract int GetAvailableAmount();

    public abstract void PayCurrency(string? source);

    /// <summary>Adds to the balance, with icons that fly from <paramref name="position"/> to the counter.</summary>
    public abstract void Receive(Vector2 position, string? source);

    public abstract void ReceiveInvisible(string? source);

    public virtual BaseCurrency Clone()
    {
        var copy = (BaseCurrency)MemberwiseClone();
        copy._amount = Amount;
        copy._isRandomAmount = false;
        return copy;
    }

    protected int DrawAndLog()
    {
        var drawn = Amount;
        Log.Info($"Received {drawn} {CurrencyType}");
        return drawn;
    }
}
