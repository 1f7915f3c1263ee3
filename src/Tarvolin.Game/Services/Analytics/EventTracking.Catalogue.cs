namespace Tarvolin.Game.Services;

public sealed partial class EventTracking
{
    private void Subscribe(GlobalEventManager on)
    {
        on.OpenApp += HandleOpenApp;
        TrackAdverts(on);
        TrackRuns(on);
        TrackEconomy(on);
        TrackProgression(on);
        TrackLiveOps(on);
    }

    private void TrackAdverts(GlobalEventManager on)
    {
        on.TryShowInter += _ => Send("inter_attempt");
        on.PressInterButton += placement => Send("inter_ad_button_press", ("placement", placement));
        on.ShowInterSuccess += HandleShowInterSuccess;
        on.InterShowFail += placement => Send("inter_ad_show_fail", ("placement", placement));
        on.InterClick += placement => Send("inter_ad_click", ("placement", placement));
        on.InterLoadComplete += () => Send("inter_ad_load_complete");
        on.InterLoadFail += () => Send("inter_ad_load_fail");
        on.KillAppOnInter += placement => Send("inter_ad_kill_app", ("placement", placement));

        on.PressRewardAdsButton += placement => Send("reward_ad_button_press", ("button", placement));
        on.ShowRewardSuccess += HandleShowRewardSuccess;
        on.RewardAdsShowFail += _ => Send("reward_ad_show_fail");
        on.RewardAdsClick += placement => Send("reward_ad_click", ("placement", placement));
        on.RewardAdsLoadComplete += () => Send("reward_ad_load_complete");
        on.RewardAdsLoadFail += () => Send("reward_ad_load_fail");
        on.KillAppOnRewardAds += placement => Send("reward_ad_kill_app", ("placement", placement));
    }

    private void TrackRuns(GlobalEventManager on)
    {
        on.StartChapterWave += HandleStartChapterWave;
        on.WinChapter += chapter => Send("win_chapter", ("chapter", $"{chapter}"));
        on.LoseChapterWave += (chapter, wave) => Send("lose_chapter", ("chapter", $"{chapter}"), ("wave", $"{wave}"));
        on.QuitChapter += (chapter, wave, state) => Send("quit_chapter", ("chapter", chapter), ("wave", wave), ("quit_placement", state));
        on.AbandonChapter += (chapter, wave) => Send("abandoned_chapter", ("chapter", chapter), ("wave", wave));
        on.PuzzleShow += board => Send("puzzle_map_show", ("puzzle_map", board));
        on.CutsceneStart += cutscene => Send("cutscene_start", ("cutscene", cutscene));
        on.CutsceneComplete += cutscene => Send("cutscene_complete", ("cutscene", cutscene));
        on.DropCutscene += cutscene => Send("drop_cutscene", ("cutscene", cutscene));
        on.PausePress += () => Send("pause_btn_interact");
        on.SpeedUpPress += () => Send("speed_up_btn_interact");
        on.SkillShow += skill => Send("skill_show", ("skill", skill));
        on.BuySkill += skill => Send("skill_buy", ("skill", skill));
        on.RerollSkill += (skill, price) => Send("skill_reroll", ("skill", skill), ("price", price));
    }

    private static void TrackEconomy(GlobalEventManager on)
    {
        on.IAP += (id, chapter, placement) => Send("in_app_purchase", ("product ID", id), ("chapter", chapter), ("placement", placement));
        on.IAPHomeClick += pack => Send("IAP_home_click", ("popup type", pack));
        on.IAPPopupShow += placement => Send("popup_show", ("popup type", placement));
        on.IAPPackPress += pack => Send("shop_pack_interact", ("pack", pack));
        on.BuyWithDiamond += pack => Send("shop_diamond_buy", ("pack", pack));
        on.UseChestKey += key => Send("shop_chest_open_key", ("type", key));
        on.UnlockShop += () => Send("unlock_shop_feature");
        on.ShopShow += () => Send("shop_screen_show");
        on.ShopPress += () => Send("shop_icon_interact");
        on.ResourceEarn += Resource("resource_earn");
        on.ResourceSpend += Resource("resource_spend");

        static ResourceInOutEvent Resource(string name) => (resource, amount, source, level, chapter) =>
            Send(name, ("resourceName", resource), ("amount", amount), ("source", source ?? ""), ("level", level), ("chapter", chapter));
    }

    private static void TrackProgression(GlobalEventManager on)
    {
        on.UnlockEquipment += () => Send("unlock_equipment_feature");
        on.EquipmentShow += () => Send("equipment_screen_show");
        on.EquipmentPress += () => Send("equipment_icon_interact");
        on.EquipmentMergePress += () => Send("equipment_merge_interact");
        on.EquipmentUpgradePress += () => Send("equipment_upgrade_interact");

        on.UnlockHeroMenu += () => Send("unlock_hero_feature");
        on.HeroMenuShow += () => Send("hero_screen_show");
        on.HeroMenuPress += () => Send("hero_icon_interact");
        on.HeroUpgrade += hero => Send("hero_upgrade", ("hero_name", hero));
        on.HeroSkillUpgrade += (hero, skill) => Send("hero_skill_upgrade", ("hero_name", hero), ("skill_name", skill));

        on.UnlockTalentTree += () => Send("unlock_talent_tree_feature");
        on.TalentTreeShow += () => Send("talent_tree_popup_show");
        on.TalentTreePress += () => Send("talent_tree_home_interact");
        on.TalentTreeUpgrade += () => Send("talent_tree_upgrade_behavior");
        on.TalentTreeLevelUp += level => Send("talent_tree_level_reach", ("level", level));
    }

    private static void TrackLiveOps(GlobalEventManager on)
    {
        on.UnlockDailyQuest += () => Send("unlock_daily_quest_feature");
        on.DailyQuestPress += () => Send("daily_quest_home_interact");
        on.DailyQuestPopupShow += () => Send("daily_quest_popup_show");
        on.DailyQuestFullyComplete += () => Send("daily_quest_full_complete");
        on.ClaimQuest += quest => Send("daily_quest_complete", ("quest", $"{quest.type}"));

        on.UnlockBattlePass += () => Send("unlock_battle_pass_feature");
        on.BattlePassPress += () => Send("battle_pass_home_interact");
        on.BattlePassPopupShow += () => Send("battle_pass_popup_show");
        on.BattlePassFullyComplete += () => Send("battle_pass_full_complete");
        on.LevelUpBattlePass += level => Send("battle_pass_complete_level", ("milestone", level));
        on.SkipBattlePassMilestone += milestone => Send("battle_pass_skip_milestone", ("milestone", milestone));

        on.UnlockBlessing += () => Send("unlock_blessing_feature");
        on.BlessingPress += () => Send("blessing_home_interact");
        on.BlessingPopupShow += () => Send("blessing_popup_show");
        on.ReceiveBlessing += kind => Send("blessing_buff_gain", ("buff", kind switch { 0 => "atk", 1 => "hp", 2 => "coin", _ => "all" }));
        on.BlessingFull += () => Send("blessing_full_buff_complete");
    }
}
