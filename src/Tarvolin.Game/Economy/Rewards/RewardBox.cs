namespace Tarvolin.Game.Economy.Reward;

/// <summary>Marks a node as the holder of a reward.</summary>
public sealed class RewardBox : Component;
