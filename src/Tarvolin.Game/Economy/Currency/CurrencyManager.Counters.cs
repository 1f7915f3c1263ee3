/*
 * Makes the currency counters and remembers one for each balance, so that gains know where to fly
 * and what to refresh. SpawnCounter takes a counter from the pool, gives it its kind and icon, and
 * registers it if no living one holds that place. RefreshCounter later finds it there and writes
 * the stored balance into it. A scene change empties the register.
 */
namespace Tarvolin.Game.Economy;

public sealed partial class CurrencyManager
{
    private static readonly Template<CurrencyItem> CounterTemplate = Templates.Of<CurrencyItem>();
    private static readonly Template<CurrencyItemSquare> SquareTemplate = Templates.Of<CurrencyItemSquare>();
    private static readonly Template<CurrencyItemExp> ExperienceTemplate = Templates.Of<CurrencyItemExp>();
    private static readonly Template<BackpackIconItem> BackpackTemplate = Templates.Of<BackpackIconItem>();

    private readonly Dictionary<(CurrencyType Kind, int Index), CurrencyItem> _currencyPosPair = [];
    private BackpackIconItem? _backpack;
    private Node _effectLayer = null!;

    public static CurrencyItem? SpawnCurrencyItem(CurrencyType kind, Node parent) => SpawnCurrencyItem(kind, Whole, parent);

    /// <summary>The caller sets the first amount. Only the first counter made for a balance follows it afterwards.</summary>
    public static CurrencyItem? SpawnCurrencyItem(CurrencyType kind, int index, Node parent) =>
        SpawnCounter(CounterTemplate, kind, index, parent);

    public static CurrencyItem? SpawnCurrencyItemSquare(CurrencyType kind, Node parent) => SpawnCurrencyItemSquare(kind, Whole, parent);

    public static CurrencyItem? SpawnCurrencyItemSquare(CurrencyType kind, int index, Node parent) =>
        SpawnCounter(SquareTemplate, kind, index, parent);

    public static CurrencyItemExp? SpawnCurrencyItemExp(CurrencyType kind, Node parent) =>
        SpawnCounter(ExperienceTemplate, kind, Whole, parent);

    public static void AddBackpack(Node parent) => Instance._backpack = SpawnUnder(BackpackTemplate, parent).Hidden();

    public static void RemoveAllCurrencies() => Instance._currencyPosPair.Clear();

    public static void RemoveDict() => RemoveAllCurrencies();

    /// <summary>Brings every counter up to date, after gains that showed no flight.</summary>
    public static void RefreshCounters()
    {
        // The keys are copied because refreshing the experience bar can announce a level-up, and a
        // listener that spawned a counter would change the dictionary in mid-loop.
        foreach (var (kind, index) in Instance._currencyPosPair.Keys.ToList())
            RefreshCounter(kind, index);
    }

    /// <summary>The level that the experience bar shows.</summary>
    public static int GetHeroTalentLevel()
    {
        // Works only if the bar was the first counter registered for experience; a plain counter
        // in that place gives 0.
        if (FindCounter(CurrencyType.Experience, Whole) is CurrencyItemExp bar)
            return bar.Level;

        Log.Info("Not in dict");
        return 0;
    }

    protected override void Build() => _effectLayer = Node.Child("Flying icons").AsCanvas(Layers.Effects).Node;

    /// <summary>
    /// Frees every place, so that the next scene's first counters can register.
    /// </summary>
    protected override void OnBecameInstance() => this.Listen(EventID.OnSceneChanging, RemoveAllCurrencies);

    private static T? SpawnCounter<T>(Template<T> template, CurrencyType kind, int index, Node parent) where T : CurrencyItem
    {
        // A currency without an icon gets no counter, hence the nullable results.
        if (GetCurrencyIcon(kind, index) is not { } icon)
            return null;

        var counter = SpawnUnder(template, parent);
        counter.SetCurrencyType(kind);
        counter.SetIcon(icon);
        // A destroyed counter counts as missing here, so the new one takes over its entry.
        if (FindCounter(kind, index) is null)
            Instance._currencyPosPair[(kind, index)] = counter;
        return counter;
    }

    /// <summary>
    /// Scale and position are set on each spawn, since a reused node may still have those of its
    /// last use.
    /// </summary>
    private static T SpawnUnder<T>(Template<T> template, Node parent) where T : Component =>
        ThePool.Spawn(template, parent).Scaled(1).At(0, 0);

    private static CurrencyItem? FindCounter(CurrencyType kind, int index) =>
        Instance._currencyPosPair.GetValueOrDefault((kind, index)) is var counter && counter.IsAlive() ? counter : null;

    /// <summary>
    /// Does nothing without a living counter. On the experience bar, SetAmount may also raise the
    /// player's level.
    /// </summary>
    private static void RefreshCounter(CurrencyType kind, int index) => FindCounter(kind, index)?.SetAmount(GetCurrency(kind, index));
}
