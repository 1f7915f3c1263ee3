namespace Tarvolin.Game.Battle;

[Table(Path)]
internal sealed class BulletTable : Dictionary<string, BulletDefinition>
{
    public const string Path = "battle/bullets";

    [Resource("bullets/")]
    private static Template? Load(string name) => Resources.Require<BulletTable>(Path).GetValueOrDefault(name)?.ToTemplate(name);
}

/// <summary>One entry of the bullet table, which is the template <c>bullets/NAME</c>.</summary>
internal sealed class BulletDefinition
{
    public enum BulletClass { Bullet, BulletAll, BulletKill, BulletRain, BulletStun, MotorBikeHit }

    public BulletClass Class { get; init; }
    public BaseTrajectory Trajectory { get; init; } = new TrajectoryLinear();

    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 5;

    /// <summary>For the kinds that hit one by one: seconds from the arrival to the first hit, and to the end.</summary>
    public float DelayHit { get; init; }

    public float TotalTime { get; init; }

    public Sprite? Sprite { get; init; }
    public float Scale { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public Color? Trail { get; init; }
    public float TrailWidth { get; init; } = 0.2f;
    public Template? FxFire { get; init; }
    public Template? FxHit { get; init; }

    public Template ToTemplate(string name) => new(name, node => node.Add(NewBullet(), bullet => bullet.Definition = this));

    private Bullet NewBullet() => Class switch
    {
        BulletClass.BulletAll => new BulletAll(),
        BulletClass.BulletKill => new BulletKill(),
        BulletClass.BulletRain => new BulletRain(),
        BulletClass.BulletStun => new BulletStun(),
        BulletClass.MotorBikeHit => new MotorBikeHit(),
        _ => new Bullet(),
    };
}
