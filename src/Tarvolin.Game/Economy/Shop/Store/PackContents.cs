namespace Tarvolin.Game.Economy;

internal static class PackContents
{
    /// <summary>Features first and then items, for as long as the widgets last.</summary>
    public static void ShowContents(this RewardItem[] widgets, PackData pack)
    {
        foreach (var (widget, feature) in widgets.Zip(pack.BaseRewardFeatures))
            widget.Initialize(feature);
        foreach (var (widget, reward) in widgets.Skip(pack.RewardFeaturesCount).Zip(pack.BaseRewards))
            widget.Initialize(reward);
    }
}
