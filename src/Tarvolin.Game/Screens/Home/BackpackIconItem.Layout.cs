/*
 * Builds the backpack's plate and its pop sequence, which switches the node off only once closed,
 * so the item stays active while closing.
 */
namespace Tarvolin.Game.Screens;

public sealed partial class BackpackIconItem
{
    protected override void Build()
    {
        var plate = Node.Sized(150, 150).Plate(Tone.Navy).Fill().With(frame => frame.HasHalo = true).Node;
        _icon = plate.Icon("ui/backpack", 116).At(0, 6);
        _sequence = Node.Add<SequenceVisual>().Pop(plate).InRealTime().OnClosed(() => Node.SetActive(false));
    }
}
