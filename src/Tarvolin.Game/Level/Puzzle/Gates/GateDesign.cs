namespace Tarvolin.Game.Level;

/// <summary>
/// A gate as a board's file writes it: <c>"x3"</c>, <c>"-8"</c>, <c>"net 12"</c>, <c>"jump"</c>, <c>"jump left"</c>,
/// <c>"jump right"</c>, any of these behind a <c>"?"</c>, or <c>""</c> for a gap.
/// </summary>
/// <param name="Lean">The side a jump throws to: -1, 0 or 1.</param>
[JsonConverter(typeof(Converter))]
public sealed record GateDesign(GateType Type, int Amount = 1, int Lean = 0, GateDesign? Hidden = null)
{
    public static GateDesign Parse(string text) => text switch
    {
        "" => new(GateType.None),
        "jump" => new(GateType.Jump),
        "jump left" => new(GateType.Jump, Lean: -1),
        "jump right" => new(GateType.Jump, Lean: 1),
        ['?', _, ..] => new(GateType.Mystery, Hidden: Parse(text[1..])),
        ['x', .. var amount] => new(GateType.Multiply, int.Parse(amount)),
        ['-', .. var amount] => new(GateType.Decrease, int.Parse(amount)),
        ['n', 'e', 't', ' ', .. var amount] => new(GateType.Block, int.Parse(amount)),
        _ => throw new FormatException($"\"{text}\" is no gate."),
    };

    private sealed class Converter() : TextConverter<GateDesign>(Parse);
}
