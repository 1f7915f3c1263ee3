namespace Tarvolin.Game.Core.GameData;

/// <summary>The player's save file: the heroes' progress and a mirror of the balances.</summary>
/// <remarks>The other members only keep the file's form. Their live values are in <see cref="DataManager"/>.</remarks>
public sealed class PlayerData
{
    private readonly OrderedDictionary<string, int> _currencyDict = [];

    public HeroType ChosenHero;

    /// <summary>The record at each position is that of the hero type with this value.</summary>
    public HeroSavedData[] HeroDatas = [];

    public int ChosenLevel;
    public int Level;
    public int Wave;
    public bool IsFirstLevelWon;
    public PairStruct<string, int>[] CurrencyPairs = [];
    public EquipmentSavedData[] EquipmentDatas = [];
    public int TalentUpgradeLevel;
    public int TalentLevel;
    public bool IsNoAds;
    public bool IsSpeedUp;
    public PairStruct<string, bool>[] PackKeys = [];
    public bool IsTutorScene;
    public int TutorialStep;

    public void Initialize()
    {
        InitializeCurrencies();
        InitializeHeroes();
    }

    public void SetHeroDatas(HeroSavedData[] heroDatas)
    {
        HeroDatas = heroDatas;
        PlayerDataManager.Save();
    }

    public void GetOwnedHeroes(out HeroType[] heroTypes) =>
        heroTypes = [.. HeroDatas.Where(hero => hero.IsUnlocked && Enum.IsDefined(hero.HeroType)).Select(hero => hero.HeroType)];

    public HeroSavedData? GetHeroSavedData(HeroType heroType) => Array.Find(HeroDatas, hero => hero.HeroType == heroType)?.Clone();

    public int GetCurrency(string key) => _currencyDict.GetValueOrDefault(key);

    public void AddCurrency(string key, int amount) => SetCurrency(key, GetCurrency(key).AddSaturating(amount));

    public void PayCurrency(string key, int amount) => AddCurrency(key, -amount);

    public void SetCurrency(string key, int amount)
    {
        _currencyDict[key] = Math.Max(amount, 0);
        CurrencyPairs = [.. _currencyDict.Select(pair => new PairStruct<string, int>(pair.Key, pair.Value))];
    }

    private static bool StartsUnlocked(HeroType type) =>
        PlayerDataManager.Instance.HeroesData.GetHeroData(type)?.BaseRequirement?.IsCompleted() ?? true;

    private void InitializeCurrencies()
    {
        foreach (var (key, amount) in CurrencyPairs.Where(pair => pair.Key is not null))
            SetCurrency(key, amount);
    }

    private void InitializeHeroes()
    {
        var types = Enum.GetValues<HeroType>();
        var isFirstStart = HeroDatas.Length == 0;
        var missing = types.Skip(HeroDatas.Length).Select(type => new HeroSavedData(type, 0, 0, isFirstStart && StartsUnlocked(type)));
        HeroDatas = [.. HeroDatas, .. missing];

        foreach (var type in types)
            HeroDatas[(int)type].Repair(type);

        // A damaged or lost file must not leave the player without a hero, or with one chosen who is locked.
        GetOwnedHeroes(out var owned);
        if (owned.Length == 0)
            HeroDatas[0].Unlocked();
        if (!owned.Contains(DataManager.HeroChosen))
            DataManager.HeroChosen = owned.FirstOrDefault();
    }
}
