/*
 * Holds the colours and outline width shared by the drawing code; each colour is built from its
 * hex number on every read.
 */
namespace Tarvolin.Game.Look;

public static class Palette
{
    /// <summary>
    /// Plates under 100 on their shorter side use 2 less.
    /// </summary>
    public const float OutlineWidth = 8;

    /// <summary>Every outline.</summary>
    public static Color Ink => Color.Hex(0x24182f);

    public static Color Well => Color.Hex(0x30264a);

    public static Color InkOnPaper => Color.Hex(0x4a3566);

    public static Color Dim => Color.Hex(0x140c20, 0.8f);

    public static Color Gold => Color.Hex(0xffe27a);

    public static Color Good => Color.Hex(0x8ff05a);

    public static Color Bad => Color.Hex(0xff6b6b);

    public static Color Faint => Color.Hex(0xc3cbf0);
}
