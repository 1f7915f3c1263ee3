namespace Tarvolin.Game.Progression.TalentTree;

/// <summary>The bubble over a tapped node: its stat, and its price or why it is not for sale.</summary>
public sealed partial class TalentUpgradeBox : BaseInfoBox
{
    private KitButton _buttonBuy = null!;
    private Label _textStat = null!;
    private Label _textTitle = null!;
    private Label _textNotice = null!;
    private TalentTreeTab talentTreeTab = null!;
    private TalentUpgradeItem? upgradeItem;
    private int _treeLevel;
    private BaseFlatStat? flatStat;
    private BaseCurrencyAmount? upgradeCost;
    private bool _canTapClose = true;

    public Node ButtonBuyRect => _buttonBuy.Node;

    /// <summary>False once the list has recycled the cell.</summary>
    private bool IsItemInSight => upgradeItem is { IsRunning: true } && upgradeItem.TreeLevel == _treeLevel;

    public void Initialize(TalentTreeTab tab) => talentTreeTab = tab;

    public void Initialize(TalentUpgradeItem item)
    {
        (upgradeItem, _treeLevel) = (item, item.TreeLevel);
        Initialize(talentTreeTab.Data.GetStat(item.StatType, item.Level));
        upgradeCost = talentTreeTab.Data.GetCost(item.Level);
        PointAt(item.WorldPos);
    }

    public void Initialize(BaseFlatStat? stat) => flatStat = stat;

    public void Initialize()
    {
        if (flatStat is null || upgradeItem is null) return;

        _textStat.Text = $"{flatStat.StatType} +{flatStat.Stat.ToString2()}";
        _textTitle.Text = $"{flatStat.StatType}";
        _buttonBuy.Node.SetActive(upgradeItem.IsUpgradable);
        var color = IsEnough() ? "white" : "#EF6967";
        _buttonBuy.Text = $"Buy {upgradeCost?.GetCurrencyString()} <color={color}>{upgradeCost?.Amount}</color>";
        ShowAffordable(IsEnough());
        _textNotice.Node.Parent!.SetActive(!upgradeItem.IsUpgradable);
        _textNotice.Text = upgradeItem switch
        {
            { IsLocked: false } => "<color=#90B83E>Upgraded</color>",
            { IsLevelReached: true } => "<color=#EF6967>Upgrade previous one first!</color>",
            _ => $"<color=#EF6967>Unlock at level {upgradeItem.Level + 1}</color>",
        };
    }

    public override void OnOpen()
    {
        Initialize();
        base.OnOpen();
        _buttonBuy.Interactable = true;
    }

    public void SetCanTapClose(bool canTapClose) => _canTapClose = canTapClose;

    public bool IsEnough() => upgradeCost?.IsEnoughCurrency() ?? true;

    public void TryBuy()
    {
        if (IsEnough()) Buy();
        else upgradeCost!.OfferShortfall();
    }

    public void Buy()
    {
        if (flatStat is null || !IsEnough()) return;

        upgradeCost?.PayCurrency(DataManager.SOURCE_TALENT_LEVELUP);
        TalentTreeTab.Upgrade(flatStat);
        talentTreeTab.Upgrade(_treeLevel);
        OnPaid();
    }

    public void OnPaid()
    {
        Close();
        _buttonBuy.Interactable = false;
        this.PostEvent(EventID.OnSound, SoundInstances.TALENT_UPGRADE);
        GlobalEventManager.Instance.OnUpgradeTalent(_treeLevel);
    }

    protected override void OnFrame()
    {
        if (_canTapClose) base.OnFrame();
    }

    protected override void OnLateFrame()
    {
        if (IsItemInSight) PointAt(upgradeItem!.WorldPos);
        else Close();
    }
}
