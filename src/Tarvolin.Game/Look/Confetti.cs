/*
 * Adds a child particle graphic to the node, loads it with one burst of falling, fading paper in
 * five tones, and returns its particle system.
 */
namespace Tarvolin.Game.Look;

public static class ConfettiKit
{
    /// <summary>A shower of paper thrown up from the node, each time it is played.</summary>
    public static ParticleSystem Confetti(this Node parent)
    {
        var particles = parent.Child<ParticleGraphic>().Particles;
        // Enabling the node must not set off the burst; the caller starts it through the returned
        // system.
        particles.PlayOnEnable = false;
        particles.Set(new ParticleSettings
        {
            Sprite = Sprite.Load("effects/confetti"),
            Burst = 48,
            Lifetime = new(1.2f, 2),
            Direction = new(20, 160),
            Speed = new(700, 2000),
            Drag = 2.6f,
            Gravity = 1100,
            Rotation = new(0, 360),
            Spin = new(-500, 500),
            Width = new(26, 44),
            Alpha = [1, 1, 1, 1, 0],
            Tints = [Tone.Yellow.Face, Tone.Red.Face, Tone.Green.Face, Tone.Blue.Face, Tone.Purple.Face],
        });
        return particles;
    }
}
