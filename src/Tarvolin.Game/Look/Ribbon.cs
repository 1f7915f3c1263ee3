/*
 * Shows a title on a plate, both children made in Build, while Draw paints the two tails from one
 * outline.
 */
namespace Tarvolin.Game.Look;

/// <summary>A title on a banner with folded tails.</summary>
public sealed class Ribbon : Graphic
{
    /// <summary>
    /// Measured from the middle of the banner's right edge: 40 reaches inward, 78 outward.
    /// </summary>
    private static readonly Outline Tail = new([new(-40, 32), new(78, 32), new(48, -18), new(78, -68), new(-40, -68)]);

    private Plate _plate = null!;

    public Label Title { get; private set; } = null!;

    public Tone Tone { get => _plate.Tone; set => _plate.Tone = value; }

    protected override void Build()
    {
        _plate = Node.Plate(Tone.Red).Fill().With(plate => (plate.Glossy, plate.Corner) = (true, 24));
        Title = Node.Text("", 64).Fill(30, 8, 30, 20);
    }

    protected override void Draw(Painter painter)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Shifts to the right edge before mirroring, so at width 700 the tip's 78 lands at 428
            // or -428 from the centre.
            painter.SetTransform(Matrix3x2.CreateTranslation(Node.Size.X / 2, 0) * Matrix3x2.CreateScale(side, 1)
                * Matrix3x2.CreateTranslation(Node.Rect.Centre) * Node.Matrix);
            painter.FillOutline(Tail, Tone.Shade);
            painter.StrokeOutline(Tail, Palette.Ink, Palette.OutlineWidth);
        }
    }
}
