namespace Tarvolin.Game.Screens;

public sealed partial class MainHomeButton
{
    public const float Height = 180;

    private Plate _plate = null!;

    protected override void Build()
    {
        var (picture, caption) = ButtonType switch
        {
            EMainHomeButton.Shop => ("ui/tab-shop", "Shop"),
            EMainHomeButton.Equipments => ("ui/tab-equipment", "Equipment"),
            EMainHomeButton.Battle => ("ui/tab-battle", "Battle"),
            EMainHomeButton.Heroes => ("ui/tab-heroes", "Heroes"),
            _ => ("ui/tab-talents", "Talents"),
        };

        var button = Node.Named($"{ButtonType} tab").Sized(Screen.Width / 5f, Height).Add<KitButton>(it => it.GreysOut = false);
        _button = button;
        _plate = button.Face.Plate(Tone.Navy).With(plate => (plate.Glossy, plate.Lip) = (true, 0));
        _iconParent = button.Face.Child("Icon");

        // The tutorial lifts the icon alone above its dim, so the icon has to catch the tap for the button.
        _icon = _iconParent.Icon(picture, 128).With(icon => icon.BlocksPointer = true);
        _iconLock = button.Face.Icon("ui/lock", 84).With(padlock => padlock.Color = Palette.Faint).Node.Hidden();
        // Well clear of the window's bottom edge, which a window a few pixels short of the screen's shape would cut.
        _textName = button.Face.Text(caption, 48).Fill(16, 92, 16, 32).Node.Hidden();
        ShowSelection();
    }

    // The plates overlap by half an outline and run off the bottom of the screen.
    private void ShowSelection()
    {
        _plate.Fill(-4, IsSelected ? -24 : 0, -4, -50).Tone = IsSelected ? Tone.Blue : Tone.Navy;

        // A red dot hangs on this corner, and must keep clear of the raised icon.
        _iconParent.SizeDelta = IsSelected ? new(310, 180) : new(180, 130);
        _selection?.Group(_icon.Node.TweenScale(IsSelected ? 1.22f : 1, 0.25f).Eased(Ease.OutBack));
    }
}
