/*
 * Stores the three main stats for derived blocks to read and gives them set, increase and decrease
 * methods. Set and Increase store what they are given, unchecked.
 */
namespace Tarvolin.Game.Battle.Stats;

/// <summary>The three main stats that every stat block holds. None of them can be decreased below zero.</summary>
public abstract class BaseStats : IBasicStats
{
    [JsonInclude] protected BigNumber _maxHealth;
    [JsonInclude] protected BigNumber _attack;
    [JsonInclude] protected BigNumber _defend;

    public void SetMaxHealth(BigNumber value) => _maxHealth = value;
    public void IncreaseMaxHealth(BigNumber amount) => _maxHealth += amount;
    /// <summary>
    /// Because of the floor, a decrease can't always be undone: 10 less 15 is 0, and adding 15
    /// again gives 15.
    /// </summary>
    public void DecreaseMaxHealth(BigNumber amount) => _maxHealth = (_maxHealth - amount).max(0);

    public void SetAttack(BigNumber value) => _attack = value;
    public void IncreaseAttack(BigNumber amount) => _attack += amount;
    public void DecreaseAttack(BigNumber amount) => _attack = (_attack - amount).max(0);

    public void SetDefend(BigNumber value) => _defend = value;
    public void IncreaseDefend(BigNumber amount) => _defend += amount;
    public void DecreaseDefend(BigNumber amount) => _defend = (_defend - amount).max(0);
}
