/*
 * Connects the global game events to the handlers that report them, one handler per event. Init
 * calls Subscribe after loading the saved counters, because some handlers change and save those
 * counters as soon as an event arrives. From then on a raised event runs its handler, which builds
 * the record and sends it. A new event needs both a handler with a matching signature and a line
 * here, or it goes unreported.
 */
namespace Tarvolin.Game.Services;

public sealed partial class EventTracking
{
    /// <summary>
    /// Call it once per manager: += adds a handler again without checking, so a second call would
    /// send each record twice and advance the counters twice.
    /// </summary>
    private void Subscribe(GlobalEventManager on)
    {
        on.OpenApp += HandleOpenApp;

        on.TryShowInter += HandleTryShowInter;
        on.PressInterButton += HandlePressInterButton;
        // An instance handler: it raises the saved count of shown interstitials and may send a
        // milestone, so attaching it also ties this object to the manager.
        on.ShowInterSuccess += HandleShowInterSuccess;
        on.InterShowFail += HandleInterShowFail;
        on.InterClick += HandleInterClick;
        on.InterLoadComplete += HandleInterLoadComplete;
        on.InterLoadFail += HandleInterLoadFail;
        on.KillAppOnInter += HandleKillAppOnInter;

        on.PressRewardAdsButton += HandlePressRewardAdsButton;
        // Counts rewarded adverts in the same way, and also reads the current level from
        // DataManager.
        on.ShowRewardSuccess += HandleShowRewardSuccess;
        on.RewardAdsShowFail += HandleRewardAdsShowFail;
        on.RewardAdsClick += HandleRewardAdsClick;
        on.RewardAdsLoadComplete += HandleRewardAdsLoadComplete;
        on.RewardAdsLoadFail += HandleRewardAdsLoadFail;
        on.KillAppOnRewardAds += HandleKillAppOnRewardAds;

        // Raises the highest reported chapter when a new one starts; the win, lose and quit
        // handlers below leave the counters alone.
        on.StartChapterWave += HandleStartChapterWave;
        on.WinChapter += HandleWinChapter;
        on.LoseChapterWave += HandleLoseChapterWave;
        on.QuitChapter += HandleQuitChapter;
        on.AbandonChapter += HandleAbandonChapter;
        on.PuzzleShow += HandlePuzzleShow;
        on.CutsceneStart += HandleCutsceneStart;
        on.CutsceneComplete += HandleCutsceneComplete;
        on.DropCutscene += HandleDropCutscene;
        on.PausePress += HandlePausePress;
        on.SpeedUpPress += HandleSpeedUpPress;
        on.SkillShow += HandleSkillShow;
        on.BuySkill += HandleBuySkill;
        on.RerollSkill += HandleRerollSkill;

        on.IAP += HandleIAP;
        on.IAPHomeClick += HandleIAPHomeClick;
        on.IAPPopupShow += HandleIAPPopupShow;
        on.IAPPackPress += HandleIAPPackPress;
        on.BuyWithDiamond += HandleBuyWithDiamond;
        on.UseChestKey += HandleUseChestKey;
        on.UnlockShop += HandleUnlockShop;
        on.ShopShow += HandleShopShow;
        on.ShopPress += HandleShopPress;
        // This handler and the next both end in SendResource and differ only in the record name.
        on.ResourceEarn += HandleResourceEarn;
        on.ResourceSpend += HandleResourceSpend;

        on.UnlockEquipment += HandleUnlockEquipment;
        on.EquipmentShow += HandleEquipmentShow;
        on.EquipmentPress += HandleEquipmentPress;
        on.EquipmentMergePress += HandleEquipmentMergePress;
        on.EquipmentUpgradePress += HandleEquipmentUpgradePress;

        on.UnlockHeroMenu += HandleUnlockHeroMenu;
        on.HeroMenuShow += HandleHeroMenuShow;
        on.HeroMenuPress += HandleHeroMenuPress;
        on.HeroUpgrade += HandleHeroUpgrade;
        on.HeroSkillUpgrade += HandleHeroSkillUpgrade;

        on.UnlockTalentTree += HandleUnlockTalentTree;
        on.TalentTreeShow += HandleTalentTreeShow;
        on.TalentTreePress += HandleTalentTreePress;
        on.TalentTreeUpgrade += HandleTalentTreeUpgrade;
        on.TalentTreeLevelUp += HandleTalentTreeLevelUp;

        on.UnlockDailyQuest += HandleUnlockDailyQuest;
        on.DailyQuestPress += HandleDailyQuestPress;
        on.DailyQuestPopupShow += HandleDailyQuestPopupShow;
        on.DailyQuestFullyComplete += HandleDailyQuestFullyComplete;
        on.ClaimQuest += HandleClaimQuest;

        on.UnlockBattlePass += HandleUnlockBattlePass;
        on.BattlePassPress += HandleBattlePassPress;
        on.BattlePassPopupShow += HandleBattlePassPopupShow;
        on.BattlePassFullyComplete += HandleBattlePassFullyComplete;
        on.LevelUpBattlePass += HandleLevelUpBattlePass;
        on.SkipBattlePassMilestone += HandleSkipBattlePassMilestone;

        on.UnlockBlessing += HandleUnlockBlessing;
        on.BlessingPress += HandleBlessingPress;
        on.BlessingPopupShow += HandleBlessingPopupShow;
        // The event brings a number, which the handler turns into a buff name.
        on.ReceiveBlessing += HandleReceiveBlessing;
        on.BlessingFull += HandleBlessingFull;
    }
}
