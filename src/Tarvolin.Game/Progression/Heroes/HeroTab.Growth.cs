/*
 * Spends currency on the selected hero's level, refunds it on reset, and records evolutions and
 * skill purchases for any hero. Level changes end in Commit, which saves and redraws the page. The
 * level price and the level cap are worked out from the record at each read, so they change as
 * soon as the record does.
 */
namespace Tarvolin.Game.Progression;

public sealed partial class HeroTab
{
    private PriceButton _buttonLevelUp = null!;
    private KitButton _buttonReset = null!;
    private Label _textLevel = null!;
    private StatStrip _statTexts = null!;
    private HeroStats _heroStats = new();

    /// <summary>Raised after every level that is bought.</summary>
    public event Action? OnUpgraded;

    /// <summary>A copy of the shown hero's stats.</summary>
    public HeroStats HeroStats => _heroStats.Clone();

    public Node ButtonLevelUpRect => _buttonLevelUp.Node;

    private BaseCurrencyAmount[] LevelUpCurrencyAmounts => _heroesUpgradeData.GetCosts(GetHeroLevel(_selectedHero));

    /// <summary>
    /// Levels count from 0 while the cap is a number of levels that depends on the stars: with a
    /// cap of 10, level 9 is the last, as 9 + 1 reaches 10.
    /// </summary>
    private bool IsMaxLevel => GetHeroLevel(_selectedHero) + 1 >= _heroesUpgradeData.GetMaxLevel(GetHeroStar(_selectedHero));

    private bool CanLevelUp => !IsMaxLevel && LevelUpCurrencyAmounts.IsAffordable();

    public void PurchaseLevelUp()
    {
        if (!CanLevelUp)
            return;

        var record = GetSelectedHeroSavedData();
        // Paid before LevelUp, because the price is worked out anew from the record's level and
        // would otherwise be that of the next level.
        LevelUpCurrencyAmounts.Pay(DataManager.SOURCE_HERO_LEVELUP);
        record.LevelUp();
        Commit();
        _showcase.Cheer();
        _statTexts.Pulse();
        OnUpgraded?.Invoke();
        this.PostEvent(EventID.OnSound, SoundInstances.UPGRADE);
        GlobalEventManager.Instance.OnLevelUpHero(record);
        GlobalEventManager.Instance.OnHeroUpgrade(ShownHero.HeroName);
    }

    /// <summary>Takes the shown hero back to the first level and refunds what the levels cost.</summary>
    public void ResetHero()
    {
        var record = GetSelectedHeroSavedData();
        if (record.Level == 0)
            return;

        // Read before Reset, which takes away the level that the refund is based on.
        var refund = _heroesUpgradeData.GetTotalCosts(record.Level);
        record.Reset();
        foreach (var amount in refund)
            amount.ReceivedCurrency(Node.Position, source: null);
        Commit();
    }

    public void EvolveHero(HeroType type)
    {
        GetHeroSavedData(type)?.Evolve();
        // Also unlocks any hero whose condition is met by now. It saves only when it unlocks one,
        // hence the Save that follows.
        ReInitialize();
        Save();
        _showcase.Cheer();
    }

    /// <summary>
    /// No redraw is needed here, as the skill page reads the record again once its event returns.
    /// An unknown hero or tier changes nothing.
    /// </summary>
    public void UnlockSkill(HeroType type, int tier)
    {
        GetHeroSavedData(type)?.GetSkillData(tier)?.OnUnlock();
        Save();
    }

    public void LevelUpSkill(HeroType type, int tier)
    {
        GetHeroSavedData(type)?.GetSkillData(tier)?.OnLevelUp();
        Save();
    }

    // In the main display form, as the equipment page writes the same stats.
    private static string StatText(BigNumber value, BigNumber gain) => $"{value.ToString2()} <color=#97BD4F>(+{gain.ToString2()})</color>";

    private void Commit()
    {
        Save();
        Refresh();
    }

    private void UpdateStats(HeroSavedData record)
    {
        _heroStats = _heroesUpgradeData.GetStats(ShownHero, record.Level, record.Star);
        var gain = _heroesUpgradeData.GetLevelGain(ShownHero, record.Level, record.Star);
        _statTexts.Show(
            StatText(_heroStats.Health, gain.Health), StatText(_heroStats.Attack, gain.Attack), StatText(_heroStats.Defend, gain.Defend));
        _textLevel.Text = $"Level {record.Level + 1}";
        _buttonReset.Interactable = record.Level > 0;
    }

    private void UpdateCost()
    {
        (_buttonLevelUp.Text, _buttonLevelUp.Price) =
            IsMaxLevel ? ("Max level", "Evolve for more") : ("Level up", LevelUpCurrencyAmounts.PriceText());
        _buttonLevelUp.Interactable = CanLevelUp;
    }
}
