namespace Tarvolin.Game.Level;

/// <summary>An effect bought with balls, which stays on the hero for the rest of the chapter or for some waves.</summary>
/// <param name="uniqueID">Names the kind in offers, analytics and the checkpoint.</param>
/// <param name="detail">The card's text, with <see cref="STATS_STRING"/> where the stat goes.</param>
public abstract class BaseUpgrade(int uniqueID, string detail)
{
    public const string STATS_STRING = "#";

    public enum UpgradeRarity { Common, Rare, Legendary }

    public int UID { get; } = uniqueID;
    public int Level { get; private set; }

    /// <summary>How often this copy has acted on its owner.</summary>
    public int TimesApplied { get; private set; }

    /// <summary>Null in a deck, in an offer, and once an upgrade has let go of its owner.</summary>
    protected BaseCharacter? Character { get; set; }

    protected BaseCharacter Owner => Character ?? throw new InvalidOperationException($"{GetType().Name} has no owner.");

    protected Player Hero => (Player)Owner;

    public abstract bool IsMaxLevel();

    public virtual string GetDetail() => ReplaceString(GetUpgradeStat());

    /// <summary>Called once, before the first <see cref="ApplyUpgrade"/>.</summary>
    public virtual void Initialize(BaseCharacter owner) => Character = owner;

    /// <summary>Undoes whatever would outlast the upgrade. Changes to the owner's own stats end with the owner.</summary>
    public virtual void RemoveEffect() { }

    public abstract int GetUpgradeStat();

    /// <summary>Called once for each purchase, with the level already raised.</summary>
    public abstract void ApplyUpgrade();

    public abstract int GetUpgradeCost();

    /// <summary>A new upgrade of the same kind, level and rows, without an owner.</summary>
    public abstract BaseUpgrade Clone();

    public string ReplaceString(BigNumber stat) => Fill(detail, stat);

    public void LevelUp()
    {
        if (IsMaxLevel())
            return;

        Level++;
        if (!Character.IsAlive())
            return;

        Log.Debug(GetDetail());
        Apply();
    }

    /// <summary>Acts once more on the owner.</summary>
    public void Apply()
    {
        TimesApplied++;
        ApplyUpgrade();
    }

    /// <summary>What all the purchases of this copy have given its owner, as the strip of owned upgrades tells it.</summary>
    public virtual string GetHeldDetail() => GetDetail();

    /// <summary>What a card that has let go of its owner says in the strip.</summary>
    public virtual string GetSpentDetail() => GetDetail();

    protected static string Fill(string text, BigNumber stat) => text.Split(STATS_STRING) is [var before, var after, ..]
        ? before + (stat < 1000 ? stat.ToInt().ToString() : stat.ToString2()) + after
        : text;

    public void Reset() => Level = 0;

    protected T NewOfSameLevel<T>() where T : BaseUpgrade
    {
        var copy = (T)Activator.CreateInstance(GetType())!;
        copy.Level = Level;
        return copy;
    }
}
