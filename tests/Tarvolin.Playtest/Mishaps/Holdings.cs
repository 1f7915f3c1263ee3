namespace Tarvolin.Playtest;

/// <summary>A count of everything that the player has, taken from the running home screen rather than from the files.</summary>
public static class Holdings
{
    /// <summary>What only the player's own doing can lessen.</summary>
    public static Dictionary<string, long> Owned()
    {
        var items = EquipmentTab.Instance.Items.ToList();
        var heroes = PlayerDataManager.PlayerData.HeroDatas;
        var skills = heroes.SelectMany(hero => Enumerable.Range(1, HeroSavedData.SkillCount).Select(tier => hero.GetSkillData(tier)!));
        bool[] features = [DataManager.IsNoAds, DataManager.IsSpeedUp, BlessingManager.Instance.saveData.buyBlessing];
        return new(Enum.GetValues<CurrencyType>().ToDictionary(currency => $"{currency}", Balance))
        {
            ["items"] = items.Count,
            ["worn items"] = items.Count(item => item.IsEquipped),
            ["item levels"] = items.Sum(item => item.Level),
            ["item rarities"] = items.Sum(item => (int)item.EquipmentRarity),
            ["heroes"] = heroes.Count(hero => hero.IsUnlocked),
            ["hero levels"] = heroes.Sum(hero => hero.Level),
            ["stars"] = heroes.Sum(hero => hero.Star),
            ["skill levels"] = skills.Sum(skill => skill.Level + (skill.IsUnlocked ? 1 : 0)),
            ["talents"] = DataManager.TalentUpgradeLevel,
            ["chapters"] = DataManager.Level,
            ["features"] = features.Count(isBought => isBought),
            ["packs"] = Enum.GetValues<EIAPPack>().Count(pack => DataManager.GetIsPackPurchased(DataManager.GetPackKey(pack))),
        };
    }

    /// <summary>Also what a new day or season takes away.</summary>
    public static Dictionary<string, long> All()
    {
        var season = BattlePassManager.Instance.saveData;
        return new(Owned())
        {
            ["pass"] = (int)season.battlePassType,
            ["pass level"] = season.level,
            ["pass points"] = season.bonusProgress,
            ["pass claims"] = season.milestones.Sum(level => Enum.GetValues<BATTLE_PASS_TYPE>().Count(track => level.Claimed(track))),
            ["quest claims"] = DailyQuestManager.Instance.saveData.quest.Count(quest => quest.claimed),
            ["blessings"] = Enum.GetValues<BlessingType>().Count(BlessingManager.Instance.IsOn),
            ["first crates"] = Enumerable.Range(0, 15).Count(wave => ChapterReward.Instance.IsWaveReceived(0, wave)),
        };
    }

    /// <summary>The differences, such as "Coin -100, hero levels +1"; empty when there are none.</summary>
    public static string Since(this Dictionary<string, long> now, Dictionary<string, long> before) =>
        string.Join(", ", now.Where(held => held.Value != before[held.Key])
            .Select(held => $"{held.Key} {held.Value - before[held.Key]:+0;-0}"));

    /// <summary>The indices of a currency's balances: one for each sub-type, if it has any.</summary>
    public static IEnumerable<int> Balances(CurrencyType currency) => currency switch
    {
        CurrencyType.EquipmentDesign => Enum.GetValues<EquipmentType>().Cast<int>(),
        CurrencyType.HeroCard => Enum.GetValues<HeroType>().Cast<int>(),
        _ => [CurrencyData.Whole],
    };

    private static long Balance(CurrencyType currency) =>
        Balances(currency).Sum(index => (long)CurrencyManager.GetCurrency(currency, index));
}
