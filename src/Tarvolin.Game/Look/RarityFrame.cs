namespace Tarvolin.Game.Look;

/// <summary>The square behind an item, reward or skill. A rarity's tone gives its frame, and any other tone the plain one.</summary>
public sealed class RarityFrame : Image
{
    private static readonly string[] Rarities = ["common", "uncommon", "rare", "epic", "legendary", "god"];

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Sprite = Sprite.Load($"rarity/frame-{Rarities.Where((_, rank) => Tone.OfRarity(rank) == value).FirstOrDefault("plain")}");
        }
    }

    protected override void Build() => Tone = Tone.Navy;
}
