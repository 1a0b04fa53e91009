namespace Holdout.Engine;

/// <summary>The social service, which also records app events.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="onFinished">Called on any thread once the start has ended, well or not.</param>
    /// <param name="onGameShown">Called on the main thread when the service's own screens hide or show the game.</param>
    void Initialize(Action onFinished, Action<bool> onGameShown);

    void ReportActivation();

    /// <summary>Safe from any thread.</summary>
    void RecordEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);
}
