namespace Tarvolin.Game.Progression.Equipments;

/// <summary>One item in detail, with the buttons that wear, level and reset it.</summary>
public sealed partial class EquipmentStatsPopup : SingletonPopup<EquipmentStatsPopup>
{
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

    public event Action? OnEquipped;

    public Node ButtonEquipRect => _buttonEquip.Node;

    private EquipmentData Item => _equipment.EquipmentData;

    private bool CanLevelUp => !IsMaxLevel() && IsEnoughCurrency();

    public static bool IsEnoughCurrency(BaseCurrencyAmount[] costs) => costs.IsAffordable();

    public bool IsEnoughCurrency() => IsEnoughCurrency(CostToReach(Item.Level + 1));

    public bool IsMaxLevel() => Item.Level >= Item.MaxLevel - 1;

    public void Initialize(EquipmentTab equipmentTab)
    {
        _equipmentTab = equipmentTab;
        foreach (var (rarity, row) in _rarityPair) row.SetRarityIcon(equipmentTab.RaritiesData.GetEquipment(rarity)?.SmallPreviewSprite);
    }

    public void SetEquipment(Equipment equipment)
    {
        _equipment = equipment;
        if (_equipmentTab.RaritiesData.GetEquipment(Item.EquipmentRarity) is { } rarity)
            (_imagePreviewRarity.Sprite, _imageTitleRarity.Sprite) = (rarity.PreviewSprite, rarity.TitleSprite);

        var bonus = Item.GetCurrenStat();
        _imagePreviewIcon.Sprite = Item.IconPreview;
        _imageStatIcon.Sprite = _equipmentTab.StatsIconData.GetIcon(bonus.StatType);
        _textTitleRarity.Text = $"{Item.EquipmentRarity}".ToUpperInvariant();
        _textName.Text = Item.EquipmentName.ToUpperInvariant();
        _textLevel.Text = $"LVL: {Item.Level + 1}/{Item.MaxLevel}";
        _textStat.Text = $"{bonus.Stat.ToString2()}% <color=#ADEF36>(+{Item.GetCurrenIncreaseStat().ToString2()}%)</color>";
        CheckForButtons();
    }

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
        Hide();
        OnEquipped?.Invoke();
    }

    public void OnUnEquip()
    {
        _equipmentTab.OnUnEquip(Item);
        Hide();
    }

    public void OnLevelUp() => BuyLevels(1, CostToReach(Item.Level + 1));

    public void OnLevelUpMax() => BuyLevels(GetMaxUpgradableLevel(out var totalCosts) - Item.Level + 1, totalCosts);

    public void OnReset()
    {
        _equipmentTab.ReturnCurrencies(Item, Node.Position, DataManager.SOURCE_EQUIP_RESET);
        _equipment.OnReset();
        OnLevelChanged();
    }

    /// <summary>The last level whose price the balances cover, taking the next one as covered.</summary>
    public int GetMaxUpgradableLevel() => GetMaxUpgradableLevel(out _);

    public int GetMaxUpgradableLevel(out BaseCurrencyAmount[] totalCosts)
    {
        var last = Item.Level;
        while (last < Item.MaxLevel - 2 && IsEnoughCurrency(CostToReach(last + 2))) last++;
        totalCosts = CostToReach(last + 1);
        return last;
    }

    private BaseCurrencyAmount[] CostToReach(int level) => _equipmentTab.CostData.GetCostsBetween(Item.Level, level, Item.EquipmentType);

    private void BuyLevels(int levels, BaseCurrencyAmount[] price)
    {
        if (!CanLevelUp) return;

        price.Pay(DataManager.SOURCE_EQUIP_LEVELUP);
        for (var i = 0; i < levels; i++) _equipment.OnLevelUp();
        OnLevelChanged();
        Flourish();
        this.PostEvent(EventID.OnSound, SoundInstances.UPGRADE);
        GlobalEventManager.Instance.OnLevelUpEquipment(levels);
    }

    private void OnLevelUpPressed()
    {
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
        foreach (var (label, cost) in _textCosts.Zip(CostToReach(Item.Level + 1))) label.Text = cost.BalanceText();
        _buttonLevelUp.Interactable = _buttonLevelMax.Interactable = CanLevelUp;
        _buttonReset.Interactable = Item.Level > 0;
        _buttonLevelMax.Text = CanLevelUp ? $"Max level(+{GetMaxUpgradableLevel() - Item.Level + 1})" : "Max level";
    }

    private void UpdateSetCount()
    {
        if (_equipmentTab.SetsData.GetEquipmentSet(Item.EquipmentSet) is not { } set) return;

        var worn = _equipmentTab.GetEquippedSet(Item.EquipmentSet);
        _imageSetIcon.Sprite = set.Icon;
        _textSetTitle.Text = $"Part of {set.SetName} ({worn}/{BaseEquipmentSet.Pieces})".ToUpperInvariant();
        _textSetDetail.Text = set.SetBonusDetail;
        CheckUnlockedSet(worn == BaseEquipmentSet.Pieces);
    }

    private void UpdateRarityPassives()
    {
        foreach (var (rarity, row) in _rarityPair)
        {
            var passive = Item.GetRarityPassive(rarity);
            row.SetDetail(passive?.PassiveDetail ?? "None");
            if (passive is null || Item.EquipmentRarity < rarity) row.OnLocked();
            else row.OnUnlocked();
        }
    }
}
