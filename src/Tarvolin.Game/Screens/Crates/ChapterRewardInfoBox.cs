namespace Tarvolin.Game.Screens;

/// <summary>The bubble over a tapped crate: what it holds, or that it has been claimed.</summary>
public sealed partial class ChapterRewardInfoBox : BaseInfoBox
{
    private RewardItem[] rewardItems = [];
    private Node claimed = null!;

    public void ShowClaimed()
    {
        claimed.SetActive(true);
        HideRewards();
    }

    public void HideClaimed() => claimed.SetActive(false);

    public void InitRewards(RewardCurrency[] rewardCurrency)
    {
        HideClaimed();
        foreach (var (index, item) in rewardItems.Index())
        {
            item.Initialize(rewardCurrency.ElementAtOrDefault(index));
            item.Node.SetActive(index < rewardCurrency.Length);
        }
    }

    public void HideRewards() => Array.ForEach(rewardItems, item => item.Hidden());
}
