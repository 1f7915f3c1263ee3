/*
 * Shows the stat and price of the tapped node and carries out its purchase. A cell hands itself to
 * Initialize and then calls OnOpen, which fills the labels from what was stored; the tab must have
 * been set before either. TryBuy leads to Buy, which pays, applies the stat, has the tab record
 * the node and starts the closing sequence. OnClose then tells the tab, which may scroll on to the
 * next node.
 */
namespace Tarvolin.Game.Progression.TalentTree;

/// <summary>The bubble over a tapped node: its stat, and its price or why it is not for sale.</summary>
public sealed partial class TalentUpgradeBox : BaseInfoBox
{
    private KitButton _buttonBuy = null!;
    private Label _textStat = null!;
    private Label _textTitle = null!;
    private Label _textNotice = null!;
    private TalentTreeTab _talentTreeTab = null!;
    private TalentUpgradeItem? _upgradeItem;
    private int _treeLevel;
    private BaseFlatStat? _flatStat;
    private BaseCurrencyAmount? _upgradeCost;
    private bool _canTapClose = true;

    public Node ButtonBuyRect => _buttonBuy.Node;

    /// <summary>False once the list has recycled the cell.</summary>
    private bool IsItemInSight => _upgradeItem is { IsRunning: true } && _upgradeItem.TreeLevel == _treeLevel;

    public void Initialize(TalentTreeTab tab) => _talentTreeTab = tab;

    /// <summary>
    /// Keeps its own copy of the node's number, because the list may give the cell to another node
    /// while the box is open.
    /// </summary>
    public void Initialize(TalentUpgradeItem item)
    {
        (_upgradeItem, _treeLevel) = (item, item.TreeLevel);
        Initialize(_talentTreeTab.Data.GetStat(item.StatType, item.Level));
        _upgradeCost = _talentTreeTab.Data.GetCost(item.Level);
        PointAt(item.WorldPos);
    }

    public void Initialize(BaseFlatStat? stat) => _flatStat = stat;

    public void Initialize()
    {
        if (_flatStat is null || _upgradeItem is null)
            return;

        _textStat.Text = $"{_flatStat.StatType} +{_flatStat.Stat.ToString2()}";
        _textTitle.Text = $"{_flatStat.StatType}";
        _buttonBuy.Node.SetActive(_upgradeItem.IsUpgradable);
        var color = IsEnough() ? "white" : "#EF6967";
        _buttonBuy.Text = $"Buy {_upgradeCost?.GetCurrencyString()} <color={color}>{_upgradeCost?.Amount}</color>";
        ShowAffordable(IsEnough());
        _textNotice.Node.Parent!.SetActive(!_upgradeItem.IsUpgradable);
        // The first match wins, so a bought node never reaches the level test. With Level 4 the
        // last case reads "Unlock at level 5".
        _textNotice.Text = _upgradeItem switch
        {
            { IsLocked: false } => "<color=#90B83E>Upgraded</color>",
            { IsLevelReached: true } => "<color=#EF6967>Upgrade previous one first!</color>",
            _ => $"<color=#EF6967>Unlock at level {_upgradeItem.Level + 1}</color>",
        };
    }

    public override void OnOpen()
    {
        Initialize();
        base.OnOpen();
        _buttonBuy.Interactable = true;
    }

    /// <summary>
    /// Reached from the end of the closing sequence, and directly when the tab itself closes.
    /// </summary>
    public override void OnClose()
    {
        base.OnClose();
        _talentTreeTab.OnBoxClosed();
    }

    public void SetCanTapClose(bool canTapClose) => _canTapClose = canTapClose;

    /// <summary>
    /// A node without a cost counts as affordable, so TryBuy reaches the shortfall only when there
    /// is a cost.
    /// </summary>
    public bool IsEnough() => _upgradeCost?.IsEnoughCurrency() ?? true;

    public void TryBuy()
    {
        if (IsEnough())
            Buy();
        else
            _upgradeCost!.OfferShortfall();
    }

    public void Buy()
    {
        if (_flatStat is null || !IsEnough())
            return;

        _upgradeCost?.PayCurrency(DataManager.SOURCE_TALENT_LEVELUP);
        // Adds just this stat to the running total; at the next start InitializeStats rebuilds the
        // total from the stored count.
        TalentTreeTab.Upgrade(_flatStat);
        _talentTreeTab.Upgrade(_treeLevel);
        OnPaid();
    }

    public void OnPaid()
    {
        Close();
        // The box stays visible while it closes, so the button is switched off against a second
        // purchase until OnOpen switches it on again.
        _buttonBuy.Interactable = false;
        this.PostEvent(EventID.OnSound, SoundInstances.TALENT_UPGRADE);
        GlobalEventManager.Instance.OnUpgradeTalent(_treeLevel);
    }

    protected override void OnFrame()
    {
        if (_canTapClose)
            base.OnFrame();
    }

    protected override void OnLateFrame()
    {
        // Follows the cell as the list scrolls. Close ignores repeated calls, so calling it in
        // each frame does not restart the sequence.
        if (IsItemInSight)
            PointAt(_upgradeItem!.WorldPos);
        else
            Close();
    }
}
