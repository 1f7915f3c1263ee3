/*
 * Opens the heroes tab, has the player pay for a hero level, and then announces the quests and the
 * season pass on the battle tab. The coins and medals are added at the start, while Rewards are
 * owed there and paid when the hero tab opens. Levelling up and giving up both lead to UnlockEnd,
 * so the later unlocks follow either way.
 */
using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>Unlocks the heroes and the crates, pays for a first hero level, and then unlocks the quests and the season pass.</summary>
public sealed class TutorialStepUnlockHeroes : BaseUnlockStep
{
    public const int GiftCoins = 100;
    public const int GiftMedals = 20;

    public TutorialStepUnlockHeroes() : base(EMainHomeButton.Heroes, EventID.OnTalentLevelUpEnd) => _requiredLevel = 5;

    /// <summary>Granted when the tab is first opened, or on the way home after a restart that came first.</summary>
    public BaseCurrencyAmount[] Rewards { get; init; } = [];

    protected override void OnAnnounced()
    {
        // The start chapter is set before the chapter rewards unlock. UnlockFeatures repeats only
        // the unlock, so a replay does not move the start to the player's current level.
        ChapterReward.Instance.SetStartChapter(DataManager.Level);
        ChapterReward.Instance.OnUnlock();
        BattleTab.Instance.UnlockHeroPack();
        CurrencyManager.AddCurrencyInvisible(CurrencyType.Coin, GiftCoins, DataManager.SOURCE_TUTORIAL);
        CurrencyManager.AddCurrencyInvisible(CurrencyType.HeroMedal, GiftMedals, DataManager.SOURCE_TUTORIAL);
        // Settled by PayGift in UpgradeHero. If the step is cut short before that, TutorialManager
        // calls PayGift for the steps already started.
        OweGift();
        Events.OnUnlockHeroMenu();
        Await(EventID.OnFeatureUnlockEnd, UnlockHeroesTab);
    }

    protected override void UnlockFeatures(BattleTab battle)
    {
        ChapterReward.Instance.OnUnlock();
        battle.UnlockQuestAndBattlePass();
        battle.UnlockHeroPack();
    }

    protected override void GiveUp() => UnlockEnd();

    private void UnlockHeroesTab() => LeadToTab(EventID.OnHeroesOpen, OpenHeroesTab, "Time for some training!");

    private void OpenHeroesTab()
    {
        var heroTab = HeroTab.Instance;
        heroTab.OnUpgraded += UnlockEnd;
        Undo(() => heroTab.OnUpgraded -= UnlockEnd);
        UpgradeHero(heroTab);
    }

    private void UpgradeHero(HeroTab heroTab)
    {
        // The gift comes before the button check and the prompt to spend it.
        PayGift();
        heroTab.OnCheckForButton();
        Guide(heroTab.ButtonLevelUpRect, tutorArrowTemplate, PointerSpot.Beside, "Spend coins and medals to level me up!",
            subject: () => HeroAndStats(heroTab));
    }

    private static IEnumerable<Rect> HeroAndStats(HeroTab tab) =>
        [.. tab.Node.FindBelow<HeroFigure>().Select(hero => hero.Area), .. tab.Node.FindBelow<StatStrip>().Select(stats => stats.Node.Bounds)];

    protected override void GiveGift()
    {
        foreach (var reward in Rewards)
            reward.ReceivedCurrencyInvisible(DataManager.SOURCE_TUTORIAL);
    }

    private void UnlockEnd()
    {
        StopGuiding();
        Await(EventID.OnBattleOpen, UnlockQuest);
    }

    private void UnlockQuest()
    {
        Events.OnUnlockDailyQuest();
        Announce(BattleTab.Instance.ButtonQuest);
        // The second announcement waits for the first notice to end, so the two do not overlap.
        Await(EventID.OnFeatureUnlockEnd, UnlockBattlePass);
    }

    private void UnlockBattlePass()
    {
        Events.OnUnlockBattlePass();
        Announce(BattleTab.Instance.ButtonBattlePass);
        OnEnd();
    }
}
