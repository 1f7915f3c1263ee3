namespace Tarvolin.Game.Economy.Quest;

/// <summary>The chest at the end of the pass's list, which all experience fills, again and again.</summary>
public sealed partial class BonusRewardCellView : Component
{
    private Label des = null!;
    private Label progress = null!;
    private Label quantity = null!;
    private Image chest = null!;
    private Button claimBtn = null!;

    private static BattlePassManager Pass => BattlePassManager.Instance;

    public void SetData()
    {
        var (points, threshold, count) = (Pass.saveData.bonusProgress, Pass.bpConfigData.bonusXPThreshold, Pass.BonusCount);
        des.Text = $"Earn bonus rewards for every <color=#fd3>{threshold} XP</color> gained!";
        quantity.Text = count > 1 ? $"X{count}" : "";
        progress.Text = $"{points}/{threshold}";
        chest.FillAmount = points / (float)threshold;
        claimBtn.Interactable = count > 0;
        ShowActive(count > 0);
    }

    public void ClaimBonusReward()
    {
        RewardsPopup.Instance.Show("BATTLE PASS BONUS", Pass.GetTotalBonusReward(), addItem: false);
        Pass.ClaimBonusReward();
        SetData();
    }
}
