/*
 * Shows three numbers whose order is fixed by the array that Build fills, so Show must assign them
 * in that same order and cannot run before Build.
 */
namespace Tarvolin.Game.Progression;

/// <summary>Health, attack and defence side by side.</summary>
public sealed class StatStrip : Component
{
    private Label[] _values = [];

    public void Show(string health, string attack, string defence) =>
        (_values[0].Text, _values[1].Text, _values[2].Text) = (health, attack, defence);

    public void Pulse()
    {
        foreach (var value in _values)
        {
            // Ends a punch that is still running, so that quick repeats do not start from a scale
            // caught halfway.
            value.Node.CompleteTweens();
            value.Node.PunchScale(0.2f, 0.3f, frequency: 4);
        }
    }

    protected override void Build()
    {
        Node.AsGrid(perLine: 3, spacing: 14);
        _values = [Cell("stats/hp", "HP"), Cell("stats/atk", "ATK"), Cell("stats/def", "DEF")];
    }

    /// <summary>
    /// Returns the value's label, the only one that changes later; the icon and caption stay as
    /// built.
    /// </summary>
    private Label Cell(string picture, string caption)
    {
        var well = Node.Well().Sized(336, 124).Node;
        well.Icon(picture, 80).At(Anchor.Left, 50);
        well.Text(caption, 32, Palette.Faint).Fill(100, 12, 10, 72).Aligned(Anchor.Left);
        return well.Text("", 42).Fill(100, 52, 10, 12).Aligned(Anchor.Left);
    }
}
