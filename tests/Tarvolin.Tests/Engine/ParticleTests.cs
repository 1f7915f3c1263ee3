/*
 * Runs one round of a particle emitter at several frame rates and counts the particles that ended
 * and the times it finished.
 */
namespace Tarvolin.Tests.Engine;

public sealed class ParticleTests
{
    /// <summary>
    /// The total is burst plus rate times duration: 3 + 24 * 0.25 = 9. At 7 frames a second, one
    /// frame outlasts the whole delay.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 80, 20)]
    [InlineData(20, 0, 80, 20)]
    [InlineData(7, 5, 0, 5)]
    [InlineData(60, 3, 24, 9)]
    public void A_round_emits_the_same_particles_at_any_frame_rate_and_then_finishes_once(int fps, int burst, int rate, int total)
    {
        using var game = new Sandbox { FrameTime = 1f / fps };
        var kind =
            new ParticleSettings { Sprite = Sprite.Load("effects/spark"), Delay = 0.1f, Burst = burst, Rate = rate, Duration = 0.25f };
        var particles = new Node("Sparks").Add<ParticleRenderer>(renderer => renderer.Particles.Set(kind)).Particles;
        var (ended, finished) = (0, 0);
        particles.ParticleEnded += () => ended++;
        particles.Finished += () => finished++;

        game.Wait(2);

        Assert.Equal((total, 1, 0), (ended, finished, particles.Count));
    }
}
