/*
 * Builds the chest scene and shows the reward that is on display. The chest and the prize have
 * separate parents, so that Reveal can move the prize out of the chest to its resting place. The
 * tap prompt calls Receive, which leads to the next reward or closes the popup.
 */
namespace Tarvolin.Game.Economy.Reward;

[Resource("Popup/RewardChestPopup")]
public sealed partial class RewardChestPopup
{
    private Label _textTitle = null!;
    private Image _rays = null!;
    private Label _textLeft = null!;

    protected override void Build()
    {
        var sheet = this.Sheet(startScale: 1);
        sheet.Picture("scenes/vault");
        sheet.Picture("chests/pedestal").At(0, -640);
        _chestParent = sheet.Child("Chest").At(0, -380);
        _chestGraphic = _chestParent.Child<RigGraphic>().At(0, -210).Scaled(1.8f);
        _textLeft = _chestParent.Badge("", Tone.Red, Anchor.Centre, 230, -190, 90);
        _textLeft.Node.Parent!.Scaled(1.4f);
        _confetti = _chestParent.Confetti();

        _rewardParent = sheet.Child("Prize").At(0, 360);
        _rays = _rewardParent.Rays(1000);
        _rewardItem = _rewardParent.Child<RewardItemCustom>();
        // This delay suits the first reveal. Reveal sets it anew before each start.
        _sequence = Node.Add<SequenceVisual>().Pop(_rewardParent, FIRST_TIME_DELAY, seconds: 0.45f);

        _textTitle = sheet.Ribbon("", 720, Tone.Purple).At(Anchor.Top, 0, -170).Title;
        _buttonReceive = sheet.TapPrompt("Tap to continue", Receive);
    }

    private void ShowPrize(RewardItemRarity.RarityType rarity, int rewardsLeft)
    {
        _rays.Color = Tone.OfRarity((int)rarity).Light;
        _textLeft.Text = $"{rewardsLeft}";
        // The label's parent is the badge, so the whole badge disappears with the last reward.
        // Three rewards show 2, then 1, then none.
        _textLeft.Node.Parent!.SetActive(rewardsLeft > 0);
    }
}
