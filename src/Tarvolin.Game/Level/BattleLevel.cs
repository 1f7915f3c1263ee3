namespace Tarvolin.Game.Level;

/// <summary>Runs one chapter.</summary>
public sealed partial class BattleLevel : Component
{
    /// <summary>The balls caught and not yet spent.</summary>
    public int CurrenBalls { get; private set; }

    public void AddBall(int balls) => CurrenBalls += balls;

    public float StageProgress { get; private set; }

    public void SetStageProgress(float progress) => StageProgress = progress;

    protected override void OnCreated() => Shared.Set(this);
}
