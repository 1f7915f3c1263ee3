namespace Tarvolin.Game.Economy.Quest;

/// <summary>The season's levels in a recycling list, with the bonus chest after the last.</summary>
public sealed class BattlePassScroller : Component
{
    private const float JumpSeconds = 1;

    private RecyclingList<BattlePassMilestone> _myScroller = null!;
    private BonusRewardCellView _bonus = null!;

    private static BattlePassSaveData Data => BattlePassManager.Instance.saveData;

    public void Init()
    {
        // The list recycles cells of one size, so the bonus chest is a fixed footer.
        var last = GetNumberOfCells() - 1;
        _myScroller.Reload(last, GetCellView);
        _myScroller.Content.SizeDelta += new Vector2(0, GetCellViewSize(last));
        _bonus.SetData();
    }

    public int GetNumberOfCells() => Data.milestones.Length + 1;

    public float GetCellViewSize(int index) => index < Data.milestones.Length ? BattlePassMilestone.Height : BonusRewardCellView.Height;

    public void GetCellView(BattlePassMilestone cell, int index) => cell.SetData(Data.milestones[index], index);

    public void Refresh()
    {
        _myScroller.Refresh();
        _bonus.SetData();
    }

    /// <summary>The index after the last level's is the bonus chest.</summary>
    public void JumpTo(int index) => _myScroller.JumpTo(index, JumpSeconds, ease: Ease.InOutQuad);

    protected override void Build()
    {
        _myScroller = Node.List<BattlePassMilestone>(BattlePassMilestone.Height).Fill();
        _bonus = _myScroller.Content.Child<BonusRewardCellView>().Dock(Anchor.Bottom);
    }
}
