namespace Tarvolin.Game.Core;

/// <summary>A condition that unlocks a hero, a skill, a run upgrade or an equipment passive.</summary>
public abstract class BaseRequirement
{
    /// <summary>The text shown while the condition is not met.</summary>
    public abstract string GetDetail();

    public abstract bool IsCompleted();

    public virtual BaseRequirement Clone() => (BaseRequirement)MemberwiseClone();
}

public interface IRequirement
{
    string GetDetail();

    int GetRequirement();
}

public interface IRequireCurrency
{
    BaseCurrencyAmount[] GetCurrencies();
}
