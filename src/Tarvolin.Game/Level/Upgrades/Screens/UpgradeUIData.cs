namespace Tarvolin.Game.Level;

/// <summary>How the cards of one rarity look.</summary>
/// <param name="Material">Colours the light around a card, and its tile in the owned strip.</param>
public sealed record UpgradeUIData(UpgradeRarity Rarity, Tone Material)
{
    public Sprite Panel => Art("panel");

    public Sprite Frame => Art("frame");

    public Color GetColor() => Rarity.GetColor();

    private Sprite Art(string part) => Sprite.Load($"cards/{part}-{Rarity.ToString().ToLowerInvariant()}");
}

public static class TotalUpgradeUIData
{
    public static IReadOnlyList<UpgradeUIData> UpgradeUIDatas { get; } =
        [new(UpgradeRarity.Common, Tone.Navy), new(UpgradeRarity.Rare, Tone.Blue), new(UpgradeRarity.Legendary, Tone.Yellow)];

    public static UpgradeUIData Of(UpgradeRarity rarity) => UpgradeUIDatas.Single(look => look.Rarity == rarity);
}
