namespace Tarvolin.Game.Progression.Equipments;

public partial class EquipmentSlot
{
    public const float GridSide = 160;
    public const float GridGap = 10;

    /// <summary>Set before the cell builds itself.</summary>
    public float Side { get; set; } = GridSide;

    /// <summary>The picture that the cell shows while it is empty. Set before the cell builds itself.</summary>
    public string? Placeholder { get; set; }

    protected override void Build()
    {
        _buttonSelect = Node.Sized(Side, Side).Add<KitButton>();
        (_buttonSelect.GreysOut, _buttonSelect.Interactable) = (false, false);
        _buttonSelect.AddListener(OnSelect);

        var face = _buttonSelect.Face.Well(outlined: true).Sized(GridSide - 4, GridSide - 4).Scaled(Side / GridSide).Node;
        if (Placeholder is not null) face.Icon(Placeholder, 96).Color = Palette.Faint.WithAlpha(0.35f);

        _imageRarityPreview = face.Icon(null, GridSide).Hidden();
        _filling = _imageRarityPreview.Node;
        _imagePreview = _filling.Icon(null, 116).At(0, 9);
        _textLevel = _filling.Text("", 32).Sized(136, 40).At(0, -53);
        _equipped = _filling.Icon("ui/check", 58).At(54, 54).Hidden().Node;
        _sequence = Node.Add<SequenceVisual>(visual => visual.Pop(face, seconds: 0.22f));
    }

    private void ShowFilling(bool ghost)
    {
        _imagePreview.Color = _imageRarityPreview.Color = ghost ? new Color(0.5f, 0.5f, 0.5f) : Color.White;
        _filling.SetActive(true);
    }
}
