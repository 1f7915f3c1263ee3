/*
 * Gives each rarity two separate colours, a hex string for text tags and a brighter Color value,
 * both read from one switch.
 */
namespace Tarvolin.Game.Progression.Equipments;

internal static class RarityColors
{
    /// <summary>
    /// The hex digits come without a leading #, which a colour tag has to add.
    /// </summary>
    public static string Text(EquipmentRarity rarity) => Of(rarity).Text;

    public static Color Value(EquipmentRarity rarity) => Of(rarity).Value;

    /// <summary>
    /// A number outside the enum, such as a cast 6, gets white in both forms instead of an
    /// exception.
    /// </summary>
    private static (string Text, Color Value) Of(EquipmentRarity rarity) => rarity switch
    {
        EquipmentRarity.Common => ("999999", Color.White),
        EquipmentRarity.Uncommon => ("49bd40", Color.Hex(0x00ff00)),
        EquipmentRarity.Rare => ("718AEC", Color.Hex(0x00ffff)),
        EquipmentRarity.Epic => ("AE4EE7", Color.Hex(0xff00ff)),
        EquipmentRarity.Legendary => ("D2C52F", Color.Hex(0xffeb04)),
        EquipmentRarity.God => ("EA5720", Color.Hex(0xff0000)),
        _ => ("ffffff", Color.White),
    };
}
