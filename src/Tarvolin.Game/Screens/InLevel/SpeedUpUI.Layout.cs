/*
 * Builds the speed button in its normal state, with the play icon and "x1", and swaps its look
 * when the speed changes.
 */
namespace Tarvolin.Game.Screens;

public sealed partial class SpeedUpUI
{
    private readonly Sprite _spriteSpeedUp = Sprite.Load("ui/speed");
    private readonly Sprite _spriteSpeedNormal = Sprite.Load("ui/play");

    protected override void Build()
    {
        _buttonSpeed = Node.IconButton("ui/play", Tone.Blue, OpenSpeedUp, 116).Named("Speed");
        _buttonSpeed.Icon!.Sized(50, 50).At(0, 22);
        _textSpeed = _buttonSpeed.Face.Text("x1", 38).At(0, -19);
    }

    /// <summary>
    /// Changes tone and icon only; SetSpeed writes the label.
    /// </summary>
    private void ShowSpeed(bool isFast) =>
        (_buttonSpeed.Tone, _buttonSpeed.Icon!.Sprite) = isFast ? (Tone.Yellow, _spriteSpeedUp) : (Tone.Blue, _spriteSpeedNormal);
}
