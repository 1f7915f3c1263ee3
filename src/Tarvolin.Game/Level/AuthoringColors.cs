namespace Tarvolin.Game.Level;

/// <summary>The colours that mark rarities and odds for whoever edits the tables. The player never sees them.</summary>
public static class AuthoringColors
{
    private static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);
    private static readonly Color Cyan = new(0, 1, 1);

    public static Color GetColor(this UpgradeRarity rarity) => rarity switch
    {
        UpgradeRarity.Legendary => Yellow,
        UpgradeRarity.Rare => Cyan,
        _ => Color.White,
    };

    public static Color OfShare(float share) => share switch
    {
        < 0.2f => new Color(1, 0, 0),
        <= 0.4f => new Color(1, 0.5f, 0),
        <= 0.6f => Yellow,
        <= 0.8f => Cyan,
        _ => new Color(0, 1, 0),
    };
}
