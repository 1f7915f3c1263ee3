namespace Tarvolin.Game.Economy;

/// <summary>The icons of one gain: they spray out of the node, and are then pulled into their target.</summary>
[Resource(ResourcesLoadManager.PARTICLE_IMAGE)]
public sealed class FlyingIcons : ParticleGraphic
{
    public const float EmissionTime = 0.25f;

    /// <param name="burst">Icons that start at once.</param>
    /// <param name="perSecond">The rate at which more follow during <see cref="EmissionTime"/>.</param>
    public void Play(Sprite sprite, Node target, int burst, float perSecond)
    {
        Particles.Set(new ParticleSettings
        {
            Sprite = sprite,
            Burst = burst,
            Rate = perSecond,
            Duration = EmissionTime,
            Lifetime = new(0.6f),
            Speed = new(600, 2200),
            Drag = 9,
            Width = new(96),
            Scale = [0, 1.05f, 1, 0.95f, 0.9f, 0.82f, 0.75f],
            AttractAfter = 0.2f,
        });
        Particles.Attractor = target;
        Particles.Play();
    }

    protected override void Build()
    {
        Node.Add<CurrencyPoolItem>();
        Particles.PlayOnEnable = false;
        Particles.ParticleEnded += PunchCounter;
        Particles.Finished += () => Node.SetActive(false);
    }

    private void PunchCounter()
    {
        if (Particles.Attractor.IsAlive())
            Particles.Attractor.FindAbove<CurrencyItem>()?.ScaleUp();
    }
}
