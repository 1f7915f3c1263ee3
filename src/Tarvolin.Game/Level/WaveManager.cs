namespace Tarvolin.Game.Level;

/// <summary>The scene's anchors for the two sides.</summary>
public sealed class WaveManager : Component
{
    public static WaveManager Instance => Shared.Get<WaveManager>();

    public Node PlayerParent { get; private set; } = null!;
    public Node EnemiesParent { get; private set; } = null!;

    protected override void Build() => (PlayerParent, EnemiesParent) = (Node.Child("Player"), Node.Child("Enemies"));

    protected override void OnCreated() => Shared.Set(this);
}

/// <summary>Marks the ground that the stages are fought on.</summary>
public sealed class Stage : Component;
