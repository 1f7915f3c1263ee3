namespace Tarvolin.Game.Battle;

/// <summary>How melee enemies and bosses attack: a step a turn until in range, then in, strike and back.</summary>
/// <param name="standOff">How far from the target walks and strikes stop.</param>
/// <param name="track">The rig track that the strike plays on.</param>
internal sealed class MeleeAssault(Enemy enemy, float standOff, int track)
{
    private const float ATK_RANGE = 2f;
    private const float STEP = 2f;
    private const float STEP_TIME = 0.5f;

    // The step back ends exactly at the edge of the range; rounding must not put it outside.
    private const float Tolerance = 0.001f;

    private Vector2 Position => enemy.Node.Position;

    public void Start(int times)
    {
        if (enemy.SkipIfStunned() || !enemy.IsTargetExist())
            return;

        var offset = enemy.Target.Node.Position - Position;
        enemy.Run(Math.Abs(offset.X) <= ATK_RANGE + Tolerance ? MeleeAttack(offset, times) : Walk(offset.X));
    }

    public void Hit(float coef)
    {
        if (enemy.Target is { } target && target.IsAlive())
            enemy.Strike(target, coef, isSkill: false);
        enemy.OnFinishAttack?.Invoke();
    }

    private IEnumerable<Wait> Walk(float offset)
    {
        var destination = Position + new Vector2(Math.Sign(offset) * Math.Min(Math.Abs(offset) - standOff, STEP), 0);
        yield return Wait.Frame;

        enemy.PauseRunner();
        enemy.OnMoveAnimation(2);
        foreach (var step in enemy.MoveTo(destination, STEP_TIME))
            yield return step;
        enemy.OnIdleAnimation(1);
        enemy.SetActive(true);
    }

    private IEnumerable<Wait> MeleeAttack(Vector2 offset, int times)
    {
        var rig = enemy.RigAnimationHandler;
        yield return Wait.Frame;

        enemy.PauseRunner();
        enemy.IsLunging = true;
        rig.SetAnimation(track, rig.MoveAnimation, true, 2);
        var origin = Position;
        foreach (var step in enemy.MoveTo(origin + offset.Normalized() * (offset.Length() - standOff), STEP_TIME / 2))
            yield return step;

        var (attack, _) = enemy.PlayAttack(track, times);
        rig.AddAnimation(track, rig.MoveAnimation, true, 0, 2);
        while (rig.IsPlaying(track, attack))
            yield return Wait.Frame;

        foreach (var step in enemy.MoveTo(new(Position.X + ATK_RANGE - standOff, origin.Y), STEP_TIME / 2))
            yield return step;
        if (track == RigTrack.Body)
            enemy.OnIdleAnimation(1);
        else
            rig.SetEmptyAnimation(track, 0);
        enemy.IsLunging = false;
        enemy.SetActive(true);
    }
}
