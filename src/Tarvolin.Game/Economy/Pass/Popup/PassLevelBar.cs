namespace Tarvolin.Game.Economy.Quest;

/// <summary>The experience towards the next level of the pass, with that level at its end.</summary>
public sealed partial class PassLevelBar : Component
{
    private const float PointsPerSecond = 100;

    private Bar _bar = null!;
    private Label _point = null!;
    private Label _level = null!;
    private ParticleSystem _burst = null!;
    private Tween? _run;

    /// <summary>The picture that gained experience flies to.</summary>
    public Node Token { get; private set; } = null!;

    public void ShowPass()
    {
        _run?.Stop();
        var season = BattlePassManager.Instance.saveData;
        var need = BattlePassManager.Instance.GetRequiredExp(season.level);
        _level.Text = $"{(need == 0 ? season.level : season.level + 1)}";
        ShowPoints(season.exp, need);
    }

    /// <summary>Counts up at a steady pace, and returns the wait until it has arrived.</summary>
    public Wait Run(int from, int to, int need)
    {
        var seconds = Math.Min(to - from, 2f * need) / PointsPerSecond;
        _run?.Stop();
        ShowPoints(from, need);
        _run = Tween.Value(this, (float)from, to, seconds, points => ShowPoints(points, need)).Eased(Ease.Linear).InRealTime();
        return Wait.Seconds(seconds);
    }

    public void Celebrate()
    {
        _level.Node.CompleteTweens();
        _level.Node.PunchScale(1.5f, 0.2f).InRealTime();
        _burst.Play();
        this.PostEvent(EventID.OnSound, SoundInstances.COLLECT_EXP);
    }

    private void ShowPoints(float points, int need) =>
        (_point.Text, _bar.FillAmount) = need == 0 ? ("MAX", 1) : ($"{(int)points}/{need}", points / need);
}
