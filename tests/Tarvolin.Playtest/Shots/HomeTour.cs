/*
 * Photographs the home screen in a run of states, from a fresh start to the return from a battle.
 * Walk writes progress and currency straight into the managers, starts the game again on top of
 * them, and then calls one helper for each subject. The helpers share the one running game, so
 * each must leave it where the next can begin.
 */
using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Playtest;

internal sealed class HomeTour : Tour
{
    protected override void Walk()
    {
        Player.WithoutTutorial().Start();
        Shot("fresh");

        (DataManager.Level, DataManager.ChosenLevel, DataManager.Wave, DataManager.TalentLevel) = (2, 2, 6, 2);
        CurrencyManager.AddCurrency(CurrencyType.Coin, 12_345, null);
        CurrencyManager.AddCurrency(CurrencyType.Experience, 950, null);
        Player.WithQuests(QuestSteps.Saved(default, progress: 1, require: 1)).WithSeason(level: 2, exp: 40).Step();
        // The game was already running when the progress and currency were changed, so it is
        // started again to come up from them and show the level-up popup.
        Player.Start(kill: true);
        Player.SeePopup<LevelUpPopup>();
        Shot("level-up-filling", 0.5f);
        Shot("level-up", 1.1f);
        Player.DismissPopups();

        Player.TakeBlessings();
        Shot("waiting");

        Crates();
        Chapters();
        UnlockNotice();
        Rewards();

        Player.DismissPopups();
        Player.StartBattle();
        // Starting again with a battle just begun is what brings up the popup about the saved
        // chapter.
        Player.Start();
        Player.SeePopup<ChapterSavePopup>();
        Shot("resume");

        Player.DismissPopups();
        Player.PickChapter(0);
        Player.StartBattle();
        Player.PlayRun();
        Player.TakeResult();
        Shot("back-from-a-run", 0.22f);
    }

    private void Crates()
    {
        Player.Tap(Player.Crate("1-5"));
        Shot("crate-claimed", 0.45f);
        // The same tap as before, but the crate is claimed by now, so it shows the crate's
        // information.
        Player.Tap(Player.Crate("1-5"));
        Shot("crate-claimed-info");
        Player.ClaimCrates();
        Player.Tap(Player.Crate("3-15"));
        Shot("crate-contents", 3);
    }

    private void Chapters()
    {
        Player.BrowseToChapter(1);
        Shot("chapter-select");
        Player.BrowseToChapter(3);
        Shot("chapter-locked");
        Player.PickChapter(1);
    }

    private void UnlockNotice()
    {
        var home = MainHomeUI.Instance;
        // The tabs are locked before the event is posted, so the notice appears without playing up
        // to it, and they are still locked for the second picture.
        home.LockAllTabs();
        home.PostEvent(EventID.OnFeatureUnlock, home.GetMainHomeButton(EMainHomeButton.Talent));
        Shot("unlock-notice", 1.2f);
        Player.Tap("Tap to continue");
        Shot("locked-tabs", 0.35f);
    }

    private void Rewards()
    {
        var rewards = Json.ReadTable<BaseRewardItem[]>(
            """[{ "rarity": "Epic", "type": "Weapon", "set": "Hunter" }, "Diamond 50", "Coin 1500", "HeroCard:Chef 10", "SkillBook 3"]""");
        var chest = RewardChestPopup.Instance;
        // The three overloads fill in different things, the rig, the rewards and the title, and
        // all of them come before OnOpen.
        chest.Initialize(RigData.Load("chests/epic"), 1);
        chest.Initialize(rewards);
        chest.Initialize("Epic Chest");
        chest.OnOpen();
        Shot("chest-closed", 1.7f);
        Shot("chest-open", 1.5f);
        // The chest takes one tap for each reward, five for the table above, before the popup with
        // all the rewards is looked for.
        foreach (var _ in rewards)
            Player.Tap("Tap to continue", chest.Node);

        var popup = Player.SeePopup<RewardsPopup>();
        Shot("rewards", 1.2f);
        Player.Tap("Tap to continue", popup.Node);
        Shot("rewards-flying", 0.45f);
    }
}
