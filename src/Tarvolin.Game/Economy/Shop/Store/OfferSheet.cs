/*
 * Lays out the inside of an offer window from top to bottom: a stage with the picture, the blurb,
 * a grid of contents and the buy button. Show builds it all and leaves the reward widgets and the
 * button in properties for the window's owner, who attaches the purchase, as the button is made
 * without an action. HeightFor gives the matching window height beforehand from the same well
 * height.
 */
namespace Tarvolin.Game.Economy;

/// <summary>The inside of a window that sells a bundle: its picture, all of its contents and its price.</summary>
internal sealed class OfferSheet : Component
{
    public const float Width = 920;

    private const int Columns = 4;
    private const float TileSize = 170;
    private const float Gap = 16;

    public RewardItem[] Contents { get; private set; } = [];

    public KitButton Buy { get; private set; } = null!;

    public static float HeightFor(PackData pack) => 900 + WellHeight(pack);

    public OfferSheet Show(PackData pack)
    {
        var stage = Node.Plate(pack.IapPack.Tone).Sized(Width - 80, 440).Dock(Anchor.Top).Node;
        var hero = pack.BaseRewards.OfType<RewardHero>().FirstOrDefault();
        // Only the first hero among the rewards is staged. It stands on the left, so the picture
        // moves 190 to the right to make room.
        var pictureX = hero is null ? 0 : 190;
        stage.Sunburst(1300, pictureX);
        stage.Icon(null, 370).At(pictureX, 6).Bobbing(8).Sprite = pack.Picture;
        if (hero is not null)
            AddHero(stage, hero);
        stage.Twinkles(new(760, 340));

        Node.Text(pack.Blurb, 42).Sized(Width - 100, 60).At(Anchor.Top, 0, -486);

        var well = Node.Well().Sized(Width - 80, WellHeight(pack)).Dock(Anchor.Top, 0, -530).Node;
        Contents = well.Grid(Columns, Gap).Contents(pack, TileSize);
        Buy = Node.Button("", Tone.Green, null, 440, 136).Named("Buy").At(Anchor.Bottom, 0, 72);
        Buy.Node.Add(new StorePrice(pack.IapPack)).ShowFakePrice(46, Anchor.Top, 0, 38);
        return this;
    }

    /// <summary>
    /// The cast keeps the division fractional, so that a part-filled row counts in full: five
    /// contents make 2 rows, 2 * 186 + 32 = 404 high, and a window of 1304.
    /// </summary>
    private static float WellHeight(PackData pack) =>
        MathF.Ceiling((pack.RewardFeaturesCount + pack.RewardsCount) / (float)Columns) * (TileSize + Gap) + 2 * Gap;

    private static void AddHero(Node stage, RewardHero reward)
    {
        var hero = PlayerDataManager.Instance.HeroesData.GetHeroData(reward.HeroType)!;
        stage.Icon("chests/pedestal", 380).At(Anchor.Bottom, -210, 84);
        stage.Child<RigGraphic>(rig => rig.Load(hero.RigAsset).SetAnimation(0, "idle", loop: true))
            .At(Anchor.Bottom, -220, 90).Scaled(0.88f);
        stage.Badge($"Level {reward.HeroLevel}", Tone.Red, Anchor.TopLeft, 108, -50, 170);
    }
}
