/*
 * Shows one item and carries out the presses that wear, take off, level or reset it. Initialize
 * must supply the tab before SetEquipment, and SetEquipment must run before OnOpen, because Item
 * reads _equipment and the lookups read the tab. SetEquipment writes pictures, names, level and
 * stat; OnOpen adds costs, set count and passives. A level change goes through Equipment, which
 * calls back into SetEquipment by way of the stat box; OnLevelChanged then refreshes the costs,
 * which SetEquipment leaves alone.
 */
namespace Tarvolin.Game.Progression.Equipments;

/// <summary>One item in detail, with the buttons that wear, level and reset it.</summary>
public sealed partial class EquipmentStatsPopup : SingletonPopup<EquipmentStatsPopup>
{
    private const int SetRequired = BaseEquipmentSet.Pieces;

    private readonly Dictionary<EquipmentRarity, EquipmentRarityPassiveUI> _rarityPair = [];
    private Label[] _textCosts = [];
    private KitButton _buttonEquip = null!;
    private KitButton _buttonUnEquip = null!;
    private KitButton _buttonLevelUp = null!;
    private KitButton _buttonLevelMax = null!;
    private KitButton _buttonReset = null!;
    private Image _imageTitleRarity = null!;
    private Image _imagePreviewRarity = null!;
    private Image _imagePreviewIcon = null!;
    private Image _imageStatIcon = null!;
    private Image _imageSetIcon = null!;
    private Label _textTitleRarity = null!;
    private Label _textName = null!;
    private Label _textLevel = null!;
    private Label _textStat = null!;
    private Label _textSetTitle = null!;
    private Label _textSetDetail = null!;
    private EquipmentTab _equipmentTab = null!;
    private Equipment _equipment = null!;
    private int _maxLevel;

    public event Action? OnEquipped;

    public Node ButtonEquipRect => _buttonEquip.Node;

    private EquipmentData Item => _equipment.EquipmentData;

    /// <summary>
    /// Worked out afresh on each read from the item's present level, so it moves on as soon as a
    /// level is bought.
    /// </summary>
    private BaseCurrencyAmount[] LevelUpCurrencyAmounts => CostToReach(Item.Level + 1);

    private int SetCount => _equipmentTab.GetEquippedSet(Item.EquipmentSet);

    /// <summary>
    /// The level test comes first, so at the top level no price is looked up for this check.
    /// </summary>
    private bool CanLevelUp => !IsMaxLevel() && IsEnoughCurrency();

    public static bool IsEnoughCurrency(BaseCurrencyAmount[] costs) => costs.IsAffordable();

    public bool IsEnoughCurrency() => IsEnoughCurrency(LevelUpCurrencyAmounts);

    /// <summary>
    /// Levels count from zero: with a MaxLevel of 10 the top is 9, which SetLevel prints as 10/10.
    /// </summary>
    public bool IsMaxLevel() => Item.Level >= Item.MaxLevel - 1;

    public void Initialize(EquipmentTab equipmentTab)
    {
        _equipmentTab = equipmentTab;
        // The rows come from Build; were it not done yet, this loop would pass over an empty
        // dictionary and set no icons.
        foreach (var (rarity, row) in _rarityPair)
            row.SetRarityIcon(equipmentTab.RaritiesData.GetEquipment(rarity)?.SmallPreviewSprite);
    }

    public void SetEquipment(Equipment equipment)
    {
        // Assigned first because Item, used in all that follows, reads through it.
        _equipment = equipment;
        if (_equipmentTab.RaritiesData.GetEquipment(Item.EquipmentRarity) is { } rarity)
        {
            SetPreviewRarity(rarity.PreviewSprite);
            SetTitleRarity(rarity.TitleSprite);
        }

        var bonus = Item.GetCurrenStat();
        SetPreviewIcon(Item.IconPreview);
        SetStatIcon(_equipmentTab.StatIconsData.GetIcon(bonus.StatType));
        SetTextRarity($"{Item.EquipmentRarity}");
        SetTextName(Item.EquipmentName);
        // Must come before SetLevel, which prints _maxLevel beside the level.
        SetMaxLevel(Item.MaxLevel);
        SetLevel(Item.Level);
        SetTextStat(bonus.Stat, Item.GetCurrenIncreaseStat());
        CheckForButtons();
    }

    public void SetTitleRarity(Sprite? banner) => _imageTitleRarity.Sprite = banner;

    public void SetPreviewRarity(Sprite? frame) => _imagePreviewRarity.Sprite = frame;

    public void SetPreviewIcon(Sprite? icon) => _imagePreviewIcon.Sprite = icon;

    public void SetStatIcon(Sprite? icon) => _imageStatIcon.Sprite = icon;

    public void SetTextRarity(string rarity) => _textTitleRarity.Text = rarity.ToUpperInvariant();

    public void SetTextName(string name) => _textName.Text = name.ToUpperInvariant();

    public void SetMaxLevel(int maxLevel) => _maxLevel = maxLevel;

    public void SetLevel(int level) => _textLevel.Text = $"LVL: {level + 1}/{_maxLevel}";

    /// <summary>
    /// The second figure is printed after a plus sign, so pass the gain and not the next total.
    /// </summary>
    public void SetTextStat(BigNumber stat, BigNumber nextStat) =>
        _textStat.Text = $"{stat.ToString2()}% <color=#ADEF36>(+{nextStat.ToString2()}%)</color>";

    public void SetEquipmentSetTitle(string name) => _textSetTitle.Text = $"Part of {name} ({SetCount}/{SetRequired})".ToUpperInvariant();

    public void SetEquipmentSetDetail(string detail) => _textSetDetail.Text = detail;

    public void CheckForButtons()
    {
        _buttonEquip.Node.SetActive(!Item.IsEquipped);
        _buttonUnEquip.Node.SetActive(Item.IsEquipped);
    }

    public void OnOpen()
    {
        Show();
        UpdateCost();
        UpdateSetCount();
        UpdateRarityPassives();
    }

    public void OnEquip()
    {
        _equipmentTab.OnEquip(Item);
        // The popup is hidden before the event goes out, so listeners run with it already closed.
        // OnUnEquip raises no such event.
        Hide();
        OnEquipped?.Invoke();
    }

    public void OnUnEquip()
    {
        _equipmentTab.OnUnEquip(Item);
        Hide();
    }

    public void OnLevelUp() => BuyLevels(1, LevelUpCurrencyAmounts);

    /// <summary>
    /// The search returns the level before the one reached, hence the + 1. The price is fixed here,
    /// before any level changes.
    /// </summary>
    public void OnLevelUpMax() => BuyLevels(GetMaxUpgradableLevel(out var totalCosts) - Item.Level + 1, totalCosts);

    public void OnReset()
    {
        // The refund is asked for while the item still has its levels; after OnReset they would be
        // gone.
        _equipmentTab.ReturnCurrencies(Item, Node.Position, DataManager.SOURCE_EQUIP_RESET);
        _equipment.OnReset();
        OnLevelChanged();
    }

    /// <summary>The last level whose price the balances cover, taking the next one as covered.</summary>
    public int GetMaxUpgradableLevel() => GetMaxUpgradableLevel(out _);

    public int GetMaxUpgradableLevel(out BaseCurrencyAmount[] totalCosts)
    {
        // Takes level + 1 as affordable and tests one further each time. At level 3 of 10, with
        // funds to reach 6 but not 7, last goes 3, 4, 5 and stops; the price is that of reaching
        // 6, and OnLevelUpMax buys 5 - 3 + 1 = 3 levels. The bound of MaxLevel - 2 keeps last + 1
        // at or below the top level.
        var last = Item.Level;
        while (last < Item.MaxLevel - 2 && IsEnoughCurrency(CostToReach(last + 2)))
            last++;
        totalCosts = CostToReach(last + 1);
        return last;
    }

    private BaseCurrencyAmount[] CostToReach(int level) => _equipmentTab.CostData.GetCostsBetween(Item.Level, level, Item.EquipmentType);

    /// <summary>
    /// The guard tests only the next single level, so the caller must pass a price that matches the
    /// number of levels and that the balances cover.
    /// </summary>
    private void BuyLevels(int levels, BaseCurrencyAmount[] price)
    {
        if (!CanLevelUp)
            return;

        price.Pay(DataManager.SOURCE_EQUIP_LEVELUP);
        // Each pass takes the old stat off the hero and puts the new one on, and rewrites the
        // popup's level and stat text.
        for (var i = 0; i < levels; i++)
            _equipment.OnLevelUp();
        OnLevelChanged();
        Flourish();
        this.PostEvent(EventID.OnSound, SoundInstances.UPGRADE);
        GlobalEventManager.Instance.OnLevelUpEquipment(levels);
    }

    private void OnLevelUpPressed()
    {
        // Reports the press even when BuyLevels returned early; a direct call to OnLevelUp reports
        // none.
        OnLevelUp();
        GlobalEventManager.Instance.OnEquipmentUpgradePress();
    }

    private void OnLevelChanged()
    {
        _equipmentTab.OnUpdateEquipment(Item);
        UpdateCost();
    }

    private void UpdateCost()
    {
        // Zip stops at the shorter side, so a label without a cost keeps its old text.
        foreach (var (label, cost) in _textCosts.Zip(LevelUpCurrencyAmounts))
            label.Text = cost.BalanceText();
        _buttonLevelUp.Interactable = _buttonLevelMax.Interactable = CanLevelUp;
        _buttonReset.Interactable = Item.Level > 0;
        _buttonLevelMax.Text = CanLevelUp ? $"Max level (+{GetMaxUpgradableLevel() - Item.Level + 1})" : "Max level";
    }

    private void UpdateSetCount()
    {
        // Without set data the box keeps whatever it showed before.
        if (_equipmentTab.SetsData.GetEquipmentSet(Item.EquipmentSet) is not { } set)
            return;

        _imageSetIcon.Sprite = set.Icon;
        SetEquipmentSetTitle(set.SetName);
        SetEquipmentSetDetail(set.SetBonusDetail);
        CheckUnlockedSet(SetCount == SetRequired);
    }

    private void UpdateRarityPassives()
    {
        foreach (var (rarity, row) in _rarityPair)
        {
            var passive = Item.GetRarityPassive(rarity);
            row.SetDetail(passive?.PassiveDetail ?? "None");
            // Relies on the enum rising with rarity: an Uncommon item can unlock the Uncommon row
            // but none after it. A row without a passive reads "None" and stays locked.
            if (passive is null || Item.EquipmentRarity < rarity)
                row.OnLocked();
            else
                row.OnUnlocked();
        }
    }
}
