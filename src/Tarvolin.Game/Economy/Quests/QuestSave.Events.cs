/*
 * Connects a quest to the global event that its kind counts. Init subscribes one handler according
 * to type, and each handler turns its event into an amount for Advance. When the target is
 * reached, Advance calls Remove, which ends the counting. Init must run once per listening period,
 * since a second call without Remove would count each event twice.
 */
namespace Tarvolin.Game.Economy.Quest;

public sealed partial class QuestSave
{
    public void Init()
    {
        // A quest that has reached its target, exactly or beyond, needs no events. This keeps a
        // finished quest loaded from the save from counting on.
        if (progress >= require)
            return;

        var on = GlobalEventManager.Instance;
        switch (type)
        {
            case QUEST_TYPE.DEAL_DAMAGE: on.DealDamage += HandleDealDamage; break;
            // CLEAR_WAVE and CLEAR_WAVE_WITH_HERO listen to the same event, as the two damage
            // kinds do. The hero is checked later, in Advance.
            case QUEST_TYPE.CLEAR_WAVE: on.ClearWave += HandleClearWave; break;
            case QUEST_TYPE.UPGRADE_TALENT: on.UpgradeTalent += HandleUpgradeTalent; break;
            case QUEST_TYPE.HEAL_HP: on.HeroHealHp += HandleHealHP; break;
            case QUEST_TYPE.COLLECT_BALL: on.CollectBall += HandleCollectBall; break;
            case QUEST_TYPE.KILL_BOSS: on.DefeatBoss += HandleDefeatBoss; break;
            case QUEST_TYPE.KILL_ENEMY: on.DefeatEnemy += HandleDefeatEnemy; break;
            case QUEST_TYPE.CLEAR_WAVE_WITH_HERO: on.ClearWave += HandleClearWaveWithHero; break;
            case QUEST_TYPE.DEAL_DAMAGE_WITH_HERO: on.DealDamage += HandleDealDamageWithHero; break;
            case QUEST_TYPE.REROLL_QUEST: on.RerollQuest += HandleRerollQuest; break;
            case QUEST_TYPE.BUY_UPGRADE: on.BuyUpgradeCard += HandleBuyUpgradeCard; break;
            case QUEST_TYPE.LVUP_GEAR: on.LevelUpEquipmentTimes += HandleLevelUpEquipment; break;
            case QUEST_TYPE.MERGE_GEAR: on.MergeEquipment += HandleMergeEquipment; break;
            case QUEST_TYPE.LVUP_HERO: on.LevelUpHero += HandleLevelUpHero; break;
            case QUEST_TYPE.REROLL_UPGRADE: on.RerollUpgradeCard += HandleRerollUpgradeCard; break;
        }
    }

    /// <summary>
    /// Drops every handler without looking at type, so it also works after type has changed.
    /// Removing a handler that was not subscribed does nothing. A kind added to Init needs its line
    /// here as well.
    /// </summary>
    public void Remove()
    {
        var on = GlobalEventManager.Instance;
        on.DealDamage -= HandleDealDamage;
        on.ClearWave -= HandleClearWave;
        on.UpgradeTalent -= HandleUpgradeTalent;
        on.HeroHealHp -= HandleHealHP;
        on.CollectBall -= HandleCollectBall;
        on.DefeatBoss -= HandleDefeatBoss;
        on.DefeatEnemy -= HandleDefeatEnemy;
        on.ClearWave -= HandleClearWaveWithHero;
        on.DealDamage -= HandleDealDamageWithHero;
        on.RerollQuest -= HandleRerollQuest;
        on.BuyUpgradeCard -= HandleBuyUpgradeCard;
        on.LevelUpEquipmentTimes -= HandleLevelUpEquipment;
        on.MergeEquipment -= HandleMergeEquipment;
        on.LevelUpHero -= HandleLevelUpHero;
        on.RerollUpgradeCard -= HandleRerollUpgradeCard;
    }

    /// <summary>
    /// Damage and healing count by their size, so one hit of 250 adds 250.
    /// </summary>
    private void HandleDealDamage(BigNumber damage) => Advance(damage);

    /// <summary>
    /// One cleared wave counts as 1, whichever chapter and wave it was.
    /// </summary>
    private void HandleClearWave(int chapter, int wave) => Advance(1);

    private void HandleUpgradeTalent(int level) => Advance(1);

    private void HandleHealHP(BigNumber healed) => Advance(healed);

    /// <summary>
    /// Counts the balls and not the events: collecting 3 at once adds 3.
    /// </summary>
    private void HandleCollectBall(int balls) => Advance(balls);

    private void HandleDefeatBoss(int enemyId) => Advance(1);

    private void HandleDefeatEnemy(int enemyId) => Advance(1);

    private void HandleClearWaveWithHero(int chapter, int wave) => Advance(1);

    /// <summary>
    /// Same amount as HandleDealDamage. Advance drops it unless the chosen hero matches subType.
    /// </summary>
    private void HandleDealDamageWithHero(BigNumber damage) => Advance(damage);

    private void HandleRerollQuest(QuestSave quest) => Advance(1);

    private void HandleBuyUpgradeCard(int uid) => Advance(1);

    /// <summary>
    /// The event carries a number of levels, so a jump of 5 levels adds 5.
    /// </summary>
    private void HandleLevelUpEquipment(int levels) => Advance(levels);

    private void HandleMergeEquipment(EquipmentSavedData item) => Advance(1);

    private void HandleLevelUpHero(HeroSavedData hero) => Advance(1);

    private void HandleRerollUpgradeCard() => Advance(1);
}
