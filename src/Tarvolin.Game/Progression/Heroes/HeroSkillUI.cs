/*
 * Shows one hero's skills, keeps one of them selected and takes payment for unlocking it or
 * raising its level. The owner must pass in a hero and the matching saved record before the page
 * opens, since opening reads both. SelectSkill derives the texts, prices and button states from
 * them, and the buy methods use the prices it stored. After payment an event lets the subscriber
 * change the record, and the page then reads that record again.
 */
namespace Tarvolin.Game.Progression;

/// <summary>The sub-page that sells a hero's skills and their levels. The heroes page records what is bought.</summary>
public sealed partial class HeroSkillUI : TabPanel
{
    private readonly SkillUpgradeData _skillUpgradeData = Resources.Require<SkillUpgradeData>(SkillUpgradeData.Path);

    private HeroSkillItemUI[] _skillItems = [];
    private Label _textName = null!;
    private Label _textDetail = null!;
    private Label _textBooks = null!;
    private PriceButton _buttonUnlock = null!;
    private PriceButton _buttonLevelUp = null!;
    private HeroData _heroData = null!;
    private HeroSavedData _heroSavedData = null!;
    private BaseSkill? _skill;
    private BaseCurrencyAmount[] _costLevelAmounts = [];
    private BaseCurrencyAmount[] _costUnlockAmounts = [];

    /// <summary>Raised with the skill's tier, once it is paid for.</summary>
    public event Action<int>? OnUnlockSkill;

    /// <inheritdoc cref="OnUnlockSkill"/>
    public event Action<int>? OnLevelUpSkill;

    public void SetHero(HeroData hero) => _heroData = hero;

    public void SetHeroSavedData(HeroSavedData record) => _heroSavedData = record;

    public override void OnOpen()
    {
        base.OnOpen();
        InitializeSkills();
        HeroTab.ShowCounters(CurrencyType.Coin, CurrencyType.HeroMedal);
    }

    public void InitializeSkills()
    {
        // Zip stops at the shorter list. The skill is set first because ShowProgress finds the
        // saved entry through the icon's tier.
        foreach (var (item, entry) in _skillItems.Zip(_heroData.SkillDatas))
        {
            item.SetSkill(entry.BaseSkill);
            ShowProgress(item);
        }

        SelectSkill(_skillItems[0].Tier);
    }

    public void SelectSkill(int tier)
    {
        // A tier missing from either the hero or the record leaves the former selection and its
        // prices in place.
        if (_heroData.GetSkillData(tier) is not { } entry || _heroSavedData.GetSkillData(tier) is not { } saved)
            return;

        _skill = entry.BaseSkill;
        // Set before the texts and IsMaxLevel are read, so that they are asked at this record's
        // level.
        _skill.SetLevel(saved.Level);
        (_textName.Text, _textDetail.Text) = (_skill.SkillName, _skill.SkillDetail);
        foreach (var item in _skillItems)
        {
            if (item.Tier == tier)
                item.OnSelectSkill();
            else
                item.OnUnSelectSkill();
        }

        // A requirement that is not a currency gives an empty price. The button then shows the
        // condition's text and stays disabled, which IsAffordable alone would not achieve, as it
        // is true for an empty array.
        _costUnlockAmounts = (entry.BaseRequirement as IRequireCurrency)?.GetCurrencies() ?? [];
        var isForSale = _costUnlockAmounts.Length > 0;
        _buttonUnlock.ShowInstead(!saved.IsUnlocked);
        _buttonUnlock.Price = isForSale ? _costUnlockAmounts.PriceText() : entry.BaseRequirement.GetDetail();
        _buttonUnlock.Interactable = isForSale && _costUnlockAmounts.IsAffordable();

        _textBooks.Text = CurrencyManager.GetCurrency(CurrencyType.SkillBook).KiloFormat();
        _costLevelAmounts = _skillUpgradeData.GetCosts(saved.Level);
        _buttonLevelUp.ShowInstead(saved.IsUnlocked);
        _buttonLevelUp.Price = _skill.IsMaxLevel() ? "Unlocked" : _costLevelAmounts.PriceText();
        _buttonLevelUp.Interactable = !_skill.IsMaxLevel() && _costLevelAmounts.IsAffordable();
    }

    public void UnlockSkill()
    {
        if (_skill is null)
            return;

        Buy(_skill.Tier, _costUnlockAmounts, DataManager.SOURCE_SKILL_UNLOCK, OnUnlockSkill);
        GlobalEventManager.Instance.OnHeroSkillUpgrade(_heroData.HeroName, _skill.SkillName);
    }

    public void LevelUpSkill()
    {
        if (_skill is not null)
            Buy(_skill.Tier, _costLevelAmounts, DataManager.SOURCE_SKILL_LEVELUP, OnLevelUpSkill);
    }

    /// <summary>
    /// The order matters: the event changes the saved record, and only then can SelectSkill work
    /// out the next price and ShowProgress the new level.
    /// </summary>
    private void Buy(int tier, BaseCurrencyAmount[] price, string source, Action<int>? record)
    {
        price.Pay(source);
        record?.Invoke(tier);
        SelectSkill(tier);

        var item = _skillItems.First(candidate => candidate.Tier == tier);
        ShowProgress(item);
        item.Celebrate();
        this.PostEvent(EventID.OnSound, SoundInstances.UPGRADE);
    }

    private void ShowProgress(HeroSkillItemUI item)
    {
        // Saved levels count from 0 and the icon's from 1, so a saved 2 reads Lv.3.
        if (_heroSavedData.GetSkillData(item.Tier) is { IsUnlocked: true } saved)
            item.SetUnlocked(saved.Level + 1);
        else
            item.SetLocked();
    }
}
