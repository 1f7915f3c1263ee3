namespace Tarvolin.Game.Economy;

/// <summary>The furniture that the shop's entries and popups share.</summary>
internal static class ShopKit
{
    public const float Width = 1020;
    public const float CardWidth = 328;

    public static string AdCaption(int adsLeft) => $"<sprite name=ui/ad> Free ({adsLeft})";

    extension(Node parent)
    {
        /// <summary>A heading, and under it a grid for cards, which is returned.</summary>
        public Node Shelf(string title)
        {
            parent.Child($"{title} heading").Sized(Width, 132).Ribbon(title, 520, Tone.Orange).Sized(520, 112).At(0, -6);
            return parent.Child(title).Sized(Width, 0).AsGrid(3, 18).With(grid => grid.FitsHeight = true).Node;
        }

        /// <summary>The button along the foot of a card.</summary>
        public KitButton CardButton(string name, Tone tone, Action onClick) =>
            parent.Button("", tone, onClick, CardWidth - 52, 100).Named(name).At(Anchor.Bottom, 0, 84);

        /// <summary>Turning rays that fill a plate to its rim, from a point off its middle.</summary>
        public void Sunburst(float size, float x = 0) =>
            parent.Child("Sunburst").Fill(12, 12, 12, 24).Add<Mask>().Node.Rays(size, Color.White).At(x, 0);

        /// <summary>A framed widget for each of a pack's contents, up to <paramref name="most"/>.</summary>
        public RewardItem[] Contents(PackData pack, float size, int most = int.MaxValue)
        {
            var rarities = pack.BaseRewardFeatures.Select(feature => feature.GetRewardRarity())
                .Concat(pack.BaseRewards.Select(reward => reward.GetRewardRarity()));
            return [.. rarities.Take(most).Select(rarity =>
                parent.Child<RewardItemRarity>(tile => tile.IsUseSequence = false).Sized(size, size).With(tile => tile.SetRarity(rarity)))];
        }
    }

    extension(EIAPPack pack)
    {
        public Tone Tone => pack switch
        {
            EIAPPack.Starter or EIAPPack.RareHero => Tone.Orange,
            EIAPPack.LegendHero => Tone.Yellow,
            EIAPPack.HeroCard or EIAPPack.Blessing => Tone.Blue,
            EIAPPack.RemoveAds => Tone.Green,
            _ => Tone.Purple,
        };
    }
}
