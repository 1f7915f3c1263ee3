namespace Tarvolin.Game.Progression;

/// <summary>The stage on which the shown hero stands, under their name and stars.</summary>
public sealed class HeroShowcase : Component
{
    private const float StageTop = MainHomeUI.CurrencyBarHeight + 30;
    private const float FeetY = StageTop - 785;

    private Node _stage = null!;
    private HeroFigure _figure = null!;
    private Ribbon _name = null!;
    private Stars _stars = null!;
    private Node _padlock = null!;
    private Sequence? _move;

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
        var lift = lifted ? 24 : 0;
        _move = new Sequence(this).Group(_stage.TweenY(StageTop + lift, 0.25f)).Group(_figure.Node.TweenY(FeetY + lift, 0.25f));
    }

    protected override void Build()
    {
        _stage = Node.Picture("scenes/heroes").Dock(Anchor.Top, 0, StageTop).Node;
        _stars = Node.Well(outlined: true).Sized(320, 110).At(Anchor.Top, 0, -108)
            .Node.Stars(HeroesEvolveData.DefaultMaxStars, 54).At(0, -20);
        _name = Node.Ribbon("", 560).At(Anchor.Top, 0, -44).Scaled(0.85f);
        _padlock = _name.Node.Icon("ui/lock", 96).At(Anchor.Left, -6, 6).Rotated(12).Node;

        // Last, so that a cheering hero jumps in front of the stars.
        _figure = Node.Child<HeroFigure>().At(Anchor.Top, 0, FeetY).Scaled(1.15f);
    }
}
