/*
 * Builds the group's nodes: a heading with an icon and a name, above a grid whose height follows
 * its cells. The heading starts hidden and appears once the group is given a name, so an unnamed
 * group shows just its grid.
 */
namespace Tarvolin.Game.Progression.Equipments;

public sealed partial class EquipmentGroup
{
    protected override void Build()
    {
        const float width = EquipmentTab.MIN_SLOT * (EquipmentSlot.GridSide + EquipmentSlot.GridGap);
        Node.Sized(width, 0).AsGrid(1, 4).FitsHeight = true;
        _heading = Node.Child("Heading").Sized(width, 64).Hidden();
        _imageSetIcon = _heading.Icon(null, 60).At(Anchor.Left, 40);
        _textName = _heading.Text("", 40, Palette.Gold).Fill(82, 0, 0, 0).Aligned(Anchor.Left);

        _parent = Node.Grid(EquipmentTab.MIN_SLOT, EquipmentSlot.GridGap).Sized(width, 0);
        _parent.Get<LayoutGroup>().With(grid => grid.FitsHeight = grid.KeepsColumns = true);
    }
}
