/*
 * Switches ready-made pictures on and off and creates none after Build. Pips and flames are
 * centred on the same places, so the caller hides the pips with DeactivePoints while flames show.
 */
namespace Tarvolin.Game.Battle;

/// <summary>The pips of rage built so far, or a flame for each rage strike pending.</summary>
public sealed partial class RageBar : Component
{
    private readonly List<Node> _ragePoints = [];
    private readonly List<Node> _ragePointsFill = [];
    private readonly List<Node> _rageAttacks = [];

    public void SetRagePointMax(int count) => ShowCentred(_ragePoints, count);

    public void SetRagePoint(int count) => ShowFirst(_ragePointsFill, count);

    public void SetRageAttacks(int count) => ShowCentred(_rageAttacks, count);

    public void DeactivePoints() => SetRagePointMax(0);

    public void ActivePoints(int count) => SetRagePointMax(count);

    /// <summary>
    /// Zero or less hides them all, and a count beyond the list shows them all.
    /// </summary>
    private static void ShowFirst(List<Node> nodes, int count)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].SetActive(i < count);
    }
}
