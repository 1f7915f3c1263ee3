/*
 * Compares inventory cells for sorting. Each single priority wraps a comparison that reads one
 * integer key from a cell's item, and TotalEquipmentSortPriority tries its priorities in turn
 * until one gives a non-zero result. The sequence of priorities therefore decides which property
 * outweighs which.
 */
namespace Tarvolin.Game.Progression.Equipments;

public enum EEquipmentSortType { None, Rarity, EquipmentType, EquipmentSet, Level, Equipped }

public abstract class BaseSortPriority<T, E>(E type, Comparison<T> comparision)
{
    public E Type => type;

    public Comparison<T> GetComparison() => comparision;
}

/// <summary>Puts the cell with the higher key first, and empty cells last.</summary>
public abstract class BaseEquipmentSortPriority(EEquipmentSortType type, Func<EquipmentData, int> key)
    : BaseSortPriority<EquipmentSlot, EEquipmentSortType>(type, (a, b) => Rank(b, key).CompareTo(Rank(a, key)))
{
    /// <summary>
    /// An empty cell ranks -1, below any key that is 0 or more. The comparison above passes its
    /// arguments swapped to sort downwards: for levels 5 and 2 it compares 2 with 5, gets a
    /// negative result and puts the 5 first.
    /// </summary>
    private static int Rank(EquipmentSlot slot, Func<EquipmentData, int> key) => slot.Item is { } item ? key(item) : -1;
}

public sealed class EquipmentSortRarity() : BaseEquipmentSortPriority(EEquipmentSortType.Rarity, item => (int)item.EquipmentRarity);

public sealed class EquipmentSortType() : BaseEquipmentSortPriority(EEquipmentSortType.EquipmentType, item => (int)item.EquipmentType);

public sealed class EquipmentSortSet() : BaseEquipmentSortPriority(EEquipmentSortType.EquipmentSet, item => (int)item.EquipmentSet);

public sealed class EquipmentSortLevel() : BaseEquipmentSortPriority(EEquipmentSortType.Level, item => item.Level);

/// <summary>
/// Turns the flag into a key: worn items (1) come before the others (0), and empty cells (-1) after
/// both.
/// </summary>
public sealed class EquipmentSortEquipped() : BaseEquipmentSortPriority(EEquipmentSortType.Equipped, item => item.IsEquipped ? 1 : 0);

/// <summary>Orders cells by the first of its keys that tells them apart.</summary>
public sealed class TotalEquipmentSortPriority(params BaseEquipmentSortPriority[] sortPriorities) : IComparer<EquipmentSlot>
{
    /// <summary>The order of the save file and the merge screen, which keeps matching items together.</summary>
    public static TotalEquipmentSortPriority Default { get; } = new(
        new EquipmentSortRarity(), new EquipmentSortType(), new EquipmentSortSet(), new EquipmentSortLevel(), new EquipmentSortEquipped());

    public static TotalEquipmentSortPriority WornFirst { get; } = new(
        new EquipmentSortEquipped(), new EquipmentSortRarity(), new EquipmentSortType(), new EquipmentSortSet(), new EquipmentSortLevel());

    public static TotalEquipmentSortPriority StrongestFirst { get; } =
        new(new EquipmentSortRarity(), new EquipmentSortLevel(), new EquipmentSortEquipped());

    public int Compare(EquipmentSlot? a, EquipmentSlot? b)
    {
        foreach (var priority in sortPriorities)
        {
            if (priority.GetComparison()(a!, b!) is not 0 and var order)
                return order;
        }

        // Reached when the keys all tie, or at once when no priorities were given. A stable sort
        // such as LINQ's Order then leaves the cells in the order they had.
        return 0;
    }
}
