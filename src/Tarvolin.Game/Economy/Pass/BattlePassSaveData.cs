namespace Tarvolin.Game.Economy.Quest;

/// <summary>One season. The milestones before index <see cref="level"/> have been reached.</summary>
[StoredRecord(BattlePassManager.SAVE_DATA)]
public sealed class BattlePassSaveData()
{
    // A season played on the free track is kept only this many seasons either side of the one in play, so that the record stays
    // small through years of seasons; a season with a bought pass is kept for good.
    private const int FreeSeasonsKept = 3;

    public BATTLE_PASS_TYPE battlePassType;
    public int season;
    public string endDateString = "";
    public int level;
    public int exp;
    public BattlePassMilestoneSave[] milestones = [];
    public int bonusProgress;

    /// <summary>A gold pass paid for after this season's sale had closed: the next season brings it.</summary>
    [AddedLater]
    public BATTLE_PASS_TYPE nextPass;

    /// <summary>The one season that a record of an earlier version kept aside; it joins <see cref="seasonsAside"/> when read.</summary>
    [AddedLater]
    public BattlePassSaveData? aside;

    /// <summary>
    /// Every other season that the player has played, each with its pass, levels and claims, for a clock that was wrong to come
    /// back to, however many it visited.
    /// </summary>
    [AddedLater]
    public List<BattlePassSaveData>? seasonsAside;

    public BattlePassSaveData(BattlePassConfigData config)
        : this()
    {
        (season, var end) = config.SeasonAt(Clock.Now);
        (endDateString, level) = (DateText.Write(end), 1);
        milestones = Array.ConvertAll(config.seasonPassMilestone, milestone => new BattlePassMilestoneSave(milestone));
    }

    public bool IsSound =>
        Enum.IsDefined(battlePassType) && season > 0 && DateText.Read(endDateString) is not null && exp >= 0 && bonusProgress >= 0
        && level > 0 && level <= milestones.Length && milestones.All(milestone => milestone.IsSound) && Enum.IsDefined(nextPass)
        && aside is not { IsSound: false } && Aside.TrueForAll(season => season.IsSound);

    private IEnumerable<BattlePassMilestoneSave> Reached => milestones.Take(level);

    private List<BattlePassSaveData> Aside => seasonsAside ??= [];

    /// <summary>Unlike a day's quests, a season has nothing to subscribe to.</summary>
    public void Init() { }

    public bool IsDue(int milestone, BATTLE_PASS_TYPE track) =>
        milestone >= 0 && milestone < level && track <= battlePassType && !milestones[milestone].Claimed(track);

    public bool HasUnclaimedReward() => Reached.Any(milestone => milestone.HasUnclaimedReward(battlePassType));

    public List<BaseCurrencyAmount> GetUnclaimedReward() =>
        TotalCurrencyAmount.GetTotalAmount(Reached.SelectMany(milestone => milestone.GetUnclaimedReward(battlePassType)));

    /// <summary>The season of that number, as it was left, if the player has played it.</summary>
    public BattlePassSaveData? Kept(int number) => Aside.Find(season => season.season == number);

    /// <summary>Gives way to another season, which takes over all the seasons aside, with this one among them as given.</summary>
    public BattlePassSaveData HandOver(BattlePassSaveData next, BattlePassSaveData keptAs)
    {
        (next.seasonsAside, seasonsAside) = (Aside, null);
        next.Aside.RemoveAll(season => season.season == next.season);
        next.KeepAside(keptAs);
        return next;
    }

    /// <summary>Keeps a season aside in place of any kept under its number.</summary>
    public void KeepAside(BattlePassSaveData kept)
    {
        kept.seasonsAside = null;
        Aside.RemoveAll(other => other.season == kept.season);
        Aside.Add(kept);
        Aside.RemoveAll(other => other.battlePassType == BATTLE_PASS_TYPE.BASIC && Math.Abs(other.season - season) > FreeSeasonsKept);
    }

    /// <summary>A record of an earlier version kept only one season aside.</summary>
    public void ReadOlderAside()
    {
        if (aside is not { } older)
            return;

        if (Kept(older.season) is null && older.season != season)
            Aside.Add(older);
        aside = null;
    }

    /// <summary>This season as it is to be put aside: alone, with what it owed counted as paid.</summary>
    public BattlePassSaveData PaidAside()
    {
        var kept = Json.Read<BattlePassSaveData>(Json.Write(this))!;
        (kept.aside, kept.seasonsAside) = (null, null);
        foreach (var milestone in kept.Reached)
        {
            foreach (var track in Enum.GetValues<BATTLE_PASS_TYPE>().Where(track => track <= battlePassType))
                milestone.Claimed(track) = true;
        }

        return kept;
    }

    public List<BaseCurrencyAmount> GetAllGoldReward() =>
        TotalCurrencyAmount.GetTotalAmount(milestones.SelectMany(milestone => milestone.goldenReward));
}
