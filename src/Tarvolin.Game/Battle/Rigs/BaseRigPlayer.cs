/*
 * Wraps a node's RigRenderer so that animations can be set or queued by name on numbered tracks.
 * Named calls look the clip up first and return null when it is missing, while the empty
 * animations need no lookup and always return an entry. Every entry passes through At, which gives
 * it its own speed. Build fetches the renderer, and the other public methods depend on that.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvolin.Game.Battle;

/// <summary>Plays a rig's animations by name. A name that the rig lacks plays nothing.</summary>
public abstract class BaseRigPlayer : Component
{
    public RigRenderer Skeleton { get; private set; } = null!;

    public void Initialize() => Skeleton = Node.Get<RigRenderer>();

    public bool IsInAnimationList([NotNullWhen(true)] string? animationName) => Skeleton.Rig.Data.FindAnimation(animationName) is not null;

    public bool IsPlaying(int trackIndex, string? animationName) =>
        Skeleton.Rig.Current(trackIndex) is { } entry && entry.Clip.Name == animationName;

    public virtual TrackEntry? SetAnimation(int trackIndex, string? animationName, bool isLoop, float timeScale) =>
        IsInAnimationList(animationName) ? At(timeScale, Skeleton.Rig.SetAnimation(trackIndex, animationName, isLoop)) : null;

    public TrackEntry? AddAnimation(int trackIndex, string? animationName, bool isLoop, float delay, float timeScale) =>
        IsInAnimationList(animationName) ? At(timeScale, Skeleton.Rig.AddAnimation(trackIndex, animationName, isLoop, delay)) : null;

    public TrackEntry SetEmptyAnimation(int trackIndex, float mixDuration, float timeScale = 1) =>
        At(timeScale, Skeleton.Rig.SetEmptyAnimation(trackIndex, mixDuration));

    /// <summary>
    /// Queued behind the last clip, the returned entry can mark the end of a sequence, as Volley
    /// uses it.
    /// </summary>
    public TrackEntry AddEmptyAnimation(int trackIndex, float mixDuration, float delay = 0, float timeScale = 1) =>
        At(timeScale, Skeleton.Rig.AddEmptyAnimation(trackIndex, mixDuration, delay));

    /// <summary>
    /// An empty list gives null, which the named calls then treat as a missing animation. A single
    /// name is returned without drawing from the game's random numbers.
    /// </summary>
    protected static string? Pick(string[] names) => names switch
    {
        [] => null,
        [var only] => only,
        _ => Rng.Game.Pick(names),
    };

    protected override void Build() => Initialize();

    private static TrackEntry At(float timeScale, TrackEntry entry)
    {
        entry.TimeScale = timeScale;
        return entry;
    }
}
