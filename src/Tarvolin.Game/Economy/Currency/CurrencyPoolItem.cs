namespace Tarvolin.Game.Economy;

/// <summary>Hands its node back to the pool when it is switched off.</summary>
public sealed class CurrencyPoolItem : Component
{
    protected override void OnDisabled() => ThePool.Despawn(Node);
}
