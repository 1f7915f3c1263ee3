/*
 * Builds a reward tile inside a bare button, with hidden marks for claimed, locked and waiting
 * that Init turns on as needed. ShowReward draws the amount for both forms of Init, and PlayClaim
 * adds the effect of a fresh claim.
 */
namespace Tarvolin.Game.Economy.Quest;

public sealed partial class RewardItemUI
{
    private Tile _tile = null!;
    private ParticleSystem _burst = null!;

    protected override void Build()
    {
        _halo = Node.Rays(350, Color.White).Node.Hidden();
        // A claimed reward's button is disabled, but ShowReward already dims its icon, so the
        // button must not grey the tile as well.
        _btn = Node.BareButton("Reward", ClaimReward).Fill().With(button => button.GreysOut = false);
        _tile = _btn.Face.Tile().Fill();
        _tile.Amount.FontSize = 46;
        _tickIcon = _btn.Face.Icon("ui/check", 130).At(0, 10).Node.Hidden();
        _lockIcon = _btn.Face.Icon("ui/lock", 78).At(Anchor.TopLeft, 12, -12).Node.Hidden();
        _notiIcon = _btn.Face.RedDot().Node.Hidden();
        _burst = Node.StarBurst(160);
    }

    private void ShowReward(BaseCurrencyAmount reward, BATTLE_PASS_TYPE track, bool isClaimed)
    {
        var tone = isClaimed ? Tone.Navy : track == BATTLE_PASS_TYPE.BASIC ? Tone.Blue : Tone.Yellow;
        _tile.Show(reward.BaseCurrency.GetIcon(), tone, reward.Amount.KiloFormat());
        _tile.Icon.Color = Color.White.WithAlpha(isClaimed ? 0.45f : 1);
    }

    /// <summary>
    /// Runs after Init has made the tick visible; before that its animation would play on a hidden
    /// node.
    /// </summary>
    private void PlayClaim()
    {
        _burst.Play();
        _tickIcon.TweenScale(1, 0.3f).From(2.2f).Eased(Ease.OutBack).InRealTime();
    }
}
