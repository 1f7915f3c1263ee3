namespace Tarvolin.Engine.UI;

/// <summary>A short animation of a piece of UI; <paramref name="Pose"/> is given its progress from 0 to 1.</summary>
public sealed record Clip(float Length, Action<float> Pose);

/// <summary>Plays one clip at a time, in real time.</summary>
public sealed class ClipPlayer : Component
{
    private Clip? _clip;
    private float _elapsed;

    public void Play(Clip clip)
    {
        (_clip, _elapsed) = (clip, 0);
        clip.Pose(0);
    }

    protected override void OnFrame()
    {
        if (_clip is not { } clip)
            return;

        _elapsed += Time.RealDelta;
        if (_elapsed >= clip.Length)
            _clip = null;
        clip.Pose(_clip is null ? 1 : _elapsed / clip.Length);
    }
}
