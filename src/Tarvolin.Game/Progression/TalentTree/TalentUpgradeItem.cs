/*
 * Holds what a list cell knows of its current node, and derives the node's state from the tab. The
 * list sets TalentTreeTab when it configures the cell, and SetData then stores the node and
 * redraws it. No state of purchase is kept here, so after a purchase or a new level the cell must
 * be refreshed to look right. A tap passes the cell to the tab's shared box.
 */
namespace Tarvolin.Game.Progression.TalentTree;

/// <summary>One recycled cell of the chain.</summary>
public sealed partial class TalentUpgradeItem : Component
{
    private SequenceVisual _sequenceVisual = null!;
    private Node _levelBox = null!;
    private Image _upperBar = null!;
    private Image _lowerBar = null!;
    private KitButton _buttonSelect = null!;
    private Image _icon = null!;
    private Label _textStat = null!;
    private Label _textLevel = null!;
    private BaseFlatStat? _flatStat;
    private Node? _noticeIcon;

    /// <summary>Raised after a tap has opened the box.</summary>
    public event Action? OnSelect;

    public TalentTreeTab TalentTreeTab { get; set; } = null!;

    /// <summary>The node shown, counted from 0.</summary>
    public int TreeLevel { get; private set; }

    /// <summary>The node's tier, counted from 0.</summary>
    public int Level { get; private set; }

    public StatType StatType { get; private set; }

    /// <summary>Not bought yet.</summary>
    public bool IsLocked => TreeLevel >= TalentTreeTab.TalentTreeUpragedLevel;

    public bool IsLevelReached => TalentTreeTab.IsItemUnlocked(TreeLevel);

    /// <summary>
    /// True for one node at most: the next to be bought, and only if the player's level reaches it.
    /// </summary>
    public bool IsUpgradable => TalentTreeTab.IsCurrentItem(TreeLevel) && IsLevelReached;

    /// <summary>The medallion, which is also the button.</summary>
    public Node MainIconParent => _buttonSelect.Node;

    public Node MainIconRect => _icon.Node;

    public Vector2 AnchoredPos => Node.AnchoredPosition;

    public Vector2 WorldPos => Node.Position;

    public Vector2 LowerBarWorldPos => WorldPos with { Y = _lowerBar.Node.Bounds.Min.Y };

    public void SetData(BaseFlatStat? stat, int unlockLevel, int treeLevel)
    {
        // Without a stat nothing changes, neither the stored node nor the look.
        if (stat is null)
            return;

        (_flatStat, StatType, Level, TreeLevel) = (stat, stat.StatType, unlockLevel, treeLevel);
        _icon.Sprite = TalentTreeTab.Data.GetIcon(StatType);
        _textStat.Text = $"+{stat.Stat.ToString2()}";
        _textLevel.Text = $"{Level + 1}";
        UpdateItemVisual();
        CheckForNotice();
    }

    /// <summary>
    /// Runs the whole of SetData again with the same node, which is how a purchase reaches the look
    /// of cells already in sight. A cleared stat is fetched anew by type and tier.
    /// </summary>
    public void RefreshCellView() => SetData(_flatStat ?? TalentTreeTab.Data.GetStat(StatType, Level), Level, TreeLevel);

    /// <summary>The next refresh works the stat out again.</summary>
    public void ClearStat() => _flatStat = null;

    public void UpdateItemVisual()
    {
        InitializeBars();
        // Only the first node of a tier carries the plate: with 3 stats to a tier, nodes 0, 3 and
        // 6.
        _levelBox.SetActive(TreeLevel % TalentTreeTab.Data.StatsCount == 0);
        ShowState();
    }

    public void InitializeBars()
    {
        // Node 0 is the bottom of the chain and has nothing below to connect to.
        _lowerBar.Node.Parent!.SetActive(TreeLevel > 0);
        _upperBar.FillAmount = _lowerBar.FillAmount = IsLevelReached ? 1 : 0;
    }

    /// <summary>
    /// Also called by the tab when the currency changes, since that can alter the answer without a
    /// refresh of the cell.
    /// </summary>
    public void CheckForNotice() => Notice(IsUpgradable && TalentTreeTab.IsItemPurchasable(TreeLevel));

    public void Notice(bool shown) => TalentNotice.Show(ref _noticeIcon, shown, MainIconRect, Vector2.Zero);

    public void Select()
    {
        // The box must have its node before OnOpen, which writes the labels from it.
        TalentTreeTab.UpgradeBox.Initialize(this);
        TalentTreeTab.UpgradeBox.OnOpen();
        OnSelect?.Invoke();
    }

    public void InitializeOnOpenDelay(float seconds) => _sequenceVisual.GroupEffects[0].SetDelay(seconds);
}
