/*
 * Builds the result popup's nodes and dresses them for a win or a loss. Build leaves the ribbon,
 * the title and the reward row empty, since the outcome is not known yet. OpenLevelComplete then
 * sets IsWin and the payout, calls ShowOutcome for the pictures, colours and entrance, and adds
 * the rewards one by one through AddRewardItem. Both of these read the state set there, so they
 * must not run before it.
 */
namespace Tarvolin.Game.Screens;

[Resource("Popup/LevelCompletePopup")]
public sealed partial class LevelCompletePopup
{
    private const float EmblemY = 575;

    private readonly Sprite _spriteWinRibbon = Sprite.Load("scenes/victory");
    private readonly Sprite _spriteLoseRibbon = Sprite.Load("scenes/defeat");

    private Gradient _backdrop = null!;
    private Image _rays = null!;
    private Image _ribbon = null!;
    private Node _rewardParent = null!;
    private Label _textNoRewards = null!;
    private ParticleSystem _confetti = null!;

    protected override void Build()
    {
        var sheet = this.Sheet();
        _backdrop = this.Backdrop(Tone.Blue.Shade, Palette.Well);
        _rays = sheet.Rays(1300).At(0, EmblemY);
        _ribbon = sheet.Icon(null, 0).Sized(900, 590).At(0, EmblemY);
        _textTitle = sheet.Text("", 160).At(0, 215);
        _textComplete = sheet.Text("", 60).Sized(900, 170).At(0, 45);

        var tray = sheet.Plate(Tone.Navy).Sized(1020, 340).At(0, -260).With(plate => plate.Corner = 44).Node;
        var well = tray.Well().Fill(24, 56, 24, 36).Node;
        tray.Plate(Tone.Purple).Sized(320, 84).At(Anchor.Top, 0, -2).Node.Text("Rewards", 50).Fill(20, 4, 20, 14);
        _rewardParent = well.Row(12).Fill();
        _textNoRewards = well.Text("Clear more waves to earn rewards", 44, Palette.Faint);

        var buttons = sheet.Row(36).At(0, -565);
        _buttonContinue = buttons.Button("Continue", Tone.Blue, ReceiveNormalRewards, 440, 160);
        var reward = buttons.Button("<sprite name=ui/ad> Reward", Tone.Yellow, ReceiveBonusRewards, 480, 160).Named("Reward");
        // The badge prints the same constant that ReceiveBonusRewards pays by, so the promise and
        // the payment change together.
        reward.Face.Badge($"x{ADS_REWARD_SCALE}", Tone.Red, Anchor.TopRight, -40, 0, 110).Node.Parent!.Get<Plate>().Pulsing(0.15f);
        _buttonReward = reward;
        _confetti = sheet.Child("Confetti").At(0, EmblemY - 150).Confetti();
    }

    private void ShowOutcome()
    {
        _ribbon.Sprite = IsWin ? _spriteWinRibbon : _spriteLoseRibbon;
        (_backdrop.Top, _backdrop.Bottom) = IsWin ? (Tone.Blue.Shade, Tone.Purple.Shade) : (Palette.Ink, Palette.InkOnPaper);
        _textTitle.Color = IsWin ? Palette.Gold : Color.White;
        _rays.Color = IsWin ? Palette.Gold : Tone.Navy.Shade;
        var ground = _backdrop.Node.Picture(IsWin ? "scenes/popcorn-heap" : "scenes/graveyard").Dock(Anchor.Bottom).Node;
        // The picture starts its own height below its place and slides up. Like the other entrance
        // tweens it runs in real time, so the battle's time scale does not slow it.
        ground.TweenY(0, 0.6f).From(-ground.Size.Y).InRealTime();

        // A win springs up; a loss falls and thuds.
        _textTitle.Node.TweenScale(1, 0.4f).From(IsWin ? 2.2f : 0.6f).Eased(Ease.OutBack).InRealTime();
        // The confetti waits for the ribbon to reach full size, and a loss never plays it.
        if (IsWin)
            _ribbon.Node.TweenScale(1, 0.45f).From(0.3f).Eased(Ease.OutBack).InRealTime().Then(_confetti.Play);
        else
            _ribbon.Node.TweenY(EmblemY, 0.7f).From(EmblemY + 500).Eased(Ease.OutBounce).InRealTime();
    }

    private RewardItemRarity AddRewardItem(BaseRewardItem reward)
    {
        // The hint stays visible unless an item is added, so it also shows when each reward has an
        // amount of zero, as InitReward skips those.
        _textNoRewards.Hidden();
        var item = _rewardParent.Child<RewardItemRarity>().Sized(178, 186).Show(reward);
        // With a coefficient of 1 the factor exceeds 1 only for coins under the gold blessing. A
        // bonus of 25 percent gives 1.25, and the badge reads +25%.
        if (_payout.FactorOf(reward, 1) > 1)
            item.Node.Children[0].Badge($"+{_payout.CoinBonus}%", Tone.Green, Anchor.Top, 0, 4, 130);
        return item;
    }
}
