/*
 * Ranks rarities from the lowest up; casts elsewhere rely on the order.
 */
namespace Tarvolin.Game.Economy.Reward;

public sealed partial class RewardItemRarity
{
    public enum RarityType { Common, Uncommon, Rare, Epic, Legendary, God }
}
