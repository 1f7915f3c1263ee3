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

    /// <summary>Says, in a list with no item to show, why that is. It starts hidden.</summary>
    public static Node Notice(this ScrollView list, string picture, string text, float y = 0)
    {
        var notice = list.Node.Parent!.Child("Notice").At(0, y).Hidden();
        notice.Icon(picture, 200).At(-290, 0).Bobbing(6);
        notice.Text(text, 44, Palette.Faint).Wrapped().Sized(580, 180).At(130, 0).Aligned(Anchor.Left);
        return notice;
    }
}
