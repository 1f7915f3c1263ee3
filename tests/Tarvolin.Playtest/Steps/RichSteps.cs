namespace Tarvolin.Playtest;

public static class RichSteps
{
    extension(ScriptedPlayer player)
    {
        /// <summary>Prepares the save of someone with something to buy, claim or merge on every screen.</summary>
        /// <param name="chapter">The highest that is unlocked, counted from 0.</param>
        /// <param name="wealth">The balance of every currency but the coins, of which there are twenty times as many.</param>
        public ScriptedPlayer WithRiches(int chapter = 5, int wealth = 5000)
        {
            (DataManager.Level, DataManager.ChosenLevel, DataManager.Wave, DataManager.IsFirstLevelWon) = (chapter, chapter, 5, true);
            foreach (var currency in Enum.GetValues<CurrencyType>())
            {
                foreach (var index in Holdings.Balances(currency))
                    CurrencyManager.AddCurrency(currency, index, currency == CurrencyType.Coin ? wealth * 20 : wealth, null);
            }

            DataManager.TalentLevel = Resources.Require<CurrencyExperienceData>(CurrencyExperienceData.Path).GetLevel(wealth);
            var items =
                from type in Enum.GetValues<EquipmentType>()
                from copy in Enumerable.Range(0, 4)
                let set = Enum.GetValues<EquipmentSet>()[(chapter + (int)type / 4) % 3]
                let rarity = Enum.GetValues<EquipmentRarity>()[(chapter + (int)type) % 6]
                select EquipmentSteps.Saved(set, type, rarity, level: copy, worn: copy == 3);
            return player.WithoutTutorial().WithItems(items).WithSeason(level: 3, exp: 20, bonus: 740)
                .WithQuests(QuestSteps.Saved(QUEST_TYPE.DEAL_DAMAGE, 100, 100), QuestSteps.Saved(QUEST_TYPE.HEAL_HP, 9, 10));
        }
    }
}
