namespace Tarvolin.Game.Screens;

/// <summary>
/// The battle's speed, as the speed button shows it, and the caps that the battle's pauses and offers put on it, which go
/// with the battle.
/// </summary>
public sealed class BattleSpeed : Component
{
    public const float Normal = 1.2f;
    public const float Fast = 1.6f;

    private readonly HashSet<Component> _cappers = [];

    public static BattleSpeed Instance => Shared.Get<BattleSpeed>();

    public bool IsFast
    {
        get;
        set
        {
            field = value;
            GameManager.SetTimeScale(value ? Fast : Normal);
        }
    }

    /// <summary>Keeps the battle at no more than <paramref name="scale"/> while <paramref name="capper"/> is open.</summary>
    public void Cap(Component capper, float scale)
    {
        _cappers.Add(capper);
        GameManager.CapTimeScale(capper, scale);
    }

    public void Uncap(Component capper)
    {
        if (_cappers.Remove(capper))
            GameManager.UncapTimeScale(capper);
    }

    protected override void OnCreated() => Shared.Set(this);

    protected override void OnDestroyed()
    {
        foreach (var capper in _cappers)
            GameManager.UncapTimeScale(capper);
        _cappers.Clear();
    }
}
