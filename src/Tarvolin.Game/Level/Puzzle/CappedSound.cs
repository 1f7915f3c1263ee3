namespace Tarvolin.Game.Level;

/// <summary>A sound that a stream of balls may ask for as often as it likes, and that plays at most ten times a second.</summary>
internal sealed class CappedSound(string key)
{
    public const float SOUND_CAPPING_TIME = 0.1f;

    private double _lastSoundTime = double.NegativeInfinity;

    public void Restart() => _lastSoundTime = Time.Now;

    public void Play()
    {
        if (Time.Now - _lastSoundTime <= SOUND_CAPPING_TIME)
            return;

        Restart();
        EventDispatcher.Instance.PostEvent(EventID.OnSound, key);
    }
}
