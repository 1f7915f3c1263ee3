namespace Tarvolin.Game.Economy.Quest;

/// <summary>The reward of one level on one track. A tap claims it, or offers the pass that opens its track.</summary>
public sealed partial class RewardItemUI : Component
{
    private Node halo = null!;
    private Node tickIcon = null!;
    private Node notiIcon = null!;
    private Node lockIcon = null!;
    private KitButton btn = null!;
    private BattlePassMilestoneSave save = null!;
    private BATTLE_PASS_TYPE rewardType;
    private int milestone;

    private static BattlePassSaveData Season => BattlePassManager.Instance.saveData;

    private bool IsLocked => rewardType > Season.battlePassType;

    public void Init(BattlePassMilestoneSave save, BATTLE_PASS_TYPE rewardType, int milestone)
    {
        (this.save, this.rewardType, this.milestone) = (save, rewardType, milestone);
        var isClaimed = save.Claimed(rewardType);
        var isWaiting = milestone < Season.level && !isClaimed;
        ShowReward(save.RewardOf(rewardType)[0], rewardType, isClaimed);
        lockIcon.SetActive(IsLocked);
        tickIcon.SetActive(isClaimed);
        halo.SetActive(isWaiting);
        notiIcon.SetActive(isWaiting);
        btn.Interactable = !isClaimed;
    }

    /// <summary>Only shows an amount, as the gold pass would give it.</summary>
    public void Init(BaseCurrencyAmount cur)
    {
        ShowReward(cur, BATTLE_PASS_TYPE.GOLD, isClaimed: false);
        btn.Interactable = false;
    }

    public void ClaimReward()
    {
        if (IsLocked)
        {
            DailyQuestPopup.Instance.OpenBattlePassPopup();
        }
        else if (Season.IsDue(milestone, rewardType))
        {
            BattlePassManager.Instance.ClaimReward(milestone, Node.Position, rewardType);
            Init(save, rewardType, milestone);
            PlayClaim();
        }
    }
}
