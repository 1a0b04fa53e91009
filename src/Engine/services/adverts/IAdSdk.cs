namespace Holdout.Engine;

public enum AdFormat
{
    Rewarded,
    Interstitial,
    Banner,
    Rectangle,
}

public enum AdPosition
{
    BottomCenter,
    Center,
}

/// <summary>The ad mediation service. Its events may be raised on any thread.</summary>
public interface IAdSdk
{
    event Action<AdConfiguration>? Initialized;

    /// <summary>A full-screen show ends with either hidden or display failed, and an earned reward comes before hidden.</summary>
    event Action<AdNotice>? Notified;

    void SetKey(string key);

    void SetConsent(bool given);

    void Initialize();

    /// <summary>Fetches a full-screen advert. Safe from any thread.</summary>
    void Load(AdFormat format, string unitId);

    /// <summary>Makes the hidden view of a banner or a rectangle and fetches its advert.</summary>
    void CreateView(AdFormat format, string unitId, AdPosition position, Color? background = null);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);

    /// <summary>Hides a banner or a rectangle. Only the player closes a full-screen advert.</summary>
    void Hide(AdFormat format, string unitId);

    /// <summary>Where a banner or a rectangle lies, in screen pixels.</summary>
    Rect GetLayout(AdFormat format, string unitId);
}

/// <summary>What the service tells about itself once it has started.</summary>
public sealed record AdConfiguration(string Network);
