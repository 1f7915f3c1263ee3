namespace Tarvolin.Playtest;

/// <summary>Each step finds its own way from anywhere on the home screen, and buys only what the balances cover.</summary>
public static class HeroSteps
{
    extension(ScriptedPlayer player)
    {
        /// <summary>Opens the page's overview, and greets any hero who joins as it opens.</summary>
        public HeroTab OpenHeroes()
        {
            var tab = HeroTab.Instance;
            player.OpenTab(MainHomeButton.EMainHomeButton.Heroes);
            if (player.CanTap("back", tab.Node))
                player.Tap("back", tab.Node);
            player.GreetHeroes();
            return tab;
        }

        public void GreetHeroes()
        {
            while (HeroUnlockPopup.IsOpen)
                player.Tap("Continue", HeroUnlockPopup.Instance.Node);
            player.Wait(0.4f);
        }

        public HeroTab ShowHero(HeroType hero)
        {
            var tab = player.OpenHeroes();
            if (tab.GetSelectedHeroSavedData().HeroType != hero)
                player.Tap(tab.GetHeroItem(hero)!);
            return tab;
        }

        /// <summary>Pays the first of the hero's prices that the player can, and says whether the hero is now owned.</summary>
        public bool UnlockHero(HeroType hero)
        {
            var tab = player.ShowHero(hero);
            var prices = (tab.GetHeroRequirement(hero) as IRequireCurrency)?.GetCurrencies() ?? [];
            if (!tab.GetSelectedHeroSavedData().IsUnlocked && Array.Find(prices, price => price.IsEnoughCurrency()) is { } affordable)
            {
                player.Tap(affordable.GetPrintedAmount(), tab.Node);
                player.GreetHeroes();
            }

            return tab.GetSelectedHeroSavedData().IsUnlocked;
        }

        public void ChooseHero(HeroType hero)
        {
            var tab = player.ShowHero(hero);
            if (DataManager.HeroChosen != hero)
                player.Tap("Equip", tab.Node);
        }

        /// <summary>Returns the number of levels bought.</summary>
        public int LevelUpHero(HeroType hero, int most = int.MaxValue) => player.TapWhileLit("Level up", player.ShowHero(hero).Node, most);

        public void ResetHero(HeroType hero) => player.Tap("Reset", player.ShowHero(hero).Node);

        /// <summary>Returns the number of stars bought.</summary>
        public int EvolveHero(HeroType hero, int most = int.MaxValue)
        {
            player.OpenSkills(hero);
            player.Tap("Evolve page");
            return player.TapWhileLit("Evolve", player.See<HeroEvolveUI>().Node, most);
        }

        public HeroSkillUI OpenSkills(HeroType hero)
        {
            player.Tap("Skills", player.ShowHero(hero).Node);
            return player.See<HeroSkillUI>();
        }

        /// <summary>Unlocks the skill and then levels it; returns the number of purchases, the unlock included.</summary>
        public int GrowSkill(HeroType hero, int tier, int most = int.MaxValue)
        {
            var page = player.OpenSkills(hero).Node;
            player.Tap(player.See<HeroSkillItemUI>(icon => icon.Tier == tier));
            var unlocks = player.TapWhileLit("Unlock", page, most);
            return unlocks + player.TapWhileLit("Level up", page, most - unlocks);
        }

        /// <summary>Spends what there is on one hero: stars, then locked skills, then levels, then skill levels.</summary>
        /// <param name="coinsToKeep">It stops once no more coins than these are left.</param>
        public void GrowHero(HeroType hero, int coinsToKeep = 0)
        {
            var tiers = Enumerable.Range(1, HeroSavedData.SkillCount).ToList();
            player.EvolveHero(hero);
            foreach (var tier in tiers.Where(tier => !HeroTab.Instance.IsHeroSkillUnlocked(hero, tier)))
                player.GrowSkill(hero, tier, most: 1);
            Purse.SpendDownTo(coinsToKeep, () => player.LevelUpHero(hero, most: 1));
            tiers.ForEach(tier => Purse.SpendDownTo(coinsToKeep, () => player.GrowSkill(hero, tier, most: 1)));
        }

        private int TapWhileLit(string button, Node page, int most)
        {
            var taps = 0;
            for (; taps < most && player.CanTapOnceAccepting(button, page); taps++)
                player.Tap(button, page);
            return taps;
        }
    }
}
