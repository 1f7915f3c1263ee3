namespace Tarvolin.Game.Core.Currency;

/// <summary>The currency table. An index is a sub-type's value, or <see cref="CurrencyData.Whole"/> for the currency itself.</summary>
[Table(Path)]
public sealed class CurrenciesData
{
    public const string Path = "currencies";

    public CurrencyData[] CurrencyDatas { get; init; } = [];

    public Sprite? GetCurrencyIcon(CurrencyType type, int index) => Find(type)?.GetIcon(index);

    public string? GetCurrencyName(CurrencyType type, int index) => Find(type)?.GetRecord(index)?.CurrencyName;

    public string? GetCurrencyAssetName(CurrencyType type, int index) => Find(type)?.GetRecord(index)?.SpriteAssetName;

    public string? GetCurrencyPlayerPrefKey(CurrencyType type, int index) => Find(type)?.GetRecord(index)?.PlayerPrefKey;

    private CurrencyData? Find(CurrencyType type) => Array.Find(CurrencyDatas, data => data.CurrencyType == type);
}

public sealed class CurrencyData
{
    public const int Whole = -1;

    public required CurrencyType CurrencyType { get; init; }
    public required SingleCurrencyData Currency { get; init; }

    /// <summary>The icon of a currency with sub-types as a whole.</summary>
    public Sprite? Preview { get; init; }

    /// <summary>One record for each sub-type, in the order of their values.</summary>
    public SingleCurrencyData[] Currencies { get; init; } = [];

    public bool IsNestedType => Currencies.Length > 0;

    public SingleCurrencyData? GetRecord(int index) => index < 0 ? Currency : Currencies.ElementAtOrDefault(index);

    public Sprite? GetIcon(int index) => index < 0 && IsNestedType ? Preview : GetRecord(index)?.Icon;
}

public sealed class SingleCurrencyData
{
    public Sprite? Icon { get; init; }
    public required string CurrencyName { get; init; }
    public string? PlayerPrefKey { get; init; }

    /// <summary>The name in an inline sprite tag. Text draws any picture by its path, so this is the icon's.</summary>
    public string? SpriteAssetName => Icon?.Name;
}
