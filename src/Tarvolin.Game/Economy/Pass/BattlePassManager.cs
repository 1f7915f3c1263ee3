namespace Tarvolin.Game.Economy.Quest;

/// <summary>Turns quest experience into the levels and bonus chests of a season. Seasons turn over at start-up only.</summary>
public sealed class BattlePassManager : PersistentSingleton<BattlePassManager>
{
    public const string SAVE_DATA = "battlepasssavedata";

    public readonly QuestConfigData configData = QuestConfigData.Load();
    public readonly BattlePassConfigData bpConfigData = Resources.Require<BattlePassConfigData>(BattlePassConfigData.Path);

    public BattlePassSaveData saveData { get; private set; } = new();

    /// <summary>The season that this start-up replaced, if any.</summary>
    public BattlePassSaveData? lastSeason { get; private set; }

    public DateTime endTime => DateText.Read(saveData.endDateString) ?? default;

    public bool isCooldown { get; private set; }

    public bool isMaxlevel { get; private set; }

    /// <summary>Between two seasons, whether the start-up found it so or the season has ended since.</summary>
    public bool IsResting => isCooldown || Clock.Now > endTime;

    /// <summary>A gold pass bought between seasons would end before it could be used.</summary>
    public bool IsPassOnSale => !IsResting && saveData.battlePassType == BATTLE_PASS_TYPE.BASIC;

    public int BonusCount => saveData.bonusProgress / bpConfigData.bonusXPThreshold;

    private static GlobalEventManager Events => GlobalEventManager.Instance;

    public void Init()
    {
        saveData = PrefsStore.Load(SAVE_DATA, new BattlePassSaveData());
        if (!saveData.IsSound)
        {
            saveData = new BattlePassSaveData(bpConfigData);
        }
        else
        {
            saveData.ReadOlderAside();
            SettleSeason();
            if (Clock.Now >= endTime + bpConfigData.Cooldown)
                ReplaceSeason();
            else
                isCooldown = Clock.Now > endTime;
        }

        isMaxlevel = saveData.level >= saveData.milestones.Length;
        Save();
    }

    public void Save() => PrefsStore.Save(SAVE_DATA, saveData);

    /// <summary>Gains one level at most; what is left over waits for the next call.</summary>
    public void AddPoint(int point)
    {
        saveData.bonusProgress = saveData.bonusProgress.AddSaturating(point);
        if (!isCooldown && !isMaxlevel)
        {
            saveData.exp = saveData.exp.AddSaturating(point);
            Events.OnGainBattlePassExp(point);
            if (saveData.exp >= GetRequiredExp(saveData.level))
                LevelUp();
        }

        Save();
    }

    /// <summary>0 at the last level.</summary>
    public int GetRequiredExp(int currentLevel) => saveData.milestones.ElementAtOrDefault(currentLevel)?.exp ?? 0;

    /// <summary>Only the next level is for sale.</summary>
    public void SkipMilestone(int milestone)
    {
        if (milestone != saveData.level || saveData.milestones.ElementAtOrDefault(milestone) is not { } next
            || CurrencyManager.GetCurrency(CurrencyType.Diamond) < next.gemToUnlock)
            return;

        CurrencyManager.PayCurrencyVisualized(CurrencyType.Diamond, next.gemToUnlock, DataManager.SOURCE_BATTLEPASS_SKIP);
        saveData.level++;
        saveData.bonusProgress = saveData.bonusProgress.AddSaturating(next.exp);
        Save();
        Events.OnLevelUpBattlePass(saveData.level);
        Events.OnSkipBattlePassMilestone(milestone);
    }

    /// <summary>The next level to reach when nothing is waiting.</summary>
    public int GetFirstUnclaimedMilestone() =>
        saveData.milestones.Take(saveData.level).TakeWhile(milestone => !milestone.HasUnclaimedReward(saveData.battlePassType)).Count();

    public void ClaimReward(int milestone, Vector2 position, BATTLE_PASS_TYPE type)
    {
        if (!saveData.IsDue(milestone, type))
            return;

        saveData.milestones[milestone].Claimed(type) = true;
        foreach (var reward in saveData.milestones[milestone].RewardOf(type))
            reward.ReceivedCurrency(position, DataManager.SOURCE_BATTLEPASS);
        Save();
        Events.OnClaimBattlePassReward(milestone, type);
    }

    public bool HasBonusReward() => BonusCount > 0;

    public List<BaseCurrencyAmount> GetTotalBonusReward() =>
        [.. bpConfigData.bonusReward.Select(reward => reward.WithAmount(int.CreateSaturating((long)reward.Amount * BonusCount)))];

    public void ClaimBonusReward()
    {
        var count = BonusCount;
        if (count == 0)
            return;

        GetTotalBonusReward().ForEach(reward => reward.ReceivedCurrencyInvisible(DataManager.SOURCE_BATTLEPASS));
        saveData.bonusProgress %= bpConfigData.bonusXPThreshold;
        Save();
        Events.OnClaimBattlePassBonus(count);
    }

    public bool HasUnclaimedReward() => saveData.HasUnclaimedReward() || HasBonusReward();

    /// <summary>A payment that arrives after the season's sale has closed buys the next season's pass, and the player is told.</summary>
    public void BuyBattlePass(BATTLE_PASS_TYPE type, string placement)
    {
        if (IsResting)
        {
            saveData.nextPass = type;
            Shared.Find<NotifyPopup>()?.Show(
                "Gold pass", "This season ended before your payment arrived. Your gold pass is for the next season.", "OK");
        }
        else
        {
            saveData.battlePassType = type;
        }

        Save();
        Events.OnIAP(nameof(EIAPPack.BattlePass), $"{DataManager.Level}", placement);
    }

    /// <summary>
    /// A season made while the clock ran ahead gives way to the season of today: the one kept aside when it was left, or, when
    /// today's was never played, itself with all that it holds. The season that it was made for then keeps a copy, paid, so that
    /// its pass is there when the clock comes to it again.
    /// </summary>
    private void SettleSeason()
    {
        var opened = bpConfigData.OpeningOf(endTime);
        if (!RecordDate.Settle(ref opened, SAVE_DATA))
            return;

        var (today, end) = bpConfigData.SeasonAt(opened);
        if (saveData.Kept(today) is { } left)
        {
            saveData = saveData.HandOver(left, saveData);
            return;
        }

        var madeFor = saveData.PaidAside();
        (saveData.season, saveData.endDateString) = (today, DateText.Write(end));
        saveData.KeepAside(madeFor);
    }

    // The note of what is owed and the new season reach the disk together, so closing the game now loses nothing. The season
    // left is kept aside, paid, for a clock put right to come back to; a season played before comes back as it was left.
    private void ReplaceSeason()
    {
        var made = new BattlePassSaveData(bpConfigData);
        var next = saveData.Kept(made.season) ?? made;
        next.battlePassType = (BATTLE_PASS_TYPE)Math.Max((int)next.battlePassType, (int)saveData.nextPass);
        lastSeason = saveData;
        saveData = lastSeason.HandOver(next, lastSeason.PaidAside());
        if (!lastSeason.HasUnclaimedReward())
            return;

        UnpaidRewards.Owe(MainHomeUI.LastSeasonTitle, lastSeason.GetUnclaimedReward());
        MainHomeUI.hasLastSeasonReward = true;
    }

    private void LevelUp()
    {
        saveData.exp -= GetRequiredExp(saveData.level);

        // A last level that was skipped to has been announced already.
        if (saveData.level < saveData.milestones.Length)
            Events.OnLevelUpBattlePass(++saveData.level);
        if (saveData.level < saveData.milestones.Length)
            return;

        (isMaxlevel, saveData.exp) = (true, 0);
        Events.OnBattlePassFullyComplete();
    }
}
