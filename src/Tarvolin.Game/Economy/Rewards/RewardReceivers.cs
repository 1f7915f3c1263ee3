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

    public static void Grant<T>(BaseRewardItem reward, Action<T> grant) where T : class
    {
        if (SceneManager.Current.FindAll<T>().LastOrDefault() is { } receiver)
        {
            grant(receiver);
            return;
        }

        Log.Info($"Nothing takes in {reward.GetType().Name} here; it is kept to be paid at home.");
        UnpaidRewards.OweItems(KeptTitle, [reward]);
    }

    /// <summary>Whether a reward of equipment or a hero could be received now.</summary>
    public static bool AreHere => SceneManager.Current.FindAll<IEquipmentReceiver>().Any() && SceneManager.Current.FindAll<IHeroReceiver>().Any();
}
