/*
 * Builds one sheet whose labels and skill row start empty, so heroes presented one after the other
 * reuse the same widgets and Present must replace everything that differs between them.
 */
namespace Tarvolin.Game.Progression;

[Resource("Popup/HeroUnlockPopup")]
public sealed partial class HeroUnlockPopup
{
    private HeroFigure _figure = null!;
    private Label _name = null!;
    private Label _rarity = null!;
    private Image _rays = null!;
    private Node _skills = null!;

    protected override void Build()
    {
        var sheet = this.Sheet();
        this.Backdrop(Tone.Purple.Shade, Palette.Well);
        _rays = sheet.Rays(1300).At(0, 190);
        sheet.Ribbon("New hero!").At(0, 700);
        _figure = sheet.Child<HeroFigure>().At(0, -120).Scaled(1.8f);
        _name = sheet.Text("", 100).Sized(900, 120).At(0, -240);
        _rarity = sheet.Text("", 52).At(0, -330);
        _skills = sheet.Row(30).At(0, -470);
        sheet.Button("Continue", Tone.Green, Continue, 440, 140).At(0, -690);
    }

    private void Present(HeroData hero)
    {
        // The rarity decides this tone, which then colours the rarity text, the rays and the skill
        // tiles alike.
        var tone = hero.HeroRarity.ToTone();
        _figure.Show(hero);
        _figure.Cheer();
        (_name.Text, _rarity.Text, _rarity.Color, _rays.Color) = (hero.HeroName, $"{hero.HeroRarity}", tone.Light, tone.Light);
        // Clears the tiles of the hero presented before, which would otherwise stay beside the new
        // ones.
        _skills.DestroyChildren();
        foreach (var entry in hero.SkillDatas)
            _skills.Tile(150).Show(entry.BaseSkill.Icon, tone);
    }
}
