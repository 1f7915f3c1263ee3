namespace Tarvolin.Game.Progression.Equipments;

/// <summary>The furniture that the inventory and the merge screen share.</summary>
internal static class InventoryKit
{
    /// <summary>The panel under the showcase, from <paramref name="top"/> to the foot of the screen.</summary>
    public static Node Shelf(this Node screen, float top)
    {
        var shelf = screen.Block(Tone.Navy.Shade).Named("Shelf").Fill(0, top, 0, 0).Node;
        shelf.Block(Tone.Navy.Light).Sized(Screen.Width, 14).Dock(Anchor.Top);
        shelf.Block(Palette.Ink).Sized(Screen.Width, Palette.OutlineWidth).Dock(Anchor.Top);
        return shelf;
    }

    public static ScrollView ItemList(this Node shelf, int columns, float top, float bottom) =>
        shelf.Well(outlined: true).Fill(14, top, 14, bottom).With(well => well.Color = Color.Hex(0x241f45)).Node
            .Scroll(columns, EquipmentSlot.GridGap, 14).Fill(6);
}
