namespace Holdout.Engine;

public enum DependencyStatus
{
    Available,
    Broken,
    Missing,
}

/// <summary>The analytics service.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Checks and repairs what the service needs, then calls back on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);

    /// <summary>Safe from any thread. An event without parameters goes by its name alone.</summary>
    void LogEvent(string name, AnalyticsParameter[]? parameters = null);
}

/// <summary>A named whole number, real number or text: the only kinds that the analytics service takes.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}
