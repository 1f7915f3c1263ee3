namespace Tarvolin.Game.Level;

/// <summary>One run's master copies of a deck's cards. A copy's level counts its purchases, and its rarity is its pool.</summary>
public sealed class UpgradePool(TotalUpgradeData deck)
{
    private readonly List<UpgradeData> _cards = deck.UpgradeDatas.ConvertAll(card => card.Clone());

    /// <summary>Different cards, each of a rarity drawn by the odds for this many balls.</summary>
    public List<UpgradeData> Draw(int count, int balls)
    {
        var odds = deck.GetUpgradeRarityRate(balls);
        List<UpgradeData> offers = [];
        var offeredIDs = offers.Select(offer => offer.BaseUpgrade.UID);
        while (offers.Count < count && GetRandomUpgrade(odds.GetRarity(Rng.Game.Value()), offeredIDs) is { } card)
            offers.Add(card);
        return offers;
    }

    /// <summary>Any card of any rarity, whatever the odds and whether or not it can still be offered.</summary>
    public UpgradeData DrawAny() => Rng.Game.Pick([.. Rng.Game.Pick([.. _cards.GroupBy(card => card.Rarity)])]).Clone();

    /// <summary>The cards of these upgrades as they stand now; an upgrade that the deck lacks is left out.</summary>
    public List<UpgradeData> Offer(IEnumerable<int> uids) =>
        [.. uids.Select(uid => _cards.Find(card => card.BaseUpgrade.UID == uid)?.Clone()).OfType<UpgradeData>()];

    public void Buy(int uid)
    {
        if (_cards.Find(card => card.BaseUpgrade.UID == uid) is not { } master)
            return;

        master.BaseUpgrade.LevelUp();
        if (master.BaseUpgrade is BaseUpgradeLevelRarity upgrade)
            master.SetRarity(upgrade.GetCurrentRarity());
    }

    public void Reset() => _cards.ForEach(card => card.BaseUpgrade.Reset());

    // When the rarity has nothing left, the nearest one that has stands in, the cheaper first.
    private UpgradeData? GetRandomUpgrade(UpgradeRarity rarity, IEnumerable<int> exceptIDs)
    {
        var pool = _cards
            .Where(card => !card.BaseUpgrade.IsMaxLevel() && card.IsMeetRequirement() && !exceptIDs.Contains(card.BaseUpgrade.UID))
            .GroupBy(card => card.Rarity)
            .MinBy(cards => (Math.Abs(cards.Key - rarity), cards.Key));
        return pool is null ? null : Rng.Game.Pick([.. pool]).Clone();
    }
}
