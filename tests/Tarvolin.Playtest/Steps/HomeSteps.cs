using static Tarvolin.Game.Screens.ChapterRewardItem;
using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Playtest;

public static class HomeSteps
{
    extension(ScriptedPlayer player)
    {
        /// <summary>The tab may be open already.</summary>
        public void OpenTab(EMainHomeButton tab)
        {
            var button = MainHomeUI.Instance.GetMainHomeButton(tab)!;
            if (button.IsSelected)
                return;

            player.Tap(button);
            player.Wait(0.4f);
        }

        /// <summary>Opens the carousel and pages to a chapter, counted from 0, without picking it.</summary>
        public ChapterSelectPopup BrowseToChapter(int chapter)
        {
            if (!ChapterSelectPopup.IsOpen)
            {
                player.OpenTab(EMainHomeButton.Battle);
                player.Tap("Chapter card");
            }

            var popup = player.SeePopup<ChapterSelectPopup>();
            var carousel = player.See<RecyclingList<ChapterInfor>>();
            for (var away = chapter - carousel.MiddleIndex; away != 0; away -= Math.Sign(away))
                player.Tap(away > 0 ? "arrow-right" : "arrow-left", popup.Node);
            player.WaitUntil(() => !carousel.IsMoving, "the carousel to stop");
            return popup;
        }

        public void PickChapter(int chapter)
        {
            var popup = player.BrowseToChapter(chapter);
            player.Tap("Select", popup.Node);
            player.WaitUntil(() => !popup.IsAlive(), "the carousel to close");
        }

        public void StartBattle()
        {
            player.OpenTab(EMainHomeButton.Battle);
            player.Tap("BATTLE");
            player.WaitForLevel();
        }

        /// <summary>The crate in sight with this label, such as "1-5".</summary>
        public ChapterRewardItem Crate(string label) => player.See<ChapterRewardItem>(crate => player.Texts(crate.Node).Contains(label));

        /// <summary>Claims every crate that is ready, and returns how many that was.</summary>
        public int ClaimCrates()
        {
            player.OpenTab(EMainHomeButton.Battle);
            var claimed = 0;
            for (; FirstReady() is { } next; claimed++)
            {
                player.Tap(next);
                player.Wait(0.3f);
            }

            return claimed;

            ChapterRewardItem? FirstReady() =>
                player.All<ChapterRewardItem>().Where(crate => crate.State == CrateState.Ready).MinBy(crate => crate.Node.Position.X);
        }

        /// <summary>Closes the unlock notice, and waits for its icon to land.</summary>
        public void DismissNotice()
        {
            player.Tap("Tap to continue", player.See<TabUnlockedBox>().Node);
            player.Wait(0.55f);
        }

        /// <summary>Taps through notices and reward, chest, hero and level-up popups until none is left. An interrupted run is given up.</summary>
        public void DismissPopups()
        {
            var quietSince = player.Elapsed;
            player.WaitUntil(IsQuiet, "the popups to go", seconds: 60);

            // Quiet for a second, since experience that is still flying to its bar can bring a level-up.
            bool IsQuiet()
            {
                if (PopupManager.Instance.Shown is not [.., var top])
                    return player.Elapsed - quietSince > 1;

                var wayOut = top switch
                {
                    ChapterSavePopup => "Cancel",
                    HeroUnlockPopup => "Continue",
                    NotifyPopup => "OK",
                    _ => "Tap to continue",
                };
                if (player.CanTap(wayOut, top.Node))
                    player.Tap(wayOut, top.Node);
                quietSince = player.Elapsed;
                return false;
            }
        }
    }
}
