namespace Tarvolin.Game.Battle;

/// <summary>How ranged enemies and bosses attack: one bullet for each hit event of their attack animation.</summary>
internal static class Volley
{
    /// <param name="onQueued">
    /// Told the entry that follows the last shot and how many shots there will be, so that the enemy can arrange to resume its turn.
    /// </param>
    public static void Start(Enemy enemy, int times, Action<TrackEntry, int> onQueued)
    {
        if (enemy.SkipIfStunned() || !enemy.IsTargetExist())
            return;

        enemy.After(Wait.Frame, () =>
        {
            enemy.PauseRunner();
            var (_, shots) = enemy.PlayAttack(RigTrack.Action, times);
            onQueued(enemy.RigAnimationHandler.AddEmptyAnimation(RigTrack.Action, 0.1f), shots);
        });
    }

    public static void Fire(Enemy enemy, float coef)
    {
        if (enemy.Target.IsAlive())
            Bullet.Fire(enemy.Definition.Bullet!, enemy, enemy.Target, coef, enemy.Stats.Ricochet);
        else
            enemy.OnFinishAttack?.Invoke();
    }
}
