namespace Tarvolin.Game.Services;

/// <summary>Starts the attribution service, once however many ask.</summary>
public sealed class AttributionStarter : PersistentSingleton<AttributionStarter>
{
    private bool _hasStarted;

    public AttributionSettings Settings { get; set; } = new();

    public void InitInfo()
    {
        if (!_hasStarted)
            Sdks.Attribution.Start(Settings);
        _hasStarted = true;
    }
}
