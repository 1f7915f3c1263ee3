namespace Tarvolin.Game.Progression.TalentTree;

/// <summary>The chain as a list that grows upwards from node 0. Only the cells in sight exist.</summary>
public sealed partial class TalentTreeScroll : Component
{
    /// <summary>The number of tiers shown.</summary>
    public const int MAX_LEVEL = 500;

    private const float JumpSeconds = 0.25f;
    private const float CellOpenDelay = 0.05f;

    private RecyclingList<TalentUpgradeItem> _scroller = null!;
    private TalentTreeSeparator _separator = null!;
    private TalentTreeTab _treeTab = null!;

    public void Initialize(TalentTreeTab tab)
    {
        _treeTab = tab;
        _scroller.ConfigureCell = cell => cell.TalentTreeTab = tab;
        _scroller.Scrolled += PlaceSeparator;
    }

    public void InitializeData() => _scroller.Reload(_treeTab.Data.StatsCount * MAX_LEVEL, FillCell);

    public void OnOpen()
    {
        _separator.SetLevel(_treeTab.UnlockedLevel + 1);
        _scroller.JumpTo(_treeTab.TalentTreeUpragedLevel);
        RefreshItems();
    }

    /// <summary>Null when the node is out of sight.</summary>
    public TalentUpgradeItem? GetUpgradeItem(int treeLevel) => _scroller.CellAt(treeLevel);

    public void RefreshItems()
    {
        foreach (var cell in _scroller.Cells)
            cell.RefreshCellView();
    }

    /// <summary>Moves only for a node that is out of sight or at the edge of it, where the list's ends run under the bars.</summary>
    public void KeepInSight(int treeLevel)
    {
        var sight = _scroller.Node.Bounds.Inset(_scroller.Pitch);
        if (GetUpgradeItem(treeLevel) is not { } cell || !sight.Contains(cell.Node.Bounds.Centre))
            JumpToItem(treeLevel);
    }

    /// <summary>Scrolls the node to the middle of the list.</summary>
    public void JumpToItem(int treeLevel) => _scroller.JumpTo(treeLevel, JumpSeconds, ease: Ease.Linear);

    private void FillCell(TalentUpgradeItem cell, int treeLevel)
    {
        cell.InitializeOnOpenDelay(CellOpenDelay);
        cell.SetData(_treeTab.Data.GetNodeStat(treeLevel), _treeTab.Data.GetUnlockedLevel(treeLevel), treeLevel);
    }

    private void PlaceSeparator() =>
        _separator.SetHeight(_scroller.PositionOf(_treeTab.TalentTreeUnlockedLevel - 0.5f).Y - _scroller.Offset);
}
