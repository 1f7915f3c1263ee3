namespace Tarvolin.Game.Screens;

/// <summary>
/// Works the battle's time scale out from what is open and what the speed button shows. Remembering an earlier scale would go
/// wrong whenever the pause, an offer and an advert close in another order than they opened.
/// </summary>
public sealed class BattleSpeed : Component
{
    public const float Normal = 1.2f;
    public const float Fast = 1.6f;

    private readonly Dictionary<Component, float> _holds = [];

    public static BattleSpeed Instance => Shared.Get<BattleSpeed>();

    public bool IsFast
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    private static AdCallbacks[] FullScreenAdverts => [Sdks.Ads[AdFormat.Interstitial], Sdks.Ads[AdFormat.Rewarded]];

    /// <summary>Keeps the scale at this, or at the lowest of several holds, until it is released.</summary>
    public void Hold(Component holder, float scale)
    {
        _holds[holder] = scale;
        Apply();
    }

    public void Release(Component holder)
    {
        if (_holds.Remove(holder))
            Apply();
    }

    protected override void OnCreated()
    {
        Shared.Set(this);
        foreach (var adverts in FullScreenAdverts)
            adverts.Hidden += OnAdvertHidden;
    }

    protected override void OnDestroyed()
    {
        foreach (var adverts in FullScreenAdverts)
            adverts.Hidden -= OnAdvertHidden;
    }

    // The scale from before the advert has just been put back, and may be out of date.
    private void OnAdvertHidden(AdInfo _) => Apply();

    private void Apply() => GameManager.SetTimeScale(_holds.Values.Append(IsFast ? Fast : Normal).Min());
}
