namespace Tarvolin.Game.Level;

/// <summary>How the cards of one rarity look.</summary>
public sealed record UpgradeUIData(UpgradeRarity Rarity, Tone Frame, Color Caption, bool Shines = false)
{
    public Color GetColor() => Rarity.GetColor();
}

public static class TotalUpgradeUIData
{
    public static IReadOnlyList<UpgradeUIData> UpgradeUIDatas { get; } =
    [
        new(UpgradeRarity.Common, Tone.Navy, Palette.Faint),
        new(UpgradeRarity.Rare, Tone.Blue, Color.White),
        new(UpgradeRarity.Legendary, Tone.Yellow, Color.White, Shines: true),
    ];

    public static UpgradeUIData Of(UpgradeRarity rarity) => UpgradeUIDatas.Single(look => look.Rarity == rarity);
}
