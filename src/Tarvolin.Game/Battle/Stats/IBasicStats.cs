/*
 * Lets callers set or shift maximum health, attack and defence without knowing which stat block
 * stands behind them.
 */
namespace Tarvolin.Game.Battle.Stats;

public interface IBasicStats
{
    void SetMaxHealth(BigNumber value);
    void DecreaseMaxHealth(BigNumber amount);
    void IncreaseMaxHealth(BigNumber amount);
    void SetAttack(BigNumber value);
    void IncreaseAttack(BigNumber amount);
    void SetDefend(BigNumber value);
    void IncreaseDefend(BigNumber amount);
    void DecreaseDefend(BigNumber amount);
}
