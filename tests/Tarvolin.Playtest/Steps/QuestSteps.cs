/*
 * Prepares the saves of the daily quests and the season pass, and drives both pages of the popup
 * they share as a player would. The preparing steps write to the prefs store and return the
 * player, so they can be chained. The others go through the private page opener, which starts from
 * the battle tab or switches pages inside a popup that is already open. A quest is addressed by
 * its index in the live save, which also picks its card; a pass level by its index counted from 0.
 * The claim-everything step builds on the single claims and reads the live save between them.
 */
namespace Tarvolin.Playtest;

public static class QuestSteps
{
    private static BattlePassManager Pass => BattlePassManager.Instance;

    private static QuestSave[] Quests => DailyQuestManager.Instance.saveData.quest;

    /// <summary>A quest for a prepared save.</summary>
    public static QuestSave Saved(QUEST_TYPE type, int progress, int require, int exp = 30, HeroType hero = HeroType.Hunter) =>
        new() { type = type, progress = progress, require = require, exp = exp, subType = (int)hero, completed = progress >= require };

    extension(ScriptedPlayer player)
    {
        /// <summary>Prepares today's quests: these, and after them as many others, far from done, as a day has.</summary>
        public ScriptedPlayer WithQuests(params QuestSave[] quests)
        {
            // Fills up with types not given, each at 0 of 1,000,000 so that it is not completed.
            // The given quests come first, so with 3 quests a day and 2 given, one filler is kept;
            // given quests beyond the daily number are cut off.
            var others = Enum.GetValues<QUEST_TYPE>().Except(quests.Select(quest => quest.type)).Select(type => Saved(type, 0, 1_000_000));
            PrefsStore.Save(DailyQuestManager.SAVE_DATA, new QuestSaveData
            {
                quest = [.. quests.Concat(others).Take(QuestConfigData.Load().numOfDailyQuest)],
                dateString = DateText.Write(Clock.Now),
            });
            return player;
        }

        /// <summary>Prepares the current season.</summary>
        public ScriptedPlayer WithSeason(int level, int exp = 0, int bonus = 0)
        {
            var config = Resources.Require<BattlePassConfigData>(BattlePassConfigData.Path);
            var season = new BattlePassSaveData(config) { level = level, exp = exp, bonusProgress = bonus };
            PrefsStore.Save(BattlePassManager.SAVE_DATA, season);
            return player;
        }

        /// <summary>From the home screen or from the popup's other page.</summary>
        public DailyQuestPopup OpenQuests() => player.OpenPage("Quests", BattleTab.Instance.ButtonQuest);

        public DailyQuestPopup OpenPass() => player.OpenPage("Season Pass", BattleTab.Instance.ButtonBattlePass);

        public void ClosePopup(BasePopup popup)
        {
            player.Tap("close", popup.Node);
            player.WaitUntil(() => !popup.IsAlive(), $"the {popup.GetType().Name} to close");
        }

        public QuestUI QuestCard(int id) => player.See<QuestUI>(card => card.id == id);

        public void ClaimQuest(int id)
        {
            var popup = player.OpenQuests();
            player.Tap("Claim", player.QuestCard(id).Node);
            // Waits for the save as well as the popup: a caller that looks for the next claimable
            // quest would otherwise find this one again.
            player.WaitUntil(() => !popup.IsClaiming && !Quests[id].IsClaimable, "the claim to end");
        }

        public void RerollQuest(int id)
        {
            player.OpenQuests();
            player.Tap("Reroll", player.QuestCard(id).Node);
            player.WatchAd();
        }

        /// <summary>Turns the wheel until a level, counted from 0, is in sight.</summary>
        public BattlePassMilestone PassLevel(int milestone)
        {
            player.OpenPass();
            var list = player.See<RecyclingList<BattlePassMilestone>>();
            // The middle index is only a sound base for the distance once the list rests.
            player.WaitUntil(() => !list.IsMoving, "the levels to stop");
            // The list holds cells only for some levels, so a missing one has to be scrolled to.
            // The distance is signed: from middle 10 to level 4 it is +6 pitches, to level 12 it
            // is -2.
            if (list.CellAt(milestone) is null)
                player.Wheel(list, (list.MiddleIndex - milestone) * list.Pitch / 220);
            return player.See<BattlePassMilestone>(cell => cell.id == milestone);
        }

        public void TapPassReward(int milestone, BATTLE_PASS_TYPE track)
        {
            var cell = player.PassLevel(milestone);
            player.Tap(track == BATTLE_PASS_TYPE.BASIC ? cell.freeReward : cell.goldReward);
        }

        // The level count doubles as the index of the first level not yet reached: at level 3,
        // levels 0 to 2 are reached and cell 3 is tapped.
        public void SkipPassLevel() => player.Tap("Skip", player.PassLevel(Pass.saveData.level).Node);

        public void BuyPass()
        {
            player.Tap("Get Gold Pass", player.OpenPass().Node);
            player.Tap("Buy pass");
            player.ConfirmPurchase();
        }

        public void ClaimPassBonus()
        {
            // Scrolls to the last milestone before the bonus button is tapped.
            player.PassLevel(Pass.saveData.milestones.Length - 1);
            player.Tap("Claim bonus");
            var rewards = player.SeePopup<RewardsPopup>();
            player.Tap("Tap to continue", rewards.Node);
            player.WaitUntil(() => !rewards.IsAlive(), "the bonus to be collected");
        }

        /// <summary>
        /// Claims every finished quest and all that the pass has waiting, goes back to the home screen, and returns how many claims
        /// that was. It does nothing while the tutorial keeps the quests locked.
        /// </summary>
        public int ClaimQuestsAndPass()
        {
            if (!player.Reaches(BattleTab.Instance.ButtonQuest))
                return 0;

            var claims = 0;
            // Searches from the start after each claim, and ends when the index is -1.
            for (; Array.FindIndex(Quests, quest => quest.IsClaimable) is >= 0 and var id; claims++)
                player.ClaimQuest(id);

            // The level is read anew each round, so one gained on the way is covered too.
            for (var milestone = 0; milestone < Pass.saveData.level; milestone++)
            {
                foreach (var track in Enum.GetValues<BATTLE_PASS_TYPE>().Where(track => Pass.saveData.IsDue(milestone, track)))
                {
                    player.TapPassReward(milestone, track);
                    claims++;
                }
            }

            if (Pass.HasBonusReward())
            {
                player.ClaimPassBonus();
                claims++;
            }

            // With nothing to claim the popup was never opened here, so there may be none to
            // close.
            if (DailyQuestPopup.IsOpen)
                player.ClosePopup(DailyQuestPopup.Instance);
            return claims;
        }

        /// <summary>Opens the battle tab, and tells whether the tutorial has unlocked this button of it.</summary>
        public bool Reaches(ButtonFeature feature)
        {
            player.OpenTab(MainHomeButton.EMainHomeButton.Battle);
            return feature.Face.IsActive;
        }

        private DailyQuestPopup OpenPage(string tab, ButtonFeature entry)
        {
            if (!DailyQuestPopup.IsOpen)
            {
                player.OpenTab(MainHomeButton.EMainHomeButton.Battle);
                player.Tap(entry);
            }

            var popup = player.SeePopup<DailyQuestPopup>();
            // An open popup may show the other page, so the tab is tapped unless it is already
            // selected.
            if (!player.All<KitTab>().Exists(found => found.Text == tab && found.Selected))
                player.Tap(tab, popup.Node);
            return popup;
        }
    }
}
