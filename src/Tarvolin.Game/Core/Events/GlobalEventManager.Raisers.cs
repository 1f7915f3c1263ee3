/*
 * Raises GlobalEventManager's events for the features, since C# lets no code outside the declaring
 * class invoke them. Each method hands its arguments on unchanged and in the same order, with no
 * check or state of its own. Handlers run at once on the caller's thread, in the order they
 * subscribed, before the method returns. A handler that throws stops those after it, and the
 * exception reaches the feature that raised the event. With no subscriber the call does nothing.
 */
namespace Tarvolin.Game.Core;

public sealed partial class GlobalEventManager
{
    /// <summary>
    /// The delegate is read once and is immutable, so a handler that subscribes or unsubscribes
    /// during the raise changes the next raise, not this one. Nothing is replayed either: a
    /// listener that subscribes after this call does not learn that it happened.
    /// </summary>
    public void OnRemoteConfigInitSuccessful() => RemoteConfigInitSuccessful?.Invoke();
    /// <summary>
    /// Int2Event calls its parameters i and j, so this order is the contract: (3, 7) means chapter
    /// 3, wave 7. Swapped arguments would still compile.
    /// </summary>
    public void OnStartChapterWave(int chapter, int wave) => StartChapterWave?.Invoke(chapter, wave);
    public void OnLoseChapterWave(int chapter, int wave) => LoseChapterWave?.Invoke(chapter, wave);
    public void OnWinChapter(int chapter) => WinChapter?.Invoke(chapter);
    public void OnOpenApp() => OpenApp?.Invoke();

    public void OnTryShowInter(string placement) => TryShowInter?.Invoke(placement);
    public void OnShowInterSuccess(string placement) => ShowInterSuccess?.Invoke(placement);
    public void OnTryShowReward(string placement) => TryShowReward?.Invoke(placement);
    public void OnShowRewardSuccess(string placement) => ShowRewardSuccess?.Invoke(placement);

    /// <summary>
    /// All three are strings, the chapter included, so the compiler cannot catch two that are
    /// swapped; they must stay in the order of IAPEvent2.
    /// </summary>
    public void OnIAP(string productID, string chapter, string placement) => IAP?.Invoke(productID, chapter, placement);
    public void OnIAPHomeClick(string packName) => IAPHomeClick?.Invoke(packName);
    public void OnIAPPopupShow(string placement) => IAPPopupShow?.Invoke(placement);

    public void OnQuitChapter(int chapter, int wave, string playState) => QuitChapter?.Invoke(chapter, wave, playState);
    public void OnAbandonChapter(int chapter, int wave) => AbandonChapter?.Invoke(chapter, wave);
    public void OnPuzzleShow(string boardName) => PuzzleShow?.Invoke(boardName);
    public void OnDropCutscene(string cutscene) => DropCutscene?.Invoke(cutscene);
    public void OnCutsceneComplete(string cutscene) => CutsceneComplete?.Invoke(cutscene);
    public void OnCutsceneStart(string cutscene) => CutsceneStart?.Invoke(cutscene);
    public void OnSpeedUpPress() => SpeedUpPress?.Invoke();
    public void OnPausePress() => PausePress?.Invoke();
    public void OnSkillShow(int uid) => SkillShow?.Invoke(uid);
    public void OnBuySkill(int uid) => BuySkill?.Invoke(uid);
    public void OnRerollSkill(int uid, int cost) => RerollSkill?.Invoke(uid, cost);

    public void OnUnlockDailyQuest() => UnlockDailyQuest?.Invoke();
    public void OnDailyQuestPress() => DailyQuestPress?.Invoke();
    public void OnDailyQuestFullyComplete() => DailyQuestFullyComplete?.Invoke();
    public void OnDailyQuestPopupShow() => DailyQuestPopupShow?.Invoke();

    public void OnUnlockBattlePass() => UnlockBattlePass?.Invoke();
    public void OnBattlePassPress() => BattlePassPress?.Invoke();
    public void OnBattlePassFullyComplete() => BattlePassFullyComplete?.Invoke();
    public void OnBattlePassPopupShow() => BattlePassPopupShow?.Invoke();

    public void OnUnlockBlessing() => UnlockBlessing?.Invoke();
    public void OnBlessingPress() => BlessingPress?.Invoke();
    public void OnBlessingPopupShow() => BlessingPopupShow?.Invoke();
    public void OnBlessingFull() => BlessingFull?.Invoke();

    public void OnUnlockTalentTree() => UnlockTalentTree?.Invoke();
    public void OnTalentTreePress() => TalentTreePress?.Invoke();
    public void OnTalentTreeShow() => TalentTreeShow?.Invoke();
    /// <summary>
    /// OnTalentTreeUpgrade and OnUpgradeTalent raise events of their own, and none of the three
    /// sets off another. A feature whose action should reach the listeners of several must call
    /// each method.
    /// </summary>
    public void OnTalentTreeLevelUp(int level) => TalentTreeLevelUp?.Invoke(level);
    public void OnTalentTreeUpgrade() => TalentTreeUpgrade?.Invoke();

    public void OnUnlockShop() => UnlockShop?.Invoke();
    public void OnShopShow() => ShopShow?.Invoke();
    public void OnShopPress() => ShopPress?.Invoke();
    public void OnUseChestKey(string keyName) => UseChestKey?.Invoke(keyName);
    public void OnBuyWithDiamond(string packName) => BuyWithDiamond?.Invoke(packName);
    public void OnIAPPackPress(string packName) => IAPPackPress?.Invoke(packName);

    public void OnUnlockEquipment() => UnlockEquipment?.Invoke();
    public void OnEquipmentShow() => EquipmentShow?.Invoke();
    public void OnEquipmentPress() => EquipmentPress?.Invoke();
    public void OnEquipmentMergePress() => EquipmentMergePress?.Invoke();
    public void OnEquipmentUpgradePress() => EquipmentUpgradePress?.Invoke();

    public void OnUnlockHeroMenu() => UnlockHeroMenu?.Invoke();
    public void OnHeroMenuShow() => HeroMenuShow?.Invoke();
    public void OnHeroMenuPress() => HeroMenuPress?.Invoke();
    public void OnHeroUpgrade(string heroName) => HeroUpgrade?.Invoke(heroName);
    public void OnHeroSkillUpgrade(string heroName, string skillName) => HeroSkillUpgrade?.Invoke(heroName, skillName);

    /// <summary>
    /// The source may be null, here and in OnResourceSpend, so handlers must allow for it; the
    /// other arguments are declared non-null.
    /// </summary>
    public void OnResourceEarn(string resourceName, int amount, string? source, int level, int chapter) =>
        ResourceEarn?.Invoke(resourceName, amount, source, level, chapter);
    /// <summary>
    /// The amount is passed as given and is not negated: spending differs from earning by the event
    /// raised, not by a sign applied here.
    /// </summary>
    public void OnResourceSpend(string resourceName, int amount, string? source, int level, int chapter) =>
        ResourceSpend?.Invoke(resourceName, amount, source, level, chapter);

    public void OnPressRewardAdsButton(string placement) => PressRewardAdsButton?.Invoke(placement);
    /// <summary>
    /// The load results, here and for the inter adverts, carry no placement, unlike the press,
    /// show-fail, click and kill raises. A listener that needs one must remember it from another
    /// event.
    /// </summary>
    public void OnRewardAdsLoadComplete() => RewardAdsLoadComplete?.Invoke();
    public void OnRewardAdsLoadFail() => RewardAdsLoadFail?.Invoke();
    public void OnRewardAdsShowFail(string placement) => RewardAdsShowFail?.Invoke(placement);
    public void OnRewardAdsClick(string placement) => RewardAdsClick?.Invoke(placement);
    public void OnKillAppOnRewardAds(string placement) => KillAppOnRewardAds?.Invoke(placement);

    public void OnPressInterButton(string placement) => PressInterButton?.Invoke(placement);
    public void OnInterLoadComplete() => InterLoadComplete?.Invoke();
    public void OnInterLoadFail() => InterLoadFail?.Invoke();
    public void OnInterShowFail(string placement) => InterShowFail?.Invoke(placement);
    public void OnInterClick(string placement) => InterClick?.Invoke(placement);
    public void OnKillAppOnInter(string placement) => KillAppOnInter?.Invoke(placement);

    /// <summary>
    /// Carries nothing and does not raise RerollSkill, which brings a uid and a cost. A listener
    /// here can count rerolls but cannot tell what was rerolled.
    /// </summary>
    public void OnRerollUpgradeCard() => RerollUpgradeCard?.Invoke();
    public void OnDailyTaskReset() => DailyTaskReset?.Invoke();
    public void OnAllBlessingsExpired() => AllBlessingsExpired?.Invoke();
    public void OnUpgradeTalent(int treeLevel) => UpgradeTalent?.Invoke(treeLevel);
    public void OnCollectBall(int balls) => CollectBall?.Invoke(balls);
    /// <summary>
    /// Does not raise DefeatEnemy as well. Whether a boss also counts as an enemy is decided by the
    /// caller, through the methods it calls.
    /// </summary>
    public void OnDefeatBoss(int enemyId) => DefeatBoss?.Invoke(enemyId);
    public void OnDefeatEnemy(int enemyId) => DefeatEnemy?.Invoke(enemyId);
    /// <summary>
    /// The event's name departs from the pattern of dropping On: listeners subscribe to
    /// LevelUpEquipmentTimes.
    /// </summary>
    public void OnLevelUpEquipment(int levels) => LevelUpEquipmentTimes?.Invoke(levels);
    public void OnGainBattlePassExp(int points) => GainBattlePassExp?.Invoke(points);
    public void OnLevelUpBattlePass(int level) => LevelUpBattlePass?.Invoke(level);
    public void OnSkipBattlePassMilestone(int milestone) => SkipBattlePassMilestone?.Invoke(milestone);
    public void OnReceiveBlessing(int kind) => ReceiveBlessing?.Invoke(kind);
    public void OnClaimBattlePassBonus(int bonuses) => ClaimBattlePassBonus?.Invoke(bonuses);

    public void OnClearWave(int chapter, int wave) => ClearWave?.Invoke(chapter, wave);
    /// <summary>
    /// Separate from OnBuySkill, though both carry a uid: a listener of one event does not hear the
    /// other.
    /// </summary>
    public void OnBuyUpgradeCard(int uid) => BuyUpgradeCard?.Invoke(uid);
    public void OnRerollQuest(QuestSave quest) => RerollQuest?.Invoke(quest);
    public void OnCompleteQuest(QuestSave quest) => CompleteQuest?.Invoke(quest);
    public void OnClaimQuest(QuestSave quest) => ClaimQuest?.Invoke(quest);
    /// <summary>
    /// A long, so an amount above int.MaxValue, 2,147,483,647, arrives whole; a handler that
    /// narrows it to an int loses that.
    /// </summary>
    public void OnGoldChanged(long amount) => GoldChanged?.Invoke(amount);
    public void OnMergeEquipment(EquipmentSavedData data) => MergeEquipment?.Invoke(data);
    public void OnUpgradeEquipment(EquipmentSavedData data) => UpgradeEquipment?.Invoke(data);
    public void OnLevelUpHero(HeroSavedData data) => LevelUpHero?.Invoke(data);
    /// <summary>
    /// An int or a float converts implicitly but is not normalised: 1500 arrives as (1500, 0), not
    /// (1.5, 1). Handlers should compare with the ordering operators, as == compares the fields.
    /// This is also apart from EventID.OnDealDamage, which travels through EventDispatcher with
    /// another payload; neither sets off the other.
    /// </summary>
    public void OnDealDamage(BigNumber damage) => DealDamage?.Invoke(damage);
    public void OnHeroHealHp(BigNumber amount) => HeroHealHp?.Invoke(amount);
    /// <summary>
    /// Of the battle pass raises, this one carries the type beside the milestone, so a listener
    /// that tells the types apart needs this event.
    /// </summary>
    public void OnClaimBattlePassReward(int milestone, BATTLE_PASS_TYPE type) => ClaimBattlePassReward?.Invoke(milestone, type);
}
