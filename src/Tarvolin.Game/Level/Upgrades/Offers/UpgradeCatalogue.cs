namespace Tarvolin.Game.Level;

/// <summary>What all decks share: every card, under the name that decks list it by, and the odds of the rarities.</summary>
[Table(Path)]
public sealed class UpgradeCatalogue
{
    public const string Path = "upgrades/catalogue";

    public static UpgradeCatalogue Instance => Resources.Require<UpgradeCatalogue>(Path);

    public required Dictionary<string, UpgradeData> Cards { get; init; }
    public required List<UpgradeRarityRateData> Odds { get; init; }
}

/// <summary>A deck's reference to a card of the catalogue.</summary>
[JsonConverter(typeof(ByName))]
public sealed class UpgradeSingleDataSO(UpgradeData upgradeData)
{
    public UpgradeData UpgradeData => upgradeData.Clone();

    private static UpgradeSingleDataSO Find(string name) =>
        new(UpgradeCatalogue.Instance.Cards.GetValueOrDefault(name) ?? throw new ContentException($"There is no card \"{name}\"."));

    private sealed class ByName() : TextConverter<UpgradeSingleDataSO>(Find);
}
