/*
 * Shows a hero's star progress and takes the payment for the next star. The hero type, star level
 * and star bonus must be set first; ReInitialize, which OnOpen also calls, then looks up the cost
 * and redraws the page. Evolve pays and raises OnEvolve but does not change _starLevel itself, so
 * a listener has to set the new level and refresh the page.
 */
namespace Tarvolin.Game.Progression;

/// <summary>The sub-page that spends a hero's cards on a star. The heroes page records the star.</summary>
public sealed partial class HeroEvolveUI : TabPanel
{
    private readonly HeroesEvolveData _evolveData = Resources.Require<HeroesEvolveData>(HeroesEvolveData.Path);

    private Node[] _starsFill = [];
    private StatStrip _bonusTexts = null!;
    private Image _heroCardImage = null!;
    private Bar _heroCardBar = null!;
    private Label _textCards = null!;
    private KitButton _buttonEvolve = null!;
    private BaseCurrencyAmount _currencyAmount = null!;
    private int _starBonus;
    private int _starLevel;
    private HeroType _heroType;

    public event Action? OnEvolve;

    private bool IsAtLimit => _starLevel >= _evolveData.MaxLevel;

    private bool CanEvolve => !IsAtLimit && _currencyAmount.IsEnoughCurrency();

    public void SetHeroType(HeroType type) => _heroType = type;

    public void SetHeroCard(Sprite? icon) => _heroCardImage.Sprite = icon;

    public void SetStarBonus(int percent) => _starBonus = percent;

    public void SetStarLevel(int stars) => _starLevel = stars;

    public void SetCost(BaseCurrencyAmount cost)
    {
        _currencyAmount = cost;
        // Ties a price in hero cards to the current hero, so _heroType has to be set before the
        // cost.
        if (cost.BaseCurrency is CurrencyHeroCard cards)
            cards.SetNestedType(_heroType);
    }

    public void ReInitialize()
    {
        SetCost(_evolveData.GetCost(_starLevel));
        foreach (var (index, star) in _starsFill.Index())
            star.SetActive(index < _starLevel);
        _heroCardBar.ShowCards(_textCards, _currencyAmount.GetAvailableAmount(), _currencyAmount.Amount);

        // With 5% a star and 3 stars this reads "15% (+5%)".
        var bonus = $"{_starBonus * _starLevel}% <color=yellow>(+{_starBonus}%)";
        _bonusTexts.Show(bonus, bonus, bonus);
        (_buttonEvolve.Interactable, _buttonEvolve.Text) = (CanEvolve, IsAtLimit ? "MAX" : "Evolve");
    }

    public override void OnOpen()
    {
        base.OnOpen();
        ReInitialize();
        HeroTab.ShowCounters();
    }

    public void Evolve()
    {
        if (!CanEvolve)
            return;

        // Fetched before OnEvolve, whose listeners may raise _starLevel. At 2 stars, index 2 is
        // the third star, the one being bought. CanEvolve has already ruled out an index past the
        // last star.
        var star = _starsFill[_starLevel];
        // Paid before the event, so that a listener that redraws the page shows the cards left
        // after the purchase.
        _currencyAmount.PayCurrency(DataManager.SOURCE_HERO_EVOLVE);
        OnEvolve?.Invoke();
        Celebrate(star);
        this.PostEvent(EventID.OnSound, SoundInstances.UPGRADE);
    }
}
