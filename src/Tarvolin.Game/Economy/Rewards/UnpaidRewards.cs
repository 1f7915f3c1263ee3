namespace Tarvolin.Game.Economy.Reward;

/// <summary>
/// Notes in the preferences of what the player has earned but not been given yet, so that closing the game loses none of it.
/// The home screen pays the notes that nobody holds any more, each under its title.
/// </summary>
[StoredRecord(DataManager.UNPAID_REWARDS, typeof(List<Entry>))]
public static class UnpaidRewards
{
    private static readonly Slot<List<Entry>> Entries = new(() => PrefsStore.Load<List<Entry>>(DataManager.UNPAID_REWARDS, []));

    /// <summary>Notes rewards that the caller will pay itself, in place of its earlier note of that title.</summary>
    public static void Note(string title, IEnumerable<BaseRewardItem> rewards)
    {
        Entries.Value.RemoveAll(entry => entry.IsHeld && entry.Title == title);
        Add(title, rewards, isHeld: true);
    }

    /// <summary>Call it in the frame of the payment: the new balances and the cleared note then reach the disk together.</summary>
    public static void Clear(string title)
    {
        if (Entries.Value.RemoveAll(entry => entry.IsHeld && entry.Title == title) > 0)
            Save();
    }

    /// <summary>Leaves rewards for the next home screen to pay. They reach the disk with this frame's other preferences.</summary>
    public static void Owe(string title, IEnumerable<BaseCurrencyAmount> amounts) =>
        OweItems(title, amounts.Select(amount => new RewardCurrency(amount)));

    public static void OweItems(string title, IEnumerable<BaseRewardItem> rewards) => Add(title, rewards, isHeld: false);

    /// <summary>Clears the oldest note that nobody holds, of this title or of any, and hands its rewards over to be paid.</summary>
    public static (string Title, BaseRewardItem[] Rewards)? TakeOwed(string? title = null)
    {
        while (Entries.Value.Find(entry => !entry.IsHeld && (title is null || entry.Title == title)) is { } owed)
        {
            Entries.Value.Remove(owed);
            Save();
            if (owed.Rewards.Select(noted => noted.ToReward()).OfType<BaseRewardItem>().ToArray() is [_, ..] rewards)
                return (owed.Title, rewards);
        }

        return null;
    }

    private static void Add(string title, IEnumerable<BaseRewardItem> rewards, bool isHeld)
    {
        Entries.Value.Add(new Entry { Title = title, Rewards = [.. rewards.SelectMany(NotedReward.Of)], IsHeld = isHeld });
        Save();
    }

    // Kept when empty: a key that leaves the preferences while another comes reads as a garbled name.
    private static void Save() => PrefsStore.Save(DataManager.UNPAID_REWARDS, Entries.Value);

    private sealed class Entry
    {
        public string Title = "";
        public NotedReward[] Rewards = [];

        /// <summary>A popup still means to pay it. This is not saved: no popup outlives the app.</summary>
        public bool IsHeld { get; init; }
    }
}
