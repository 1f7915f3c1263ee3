/*
 * Holds two choices, the hero on show and the hero equipped for battle, and keeps the page in line
 * with the player's hero records. OnCreated makes a card for each hero, subscribes to the
 * sub-pages and selects the equipped hero. From then on a change edits a record and calls Save,
 * and where the main page is affected Refresh redraws cards, showcase, stats and buttons from the
 * records. The skill page only raises events, and this class changes the records for it.
 */
namespace Tarvolin.Game.Progression;

/// <summary>The home tab that shows, chooses, unlocks and grows the heroes. It edits the player's hero records in place.</summary>
public sealed partial class HeroTab : TabPanel, IHeroReceiver
{
    private readonly HeroesData _heroesData = PlayerDataManager.Instance.HeroesData;
    private readonly HeroesRarityData _heroesRarityData = Resources.Require<HeroesRarityData>(HeroesRarityData.Path);
    private readonly HeroesUpgradeData _heroesUpgradeData = Resources.Require<HeroesUpgradeData>(HeroesUpgradeData.Path);
    private readonly HeroesEvolveData _heroesEvolveData = Resources.Require<HeroesEvolveData>(HeroesEvolveData.Path);
    /// <summary>
    /// The position in the array is the numeric value of HeroType, so reordering either one would
    /// give heroes each other's progress.
    /// </summary>
    private readonly HeroSavedData[] _savedDatas = PlayerDataManager.PlayerData.HeroDatas;
    private readonly List<HeroItem> _heroItems = [];

    private HeroShowcase _showcase = null!;
    private HeroSkillUI _heroSkillUI = null!;
    private HeroEvolveUI _heroEvolveUI = null!;
    private TabSystem _heroTabSystem = null!;
    private KitButton _buttonEquip = null!;
    private Node _ownedGrid = null!;
    private Node _lockedGrid = null!;
    private Label _textHeroesCount = null!;
    private HeroType _selectedHero;
    private HeroType _equippedHero;

    public static HeroTab Instance => Shared.Get<HeroTab>();

    /// <summary>For whoever changes a balance while the page is open.</summary>
    public Action OnCheckForButton => CheckForButtons;

    /// <summary>
    /// The null suppression rests on SelectHero, which refuses a type without hero data.
    /// </summary>
    private HeroData ShownHero => GetHeroData(_selectedHero)!;

    public HeroData? GetHeroData(HeroType type) => _heroesData.GetHeroData(type);

    public BaseRequirement? GetHeroRequirement(HeroType type) => GetHeroData(type)?.BaseRequirement;

    /// <summary>
    /// Gives null for a type outside the array, unlike GetSelectedHeroSavedData, which throws.
    /// </summary>
    public HeroSavedData? GetHeroSavedData(HeroType type) => _savedDatas.ElementAtOrDefault((int)type);

    public HeroSavedData GetSelectedHeroSavedData() => _savedDatas[(int)_selectedHero];

    public int GetHeroLevel(HeroType type) => GetHeroSavedData(type)?.Level ?? 0;

    public int GetHeroStar(HeroType type) => GetHeroSavedData(type)?.Star ?? 0;

    public bool IsHeroSkillUnlocked(HeroType type, int tier) => GetHeroSavedData(type)?.IsSkillUnlocked(tier) ?? false;

    public int GetHeroSkillLevel(HeroType type, int tier) => GetHeroSavedData(type)?.GetSkillData(tier)?.Level ?? 0;

    public HeroItem? GetHeroItem(HeroType type) => _heroItems.Find(item => item.HeroType == type);

    public HeroItem? GetSelectedHeroItem() => GetHeroItem(_selectedHero);

    /// <summary>Only shows the hero; <see cref="EquipHero"/> sends them into battle.</summary>
    public void SelectHero(HeroType type)
    {
        if (GetHeroData(type) is not { } hero)
            return;

        // Set before the calls below, since GetSelectedHeroSavedData and Refresh both read it.
        _selectedHero = type;
        _showcase.Show(hero);
        _heroSkillUI.SetHero(hero);
        // The skill page needs the hero and the record of the same type, as it looks up each tier
        // in both.
        _heroSkillUI.SetHeroSavedData(GetSelectedHeroSavedData());
        _heroEvolveUI.SetHeroType(type);
        _heroEvolveUI.SetHeroCard(CurrencyManager.GetCurrencyIcon(CurrencyType.HeroCard, (int)type));
        _heroEvolveUI.SetStarBonus(_heroesUpgradeData.StarBonusStatsPrinted);
        Refresh();
    }

    public void EquipHero()
    {
        // Stores the choice outside this page as well; OnCreated reads it back.
        DataManager.HeroChosen = _equippedHero = _selectedHero;
        Refresh();
        this.PostEvent(EventID.OnHeroSelected, _equippedHero);
    }

    /// <summary>
    /// Depends on the balances as well as on the records, so it can run alone after a currency
    /// change, without the full Refresh.
    /// </summary>
    public void CheckForButtons()
    {
        var isUnlocked = GetSelectedHeroSavedData().IsUnlocked;
        ShowUnlockOptions(isUnlocked);
        // What comes in under a hero's price is Equip, which costs nothing: none of these need refuse a second click.
        _buttonLevelUp.Node.SetActive(isUnlocked);
        _buttonReset.Node.SetActive(isUnlocked);
        _buttonEquip.Node.SetActive(isUnlocked);
        _buttonEquip.Interactable = _selectedHero != _equippedHero;
        _buttonEquip.Text = _selectedHero == _equippedHero ? "Equipped" : "Equip";
        UpdateCost();
    }

    public void Save() => PlayerDataManager.PlayerData.SetHeroDatas(_savedDatas);

    public override void OnOpen()
    {
        base.OnOpen();
        CloseHeroTabs();
        // Posted a frame later, so that listeners run after this method has finished.
        After(Wait.Frame, () => this.PostEvent(EventID.OnHeroesOpen));
        GlobalEventManager.Instance.OnHeroMenuShow();
    }

    public void OpenHeroTabs()
    {
        ShowSubPages(true);
        _heroTabSystem.OnOpen();
    }

    /// <summary>
    /// Also runs whenever the page opens, so the page starts on its overview. ReInitialize picks up
    /// what was changed on the sub-pages, and the header is set again because the skill page
    /// replaces it with its own counters.
    /// </summary>
    public void CloseHeroTabs()
    {
        _heroTabSystem.OnClose();
        ShowSubPages(false);
        ReInitialize();
        ShowCounters(CurrencyType.Coin, CurrencyType.Diamond, CurrencyType.HeroMedal);
    }

    /// <summary>Sets the home screen's header for this page or one of its sub-pages.</summary>
    internal static void ShowCounters(params ReadOnlySpan<CurrencyType> counters) => MainHomeUI.Instance.ShowHeader("Heroes", counters);

    // The cards exist from creation, because the home screen may hand out a hero as soon as it starts.
    protected override void OnCreated()
    {
        Shared.Set(this);
        // Has to precede SelectHero, whose Refresh sorts and counts the cards made here.
        FirstInitialize();
        // The inner assignment comes first, so the first Refresh already marks the equipped card.
        SelectHero(_equippedHero = DataManager.HeroChosen);
    }

    protected override void OnStarted()
    {
        // Posts OnHeroSelected, so listeners learn the stored choice without a click.
        EquipHero();
        Save();
    }

    protected override void OnDestroyed()
    {
        // At shutdown the data manager may be gone before this page is destroyed.
        if (PlayerDataManager.Exists())
            Save();
    }

    private void FirstInitialize()
    {
        foreach (var hero in _heroesData.HeroDatas)
        {
            var item = _lockedGrid.Child<HeroItem>();
            item.SetHero(hero, _heroesRarityData.GetRarityData(hero.HeroRarity));
            item.ActionSelectHero += SelectHero;
            _heroItems.Add(item);
        }

        // The lambdas read _selectedHero when the event arrives, so one subscription serves
        // whichever hero is on show.
        _heroEvolveUI.OnEvolve += () => EvolveHero(_selectedHero);
        _heroSkillUI.OnUnlockSkill += tier => UnlockSkill(_selectedHero, tier);
        _heroSkillUI.OnLevelUpSkill += tier => LevelUpSkill(_selectedHero, tier);
    }

    /// <summary>Brings the whole page in line with the records and the balances.</summary>
    private void Refresh()
    {
        // Cards move between the grids here, so the owned count below is right only afterwards.
        _heroItems.ForEach(RefreshCard);
        _textHeroesCount.Text = $"Heroes {_ownedGrid.Children.Count}/{_heroItems.Count}";

        var record = GetSelectedHeroSavedData();
        _showcase.ShowProgress(record);
        _heroEvolveUI.SetStarLevel(record.Star);
        _heroEvolveUI.ReInitialize();
        UpdateStats(record);
        CheckForButtons();
    }

    private void RefreshCard(HeroItem item)
    {
        var record = _savedDatas[(int)item.HeroType];
        item.Node.SetParent(record.IsUnlocked ? _ownedGrid : _lockedGrid, keepWorldPose: false);
        item.SetOwned(record.IsUnlocked);
        item.SetSelected(item.HeroType == _selectedHero);
        item.SetEquipped(item.HeroType == _equippedHero);
        // Saved levels count from 0, so a hero with no levels bought shows level 1.
        item.SetLevel(record.Level + 1);
        // Sets the hero's own card balance, found by type, against the cost at the current star.
        item.SetCards(
            CurrencyManager.GetCurrency(CurrencyType.HeroCard, (int)item.HeroType), _heroesEvolveData.GetCost(record.Star).Amount);
    }
}
