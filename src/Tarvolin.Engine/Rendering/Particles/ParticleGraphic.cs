namespace Tarvolin.Engine.UI;

/// <summary>Particles in the UI. They run in real time, so they also play over a paused game.</summary>
public class ParticleGraphic : Graphic
{
    public ParticleSystem Particles { get; } = new();

    protected internal override void Draw(Painter painter) => Particles.Draw(painter, Node, pixelsPerUnit: 1, Color);

    protected override void OnEnabled() => Particles.Rewind();

    protected override void OnLateFrame() => Particles.Advance(Time.RealDelta, Node);
}
