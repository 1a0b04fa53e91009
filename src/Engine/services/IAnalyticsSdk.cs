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
