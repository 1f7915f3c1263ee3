using System.Text.Json;

namespace Tarvolin.Game.Core;

/// <summary>A pack that the store sells.</summary>
[Table("shop/packs/*")]
public sealed class PackData
{
    public required EIAPPack IapPack { get; init; }
    public string Title { get; init; } = "";
    public string Blurb { get; init; } = "";
    public Sprite? Picture { get; init; }
    public ProductType ProductType { get; init; } = ProductType.NonConsumable;
    public BaseRewardItem[] BaseRewards { get => Array.ConvertAll(field, reward => reward.Clone()); init; } = [];
    public BaseRewardFeature[] BaseRewardFeatures { get => Array.ConvertAll(field, feature => feature.Clone()); init; } = [];

    public string ProductId => IAPManager.Instance.config[IapPack].ProductID;
    public string Price => IAPManager.Instance.GetPrice(ProductId, "");
    public string PriceFake => IAPManager.Instance.config[IapPack].PriceFake;
    public string? PackKey => DataManager.GetPackKey(IapPack);
    public int RewardsCount => BaseRewards.Length;
    public int RewardFeaturesCount => BaseRewardFeatures.Length;

    public bool IsDiamonds => IapPack is >= EIAPPack.Diamond_1 and <= EIAPPack.Diamond_6;

    /// <summary>Grants the goods and marks a one-time pack bought, together, so that a closed game keeps both or neither.</summary>
    public void Grant(Vector2 origin, BaseRewardItem[]? rewards = null)
    {
        var source = $"{IapPack}";
        Array.ForEach(rewards ?? BaseRewards, reward => reward.Receive(origin, source));
        Array.ForEach(BaseRewardFeatures, feature => feature.Receive(origin, source));
        if (PackKey is { } key)
            DataManager.SetIsPackPurchased(key, true);
    }

    /// <summary>Currency and features can be granted anywhere; equipment and heroes need the home screen.</summary>
    public bool CanBeGrantedNow => BaseRewards.All(reward => reward is RewardCurrency) || RewardReceivers.AreHere;

    /// <summary>Grants the pack with no shop entry to show it, and reports a bundle as its entry would.</summary>
    public void Deliver(Vector2 origin, string placement)
    {
        Grant(origin);
        if (!IsDiamonds)
            GlobalEventManager.Instance.OnIAP(ProductId, $"{DataManager.Level}", placement);
    }

    public static PackData Load(EIAPPack pack) =>
        Resources.Require<PackData>($"shop/packs/{JsonNamingPolicy.KebabCaseLower.ConvertName($"{pack}").Replace('_', '-')}");

    /// <summary>The diamond packs, smallest first.</summary>
    public static IEnumerable<PackData> Diamonds() =>
        Enum.GetValues<EIAPPack>().Where(pack => pack is >= EIAPPack.Diamond_1 and <= EIAPPack.Diamond_6).Select(Load);
}
