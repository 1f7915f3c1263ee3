/*
 * Translates game events into analytics records: a handler takes the event's arguments, picks the
 * record name and parameter keys, and passes them to Send, which logs them. The handlers here are
 * static and keep no state; those that update the saved counters are instance methods. Subscribe
 * connects them to the global events, so a handler's parameter list has to match its event. Record
 * names and keys go out as written here, so editing one changes what analytics receives.
 */
namespace Tarvolin.Game.Services;

public sealed partial class EventTracking
{
    private static void HandleOpenApp() => Send("open_app");

    /// <summary>
    /// The placement is accepted to fit the event's signature but is not sent.
    /// </summary>
    private static void HandleTryShowInter(string _) => Send("inter_attempt");
    private static void HandlePressInterButton(string placement) => Send("inter_ad_button_press", ("placement", placement));
    private static void HandleInterShowFail(string placement) => Send("inter_ad_show_fail", ("placement", placement));
    private static void HandleInterClick(string placement) => Send("inter_ad_click", ("placement", placement));
    /// <summary>
    /// A load is reported without a placement, since the event brings no arguments.
    /// </summary>
    private static void HandleInterLoadComplete() => Send("inter_ad_load_complete");
    private static void HandleInterLoadFail() => Send("inter_ad_load_fail");
    private static void HandleKillAppOnInter(string placement) => Send("inter_ad_kill_app", ("placement", placement));

    /// <summary>
    /// The placement travels under the key button here, unlike the placement key used by the click
    /// and show-complete records.
    /// </summary>
    private static void HandlePressRewardAdsButton(string placement) => Send("reward_ad_button_press", ("button", placement));
    /// <summary>
    /// As with inter_attempt, the placement is received but left out.
    /// </summary>
    private static void HandleRewardAdsShowFail(string _) => Send("reward_ad_show_fail");
    private static void HandleRewardAdsClick(string placement) => Send("reward_ad_click", ("placement", placement));
    private static void HandleRewardAdsLoadComplete() => Send("reward_ad_load_complete");
    private static void HandleRewardAdsLoadFail() => Send("reward_ad_load_fail");
    private static void HandleKillAppOnRewardAds(string placement) => Send("reward_ad_kill_app", ("placement", placement));

    /// <summary>
    /// The chapter goes out as text here and in lose_chapter, while quit_chapter and
    /// abandoned_chapter pass the number itself; keep a record's value type when editing it.
    /// </summary>
    private static void HandleWinChapter(int chapter) => Send("win_chapter", ("chapter", $"{chapter}"));

    private static void HandleLoseChapterWave(int chapter, int wave) =>
        Send("lose_chapter", ("chapter", $"{chapter}"), ("wave", $"{wave}"));

    /// <summary>
    /// The state argument is sent as quit_placement; chapter and wave stay numeric.
    /// </summary>
    private static void HandleQuitChapter(int chapter, int wave, string state) =>
        Send("quit_chapter", ("chapter", chapter), ("wave", wave), ("quit_placement", state));

    private static void HandleAbandonChapter(int chapter, int wave) => Send("abandoned_chapter", ("chapter", chapter), ("wave", wave));
    private static void HandlePuzzleShow(string board) => Send("puzzle_map_show", ("puzzle_map", board));
    private static void HandleCutsceneStart(string cutscene) => Send("cutscene_start", ("cutscene", cutscene));
    private static void HandleCutsceneComplete(string cutscene) => Send("cutscene_complete", ("cutscene", cutscene));
    private static void HandleDropCutscene(string cutscene) => Send("drop_cutscene", ("cutscene", cutscene));
    private static void HandlePausePress() => Send("pause_btn_interact");
    private static void HandleSpeedUpPress() => Send("speed_up_btn_interact");
    private static void HandleSkillShow(int skill) => Send("skill_show", ("skill", skill));
    private static void HandleBuySkill(int skill) => Send("skill_buy", ("skill", skill));
    private static void HandleRerollSkill(int skill, int price) => Send("skill_reroll", ("skill", skill), ("price", price));

    /// <summary>
    /// The first key is product ID, with a space, and the chapter arrives already as text, unlike
    /// the numbers given to the chapter handlers.
    /// </summary>
    private static void HandleIAP(string id, string chapter, string placement) =>
        Send("in_app_purchase", ("product ID", id), ("chapter", chapter), ("placement", placement));

    private static void HandleIAPHomeClick(string pack) => Send("IAP_home_click", ("popup type", pack));
    /// <summary>
    /// Shares the key popup type with IAP_home_click, but fills it with a placement instead of a
    /// pack.
    /// </summary>
    private static void HandleIAPPopupShow(string placement) => Send("popup_show", ("popup type", placement));
    private static void HandleIAPPackPress(string pack) => Send("shop_pack_interact", ("pack", pack));
    private static void HandleBuyWithDiamond(string pack) => Send("shop_diamond_buy", ("pack", pack));
    /// <summary>
    /// The key argument is the value here; the parameter it fills is called type.
    /// </summary>
    private static void HandleUseChestKey(string key) => Send("shop_chest_open_key", ("type", key));
    private static void HandleUnlockShop() => Send("unlock_shop_feature");
    private static void HandleShopShow() => Send("shop_screen_show");
    private static void HandleShopPress() => Send("shop_icon_interact");

    /// <summary>
    /// Earning and spending go through SendResource so that the two records keep the same five keys
    /// and differ only in name.
    /// </summary>
    private static void HandleResourceEarn(string resourceName, int amount, string? source, int level, int chapter) =>
        SendResource("resource_earn", resourceName, amount, source, level, chapter);

    private static void HandleResourceSpend(string resourceName, int amount, string? source, int level, int chapter) =>
        SendResource("resource_spend", resourceName, amount, source, level, chapter);

    private static void HandleUnlockEquipment() => Send("unlock_equipment_feature");
    private static void HandleEquipmentShow() => Send("equipment_screen_show");
    private static void HandleEquipmentPress() => Send("equipment_icon_interact");
    private static void HandleEquipmentMergePress() => Send("equipment_merge_interact");
    private static void HandleEquipmentUpgradePress() => Send("equipment_upgrade_interact");

    private static void HandleUnlockHeroMenu() => Send("unlock_hero_feature");
    private static void HandleHeroMenuShow() => Send("hero_screen_show");
    private static void HandleHeroMenuPress() => Send("hero_icon_interact");
    private static void HandleHeroUpgrade(string hero) => Send("hero_upgrade", ("hero_name", hero));

    private static void HandleHeroSkillUpgrade(string hero, string skill) =>
        Send("hero_skill_upgrade", ("hero_name", hero), ("skill_name", skill));

    private static void HandleUnlockTalentTree() => Send("unlock_talent_tree_feature");
    private static void HandleTalentTreeShow() => Send("talent_tree_popup_show");
    private static void HandleTalentTreePress() => Send("talent_tree_home_interact");
    private static void HandleTalentTreeUpgrade() => Send("talent_tree_upgrade_behavior");
    /// <summary>
    /// Carries the level, which the plain upgrade record above does not.
    /// </summary>
    private static void HandleTalentTreeLevelUp(int level) => Send("talent_tree_level_reach", ("level", level));

    private static void HandleUnlockDailyQuest() => Send("unlock_daily_quest_feature");
    private static void HandleDailyQuestPress() => Send("daily_quest_home_interact");
    private static void HandleDailyQuestPopupShow() => Send("daily_quest_popup_show");
    private static void HandleDailyQuestFullyComplete() => Send("daily_quest_full_complete");
    /// <summary>
    /// Of the saved quest only its type is sent, formatted as text.
    /// </summary>
    private static void HandleClaimQuest(QuestSave quest) => Send("daily_quest_complete", ("quest", $"{quest.type}"));

    private static void HandleUnlockBattlePass() => Send("unlock_battle_pass_feature");
    private static void HandleBattlePassPress() => Send("battle_pass_home_interact");
    private static void HandleBattlePassPopupShow() => Send("battle_pass_popup_show");
    private static void HandleBattlePassFullyComplete() => Send("battle_pass_full_complete");
    /// <summary>
    /// The level is sent under the key milestone, the same key that the skip record uses.
    /// </summary>
    private static void HandleLevelUpBattlePass(int level) => Send("battle_pass_complete_level", ("milestone", level));
    private static void HandleSkipBattlePassMilestone(int milestone) => Send("battle_pass_skip_milestone", ("milestone", milestone));

    private static void HandleUnlockBlessing() => Send("unlock_blessing_feature");
    private static void HandleBlessingPress() => Send("blessing_home_interact");
    private static void HandleBlessingPopupShow() => Send("blessing_popup_show");

    /// <summary>
    /// Maps the kind number to text: 0 gives atk, 1 gives hp, 2 gives coin, and any other number,
    /// such as 3 or -1, gives all. A new kind needs its own arm, or it is reported as all.
    /// </summary>
    private static void HandleReceiveBlessing(int kind) =>
        Send("blessing_buff_gain", ("buff", kind switch { 0 => "atk", 1 => "hp", 2 => "coin", _ => "all" }));

    private static void HandleBlessingFull() => Send("blessing_full_buff_complete");

    /// <summary>
    /// A null source is sent as empty text, so the source key is present in each record: an amount
    /// of 50 without a source goes out as amount 50 and an empty source.
    /// </summary>
    private static void SendResource(string name, string resourceName, int amount, string? source, int level, int chapter) =>
        Send(name, ("resourceName", resourceName), ("amount", amount), ("source", source ?? ""), ("level", level), ("chapter", chapter));
}
