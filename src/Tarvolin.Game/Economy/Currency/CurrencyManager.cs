namespace Tarvolin.Game.Economy;

/// <summary>
/// The one place where balances change. Each change is stored, mirrored into the player record, announced on the bus and
/// reported to analytics. An index names the sub-type of a design or hero card.
/// </summary>
public sealed partial class CurrencyManager : PersistentSingleton<CurrencyManager>
{
    private const int Whole = CurrencyData.Whole;

    private static CurrenciesData Table => Resources.Require<CurrenciesData>(CurrenciesData.Path);

    public static string? GetCurrencyName(CurrencyType kind, int index = Whole) => Table.GetCurrencyName(kind, index);

    public static Sprite? GetCurrencyIcon(CurrencyType kind, int index = Whole) => Table.GetCurrencyIcon(kind, index);

    /// <summary>The tag that shows the currency's icon inside a text.</summary>
    public static string GetCurrencyString(CurrencyType kind, int index = Whole) =>
        $"<sprite name={Table.GetCurrencyAssetName(kind, index)}>";

    public static int GetCurrency(CurrencyType kind, int index = Whole) =>
        Table.GetCurrencyPlayerPrefKey(kind, index) is { } key ? DataManager.GetCurrency(key) : 0;

    public static void AddCurrency(CurrencyType kind, int amount, string? source) => AddCurrency(kind, Whole, amount, source);

    public static void AddCurrency(CurrencyType kind, int index, int amount, string? source)
    {
        if (Change(kind, index, amount) && source is not null)
            Report(GlobalEventManager.Instance.OnResourceEarn, kind, amount, source);
    }

    public static void PayCurrency(CurrencyType kind, int amount, string? source) => PayCurrency(kind, Whole, amount, source);

    /// <summary>A balance stops at 0; callers check first that it suffices.</summary>
    public static void PayCurrency(CurrencyType kind, int index, int amount, string? source)
    {
        if (Change(kind, index, -amount) && index == Whole)
            Report(GlobalEventManager.Instance.OnResourceSpend, kind, amount, source);
    }

    private static bool Change(CurrencyType kind, int index, int change)
    {
        if (Table.GetCurrencyPlayerPrefKey(kind, index) is not { } key)
            return false;

        if (-change > DataManager.GetCurrency(key))
            Log.Warning($"A payment of {-change} exceeds the balance of {key}");
        DataManager.AddCurrency(key, change);
        PlayerDataManager.PlayerData.AddCurrency(key, change);
        if (index == Whole)
            PlayerDataManager.Save();
        Instance.PostEvent(EventID.OnCurrencyChanged, kind);
        return true;
    }

    private static void Report(ResourceInOutEvent raise, CurrencyType kind, int amount, string? source) =>
        raise(GetCurrencyName(kind) ?? "", amount, source, DataManager.TalentLevel, DataManager.Level);
}
