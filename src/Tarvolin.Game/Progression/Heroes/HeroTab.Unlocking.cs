/*
 * Makes locked heroes available in three ways: by purchase, as a reward, or because a condition
 * has been met. All three end in Unlock, which changes the record, commits it, plays a sound and
 * hands the hero to the popup. Only a purchase also equips the hero.
 */
namespace Tarvolin.Game.Progression;

public sealed partial class HeroTab
{
    private ButtonText[] _buttonsBuy = [];
    private Node _conditionPanel = null!;
    private Label _textCondition = null!;

    /// <summary>Any one of these buys the shown hero.</summary>
    private BaseCurrencyAmount[] PurchaseCurrencyAmounts => (ShownHero.BaseRequirement as IRequireCurrency)?.GetCurrencies() ?? [];

    /// <summary>
    /// The index has to lie within PurchaseCurrencyAmounts; ShowUnlockOptions keeps buttons past
    /// its end inactive. A short balance leads to an offer for that currency, with nothing paid.
    /// </summary>
    public void TryPurchaseHero(int currencyIndex)
    {
        var price = PurchaseCurrencyAmounts[currencyIndex];
        if (price.IsEnoughCurrency())
            PurchaseHero(price);
        else
            price.OfferShortfall();
    }

    /// <summary>Gives a hero as a reward, with the stars that the level takes. The chosen hero stays.</summary>
    public void UnlockHero(HeroType type, int level)
    {
        if (GetHeroSavedData(type) is not { IsUnlocked: false } record)
            return;

        // Levels count from 0, so the highest one is the cap at full stars minus 1: with a cap of
        // 60, a request for 80 becomes 59.
        level = Math.Min(level, _heroesUpgradeData.GetMaxLevel(_heroesEvolveData.MaxLevel) - 1);
        var stars = Math.Min(_heroesUpgradeData.GetStarsFor(level), _heroesEvolveData.MaxLevel);
        // Stars come first because they set the cap that the levels have to fit under.
        while (record.Star < stars)
            record.Evolve();
        while (record.Level < level)
            record.LevelUp();
        Unlock(record);
    }

    private void PurchaseHero(BaseCurrencyAmount price)
    {
        price.PayCurrency(DataManager.SOURCE_HERO_UNLOCK);
        Unlock(GetSelectedHeroSavedData());
        EquipHero();
    }

    /// <summary>Unlocks the heroes whose condition has been met since the page was last seen.</summary>
    private void ReInitialize()
    {
        // A hero without data or a requirement is skipped, as a null result is not equal to true.
        foreach (var record in _savedDatas.Where(saved => !saved.IsUnlocked && GetHeroRequirement(saved.HeroType)?.IsCompleted() == true))
            Unlock(record);
        Refresh();
    }

    private void Unlock(HeroSavedData record)
    {
        record.Unlocked();
        Commit();
        this.PostEvent(EventID.OnSound, SoundInstances.UNLOCK_HERO);
        if (GetHeroData(record.HeroType) is { } hero)
            HeroUnlockPopup.Instance.Show(hero);
    }

    private void ShowUnlockOptions(bool isUnlocked)
    {
        var options = isUnlocked ? [] : PurchaseCurrencyAmounts;
        foreach (var (index, button) in _buttonsBuy.Index())
        {
            button.Node.SetActive(index < options.Length);
            button.SetText(options.ElementAtOrDefault(index)?.GetPrintedAmount() ?? "");
        }

        // A locked hero with no price shows its condition instead; an owned hero shows neither.
        _conditionPanel.SetActive(!isUnlocked && options.Length == 0);
        _textCondition.Text = ShownHero.BaseRequirement?.GetDetail() ?? "";
    }
}
