/*
 * Shows how far the bonus chest is filled and how many are ready, and claims them. SetData draws
 * everything from the pass manager and keeps nothing, so it must run again after any change there.
 */
namespace Tarvolin.Game.Economy.Quest;

/// <summary>The chest at the end of the pass's list, which all experience fills, again and again.</summary>
public sealed partial class BonusRewardCellView : Component
{
    private Label _des = null!;
    private Label _progress = null!;
    private Label _quantity = null!;
    private Image _chest = null!;
    private Button _claimBtn = null!;

    private static BattlePassManager Pass => BattlePassManager.Instance;

    public void SetData()
    {
        var (points, threshold, count) = (Pass.saveData.bonusProgress, Pass.bpConfigData.bonusXPThreshold, Pass.BonusCount);
        _des.Text = $"Earn bonus rewards for every <color=#fd3>{threshold} XP</color> gained!";
        _quantity.Text = count > 1 ? $"X{count}" : "";
        _progress.Text = $"{points}/{threshold}";
        // The cast avoids integer division: 150 of 400 fills 0.375 of the chest, not 0.
        _chest.FillAmount = points / (float)threshold;
        _claimBtn.Interactable = count > 0;
        ShowActive(count > 0);
    }

    public void ClaimBonusReward()
    {
        // The popup gets its total before the claim is made; SetData then redraws from the new
        // count.
        RewardsPopup.Instance.Show("BATTLE PASS BONUS", Pass.GetTotalBonusReward(), addItem: false);
        Pass.ClaimBonusReward();
        SetData();
    }
}
