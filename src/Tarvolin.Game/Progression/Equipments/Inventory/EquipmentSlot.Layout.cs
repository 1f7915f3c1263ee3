/*
 * Builds the cell's look as two exchangeable halves: _filling, with the item's frame, picture,
 * level and tick, and _hollow, the empty face. ShowFilling and ShowHollow switch both together, so
 * one is on while the other is off. Side and Placeholder are read only in Build, so later changes
 * to them have no effect.
 */
namespace Tarvolin.Game.Progression.Equipments;

public partial class EquipmentSlot
{
    public const float GridSide = 160;
    public const float GridGap = 10;

    private Node _filling = null!;
    private Node _hollow = null!;

    /// <summary>Set before the cell builds itself.</summary>
    public float Side { get; set; } = GridSide;

    /// <summary>The picture that the cell shows while it is empty. Set before the cell builds itself.</summary>
    public string? Placeholder { get; set; }

    protected override void Build()
    {
        // The button starts without input because the cell starts empty; OnFill turns it on.
        _buttonSelect = Node.Sized(Side, Side).Add<KitButton>();
        (_buttonSelect.GreysOut, _buttonSelect.Interactable) = (false, false);
        _buttonSelect.AddListener(OnSelect);

        // Everything inside is laid out for 160 and scaled as a whole: a Side of 200 gives 1.25,
        // so the inner offsets need no change.
        var face = _buttonSelect.Face.Child("Look").Sized(GridSide, GridSide).Scaled(Side / GridSide);
        _hollow = Placeholder is null ? face.Well(outlined: true).Fill(2).Node : face.Plate(Tone.Navy).Fill().Node;
        if (Placeholder is not null)
            _hollow.Icon(Placeholder, 98).At(0, 6).Color = Color.White.WithAlpha(0.5f);

        _imageRarityPreview = face.Icon(null, GridSide).Hidden();
        // The rarity frame is the parent of picture, level and tick, so toggling this one node
        // shows or hides them all.
        _filling = _imageRarityPreview.Node;
        _imagePreview = _filling.Icon(null, 114).At(0, 14);
        _textLevel = _filling.Block(Palette.Ink, 18).Sized(118, 38).At(0, -58).Node.Print("", 30).Fill(6, 0, 6, 0);
        _textLevel.Color = Color.White;
        _equipped = _filling.Tick(52).At(58, 58).Hidden();
        _sequence = Node.Add<SequenceVisual>(visual => visual.Pop(face, seconds: 0.22f));
    }

    private void ShowFilling(bool ghost)
    {
        _imagePreview.Color = _imageRarityPreview.Color = ghost ? new Color(0.5f, 0.5f, 0.5f) : Color.White;
        _filling.SetActive(true);
        _hollow.SetActive(false);
    }

    private void ShowHollow()
    {
        _filling.SetActive(false);
        _hollow.SetActive(true);
    }
}
