/*
 * Advances its particle system by Time.Delta in each late frame, draws it at Screen.PixelsPerUnit,
 * and rewinds it whenever the component is enabled.
 */
namespace Tarvolin.Engine.Rendering;

/// <summary>Particles in the world, in game time.</summary>
public sealed class ParticleRenderer : Renderer
{
    public ParticleSystem Particles { get; } = new();

    protected internal override void Draw(Painter painter) => Particles.Draw(painter, Node, Screen.PixelsPerUnit, Color);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Particles.Rewind();
    }

    protected override void OnLateFrame() => Particles.Advance(Time.Delta, Node);
}
