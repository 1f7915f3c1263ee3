/*
 * Pairs each track's rewards with a claim flag and works out what a pass can still collect on this
 * level. RewardOf and Claimed turn a track into its array and flag, and both unclaimed queries
 * combine them through UnclaimedTracks. Whether the level has been reached is left to
 * BattlePassSaveData.
 */
namespace Tarvolin.Game.Economy.Quest;

/// <summary>One level of a season: its rewards on each track, and which of them have been taken.</summary>
public sealed class BattlePassMilestoneSave()
{
    public int exp;
    public int gemToUnlock;
    public bool claimBasic;
    public bool claimGolden;
    public bool claimPlatinum;
    public BaseCurrencyAmount[] basicReward = [];
    public BaseCurrencyAmount[] goldenReward = [];
    public BaseCurrencyAmount[] platinumReward = [];

    public BattlePassMilestoneSave(BattlePassMilestoneConfig config)
        : this()
    {
        (exp, gemToUnlock) = (config.exp, config.gemToUnlock);
        (basicReward, goldenReward, platinumReward) = (config.basicReward, config.goldenReward, config.platinumReward);
    }

    /// <summary>
    /// RewardItemUI shows the first entry of the basic and gold arrays, so neither may be empty;
    /// the platinum one may.
    /// </summary>
    public bool IsSound => exp >= 0 && gemToUnlock >= 0 && basicReward.Length > 0 && goldenReward.Length > 0;

    public BaseCurrencyAmount[] RewardOf(BATTLE_PASS_TYPE track) =>
        track switch { BATTLE_PASS_TYPE.BASIC => basicReward, BATTLE_PASS_TYPE.GOLD => goldenReward, _ => platinumReward };

    /// <summary>
    /// Returns the flag itself, not its value, so that PaidAside can assign through it.
    /// </summary>
    public ref bool Claimed(BATTLE_PASS_TYPE track) =>
        ref track == BATTLE_PASS_TYPE.BASIC ? ref claimBasic : ref track == BATTLE_PASS_TYPE.GOLD ? ref claimGolden : ref claimPlatinum;

    public bool HasUnclaimedReward(BATTLE_PASS_TYPE type) => UnclaimedTracks(type).Any();

    public IEnumerable<BaseCurrencyAmount> GetUnclaimedReward(BATTLE_PASS_TYPE type) => UnclaimedTracks(type).SelectMany(RewardOf);

    /// <summary>
    /// A pass opens its own track and those of lower enum value. The query is lazy: flags are read
    /// as it is enumerated.
    /// </summary>
    private IEnumerable<BATTLE_PASS_TYPE> UnclaimedTracks(BATTLE_PASS_TYPE pass) =>
        Enum.GetValues<BATTLE_PASS_TYPE>().Where(track => track <= pass && !Claimed(track));
}
