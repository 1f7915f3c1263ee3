/*
 * Makes the strip icon a button that opens its detail, with a spring for arrivals and level-ups.
 */
namespace Tarvolin.Game.Level;

public sealed partial class UpgradeOwnedItemUI
{
    protected override void Build() => _tile = Node.Sized(120, 126).BareButton("Owned upgrade", OpenDetail).Fill().Face.Tile().Fill();

    private void SpringUp() => _tile.Node.TweenScale(1, 0.45f).From(0.3f).Eased(Ease.OutBack).InRealTime();
}
