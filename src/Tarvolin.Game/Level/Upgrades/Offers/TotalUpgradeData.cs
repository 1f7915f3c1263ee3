namespace Tarvolin.Game.Level;

/// <summary>A deck: the cards that a run can be offered, and the odds that it draws them with.</summary>
public class TotalUpgradeData : IJsonOnDeserialized
{
    [JsonPropertyName("cards")] public List<UpgradeSingleDataSO> UpgradeDatasSO { get; init; } = [];

    /// <summary>In rising order of balls; the catalogue's, unless the deck has its own.</summary>
    [JsonPropertyName("odds")] public List<UpgradeRarityRateData> UpgradeRarityRateDatas { get; init; } = UpgradeCatalogue.Instance.Odds;

    public List<UpgradeData> UpgradeDatas { get; } = [];

    public BaseUpgrade? GetUpgrade(int id) => Find(id)?.BaseUpgradeClone;

    public Sprite? GetUpgradeIcon(int id) => Find(id)?.Icon;

    public UpgradeRarity GetUpgradeRarity(int id) => Find(id)?.Rarity ?? UpgradeRarity.Common;

    /// <summary>The first table that reaches this many balls, or else the last.</summary>
    public UpgradeRarityRateData GetUpgradeRarityRate(int balls) =>
        (UpgradeRarityRateDatas.Find(odds => odds.Balls >= balls) ?? UpgradeRarityRateDatas[^1]).Clone();

    public void Import()
    {
        UpgradeDatas.Clear();
        UpgradeDatas.AddRange(UpgradeDatasSO.Select(card => card.UpgradeData));
    }

    public void Sort1() => UpgradeDatas.Sort((a, b) => a.BaseUpgrade.UID - b.BaseUpgrade.UID);

    public void Sort2() => UpgradeDatas.Sort((a, b) => b.BaseUpgrade.UID - a.BaseUpgrade.UID);

    void IJsonOnDeserialized.OnDeserialized() => Import();

    private UpgradeData? Find(int id) => UpgradeDatas.Find(card => card.BaseUpgrade.UID == id);
}

[Table("upgrades/deck-*")]
public sealed class UniqueUpgradeData : TotalUpgradeData
{
    public required HeroType HeroType { get; init; }

    public static string PathOf(HeroType hero) => ResourcesLoadManager.HERO_UPGRADE_DECK.Replace("#", hero.ToString());
}
