namespace Tarvolin.Game.Economy.Quest;

/// <summary>One season. The milestones before index <see cref="level"/> have been reached.</summary>
[StoredRecord(BattlePassManager.SAVE_DATA)]
public sealed class BattlePassSaveData()
{
    public BATTLE_PASS_TYPE battlePassType;
    public int season;
    public string endDateString = "";
    public int level;
    public int exp;
    public BattlePassMilestoneSave[] milestones = [];
    public int bonusProgress;

    public BattlePassSaveData(BattlePassConfigData config)
        : this()
    {
        (season, var end) = config.SeasonAt(Clock.Now);
        (endDateString, level) = (DateText.Write(end), 1);
        milestones = Array.ConvertAll(config.seasonPassMilestone, milestone => new BattlePassMilestoneSave(milestone));
    }

    public bool IsSound =>
        Enum.IsDefined(battlePassType) && season > 0 && DateText.Read(endDateString) is not null && exp >= 0 && bonusProgress >= 0
        && level > 0 && level <= milestones.Length && milestones.All(milestone => milestone.IsSound);

    private IEnumerable<BattlePassMilestoneSave> Reached => milestones.Take(level);

    /// <summary>Unlike a day's quests, a season has nothing to subscribe to.</summary>
    public void Init() { }

    public bool IsDue(int milestone, BATTLE_PASS_TYPE track) =>
        milestone >= 0 && milestone < level && track <= battlePassType && !milestones[milestone].Claimed(track);

    public bool HasUnclaimedReward() => Reached.Any(milestone => milestone.HasUnclaimedReward(battlePassType));

    public List<BaseCurrencyAmount> GetUnclaimedReward() =>
        TotalCurrencyAmount.GetTotalAmount(Reached.SelectMany(milestone => milestone.GetUnclaimedReward(battlePassType)));

    public List<BaseCurrencyAmount> GetAllGoldReward() =>
        TotalCurrencyAmount.GetTotalAmount(milestones.SelectMany(milestone => milestone.goldenReward));
}
