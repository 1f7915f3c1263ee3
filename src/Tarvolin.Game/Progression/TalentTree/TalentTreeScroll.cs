namespace Tarvolin.Game.Progression.TalentTree;

/// <summary>The chain as a list that grows upwards from node 0. Only the cells in sight exist.</summary>
public sealed partial class TalentTreeScroll : Component
{
    /// <summary>The number of tiers shown.</summary>
    public const int MAX_LEVEL = 500;

    private const float JumpSeconds = 0.25f;
    private const float CellOpenDelay = 0.05f;

    private RecyclingList<TalentUpgradeItem> scroller = null!;
    private TalentTreeSeparator separator = null!;
    private TalentTreeTab treeTab = null!;

    public void Initialize(TalentTreeTab tab)
    {
        treeTab = tab;
        scroller.ConfigureCell = cell => cell.TalentTreeTab = tab;
        scroller.Scrolled += PlaceSeparator;
    }

    public void InitializeData() => scroller.Reload(treeTab.Data.StatsCount * MAX_LEVEL, FillCell);

    public void OnOpen()
    {
        separator.SetLevel(treeTab.UnlockedLevel + 1);
        scroller.JumpTo(treeTab.TalentTreeUpragedLevel);
        RefreshItems();
    }

    /// <summary>Null when the node is out of sight.</summary>
    public TalentUpgradeItem? GetUpgradeItem(int treeLevel) => scroller.CellAt(treeLevel);

    public void RefreshItems()
    {
        foreach (var cell in scroller.Cells) cell.RefreshCellView();
    }

    public void JumpToItem(int treeLevel) => scroller.JumpTo(treeLevel, JumpSeconds, ease: Ease.Linear);

    private void FillCell(TalentUpgradeItem cell, int treeLevel)
    {
        cell.InitializeOnOpenDelay(CellOpenDelay);
        cell.SetData(treeTab.Data.GetNodeStat(treeLevel), treeTab.Data.GetUnlockedLevel(treeLevel), treeLevel);
    }

    private void PlaceSeparator() => separator.SetHeight(scroller.PositionOf(treeTab.TalentTreeUnlockedLevel - 0.5f).Y - scroller.Offset);
}
