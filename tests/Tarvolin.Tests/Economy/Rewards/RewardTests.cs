/*
 * Checks reward items on their own, without a popup or a scripted player. Parse reads a reward
 * from JSON, the test usually clones it and has it received with no target given, and the nested
 * Receiver on the Home node writes down what arrives. The tests compare that list with what the
 * reward says about itself; the features of a pack are checked by their flags in DataManager.
 */
namespace Tarvolin.Tests.Economy;

public sealed class RewardTests : IDisposable
{
    private readonly Sandbox _game = new();
    /// <summary>
    /// Field initialisers run in order, so the sandbox above exists before this node is added.
    /// </summary>
    private readonly List<string> _granted = new Node("Home").Add<Receiver>().Granted;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The single rate of 1 makes the rarity certain, but the rest of the item is rolled. Once
    /// rolled it is fixed: all three grants must be the very item that GetDetail names.
    /// </summary>
    [Fact]
    public void Equipment_grants_as_many_items_as_it_shows()
    {
        var reward = Parse("""{ "rarityRates": [{ "rarity": "Epic", "rate": 1 }] }""").Clone();
        reward.SetAmount(3);
        reward.ReceiveInvisible(null);

        Assert.Equal(RewardItemRarity.RarityType.Epic, reward.GetRewardRarity());
        Assert.NotNull(reward.GetIcon());
        Assert.Equal(Enumerable.Repeat($"Epic {reward.GetDetail()}", 3), _granted);
    }

    /// <summary>
    /// A reward of several items has no one item to show, so detail and icon are empty. More than
    /// one distinct entry among the 30 shows that the items are rolled separately.
    /// </summary>
    [Fact]
    public void A_copy_of_several_items_stays_random()
    {
        var reward = Parse("""{ "rarity": "Rare", "amount": 30 }""").Clone();
        reward.ReceiveInvisible(null);

        Assert.Equal(("", null), (reward.GetDetail(), reward.GetIcon()));
        Assert.InRange(_granted.Distinct().Count(), 2, 18);
    }

    /// <summary>
    /// Level 10 arrives as 9 because the receiver counts from zero. The list is compared in order,
    /// so the hero must be unlocked before the skills.
    /// </summary>
    [Fact]
    public void A_hero_comes_with_all_skills()
    {
        Parse("""{ "hero": "Chef", "level": 10 }""").Clone().Receive(default, null);
        Assert.Equal(["Chef at 9", "skill 1", "skill 2", "skill 3"], _granted);
    }

    [Fact]
    public void The_features_of_a_pack_set_their_flags()
    {
        var pack = Json.ReadTable<PackData>("""
            { "iapPack": "RemoveAds", "baseRewardFeatures": [{ "$type": "RewardNoAds" }, { "$type": "RewardSpeedBoost" }] }
            """);
        foreach (var feature in pack.BaseRewardFeatures)
            feature.Receive(default, null);

        Assert.True(DataManager.IsNoAds && DataManager.IsSpeedUp);
    }

    /// <summary>
    /// The kind of reward follows from the keys present, such as "rarity" or "hero".
    /// </summary>
    private static BaseRewardItem Parse(string json) => Json.ReadTable<BaseRewardItem>(json);

    private sealed class Receiver : Component, IEquipmentReceiver, IHeroReceiver
    {
        public List<string> Granted { get; } = [];

        /// <summary>
        /// Describes the item through RewardEquipment.GetDetail, so that an entry can be compared
        /// with the text of the reward that granted it.
        /// </summary>
        public void AddRandomEquipment(EquipmentType type, EquipmentRarity rarity, EquipmentSet set) =>
            Granted.Add($"{rarity} {new RewardEquipment(rarity, type, set).GetDetail()}");

        public void UnlockHero(HeroType type, int level) => Granted.Add($"{type} at {level}");

        public void UnlockSkill(HeroType type, int tier) => Granted.Add($"skill {tier}");
    }
}
