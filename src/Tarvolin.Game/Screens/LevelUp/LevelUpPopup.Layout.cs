/*
 * Builds the level-up sheet and plays its celebration. The labels start empty: Initialize writes
 * the old level, empties the bar and decides whether the talents card shows, and Reach calls
 * Celebrate once the bar is full. The tap prompt hides the popup, but Initialize keeps it disabled
 * until the new level is reached.
 */
namespace Tarvolin.Game.Screens;

[Resource("Popup/LevelUpPopup")]
public sealed partial class LevelUpPopup
{
    private ParticleSystem _confetti = null!;

    protected override void Build()
    {
        var sheet = this.Sheet();

        // Over the currency bar too: the gain has landed by now, and the bar's level would run ahead of the popup's.
        this.Backdrop(Palette.Well, Tone.Blue.Shade).Node.Picture("scenes/popcorn-heap").Dock(Anchor.Bottom);
        sheet.Rays(1100).At(0, 300);
        _confetti = sheet.Child("Confetti").At(0, 300).Confetti();
        sheet.Icon("scenes/level-up", 640).At(0, 300);
        _textNextLevel = sheet.Text("", 170).Sized(230, 200).At(0, 300);
        sheet.Ribbon("LEVEL UP!", 660, Tone.Orange).At(0, -50);

        _barProgress = sheet.Bar(Tone.Green, 640, 64).At(0, -260);
        // A corner of 58 is half the side of 116, which rounds the square plate into a circle.
        var badge = _barProgress.Node.Plate(Tone.Blue).Sized(116, 116).At(Anchor.Left, -20);
        (badge.Corner, badge.Lip) = (58, 0);
        _textLevel = badge.Node.Text("", 60).Fill(16);
        _barProgress.Node.Icon("ui/star", 130).At(Anchor.Right, 20, 6);

        _talentLevelUnlock = sheet.Paper().Sized(760, 150).At(0, -450).Node;
        _talentLevelUnlock.Icon("ui/tab-talents", 120).At(Anchor.Left, 96, 4);
        _talentLevelUnlock.Print("New talents unlocked!", 54).Fill(170, 10, 30, 18);
        _tapToContinueBtn = sheet.TapPrompt("Tap to continue", Hide).With(prompt => prompt.Caption.At(Anchor.Bottom, 0, 290));
    }

    private void Celebrate()
    {
        _confetti.Play();
        var number = _textNextLevel.Node;
        // The second tween brings the number to a scale of exactly 1 after the punch.
        new Sequence(this).Chain(number.PunchScale(1.2f, 0.25f, frequency: 1, falloff: false).Eased(Ease.OutExpo))
            .Chain(number.TweenScale(1, 0.25f).Eased(Ease.Linear));
    }
}
