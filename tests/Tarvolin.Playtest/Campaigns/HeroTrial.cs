namespace Tarvolin.Playtest;

/// <summary>Gives a chapter that a player has just won to another hero, with the same level, stars, skills, talents and items.</summary>
public static class HeroTrial
{
    /// <summary>The runs that the hero needs, or takes before giving up. Nothing is bought between them.</summary>
    public static IReadOnlyList<CampaignRun> Play(ScriptedPlayer winner, int chapter, HeroType hero, Habits habits)
    {
        using var player = new ScriptedPlayer(winner.Seed);
        foreach (var file in Directory.GetFiles(winner.Folder))
            File.Copy(file, Path.Combine(player.Folder, Path.GetFileName(file)), overwrite: true);
        player.Calendar.SetUtcNow(winner.Calendar.GetUtcNow());
        player.Reopen(kill: true);

        CopyGrowth(DataManager.HeroChosen, hero);
        (DataManager.HeroChosen, DataManager.ChosenLevel) = (hero, chapter - 1);

        var campaign = new Campaign(player, habits with { Grows = false });
        player.Watch($"{hero}", () =>
        {
            campaign.Start();
            campaign.PlayChapter();
        });
        return campaign.Runs;
    }

    private static void CopyGrowth(HeroType from, HeroType to)
    {
        var heroes = PlayerDataManager.PlayerData.HeroDatas;
        var model = heroes[(int)from];
        var twin = heroes[(int)to] = new HeroSavedData(to, model.Level, model.Star, isUnlocked: true);
        foreach (var skill in Enumerable.Range(1, HeroSavedData.SkillCount).Where(model.IsSkillUnlocked).Select(model.GetSkillData))
        {
            var copy = twin.GetSkillData(skill!.Tier)!;
            copy.OnUnlock();
            while (copy.Level < skill.Level)
                copy.OnLevelUp();
        }

        PlayerDataManager.Save();
    }
}
