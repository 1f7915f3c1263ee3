namespace Tarvolin.Game.Services;

/// <summary>A named value of an event: a text, a whole number or a decimal. Write it as a pair, <c>("wave", 3)</c>.</summary>
public readonly record struct EventParameter
{
    private EventParameter(string name, object value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }

    public static implicit operator EventParameter((string Name, string Value) text) => new(text.Name, text.Value);

    public static implicit operator EventParameter((string Name, int Value) whole) => new(whole.Name, whole.Value);

    public static implicit operator EventParameter((string Name, double Value) number) => new(number.Name, number.Value);
}

public enum DependencyStatus { Available, Unavailable }

public interface IAnalyticsSdk
{
    /// <summary>Usable once the dependency check has succeeded.</summary>
    IRemoteConfig DefaultApp { get; }

    void CheckDependencies(Action<DependencyStatus> done);

    void LogEvent(string name, params EventParameter[] parameters);

    void SetUserProperty(string name, string value);
}

public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, double> defaults, Action done);

    double GetDouble(string key);

    long GetLong(string key);
}
