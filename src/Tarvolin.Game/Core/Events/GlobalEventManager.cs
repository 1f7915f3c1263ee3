/*
 * Holds the game-wide events as typed C# events, so that a feature need not know who listens. A
 * feature calls an On method, which invokes the event, and subscribers receive the payload without
 * the cast that EventDispatcher's object payloads need. OnCreated keeps the node across scenes, so
 * a subscription made in one scene still stands in the next. No method clears the events: a
 * listener with a shorter life must unsubscribe itself, or the event keeps it in memory and goes
 * on calling it.
 */
namespace Tarvolin.Game.Core;

/// <summary>Typed events that outlive scenes. Features raise them; analytics, daily quests and a few popups listen.</summary>
public sealed partial class GlobalEventManager : SingletonComponent<GlobalEventManager>
{
    /// <summary>
    /// Null until a first handler is added, and again once the last is removed, which is why the
    /// raisers use a null-conditional call.
    /// </summary>
    public event SimpleEvent? RemoteConfigInitSuccessful;
    public event Int2Event? StartChapterWave;
    public event Int2Event? LoseChapterWave;
    public event IntEvent? WinChapter;
    public event SimpleEvent? OpenApp;

    public event StringEvent? TryShowInter;
    public event StringEvent? ShowInterSuccess;
    /// <summary>
    /// RewardPlacementEvent and StringEvent both take one string but are different types. A method
    /// name can be added to either, whereas a variable of type StringEvent cannot be added here.
    /// </summary>
    public event RewardPlacementEvent? TryShowReward;
    public event RewardPlacementEvent? ShowRewardSuccess;

    public event IAPEvent2? IAP;
    public event StringEvent? IAPHomeClick;
    public event StringEvent? IAPPopupShow;

    public event Int2StringEvent? QuitChapter;
    public event Int2Event? AbandonChapter;
    public event StringEvent? PuzzleShow;
    public event StringEvent? DropCutscene;
    public event StringEvent? CutsceneComplete;
    public event StringEvent? CutsceneStart;
    public event SimpleEvent? SpeedUpPress;
    public event SimpleEvent? PausePress;
    public event IntEvent? SkillShow;
    public event IntEvent? BuySkill;
    /// <summary>
    /// Carries a uid and then a cost. It shares its type with StartChapterWave, so a handler
    /// written for a chapter and a wave would compile here and misread both numbers.
    /// </summary>
    public event Int2Event? RerollSkill;

    public event SimpleEvent? UnlockDailyQuest;
    public event SimpleEvent? DailyQuestPress;
    public event SimpleEvent? DailyQuestFullyComplete;
    public event SimpleEvent? DailyQuestPopupShow;

    public event SimpleEvent? UnlockBattlePass;
    public event SimpleEvent? BattlePassPress;
    public event SimpleEvent? BattlePassFullyComplete;
    public event SimpleEvent? BattlePassPopupShow;

    public event SimpleEvent? UnlockBlessing;
    public event SimpleEvent? BlessingPress;
    public event SimpleEvent? BlessingPopupShow;
    public event SimpleEvent? BlessingFull;

    public event SimpleEvent? UnlockTalentTree;
    public event SimpleEvent? TalentTreePress;
    public event SimpleEvent? TalentTreeShow;
    public event IntEvent? TalentTreeLevelUp;
    public event SimpleEvent? TalentTreeUpgrade;

    public event SimpleEvent? UnlockShop;
    public event SimpleEvent? ShopShow;
    public event SimpleEvent? ShopPress;
    public event StringEvent? UseChestKey;
    public event StringEvent? BuyWithDiamond;
    public event StringEvent? IAPPackPress;

    public event SimpleEvent? UnlockEquipment;
    public event SimpleEvent? EquipmentShow;
    public event SimpleEvent? EquipmentPress;
    public event SimpleEvent? EquipmentMergePress;
    public event SimpleEvent? EquipmentUpgradePress;

    public event SimpleEvent? UnlockHeroMenu;
    public event SimpleEvent? HeroMenuShow;
    public event SimpleEvent? HeroMenuPress;
    public event StringEvent? HeroUpgrade;
    public event String2Event? HeroSkillUpgrade;

    public event ResourceInOutEvent? ResourceEarn;
    /// <summary>
    /// One handler fits both this and ResourceEarn, but the payload does not say which was raised;
    /// use two handlers where the direction matters.
    /// </summary>
    public event ResourceInOutEvent? ResourceSpend;

    public event StringEvent? PressRewardAdsButton;
    public event SimpleEvent? RewardAdsLoadComplete;
    public event SimpleEvent? RewardAdsLoadFail;
    public event StringEvent? RewardAdsShowFail;
    public event StringEvent? RewardAdsClick;
    public event StringEvent? KillAppOnRewardAds;

    public event StringEvent? PressInterButton;
    public event SimpleEvent? InterLoadComplete;
    public event SimpleEvent? InterLoadFail;
    public event StringEvent? InterShowFail;
    public event StringEvent? InterClick;
    public event StringEvent? KillAppOnInter;

    public event SimpleEvent? RerollUpgradeCard;
    public event SimpleEvent? DailyTaskReset;
    public event SimpleEvent? AllBlessingsExpired;
#pragma warning disable CS0067 // Reserved: only the expiry of all blessings is announced.
    public event SimpleEvent? BlessingsExpired;
#pragma warning restore CS0067
    public event IntEvent? UpgradeTalent;
    public event IntEvent? CollectBall;
    public event IntEvent? DefeatBoss;
    public event IntEvent? DefeatEnemy;
    public event IntEvent? LevelUpEquipmentTimes;
    public event IntEvent? GainBattlePassExp;
    public event IntEvent? LevelUpBattlePass;
    public event IntEvent? SkipBattlePassMilestone;
    public event IntEvent? ReceiveBlessing;
    public event IntEvent? ClaimBattlePassBonus;

    public event Int2Event? ClearWave;
    public event UIDEvent? BuyUpgradeCard;
    /// <summary>
    /// The three quest events share a type and pass the quest alone, so a handler added to more
    /// than one cannot tell from its argument which step took place.
    /// </summary>
    public event QuestEvent? RerollQuest;
    public event QuestEvent? CompleteQuest;
    public event QuestEvent? ClaimQuest;
    public event LongEvent? GoldChanged;
    public event EquipmentEvent? MergeEquipment;
    public event EquipmentEvent? UpgradeEquipment;
    public event HeroEvent? LevelUpHero;
    public event BigNumberEvent? DealDamage;
    public event BigNumberEvent? HeroHealHp;
    public event BattlePassMilestoneEvent? ClaimBattlePassReward;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Without this the node would go with its scene, and handlers added to the lost instance
        // would hear nothing from its successor.
        Node.KeepAcrossScenes();
    }
}
