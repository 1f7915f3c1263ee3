namespace Tarvolin.Game.Economy.Reward;

/// <summary>The equipment screen, as rewards see it.</summary>
public interface IEquipmentReceiver
{
    void AddRandomEquipment(EquipmentType type, EquipmentRarity rarity, EquipmentSet set);
}

/// <summary>The heroes screen, as rewards see it.</summary>
public interface IHeroReceiver
{
    /// <param name="level">Counted from 0.</param>
    void UnlockHero(HeroType type, int level);

    void UnlockSkill(HeroType type, int tier);
}

/// <summary>
/// Hands a reward to the home screen that owns what it grants. Away from home, nothing can take it in,
/// so it is noted for the next home screen to pay.
/// </summary>
internal static class RewardReceivers
{
    public const string KeptTitle = "Rewards";

    // The receivers found this frame: ten chests hand over ten rewards in one, and each search walks the whole scene.
    private static readonly Slot<(long Frame, Dictionary<Type, Component> Found)> Seen = new(() => (-1, []));

    public static void Grant<T>(BaseRewardItem reward, Action<T> grant) where T : class
    {
        if (Find<T>() is { } receiver)
        {
            grant(receiver);
            return;
        }

        Log.Info($"Nothing takes in {reward.GetType().Name} here; it is kept to be paid at home.");
        UnpaidRewards.OweItems(KeptTitle, [reward]);
    }

    /// <summary>Whether a reward of equipment or a hero could be received now.</summary>
    public static bool AreHere => Find<IEquipmentReceiver>() is not null && Find<IHeroReceiver>() is not null;

    private static T? Find<T>() where T : class
    {
        ref var seen = ref Seen.Value;
        if (seen.Frame != Time.Frame)
            seen = (Time.Frame, []);
        if (seen.Found.GetValueOrDefault(typeof(T)) is { } kept && kept.IsAlive() && kept is T found)
            return found;

        // Nothing found is not kept: a receiver may come later in the frame.
        var receiver = SceneManager.Current.FindAll<T>().LastOrDefault();
        if (receiver is Component component)
            seen.Found[typeof(T)] = component;
        return receiver;
    }
}
