/*
 * Keeps a list of live particles that Advance ages, moves and removes, and that Draw turns into
 * sprite stamps for one DrawBatch call. Play starts a clock, and Emit, run at the end of Advance,
 * turns the time passed into particles owed. A particle's Life runs from 0 to 1, and the scale and
 * alpha curves are sampled by it. Stop ends emission only, so IsPlaying stays true until the last
 * particle has gone.
 */
using System.Runtime.InteropServices;

namespace Tarvolin.Engine.Rendering;

/// <summary>Emits, moves and draws the particles of one kind, in pixels. A hot path: it allocates only to grow.</summary>
internal sealed class ParticleEmitter(ParticleSettings settings)
{
    private readonly List<Particle> _particles = [];
    private readonly List<SpriteStamp> _stamps = [];
    private float _time;
    private float _owed;
    private bool _burstIsDue;
    private bool _isEmitting;

    public int Count => _particles.Count;

    public bool IsPlaying => _isEmitting || Count > 0;

    /// <summary>
    /// The clock starts below zero by the delay, and Emit makes nothing until it reaches zero.
    /// Particles already alive stay.
    /// </summary>
    public void Play() => (_time, _owed, _burstIsDue, _isEmitting) = (-settings.Delay, 0, true, true);

    public void Stop() => _isEmitting = false;

    public void Clear() => _particles.Clear();

    /// <returns>How many particles came to the end of their life.</returns>
    public int Advance(float seconds, Vector2 down)
    {
        // An exponential makes the drag factor the same however the time is cut into frames: two
        // half steps multiply to one whole.
        var slowing = MathF.Exp(-settings.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Life += seconds / particle.Lifetime;
            particle.Velocity = particle.Velocity * slowing + down * (settings.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }

        // Removal comes before emission, so new particles are first drawn at Life 0 and those that
        // have reached 1 are gone before Draw.
        var ended = _particles.RemoveAll(static particle => particle.Life >= 1);
        if (_isEmitting)
            Emit(seconds);
        return ended;
    }

    /// <summary>With an <paramref name="attractor"/>, every particle reaches it just as its life ends.</summary>
    public void Draw(Painter painter, Vector2? attractor, Color tint)
    {
        _stamps.Clear();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var (sin, cos) = MathF.SinCos(particle.Life * MathF.Tau);
            var position = particle.Position + settings.Orbit * new Vector2(cos, sin);
            if (attractor is { } target)
            {
                // With AttractAfter at 0.5, a Life of 0.75 gives a pull of 0.5, squared to a
                // quarter of the way.
                var pull = Math.Max(particle.Life - settings.AttractAfter, 0) / (1 - settings.AttractAfter);
                position = Vector2.Lerp(position, target, pull * pull);
            }

            var rotation = particle.Rotation + (settings.FaceMotion ? particle.Velocity.Angle() : 0);
            var width = particle.Width * Sample(settings.Scale, particle.Life);
            var color = particle.Tint * tint;
            _stamps.Add(new(position, rotation, width, color.WithAlpha(color.A * Sample(settings.Alpha, particle.Life))));
        }

        painter.DrawBatch(settings.Sprite, CollectionsMarshal.AsSpan(_stamps));
    }

    private static float Sample(IReadOnlyList<float> keys, float life)
    {
        // With three keys, a Life of 0.75 lands at 1.5, halfway between the second and the third.
        var place = life * (keys.Count - 1);
        var key = (int)place;
        return float.Lerp(keys[key], keys[Math.Min(key + 1, keys.Count - 1)], place - key);
    }

    private static float Pick(Vector2 range) => Rng.Cosmetic.Range(range.X, range.Y);

    private void Emit(float seconds)
    {
        var from = Math.Max(_time, 0);
        _time += seconds;
        if (_time < 0)
            return;

        // Only time between zero and Duration earns particles: going from -0.1 to 0.2 at a Rate of
        // 10 owes 2, plus any Burst due. The fraction left over carries into the next frame.
        _owed += (_burstIsDue ? settings.Burst : 0) + settings.Rate * (Math.Min(_time, settings.Duration) - from);
        _burstIsDue = false;

        // Summed frame times fall a hair short, which would lose a round's last particle.
        for (; _owed > 0.999f; _owed--)
            _particles.Add(NewParticle());

        // A looping round starts again at zero, without the delay and with its burst due. A lone
        // burst, with neither Rate nor Loop, ends at once instead of waiting for Duration.
        if (_time >= settings.Duration || (settings.Rate == 0 && !settings.Loop))
            (_time, _burstIsDue, _isEmitting) = (0, true, settings.Loop);
    }

    private Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(settings.Direction)));
        var side = new Vector2(-0.5f, 0.5f);
        return new Particle
        {
            Position = settings.Offset + settings.Area * new Vector2(Pick(side), Pick(side)),
            Velocity = new Vector2(cos, sin) * Pick(settings.Speed),
            Rotation = Pick(settings.Rotation),
            Spin = Pick(settings.Spin),
            Width = Pick(settings.Width),
            Lifetime = Pick(settings.Lifetime),
            Tint = Rng.Cosmetic.Pick(settings.Tints),
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Rotation;
        public float Spin;
        public float Width;
        public float Lifetime;
        public float Life;
        public Color Tint;
    }
}
