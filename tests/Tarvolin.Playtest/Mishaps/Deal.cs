namespace Tarvolin.Playtest;

/// <summary>One purchase or grant, made from a rich save. Wherever the game dies in it, the player must have all of it or none.</summary>
/// <param name="Approach">Leads up to the deal, and is not interrupted.</param>
public sealed record Deal(string Name, Action<ScriptedPlayer> Make, Action<ScriptedPlayer>? Approach = null)
{
    public static IReadOnlyList<Deal> All { get; } =
    [
        new("hero level", player => player.LevelUpHero(HeroType.Hunter, most: 1)),
        new("hero reset", player => player.ResetHero(HeroType.Hunter), player => player.LevelUpHero(HeroType.Hunter, most: 2)),
        new("hero star", player => player.EvolveHero(HeroType.Hunter, most: 1)),
        new("hero unlock", player => player.UnlockHero(HeroType.Chef)),
        new("skill", player => player.GrowSkill(HeroType.Hunter, 1, most: 1), player => player.LevelUpHero(HeroType.Hunter, most: 5)),
        new("talent", player => player.BuyTalents(most: 1)),
        new("item level", player => player.UseItem(player.OpenEquipment().Items.First(item => item.IsEquipped), "Level up")),
        new("item levels", player => player.UseItem(player.OpenEquipment().Items.First(item => item.IsEquipped), "Max level")),
        new("item reset", player => player.UseItem(player.OpenEquipment().Items.First(item => item.IsEquipped), "Reset")),
        new("merge", Merge),
        new("ten chests", player => player.OpenChest("Rare Chest")),
        new("one chest", player => player.OpenChest("Epic Chest"), _ => KeepOne(CurrencyType.ChestKeyEpic)),
        new("advert chest", player => player.OpenChest("Legendary Chest", byAdvert: true)),
        new("key", player => player.TapInShop("Epic Key", "Buy")),
        new("bulk sale", player => player.TapInShop("Gear Designs", "Buy")),
        new("gift", player => player.TapInShop("Coin Gift", "Buy")),
        new("diamonds", player => player.BuyFromStore("Pouch")),
        new("starter pack", player => player.BuyFromStore("Starter Pack")),
        new("gear pack", player => player.BuyFromStore("Rare Gear Set")),
        new("hero pack", player => player.BuyFromStore("Legendary Hero Pack")),
        new("no adverts", player => player.BuyFromStore("Remove Ads")),
        new("blessing", player => player.TakeBlessing(BlessingType.Gold)),
        new("blessing for good", player => player.BuyBlessing()),
        new("quest", player => player.ClaimQuest(0)),
        new("gold pass", player => player.BuyPass()),
        new("pass level", player => player.SkipPassLevel()),
        new("pass reward", player => player.TapPassReward(0, BATTLE_PASS_TYPE.BASIC)),
        new("pass bonus", player => player.ClaimPassBonus()),
        new("crate", player => player.Tap(player.Crate("1-5"))),
        new("win", WinAndCollect, EnterLastWave),
        new("doubled result", player => player.TakeResult(doubled: true), Win),
    ];

    /// <summary>A started game, just short of the deal, with its last good copies holding all of it.</summary>
    public ScriptedPlayer Prepare(int seed)
    {
        var player = new ScriptedPlayer(seed) { FrameTime = 1f / 20 }.WithRiches(chapter: 0).Start();
        player.Wait(2);
        Approach?.Invoke(player);
        player.Step();
        player.SecureSaves();
        return player;
    }

    /// <summary>Makes the deal, and waits until all of it has been handed over.</summary>
    public void Close(ScriptedPlayer player)
    {
        Make(player);
        player.WaitAtHome();
    }

    /// <summary>Makes the deal undisturbed, to learn what it is worth.</summary>
    /// <param name="onWrite">Runs before each file of the deal is replaced.</param>
    public Terms Rehearse(int seed, Action<ScriptedPlayer>? onWrite = null)
    {
        using var player = Prepare(seed);
        var (start, writes) = (Snapshot.Of(player.Folder), 0);
        player.Runtime.Data.Replacing += Count;
        Close(player);
        player.Runtime.Data.Replacing -= Count;

        var after = Holdings.All();
        var terms = new Terms(this, start.Reopen(), after, writes);
        return terms.Gain.Length > 0 ? terms : throw new StallException($"The deal \"{Name}\" changed nothing.");

        void Count(string file)
        {
            writes++;
            onWrite?.Invoke(player);
        }
    }

    private static void KeepOne(CurrencyType key) => CurrencyManager.PayCurrency(key, CurrencyManager.GetCurrency(key) - 1, null);

    private static void Merge(ScriptedPlayer player)
    {
        var kinds = player.OpenEquipment().Items.GroupBy(item => item.EquipmentID);
        var items = kinds.MinBy(kind => kind.First().EquipmentRarity)!.TakeLast(3).ToList();
        player.Tap("Merge items");
        player.PickToMerge(items);
        player.ConfirmMerge();
    }

    private static void EnterLastWave(ScriptedPlayer player)
    {
        player.BuyTalents();
        player.LevelUpHero(HeroType.Hunter);
        CheckpointSteps.SavedAt(0, ChapterContent.Load(0).LevelData.TotalWave - 1);
        player.EnterBattle();
    }

    private static void Win(ScriptedPlayer player)
    {
        EnterLastWave(player);
        player.PlayRun();
    }

    private static void WinAndCollect(ScriptedPlayer player)
    {
        player.PlayRun();
        player.TakeResult();
    }
}

/// <summary>What the player has without a deal and with it, and how many files it writes.</summary>
public sealed record Terms(Deal Deal, Dictionary<string, long> Before, Dictionary<string, long> After, int Writes)
{
    public string Gain => After.Since(Before);

    /// <summary>Starts the game on what a death in mid-deal left, and tells whether the deal went through.</summary>
    /// <exception cref="InvalidOperationException">Only a part of it did, or a file does not load.</exception>
    public bool WentThrough(Snapshot remains)
    {
        var change = remains.Reopen().Since(Before);
        if (change != Gain && change != "")
            throw new InvalidOperationException($"The deal \"{Deal.Name}\" comes to {Gain}, but left {change}.");
        return change == Gain;
    }
}
