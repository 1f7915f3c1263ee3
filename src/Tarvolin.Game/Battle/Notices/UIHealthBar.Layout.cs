/*
 * Builds the bar's parts and animates the pale strip behind the health. UIHealthBar's Refresh sets
 * the health fill at once, and the strip then closes in on it frame by frame.
 */
namespace Tarvolin.Game.Battle;

public sealed partial class UIHealthBar
{
    private const float Width = 150;
    private const float Height = 40;

    /// <summary>How fast the pale strip that shows a fresh loss closes up.</summary>
    private const float LossFade = 3.5f;

    private Bar _loss = null!;
    private Bar _healthBar = null!;
    private Node _armor = null!;
    private Label _textHealth = null!;
    private Label _textArmor = null!;

    public void SetColor(Tone tone) => _healthBar.Tone = tone;

    protected override void Build()
    {
        var canvas = Node.Child<WorldCanvas>(world => world.Order = BattleOrder.Bars).Node;
        _loss = canvas.Bar(Tone.Paper, Width, Height);
        _healthBar = canvas.Bar(Tone.Red, Width, Height).With(bar => bar.HasTrough = false);
        _textHealth = canvas.Text("", 32);
        _armor = canvas.Icon("stats/def", 62).At(-Width / 2 - 6, 0).Node;
        _textArmor = _armor.Text("", 30).At(0, 2);
    }

    /// <summary>
    /// Starts the strip empty, so that a reused bar shows no loss from its last fighter.
    /// </summary>
    protected override void OnEnabled() => _loss.FillAmount = 0;

    protected override void OnLateFrame()
    {
        // The gap shrinks by a share that depends on elapsed time, not on frame count: 0.3 falls
        // to about 0.15 in 0.2 seconds. After a heal past the strip the gap is 0, and the strip
        // jumps to the health.
        var gap = Math.Max(_loss.FillAmount - _healthBar.FillAmount, 0);
        _loss.FillAmount = _healthBar.FillAmount + gap * MathF.Exp(-LossFade * Time.Delta);
    }

    private void ShowArmor(bool isShown)
    {
        _armor.SetActive(isShown);
        _textHealth.At(isShown ? 14 : 0, 0);
    }
}
