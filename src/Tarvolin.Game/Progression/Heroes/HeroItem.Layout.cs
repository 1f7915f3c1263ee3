/*
 * Builds the hero card: a button face that holds the picture, the name plate, a panel for owned
 * heroes and one for the unlock condition. SetOwned later shows one of the two panels. The sprites
 * left null here are filled in by SetHero and SetOwned.
 */
namespace Tarvolin.Game.Progression;

public sealed partial class HeroItem
{
    public const float Width = 196;

    private readonly Sprite _lockedBackground = Sprite.Load("heroes/card-locked");
    private readonly Sprite _lockedName = Sprite.Load("heroes/name-locked");

    protected override void Build()
    {
        // The selected card's button is switched off, and GreysOut = false keeps it from looking
        // disabled.
        _buttonSelect = Node.Sized(Width, 320).BareButton("Hero card", Select).Fill().With(button => button.GreysOut = false);
        var face = _buttonSelect.Face;
        // Reaches 8 units past the face and is created before the background, so it lies behind
        // and shows as a frame.
        _selectedMark = face.Block(Color.White, 38).Fill(-8).Node;
        _background = face.Icon(null, 0).Fill();
        _preview = face.Icon(null, 178).At(0, 62);
        _namePlate = face.Icon(null, 0).Sized(Width, 52).At(0, -44);
        _textName = _namePlate.Node.Text("", 32).Fill(7, 0, 7, 0);

        _ownedPanel = face.Child("Owned").Fill();
        _textLevel = _ownedPanel.Text("", 20).Scaled(1.5f).At(0, -90);
        _heroCardBar = _ownedPanel.Bar(Tone.Purple, 168, 38).At(0, -128);
        _textCard = _heroCardBar.Node.Text("", 30).Fill(8, -4, 8, -4);

        _conditionPanel = face.Child("Condition").Fill();
        _conditionPanel.Icon("ui/lock", 56).At(Anchor.TopRight, -36, -40);
        _textCondition = _conditionPanel.Text("", 30, Palette.Gold).Wrapped().Fill(10, 232, 10, 10);

        _equippedMark = face.Tick(66).At(Anchor.TopRight, -24, -24);
    }
}
