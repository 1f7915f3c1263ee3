namespace Tarvolin.Game.Services;

/// <summary>A service that runs on this machine and opens no connection, yet answers late as a real one does.</summary>
public abstract class StandIn<T> : Singleton<T>
    where T : class, new()
{
    /// <summary>Answers on a later frame; answers that are due together keep their order.</summary>
    protected static void Later(Action answer, float seconds = 0)
    {
        Scheduler.Run(Steps(), Segment.RealTime);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            answer();
        }
    }
}
