/*
 * Makes the button in two stages: Build creates only an empty button that fills the node, and then
 * AsSquare or AsBanner sizes it and puts plate, icon and caption on its face. The icon and label
 * fields are null until one of those two has run. Name, Sprite, Position and SizeDelta read these
 * fields, so a layout has to be chosen first.
 */
namespace Tarvolin.Game.Screens;

public sealed partial class ButtonFeature
{
    /// <summary>Decorations go here, and are hidden with the button.</summary>
    public Node Face => _button.Face;

    public ButtonFeature AsSquare(string caption, string picture, Tone tone)
    {
        Node.Sized(160, 170);
        Face.Plate(tone).Sized(152, 152).At(0, 10).With(plate => (plate.Glossy, plate.HasHalo, plate.Corner) = (true, true, 36));
        _icon = Face.Icon(picture, 118).At(0, 20);
        return Captioned(Face.Text(caption, 36).Sized(170, 46).At(0, -60));
    }

    /// <summary>A wide button, with room under its caption for a progress bar.</summary>
    public ButtonFeature AsBanner(string caption, string picture, Tone tone)
    {
        Node.Sized(560, 132);
        Face.Plate(tone).Fill().With(plate => (plate.Corner, plate.Lip) = (36, 10));
        _icon = Face.Icon(picture, 164).At(Anchor.Left, 58, 6);
        return Captioned(Face.Text(caption, 40).Sized(380, 48).At(58, 30));
    }

    protected override void Build() => _button = Node.BareButton("Feature").Fill();

    /// <summary>
    /// The inner button's node takes the caption as its name, in place of "Feature".
    /// </summary>
    private ButtonFeature Captioned(Label caption)
    {
        (_textName, _button.Node.Name) = (caption, caption.Text);
        return this;
    }
}
