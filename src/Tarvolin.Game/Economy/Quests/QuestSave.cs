/*
 * Holds one quest's goal, progress and claim state, and decides when it is done. SetData draws the
 * goal from a config, the event handlers feed Advance, and IsSound tests whether stored values fit
 * together.
 */
namespace Tarvolin.Game.Economy.Quest;

/// <summary>One daily quest, as it is stored. It counts the global event of its kind until it reaches its target.</summary>
public sealed partial class QuestSave()
{
    public QUEST_TYPE type;

    /// <summary>The <see cref="HeroType"/> that a "with hero" quest asks for.</summary>
    public int subType;
    public BigNumber require;
    public BigNumber progress;
    public int exp;
    public bool completed;
    public bool claimed;

    public QuestSave(QuestConfig config)
        : this() => SetData(config);

    public bool IsClaimable => completed && !claimed;

    /// <summary>
    /// The flags must agree with the numbers: 5 of 5 with completed false is unsound, and so is a
    /// claimed quest that is not completed. The hero type must be defined for each kind, even those
    /// that ignore it.
    /// </summary>
    public bool IsSound =>
        type is >= 0 and < QUEST_TYPE.MAX && Enum.IsDefined((HeroType)subType) && require >= 1 && progress >= 0 && exp > 0
        && completed == (progress >= require) && (completed || !claimed);

    private bool AsksForHero => type is QUEST_TYPE.CLEAR_WAVE_WITH_HERO or QUEST_TYPE.DEAL_DAMAGE_WITH_HERO;

    private bool GrowsWithChapter => type is QUEST_TYPE.DEAL_DAMAGE or QUEST_TYPE.HEAL_HP or QUEST_TYPE.DEAL_DAMAGE_WITH_HERO;

    /// <summary>
    /// Sets the goal and leaves progress, completed and claimed as they are.
    /// </summary>
    public void SetData(QuestConfig config)
    {
        (type, exp) = (config.type, config.exp);
        // The target is fixed at the draw. With a health of 200 and val1 of 50 it is 10000, and
        // later chapters do not change it.
        require = GrowsWithChapter ? FirstEnemyHealth() * config.val1 : config.val1;
        if (!AsksForHero)
            return;

        PlayerDataManager.PlayerData.GetOwnedHeroes(out var owned);
        subType = (int)owned[Rng.Game.Range(0, owned.Length)];
    }

    private static BigNumber FirstEnemyHealth() =>
        ConfigDataManager.Instance.GetStageData(DataManager.Level, 0, 0)!.EnemyList[0].EnemyData.Stats.MaxHealth;

    private void Advance(BigNumber amount)
    {
        // The hero chosen at the moment of the event decides, not the one at the draw.
        if (AsksForHero && (int)DataManager.HeroChosen != subType)
            return;

        // The sum is not capped: 95 plus 10 towards 100 is stored as 105.
        progress += amount;
        if (progress < require)
            return;

        // Unsubscribing first means no later event can complete the quest again.
        Remove();
        completed = true;
        DailyQuestManager.Instance.Save();
    }
}
