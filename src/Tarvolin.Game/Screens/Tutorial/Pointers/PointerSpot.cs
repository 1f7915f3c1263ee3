namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>Where a pointer's tip rests on what it points at, in that node's own coordinates, and by how much it is turned.</summary>
/// <param name="TipRise">How far above the target the words go, clear of the pointer.</param>
public sealed record PointerSpot(Func<Node, Vector2> On, float Turn = 0, float TipRise = 150)
{
    /// <summary>The part of the target that is pointed at, when not all of it.</summary>
    public Node? Pointee { get; init; }

    public static PointerSpot OnButton => new(target => new(0, target.Rect.Min.Y + 25));

    /// <summary>On a card's price button, which is what a tap on the card does.</summary>
    public static PointerSpot OnCardIn(Node price) => OnButton with { Pointee = price };

    public static PointerSpot OnButtonEnd => new(target => new(target.Rect.Max.X - 35, 0));

    public static PointerSpot AboveTab => new(target => new(0, target.Rect.Max.Y), TipRise: 400);

    public static PointerSpot AboveSlot => new(target => new(0, target.Rect.Max.Y), TipRise: 290);

    public static PointerSpot Beside => new(target => new(target.Rect.Min.X, 0), Turn: 90);

    public static PointerSpot BesideIn(Node button) => Beside with { Pointee = button };
}
