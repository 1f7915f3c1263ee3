namespace Tarvolin.Game.Economy.Quest;

/// <summary>Turns quest experience into the levels and bonus chests of a season. Seasons turn over at start-up only.</summary>
public sealed class BattlePassManager : PersistentSingleton<BattlePassManager>
{
    public const string SAVE_DATA = "battlepasssavedata";

    public readonly QuestConfigData configData = QuestConfigData.Load();
    public readonly BattlePassConfigData bpConfigData = Resources.Require<BattlePassConfigData>(BattlePassConfigData.Path);

    public BattlePassSaveData SaveData { get; private set; } = new();

    /// <summary>The season that this start-up replaced, if any.</summary>
    public BattlePassSaveData? LastSeason { get; private set; }

    public DateTime EndTime => DateText.Read(SaveData.endDateString) ?? default;

    public bool IsCooldown { get; private set; }

    public bool IsMaxlevel { get; private set; }

    public int BonusCount => SaveData.bonusProgress / bpConfigData.bonusXPThreshold;

    private static GlobalEventManager Events => GlobalEventManager.Instance;

    public void Init()
    {
        SaveData = PrefsStore.Load(SAVE_DATA, new BattlePassSaveData());
        if (!SaveData.IsSound)
            SaveData = new BattlePassSaveData(bpConfigData);
        else if (Clock.Now >= EndTime + bpConfigData.Cooldown)
            ReplaceSeason();
        else
            IsCooldown = Clock.Now > EndTime;

        IsMaxlevel = SaveData.level >= SaveData.milestones.Length;
        Save();
    }

    public void Save() => PrefsStore.Save(SAVE_DATA, SaveData);

    /// <summary>Gains one level at most; what is left over waits for the next call.</summary>
    public void AddPoint(int point)
    {
        SaveData.bonusProgress = SaveData.bonusProgress.AddSaturating(point);
        if (!IsCooldown && !IsMaxlevel)
        {
            SaveData.exp = SaveData.exp.AddSaturating(point);
            Events.OnGainBattlePassExp(point);
            if (SaveData.exp >= GetRequiredExp(SaveData.level))
                LevelUp();
        }

        Save();
    }

    /// <summary>0 at the last level.</summary>
    public int GetRequiredExp(int currentLevel) => SaveData.milestones.ElementAtOrDefault(currentLevel)?.exp ?? 0;

    /// <summary>Only the next level is for sale.</summary>
    public void SkipMilestone(int milestone)
    {
        if (milestone != SaveData.level || SaveData.milestones.ElementAtOrDefault(milestone) is not { } next
            || CurrencyManager.GetCurrency(CurrencyType.Diamond) < next.gemToUnlock)
            return;

        CurrencyManager.PayCurrencyVisualized(CurrencyType.Diamond, next.gemToUnlock, DataManager.SOURCE_BATTLEPASS_SKIP);
        SaveData.level++;
        SaveData.bonusProgress = SaveData.bonusProgress.AddSaturating(next.exp);
        Save();
        Events.OnLevelUpBattlePass(SaveData.level);
        Events.OnSkipBattlePassMilestone(milestone);
    }

    /// <summary>The next level to reach when nothing is waiting.</summary>
    public int GetFirstUnclaimedMilestone() =>
        SaveData.milestones.Take(SaveData.level).TakeWhile(milestone => !milestone.HasUnclaimedReward(SaveData.battlePassType)).Count();

    public void ClaimReward(int milestone, Vector2 position, BATTLE_PASS_TYPE type)
    {
        if (!SaveData.IsDue(milestone, type))
            return;

        SaveData.milestones[milestone].Claimed(type) = true;
        foreach (var reward in SaveData.milestones[milestone].RewardOf(type))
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
        SaveData.bonusProgress %= bpConfigData.bonusXPThreshold;
        Save();
        Events.OnClaimBattlePassBonus(count);
    }

    public bool HasUnclaimedReward() => SaveData.HasUnclaimedReward() || HasBonusReward();

    public void BuyBattlePass(BATTLE_PASS_TYPE type, string placement)
    {
        SaveData.battlePassType = type;
        Save();
        Events.OnIAP(nameof(EIAPPack.BattlePass), $"{DataManager.Level}", placement);
    }

    // The note of what is owed and the new season reach the disk together, so closing the game now loses nothing.
    private void ReplaceSeason()
    {
        (LastSeason, SaveData) = (SaveData, new BattlePassSaveData(bpConfigData));
        if (!LastSeason.HasUnclaimedReward())
            return;

        UnpaidRewards.Owe(MainHomeUI.LastSeasonTitle, LastSeason.GetUnclaimedReward());
        MainHomeUI.HasLastSeasonReward = true;
    }

    private void LevelUp()
    {
        SaveData.exp -= GetRequiredExp(SaveData.level);

        // A last level that was skipped to has been announced already.
        if (SaveData.level < SaveData.milestones.Length)
            Events.OnLevelUpBattlePass(++SaveData.level);
        if (SaveData.level < SaveData.milestones.Length)
            return;

        (IsMaxlevel, SaveData.exp) = (true, 0);
        Events.OnBattlePassFullyComplete();
    }
}
