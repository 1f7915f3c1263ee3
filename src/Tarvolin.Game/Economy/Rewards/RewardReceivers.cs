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

/// <summary>Finds the home screens that own what a reward grants.</summary>
internal static class RewardReceivers
{
    public static IEquipmentReceiver Inventory => Find<IEquipmentReceiver>();

    public static IHeroReceiver Heroes => Find<IHeroReceiver>();

    /// <summary>Whether a reward of equipment or a hero could be received now.</summary>
    public static bool AreHere => SceneManager.Current.FindAll<IEquipmentReceiver>().Any() && SceneManager.Current.FindAll<IHeroReceiver>().Any();

    private static T Find<T>() where T : class =>
        SceneManager.Current.FindAll<T>().LastOrDefault() ?? throw new InvalidOperationException($"No scene holds an {typeof(T).Name}.");
}
