namespace Tarvolin.Game.Economy;

/// <summary>Something on sale, which the shop tab starts and stops because it has to work while the tab is closed.</summary>
public interface IActivable
{
    void ForceStart();

    void ForceTeardown();

    /// <summary>Renews what a new day or period brings. The tab calls it, open or closed, so its red dot shows on any tab.</summary>
    void Renew() { }
}

/// <summary>Starts once, whether the shop tab or the engine gets to it first.</summary>
public abstract class ShopEntry : Component, IActivable
{
    private bool _hasStarted;

    public void ForceStart()
    {
        if (_hasStarted)
            return;

        _hasStarted = true;
        Begin();
    }

    public virtual void ForceTeardown() { }

    public virtual void Renew() { }

    /// <summary>Where an entry's goods fly from: the entry itself or, when it is out of sight, the middle of the screen.</summary>
    internal static Vector2 OriginOf(Node entry) =>
        entry.IsActive && Screen.Rect.Contains(entry.Position) ? entry.Position : Screen.Rect.Centre;

    protected abstract void Begin();

    protected sealed override void OnStarted() => ForceStart();

    protected sealed override void OnDestroyed() => ForceTeardown();
}
