namespace Tarvolin.Game.Economy;

public partial class CurrencyItem
{
    protected override void Build()
    {
        var counter = Node.Add<Counter>();
        (_iconCurrency, _textCurrency) = (counter.Icon, counter.Amount);
    }
}

/// <summary>The counter as a tile, for the rows of sub-types.</summary>
public sealed class CurrencyItemSquare : CurrencyItem
{
    protected override void Build()
    {
        var tile = Node.Sized(150, 150).Add<Tile>();
        (_iconCurrency, _textCurrency) = (tile.Icon, tile.Amount);
    }
}
