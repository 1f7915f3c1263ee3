namespace Tarvolin.Game.Progression;

/// <summary>The pieces that the heroes page and its sub-pages have in common.</summary>
internal static class HeroKit
{
    public static Tone ToTone(this HeroRarity rarity) => rarity switch
    {
        HeroRarity.Legendary => Tone.Yellow,
        HeroRarity.Rare => Tone.Blue,
        _ => Tone.Grey,
    };

    /// <summary>The way to the next star; the bar turns green when the cards suffice.</summary>
    public static void ShowCards(this Bar bar, Label count, int owned, int needed)
    {
        (bar.FillAmount, bar.Tone) = (owned / (float)needed, owned >= needed ? Tone.Green : Tone.Purple);
        count.Text = $"{owned}/{needed}";
    }

    public static PriceButton PriceButton(this Node parent, string caption, Tone tone, Action onClick) =>
        parent.Child<PriceButton>(button => button.LitTone = tone).Named(caption).With(button =>
        {
            button.Text = caption;
            button.AddListener(onClick);
        });
}
