/*
 * Stacks a framed sky with the chapter card and the wave plate above a warning and a row of two
 * buttons. The frame's own close button is hidden, so that the player answers with Cancel or
 * Continue. The buttons get no action here; OnCreated adds their listeners.
 */
namespace Tarvolin.Game.Screens;

[Resource("Popup/ChapterSavePopup")]
public sealed partial class ChapterSavePopup
{
    protected override void Build()
    {
        var frame = this.Frame("Resume battle?", 940, 1330);
        frame.Close.Hidden();
        var outline = frame.Body.Block(Palette.Ink, 36).Fill(0, 0, 0, 320).Node;
        var sky = outline.Gradient(Color.Hex(0x2f62c8), Color.Hex(0x6cc0ff), 30).Fill(7).Node;
        sky.Rays(840, Color.White.WithAlpha(0.3f));
        // HasHero is left unset, so this card has no hero.
        _chapterInfo = sky.Child<ChapterInfor>().Scaled(0.84f).At(0, 10);
        _textWave = sky.Plate(Tone.Red).Sized(420, 92).At(Anchor.Bottom).Node.Text("", 52).Fill(20, 6, 20, 16);
        frame.Body.Print("Your last run was interrupted.\nCancel gives it up for good.", 40)
            .Sized(820, 100).At(Anchor.Bottom, 0, 206).Color = Color.White;

        var buttons = frame.Body.Row(40).At(Anchor.Bottom, 0, 68);
        _buttonCancel = buttons.Button("Cancel", Tone.Red);
        _buttonContinue = buttons.Button("Continue", Tone.Yellow);
    }
}
