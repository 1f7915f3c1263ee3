namespace Tarvolin.Game.Look;

/// <summary>The celebrations that screens share.</summary>
public static class ParticleKit
{
    /// <summary>Lights up a well: a golden backdrop with turning rays that stay inside it.</summary>
    public static Node Halo(this Node well)
    {
        var halo = well.Gradient(Palette.Gold, Tone.Yellow.Face, 20).Named("Halo").Fill(7).Node;
        halo.Child("Window").Fill(4).Add<Mask>().Node.Rays(well.Size.Length() * 1.2f, Color.White);
        return halo;
    }

    /// <summary>Sparkles that keep coming and going all over an area.</summary>
    public static void Twinkles(this Node parent, Vector2 area) => parent.Child<ParticleGraphic>().Particles.Set(new ParticleSettings
    {
        Sprite = Sprite.Load("ui/sparkle"),
        Burst = 2,
        Rate = 8,
        Loop = true,
        Lifetime = new(0.8f, 1.3f),
        Area = area,
        Direction = new(90),
        Speed = new(20, 60),
        Width = new(28, 54),
        Scale = [0, 1, 0],
    });

    /// <summary>A ring and a spray of stars, to play when something has grown.</summary>
    public static ParticleSystem StarBurst(this Node parent, float reach)
    {
        var particles = parent.Child<ParticleGraphic>().Particles;
        var stars = new ParticleSettings
        {
            Sprite = Sprite.Load("ui/star"),
            Burst = 10,
            Lifetime = new(0.5f, 0.8f),
            Speed = new(reach * 2, reach * 4),
            Drag = 3,
            Gravity = 500,
            Spin = new(-300, 300),
            Width = new(36, 64),
            Scale = [0.4f, 1, 1, 0],
        };
        var ring = new ParticleSettings
        {
            Sprite = Sprite.Load("effects/ring"),
            Burst = 1,
            Lifetime = new(0.4f),
            Width = new(reach * 2),
            Scale = [0.3f, 0.8f, 1],
            Alpha = [1, 0.8f, 0],
            Tints = [Palette.Gold],
        };
        particles.PlayOnEnable = false;
        particles.Set(ring, stars with { Sprite = Sprite.Load("ui/sparkle"), Tints = [Palette.Gold, Color.White] }, stars);
        return particles;
    }

    /// <summary>A shower of paper thrown up from the node, each time it is played.</summary>
    public static ParticleSystem Confetti(this Node parent)
    {
        var particles = parent.Child<ParticleGraphic>().Particles;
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
