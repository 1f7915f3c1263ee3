namespace Tarvolin.Engine.Rendering;

/// <summary>
/// One kind of particle. Lengths are pixels, in the world as in the UI. A <see cref="Vector2"/> named for one quantity is a
/// range to draw it from, and a list is a curve whose keys are spread evenly over the particle's life.
/// </summary>
public sealed record ParticleSettings
{
    public required Sprite Sprite { get; init; }

    /// <summary>Seconds before anything is emitted.</summary>
    public float Delay { get; init; }

    /// <summary>Particles emitted at once, at the start of every round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as the round lasts.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds a round lasts.</summary>
    public float Duration { get; init; } = 1;

    public bool Loop { get; init; }

    public Vector2 Lifetime { get; init; } = new(0.5f);

    /// <summary>The centre of the box that particles are born in.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The width and height of that box.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Direction { get; init; } = new(0, 360);

    public Vector2 Speed { get; init; }

    /// <summary>Downward pull, whichever way the node is turned.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed dies away; a particle coasts its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The radii of an ellipse that a particle circles once in its life.</summary>
    public Vector2 Orbit { get; init; }

    public Vector2 Rotation { get; init; }

    public Vector2 Spin { get; init; }

    /// <summary>Turns the picture's right-hand side the way it is moving.</summary>
    public bool FaceMotion { get; init; }

    public Vector2 Width { get; init; } = new(40);

    public IReadOnlyList<float> Scale { get; init; } = [1];

    public IReadOnlyList<float> Alpha { get; init; } = [1];

    /// <summary>Each particle takes one of these at random.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    /// <summary>The share of its life that a particle flies free before an attractor starts to draw it in.</summary>
    public float AttractAfter { get; init; } = 0.3f;
}
