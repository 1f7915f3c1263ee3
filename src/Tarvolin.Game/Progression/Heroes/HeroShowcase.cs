namespace Tarvolin.Game.Progression;

/// <summary>The stage on which the shown hero stands, under their name and stars.</summary>
public sealed class HeroShowcase : Component
{
    private const float StageTop = MainHomeUI.CurrencyBarHeight + 30;

    private Node _stage = null!;
    private HeroFigure _figure = null!;
    private Ribbon _name = null!;
    private Stars _stars = null!;
    private Node _padlock = null!;
    private Tween? _move;

    public void Show(HeroData hero)
    {
        _figure.Show(hero);
        (_name.Title.Text, _name.Tone) = (hero.HeroName, hero.HeroRarity.ToTone());
    }

    public void ShowProgress(HeroSavedData record)
    {
        _stars.Lit = record.Star;
        _padlock.SetActive(!record.IsUnlocked);
    }

    public void Cheer() => _figure.Cheer();

    /// <summary>Lifts the stage clear of the sub-pages, or lowers it again.</summary>
    public void MakeRoom(bool lifted)
    {
        _move?.Stop();
        _move = _stage.TweenY(StageTop + (lifted ? 24 : 0), 0.25f);
    }

    protected override void Build()
    {
        _stage = Node.Picture("scenes/heroes").Dock(Anchor.Top, 0, StageTop).Node;
        _figure = _stage.Child<HeroFigure>().At(0, -285).Scaled(1.15f);
        _stars = Node.Well(outlined: true).Sized(320, 110).At(Anchor.Top, 0, -108)
            .Node.Stars(HeroesEvolveData.DefaultMaxStars, 54).At(0, -20);
        _name = Node.Ribbon("", 560).At(Anchor.Top, 0, -44).Scaled(0.85f);
        _padlock = _name.Node.Icon("ui/lock", 96).At(Anchor.Left, -6, 6).Rotated(12).Node;
    }
}
