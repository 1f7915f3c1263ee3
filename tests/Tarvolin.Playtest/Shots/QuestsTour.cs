/*
 * Photographs the quest list with three sets of saved quests, which between them show quests under
 * way, finished and claimed. Each set is put in place before the game starts, and the game is
 * reopened before the next one.
 */
using static Tarvolin.Game.Economy.Quest.QUEST_TYPE;
using static Tarvolin.Playtest.QuestSteps;

namespace Tarvolin.Playtest;

internal sealed class QuestsTour : Tour
{
    protected override void Walk()
    {
        Player.WithoutTutorial().WithSeason(level: 3, exp: 50).WithQuests(
            Saved(DEAL_DAMAGE_WITH_HERO, 4200, 10_500, 35, HeroType.PrimeHunter), Saved(KILL_BOSS, 1, 1, 45),
            Saved(COLLECT_BALL, 1730, 3000, 25), Saved(CLEAR_WAVE, 15, 15), Saved(REROLL_UPGRADE, 0, 3, 20)).Start();
        Shot("home");
        Player.OpenQuests();
        Shot("list");
        // Cards count from 0, so this is KILL_BOSS, saved at 1 of 1 and ready to claim. The first
        // card stands at only 4200 of 10,500.
        Player.Tap("Claim", Player.QuestCard(1).Node);
        Shot("claiming", after: 0.4f);

        Player.Reopen();
        Player.WithQuests(Saved(DEAL_DAMAGE, 900, 15_000), Saved(UPGRADE_TALENT, 1, 2), Saved(HEAL_HP, 2706, 2700), Saved(KILL_ENEMY, 31, 80),
            Saved(CLEAR_WAVE_WITH_HERO, 4, 10)).Start().OpenQuests();
        Shot("more-kinds");

        QUEST_TYPE[] rest = [REROLL_QUEST, BUY_UPGRADE, LVUP_GEAR, MERGE_GEAR, LVUP_HERO];
        var config = QuestConfigData.Load().questConfig;
        Player.Reopen();
        // Progress and requirement are the same number, so each quest comes up finished. The table
        // is indexed by the quest type's number, so its order must match the enum.
        Player.WithQuests([.. rest.Select(type => Saved(type, config[(int)type].val1, config[(int)type].val1))]).Start().OpenQuests();
        Shot("all-finished");
        for (var id = 0; id < rest.Length; id++)
            Player.ClaimQuest(id);
        Shot("all-claimed");
    }
}
