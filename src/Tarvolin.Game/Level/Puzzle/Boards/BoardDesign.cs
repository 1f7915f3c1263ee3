namespace Tarvolin.Game.Level;

/// <summary>
/// A board as <c>content/data/boards</c> gives it, in units from the centre of the view. The walls stand at x = ±4.7, and there is
/// room for gates from y = 4.3 down to -3.5.
/// </summary>
[Table(ResourcesLoadManager.PUZZLE_LEVEL + "*")]
public sealed class BoardDesign
{
    public const float HalfWidth = 4.7f;

    /// <summary>What the board asks of the player, for whoever edits it next.</summary>
    public string Idea { get; init; } = "";

    public Row[] Rows { get; init; } = [];

    public Mover[] Movers { get; init; } = [];

    /// <summary>Fences and slides, each <c>[x1, y1, x2, y2]</c>.</summary>
    public float[][] Sticks { get; init; } = [];

    public Vector2[] Houses { get; init; } = [];

    public Vector2[] Pegs { get; init; } = [];

    /// <summary>The board <c>Small_7</c> is the file <c>small-7.json</c>.</summary>
    public static BoardDesign? Read(string name) =>
        Resources.ReadTable<BoardDesign>(ResourcesLoadManager.PUZZLE_LEVEL + name.ToLowerInvariant().Replace('_', '-'));

    /// <summary>Gates from wall to wall, with a post at each cut between two. Without cuts they are equally wide.</summary>
    public sealed record Row(float Y, GateDesign[] Gates, float[]? Cuts = null)
    {
        /// <summary>The x at which a gate begins; one past the last gate is the right wall.</summary>
        public float Edge(int gate) => gate > 0 && gate < Gates.Length && Cuts is not null
            ? Cuts[gate - 1]
            : float.Lerp(-HalfWidth, HalfWidth, gate / (float)Gates.Length);
    }

    /// <summary>A gate that visits the x of each of its stops in turn, taking <paramref name="Seconds"/> for a leg.</summary>
    public sealed record Mover(GateDesign Gate, float Y, float Width, float[] Stops, float Seconds);
}
