/*
 * Switches one reused bubble between its two contents, each of which hides the other when it is
 * shown.
 */
namespace Tarvolin.Game.Screens;

/// <summary>The bubble over a tapped crate: what it holds, or that it has been claimed.</summary>
public sealed partial class ChapterRewardInfoBox : BaseInfoBox
{
    private RewardItem[] _rewardItems = [];
    private Node _claimed = null!;

    public void ShowClaimed()
    {
        _claimed.SetActive(true);
        HideRewards();
    }

    public void HideClaimed() => _claimed.SetActive(false);

    public void InitRewards(RewardCurrency[] rewardCurrency)
    {
        HideClaimed();
        // The slots are fixed and the rewards vary: with two rewards, slots 0 and 1 show them and
        // slot 2 is hidden.
        foreach (var (index, item) in _rewardItems.Index())
        {
            item.Initialize(rewardCurrency.ElementAtOrDefault(index));
            item.Node.SetActive(index < rewardCurrency.Length);
        }
    }

    public void HideRewards() => Array.ForEach(_rewardItems, item => item.Hidden());
}
