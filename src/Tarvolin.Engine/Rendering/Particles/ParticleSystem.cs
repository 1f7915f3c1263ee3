namespace Tarvolin.Engine.Rendering;

/// <summary>Several kinds of particle that play as one and move with their node. Each kind is drawn in a single batch.</summary>
public sealed class ParticleSystem
{
    private ParticleEmitter[] _emitters = [];

    /// <summary>Raised for each particle whose life ends: with an <see cref="Attractor"/>, as it arrives there.</summary>
    public event Action? ParticleEnded;

    /// <summary>Raised when nothing is left to emit or to show.</summary>
    public event Action? Finished;

    /// <summary>The node that the particles fly to.</summary>
    public Node? Attractor { get; set; }

    /// <summary>Whether it plays whenever its component is enabled.</summary>
    public bool PlayOnEnable { get; set; } = true;

    public bool IsPlaying => Array.Exists(_emitters, static emitter => emitter.IsPlaying);

    public int Count => _emitters.Sum(static emitter => emitter.Count);

    /// <summary>Replaces the kinds, back to front, and with them whatever was playing.</summary>
    public void Set(params IEnumerable<ParticleSettings> kinds) => _emitters = [.. kinds.Select(kind => new ParticleEmitter(kind))];

    /// <summary>Starts emitting afresh; particles already out live on.</summary>
    public void Play() => Array.ForEach(_emitters, static emitter => emitter.Play());

    /// <summary>Stops emitting; particles already out live on.</summary>
    public void Stop() => Array.ForEach(_emitters, static emitter => emitter.Stop());

    internal void Rewind()
    {
        Stop();
        Array.ForEach(_emitters, static emitter => emitter.Clear());
        if (PlayOnEnable)
            Play();
    }

    internal void Advance(float seconds, Node node)
    {
        if (!IsPlaying)
            return;

        var down = Vector2.Transform(-Vector2.UnitY, Matrix3x2.CreateRotation(-float.DegreesToRadians(node.Rotation)));
        foreach (var emitter in _emitters)
        {
            for (var ended = emitter.Advance(seconds, down); ended > 0; ended--)
                ParticleEnded?.Invoke();
        }

        if (!IsPlaying)
            Finished?.Invoke();
    }

    internal void Draw(Painter painter, Node node, float pixelsPerUnit, Color tint)
    {
        Vector2? attractor = Attractor.IsAlive() ? node.ToLocal(Attractor.Position) * pixelsPerUnit : null;
        painter.SetTransform(Matrix3x2.CreateScale(1 / pixelsPerUnit) * node.Matrix);
        foreach (var emitter in _emitters)
            emitter.Draw(painter, attractor, tint);
    }
}
