namespace Tarvolin.Game.Level;

/// <summary>Keeps one save file for as long as its scene lasts. Each scene's manager reads the file afresh.</summary>
public abstract class BaseRecordManager<T> : SingletonComponent<T> where T : BaseRecordManager<T>, new()
{
    protected BaseRecordManager() => preInstantiate = true;

    protected bool IsDirty { get; set; }

    public abstract void Load();

    public void Save()
    {
        IsDirty = false;
        Write();
    }

    protected abstract void Write();

    protected override void OnCreated()
    {
        base.OnCreated();
        Load();
    }

    protected override void OnDestroyed() => SaveIfDirty();

    protected override void OnAppFocus(bool focused) => SaveIfDirty();

    protected override void OnAppPause(bool paused) => SaveIfDirty();

    private void SaveIfDirty()
    {
        if (IsDirty)
            Save();
    }
}
