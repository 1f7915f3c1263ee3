namespace Tarvolin.Game.Screens;

[Resource("Popup/LevelCompletePopup")]
public sealed partial class LevelCompletePopup
{
    private Image _rays = null!;
    private Image _ribbon = null!;
    private Node _rewardParent = null!;
    private Label _textNoRewards = null!;

    protected override void Build()
    {
        var sheet = this.Sheet();
        _rays = sheet.Rays(1150).At(0, 520);
        _ribbon = sheet.Icon(null, 0).Sized(800, 525).At(0, 540);
        _textTitle = sheet.Text("", 140).At(0, 225);
        _textComplete = sheet.Text("", 56).Sized(900, 170).At(0, 65);

        var tray = sheet.Plate(Tone.Navy).Sized(980, 340).At(0, -240).With(plate => plate.Corner = 44).Node;
        tray.Text("Rewards", 52, Palette.Gold).At(Anchor.Top, 0, -4);
        var well = tray.Well().Fill(24, 48, 24, 36).Node;
        _rewardParent = well.Row(14).Fill();
        _textNoRewards = well.Text("Clear more waves to earn rewards", 44, Palette.Faint);

        var buttons = sheet.Row(36).At(0, -570);
        _buttonContinue = buttons.Button("Continue", Tone.Blue, ReceiveNormalRewards, 420, 150);
        var reward = buttons.Button("<sprite name=ui/ad> Reward", Tone.Yellow, ReceiveBonusRewards, 460, 150).Named("Reward");
        reward.Face.Badge($"x{ADS_REWARD_SCALE}", Tone.Red, Anchor.TopRight, -40, 0, 110);
        _buttonReward = reward;
    }

    private void ShowOutcome()
    {
        _ribbon.Sprite = Sprite.Load(IsWin ? "scenes/victory" : "scenes/defeat");
        _textTitle.Color = IsWin ? Palette.Gold : Color.White;
        _rays.Node.SetActive(IsWin);
        _ribbon.Node.TweenScale(1, 0.6f).From(0.3f).Eased(Ease.OutBack).InRealTime();
    }

    private RewardItemRarity AddRewardItem(BaseRewardItem reward)
    {
        _textNoRewards.Hidden();
        var item = _rewardParent.Child<RewardItemRarity>().Sized(168, 176).Show(reward);
        if (_payout.FactorOf(reward, 1) > 1) item.Node.Children[0].Badge($"+{_payout.CoinBonus}%", Tone.Green, Anchor.Top, 0, 4, 130);
        return item;
    }
}
