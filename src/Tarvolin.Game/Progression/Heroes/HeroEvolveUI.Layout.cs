/*
 * Builds the evolve page's stars, bonus strip, card bar and button, and animates a newly won star.
 * Build fills the fields that the page's other methods write to, so it has to run before
 * SetHeroCard or ReInitialize.
 */
namespace Tarvolin.Game.Progression;

public sealed partial class HeroEvolveUI
{
    protected override void Build()
    {
        base.Build();
        var stars = _panel.Row(14).At(Anchor.Top, 0, -100);
        // Each lit star is a child of its empty one, so hiding it leaves the empty star in place.
        // There is one pair for each level up to MaxLevel.
        _starsFill = [.. Enumerable.Range(0, _evolveData.MaxLevel)
            .Select(_ => stars.Icon("ui/star-empty", 128).Node.Icon("ui/star", 128).Node)];
        _panel.Text("Each star raises the level cap and what every level gives", 36, Palette.Faint).Sized(1000, 50).At(Anchor.Top, 0, -196);
        _bonusTexts = _panel.Child<StatStrip>().At(Anchor.Top, 0, -300);

        _heroCardBar = _panel.Bar(Tone.Purple, 620, 64).At(Anchor.Top, 30, -440);
        _textCards = _heroCardBar.Node.Text("", 42).Fill(60, 0, 30, 0);
        _heroCardImage = _heroCardBar.Node.Icon(null, 124).At(Anchor.Left, -10);
        _buttonEvolve = _panel.Button("Evolve", Tone.Green, Evolve, 510, 140).At(Anchor.Bottom, 0, 84);
        _panel.Add<SequenceVisual>().FadeIn(_panel, seconds: 0.15f);
    }

    private void Celebrate(Node star)
    {
        star.TweenScale(1, 0.45f).From(2.6f).Eased(Ease.OutBack);
        star.TweenRotation(0, 0.45f).From(140);
        _bonusTexts.Pulse();
    }
}
