/*
 * Checks that rewards handed out through popups, chests and saved notes reach the player once,
 * even if the game is killed in between. Rewards reads a list of rewards from short JSON and
 * OpenChest sets up the chest popup; the scripted player then taps, waits or restarts, and the
 * balances are compared. What could not be paid on the spot is kept as a note, which the next
 * visit to the home screen pays through RewardsPopup. Several tests therefore restart a second
 * time, to see that a paid note is gone.
 */
namespace Tarvolin.Tests.Economy;

public sealed class RewardPopupTests : IDisposable
{
    private const string Prompt = "Tap to continue";

    /// <summary>
    /// The game is already running at the home screen when a test body begins, with no coins.
    /// </summary>
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial().Start();

    private static int Coins => CurrencyManager.GetCurrency(CurrencyType.Coin);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_batch_is_granted_once_and_the_home_counter_catches_up()
    {
        RewardsPopup.Instance.Show("Gift", Rewards(""" "Coin 1234", "Diamond 5", "SkillBook 1", "HeroMedal 2" """), addItem: true);
        // The prompt does not take taps this early, so the popup cannot be dismissed before its
        // rewards have been seen.
        _player.Wait(0.7f);
        Assert.False(_player.CanTap(Prompt));

        _player.DismissPopups();
        Assert.Equal(1234, Coins);
        Assert.Contains("1,234", _player.Texts(MainHomeUI.Instance.Node));
    }

    /// <summary>
    /// The list overload pays as the chest opens, before any tap. A count of 1 takes the same path,
    /// so it is the overload and not the number of rewards that decides.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_chest_filled_with_a_list_pays_at_once_and_never_again(int count)
    {
        OpenChest(chest => chest.Initialize(Enumerable.Repeat(new RewardCurrency(new CurrencyCoin(10)), count)));
        Assert.Equal(10 * count, Coins);
        _player.DismissPopups();
        // A restart would pay again if a note of the reward had been left behind.
        _player.Start().DismissPopups();
        Assert.Equal(10 * count, Coins);
    }

    /// <summary>
    /// The single reward overload waits for a tap. If the game is killed first, the reward is paid
    /// at the next start and shown in a popup; if it was tapped, there is no popup. The coins are
    /// 10 either way.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_single_chest_reward_is_paid_once_whether_tapped_or_cut_off(bool isTapped)
    {
        OpenChest(chest => chest.Initialize(new RewardCurrency(new CurrencyCoin(10))));
        _player.Wait(2.8f);
        Assert.Equal((0, false), (Coins, _player.CanTap(Prompt)));
        if (isTapped)
        {
            _player.Tap(Prompt);
            // A second tap right after the first must not pay again.
            _player.TapAt(Screen.Rect.Centre);
        }

        _player.Start(kill: true);
        Assert.Equal((10, !isTapped), (Coins, RewardsPopup.IsOpen));
        // The popup was still open when the game was killed this time, but its coins were already
        // paid, so it must not come back.
        _player.Start(kill: true);
        Assert.Equal((10, false), (Coins, RewardsPopup.IsOpen));
    }

    [Fact]
    public void Notes_of_every_kind_are_paid_in_turn_beside_what_the_player_had()
    {
        EquipmentTab.Instance.AddEquipment(EquipmentType.Hat, EquipmentRarity.Common, EquipmentSet.Undead);
        UnpaidRewards.Note("First", Rewards(""" "Coin 1" """));
        // A second note under the same title replaces the first: the player ends with 20 coins,
        // not 21.
        UnpaidRewards.Note("First", Rewards(""" "Coin 20", "HeroCard:Chef 3", { "rarity": "Epic", "amount": 2 } """));
        UnpaidRewards.Note("Second", Rewards(""" "EquipmentDesign:split 30", { "hero": "RacingBoy", "level": 4 } """));
        _player.Start().DismissPopups();
        _player.Start(kill: true).Wait(0.2f);

        var designs = Enum.GetValues<EquipmentType>()
            .Select(type => CurrencyManager.GetCurrency(CurrencyType.EquipmentDesign, (int)type)).ToList();
        Assert.Equal((20, 3, 30), (Coins, CurrencyManager.GetCurrency(CurrencyType.HeroCard, (int)HeroType.Chef), designs.Sum()));
        // The 30 designs are split over the equipment types, so no single type may hold them all.
        Assert.DoesNotContain(30, designs);
        Assert.Equal(
            [EquipmentRarity.Common, EquipmentRarity.Epic, EquipmentRarity.Epic],
            EquipmentTab.Instance.Items.Select(item => item.EquipmentRarity).Order());
        // Levels are saved counting from zero, so a hero given at level 4 is stored as 3.
        Assert.True(PlayerDataManager.PlayerData.HeroDatas[(int)HeroType.RacingBoy] is { IsUnlocked: true, Level: 3 });
    }

    /// <summary>
    /// In battle nothing on screen can take these rewards in. They are kept without an error and
    /// paid at home, whether the player leaves the run or the game is killed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rewards_granted_where_no_screen_takes_them_in_are_paid_at_home(bool killed)
    {
        _player.EnterBattle();
        foreach (var reward in Rewards(""" "Coin 40", { "hero": "Chef", "level": 15 }, { "rarity": "Epic", "amount": 2 } """))
            reward.ReceiveInvisible(null);
        Assert.Empty(_player.TakeErrors());
        _player.Step();

        if (killed)
            _player.Start(kill: true);
        else
            _player.LeaveRun();
        Assert.Contains("Rewards", _player.Texts(_player.SeePopup<RewardsPopup>().Node));
        _player.DismissPopups();
        // Once paid, the rewards must not be paid again at the next start.
        _player.Start(kill: true).DismissPopups();

        Assert.Equal(40, Coins);
        Assert.True(PlayerDataManager.PlayerData.HeroDatas[(int)HeroType.Chef] is { IsUnlocked: true, Level: 14, Star: 1 });
        Assert.Equal([EquipmentRarity.Epic, EquipmentRarity.Epic], EquipmentTab.Instance.Items.Select(item => item.EquipmentRarity));
    }

    /// <summary>
    /// Text that is cut short or of the wrong shape pays nothing and must not stop the start.
    /// Within a readable note each reward is judged alone: the amount of -5 and the unknown kind 99
    /// are dropped while the 7 coins are paid, so the total is 7 and not 2.
    /// </summary>
    [Theory]
    [InlineData("""[{"Title":"Cut sh""", 0)]
    [InlineData("""{"Title":7}""", 0)]
    [InlineData("""[{"Title":null,"Rewards":[null]}]""", 0)]
    [InlineData("""[{"Rewards":[{"Amount":7}]}]""", 0)]
    [InlineData("""
        [{"Title":"","Rewards":[{"Type":0,"Kind":0,"SubKind":0,"Rarity":0,"Amount":-5},
            {"Type":0,"Kind":99,"SubKind":0,"Rarity":0,"Amount":1},{"Type":0,"Kind":0,"SubKind":0,"Rarity":0,"Amount":7}]}]
        """, 7)]
    [InlineData("""
        [{"Title":"","Rewards":[{"Type":1,"Kind":0,"SubKind":0,"Rarity":40,"Amount":1},
            {"Type":2,"Kind":99,"SubKind":0,"Rarity":0,"Amount":1}]}]
        """, 0)]
    public void A_damaged_note_pays_only_what_is_sound(string text, int coins)
    {
        PrefsStore.SetString(DataManager.UNPAID_REWARDS, text);
        _player.Start().DismissPopups();
        Assert.Equal((coins, 0), (Coins, EquipmentTab.Instance.Items.Count()));
    }

    /// <summary>
    /// 7 coins at 0.5 make 3.5, which pays 3.
    /// </summary>
    [Theory]
    [InlineData(2, 14)]
    [InlineData(0.5f, 3)]
    public void A_widget_rounds_a_scaled_reward_down(float coef, int paid)
    {
        MainHomeUI.Instance.Node.Child<RewardItemRarity>().Show(new RewardCurrency(new CurrencyCoin(7))).Receive(null, coef);
        Assert.Equal(paid, Coins);
    }

    /// <summary>
    /// Adds the outer brackets, so callers write the bare entries: a string such as "Coin 40" for a
    /// currency, or an object for a hero or equipment.
    /// </summary>
    private static BaseRewardItem[] Rewards(string list) => Json.ReadTable<BaseRewardItem[]>($"[{list}]");

    /// <summary>
    /// The caller's fill picks the Initialize overload, and with it whether the chest pays at once
    /// or waits for a tap. It has to run before OnOpen.
    /// </summary>
    private static void OpenChest(Action<RewardChestPopup> fill)
    {
        var chest = RewardChestPopup.Instance;
        chest.Initialize(RigData.Load("chests/rare"), 1);
        fill(chest);
        chest.Initialize("Rare Chest");
        chest.OnOpen();
    }
}
