namespace Tarvolin.Game.Economy.Quest;

/// <summary>The reward of one level on one track. A tap claims it, or offers the pass that opens its track.</summary>
public sealed partial class RewardItemUI : Component
{
    private Node _halo = null!;
    private Node _tickIcon = null!;
    private Node _notiIcon = null!;
    private Node _lockIcon = null!;
    private KitButton _btn = null!;
    private BattlePassMilestoneSave _save = null!;
    private BATTLE_PASS_TYPE _rewardType;
    private int _milestone;

    private static BattlePassSaveData Season => BattlePassManager.Instance.saveData;

    private bool IsLocked => _rewardType > Season.battlePassType;

    public void Init(BattlePassMilestoneSave save, BATTLE_PASS_TYPE rewardType, int milestone)
    {
        (_save, _rewardType, _milestone) = (save, rewardType, milestone);
        var isClaimed = save.Claimed(rewardType);
        // Between seasons a locked reward can no longer be had, so it does not call for a tap.
        var isWaiting = milestone < Season.level && !isClaimed && !(IsLocked && BattlePassManager.Instance.IsResting);
        ShowReward(save.RewardOf(rewardType)[0], rewardType, isClaimed);
        _lockIcon.SetActive(IsLocked);
        _tickIcon.SetActive(isClaimed);
        _halo.SetActive(isWaiting);
        _notiIcon.SetActive(isWaiting);
        _btn.Interactable = !isClaimed;
    }

    /// <summary>Only shows an amount, as the gold pass would give it.</summary>
    public void Init(BaseCurrencyAmount cur)
    {
        ShowReward(cur, BATTLE_PASS_TYPE.GOLD, isClaimed: false);
        _btn.Interactable = false;
    }

    public void ClaimReward()
    {
        if (IsLocked)
        {
            DailyQuestPopup.Instance.OpenBattlePassPopup();
        }
        else if (Season.IsDue(_milestone, _rewardType))
        {
            BattlePassManager.Instance.ClaimReward(_milestone, Node.Position, _rewardType);
            Init(_save, _rewardType, _milestone);
            PlayClaim();
        }
    }
}
