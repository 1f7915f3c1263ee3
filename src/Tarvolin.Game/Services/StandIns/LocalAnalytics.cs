/*
 * Serves as analytics and as its remote config in one object: DefaultApp returns the instance
 * itself, so what SetDefaults stores is what GetDouble and GetLong read.
 */
namespace Tarvolin.Game.Services;

/// <summary>Writes events to the journal. Nothing is ever fetched, so the remote values are their defaults.</summary>
public sealed class LocalAnalytics : StandIn<LocalAnalytics>, IAnalyticsSdk, IRemoteConfig
{
    public const string Service = "analytics";

    private IReadOnlyDictionary<string, double> _defaults = new Dictionary<string, double>();

    public DependencyStatus Status { get; set; }

    public IRemoteConfig DefaultApp => this;

    public void CheckDependencies(Action<DependencyStatus> done) => Later(() => done(Status));

    public void LogEvent(string name, params EventParameter[] parameters) => EventJournal.Write(Service, name, parameters);

    public void SetUserProperty(string name, string value) => LogEvent("user_property", (name, value));

    public void SetDefaults(IReadOnlyDictionary<string, double> defaults, Action done)
    {
        // Stored before done is queued, so that the callback already reads the new values.
        _defaults = defaults;
        Later(done);
    }

    /// <summary>
    /// An unknown key gives 0, as does any key before SetDefaults.
    /// </summary>
    public double GetDouble(string key) => _defaults.GetValueOrDefault(key);

    /// <summary>
    /// The cast drops the fraction: 0.7 reads as 0.
    /// </summary>
    public long GetLong(string key) => (long)GetDouble(key);
}
