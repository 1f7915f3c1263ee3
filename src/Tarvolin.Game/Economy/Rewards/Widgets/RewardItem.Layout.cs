/*
 * Builds the nodes of the three reward widgets, each Build filling the image and label fields that
 * the shared display code writes to. The plain and the rarity widget take them from a tile through
 * Bind. The custom one makes its own, and of the three it alone has a detail label.
 */
namespace Tarvolin.Game.Economy.Reward;

public partial class RewardItem
{
    protected override void Build() => Bind(Node.Sized(140, 140).Add<Tile>());

    protected void Bind(Tile tile) => (_iconReward, _textAmount) = (tile.Icon, tile.Amount);

    // Heroes, undrawn equipment and some features have no icon of their own.
    private static Sprite? StandInIcon(object reward) => reward switch
    {
        RewardHero hero => PlayerDataManager.Instance.HeroesData.GetHeroData(hero.HeroType)?.PreviewSprite,
        RewardSpeedBoost => Sprite.Load("ui/speed"),
        RewardNoAds => Sprite.Load("ui/no-ads"),
        _ => Sprite.Load("equipment/random"),
    };
}

public partial class RewardItemRarity
{
    protected override void Build()
    {
        var tile = Node.Sized(180, 180).Tile().Fill();
        Bind(tile);
        _rarityIcon = tile.Frame;
        // Decided while building, so changing IsUseSequence later has no effect. Without a
        // sequence OpenEffects is empty.
        if (IsUseSequence)
            _sequence = Node.Add<SequenceVisual>().Pop(tile.Node).FadeIn(tile.Node, seconds: 0.15f).InRealTime();
    }

    /// <summary>
    /// The tone is looked up by the rarity's position in its enum, 0 for Common.
    /// </summary>
    private void ShowFrame(RarityType rarity) => _rarityIcon.Tone = Tone.OfRarity((int)rarity);
}

public sealed partial class RewardItemCustom
{
    protected override void Build()
    {
        _iconReward = Node.Sized(320, 320).Icon(null, 290);
        // Hidden until EnableRarity swaps it for the bare icon.
        _rarityIcon = Node.Child<RarityFrame>().Fill().Hidden();
        _iconRewardSmall = _rarityIcon.Node.Icon(null, 240).At(0, 8);
        _textDetail = Node.Text("", 72).Sized(900, 90).At(0, -230);
        _textAmount = Node.Text("", 60, Palette.Gold).Sized(900, 76).At(0, -312);
    }
}
