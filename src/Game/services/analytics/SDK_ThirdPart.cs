/*
 * Delivers each event to analytics and, when it is ready, to the social service. Init starts both,
 * and they become ready independently. Until analytics is ready, Deliver stores copies of the
 * events in eventCache together with a mark of whether the social service already has them.
 * OnDependenciesChecked then sets the ready flag and sends the cache in order. OnHideGame is
 * separate from the events: it stops and restores the game clock around the social service's
 * screens.
 */
namespace Holdout.Game.Services;

/// <summary>Starts the analytics and social services and sends events to them. Events may be sent from any thread.</summary>
public static class SDK_ThirdPart
{
    /// <summary>The events that wait for the analytics service. Its lock also guards that service's ready flag.</summary>
    private static readonly List<CachedAnalyticsEvent> eventCache = [];

    private static volatile bool isSocialSdkInited;
    private static bool isAnalyticsSdkInited;
    /// <summary>
    /// The clock scale from before the social screens appeared, or null while none is remembered.
    /// </summary>
    private static float? scaleBeforeHiding;

    private static IAnalyticsSdk Analytics => World.Current.Service<IAnalyticsSdk>();
    private static ISocialSdk Social => World.Current.Service<ISocialSdk>();

    public static void Init()
    {
        // A service that is already initialised is activated directly, without InitCallback and so
        // without the activation event that it posts.
        if (Social.IsInitialized)
            ActivateSocial();
        else
            Social.Initialize(InitCallback, OnHideGame);
        Analytics.CheckDependencies(OnDependenciesChecked);
    }

    /// <summary>Sends to both services. The two version parameters are written into the caller's dictionary.</summary>
    public static void SendEvent(string? eventName, Dictionary<string, object>? dict)
    {
        if (dict is not null)
        {
            // A null dictionary skips this step, so such an event carries no version parameters.
            var save = GameSaveController.Instance.GData;
            dict["first_version"] = save.firstVersion ?? "";
            dict["isUpgradeVersion"] = save.isUpgradeVersion;
        }

        if (string.IsNullOrEmpty(eventName))
            Log.Error("SendEvent error");
        else
            Deliver(eventName, dict ?? [], socialHasIt: false);
    }

    /// <summary>Sends to the social service alone, or nowhere while that is not ready.</summary>
    public static void SendStandardEvent(string eventName, Dictionary<string, object>? tutParams)
    {
        // An empty dictionary is passed as null, so an event without parameters looks the same
        // either way.
        if (isSocialSdkInited)
            Social.RecordEvent(eventName, null, tutParams is { Count: > 0 } ? tutParams : null);
    }

    /// <summary>Sends the cached events in their order.</summary>
    public static void CallInitializedMethods()
    {
        lock (eventCache)
        {
            // The list is copied and emptied first, because Deliver puts events back into it while
            // analytics is not ready, and changing a list during its own foreach throws.
            var waiting = eventCache.ToArray();
            eventCache.Clear();
            foreach (var cached in waiting)
                Deliver(cached.m_eventName, cached.m_eventDict, cached.SocialHasIt);
        }
    }

    public static void InitCallback()
    {
        if (!Social.IsInitialized)
        {
            Log.Info("The social service failed to initialise.");
            return;
        }

        // This must come before the post: SendStandardEvent drops events until the flag is set
        // here. The event is posted because EventMgr's shared dictionary belongs to the main
        // thread.
        ActivateSocial();
        MainThread.Post(EventMgr.SendStandard_ActivedApp);
        Log.Info("The social service is initialised.");
    }

    /// <summary>Stops the game while the social service's own screens hide it.</summary>
    public static void OnHideGame(bool isGameShown)
    {
        if (!isGameShown)
        {
            // A second hide before the game returns keeps the first scale; storing the current one
            // would remember 0 and leave the game stopped.
            scaleBeforeHiding ??= Clock.Scale;
            Clock.Scale = 0;
            return;
        }

        // A window that opened or closed in the meantime has the last word.
        if (scaleBeforeHiding is { } scale && Clock.Scale == 0 && !ExitGameHelper.IsHeld)
            Clock.Scale = scale;
        // Forgotten even when it was not restored, so that the next hiding records a fresh scale.
        // For example, 1 becomes 0 on hiding and 1 again on return, but a scale changed to 0.5 in
        // between stays 0.5.
        scaleBeforeHiding = null;
    }

    private static void ActivateSocial()
    {
        Social.ReportActivation();
        isSocialSdkInited = true;
    }

    private static void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"The analytics service can't be used: its dependencies are {status}.");
            return;
        }

        // The flag and the flush share one lock, so an event from another thread can't reach
        // analytics ahead of the cached ones. CallInitializedMethods takes the same lock again,
        // which the same thread may do.
        lock (eventCache)
        {
            isAnalyticsSdkInited = true;
            CallInitializedMethods();
        }
    }

    private static void Deliver(string eventName, Dictionary<string, object> dict, bool socialHasIt)
    {
        // Decided once, so that the mark stored in the cache agrees with what is sent below even
        // if the social service becomes ready in between.
        var toSocial = isSocialSdkInited && !socialHasIt;
        var parameters = dict.Select(entry => ToParameter(entry.Key, entry.Value)).ToArray();
        // The cache gets a copy of the dictionary, because callers such as EventMgr clear and
        // refill theirs for the next event.
        lock (eventCache)
        {
            if (isAnalyticsSdkInited)
                Analytics.LogEvent(eventName, parameters.Length > 0 ? parameters : null);
            else
                eventCache.Add(new CachedAnalyticsEvent(eventName, new(dict), socialHasIt || toSocial));
        }

        // Outside the lock, and with booleans turned into "true" or "false" to match what
        // analytics receives.
        if (toSocial)
            SendStandardEvent(eventName, dict.ToDictionary(it => it.Key, it => it.Value is bool flag ? TextOf(flag) : it.Value));
    }

    /// <summary>
    /// A type outside this list, or a null value, is logged and sent as the text "error", so the
    /// event itself still goes out.
    /// </summary>
    private static AnalyticsParameter ToParameter(string key, object value) => value switch
    {
        int number => new(key, number),
        string text => new(key, text),
        float number => new(key, number),
        double number => new(key, number),
        long number => new(key, number),
        bool flag => new(key, TextOf(flag)),
        _ => Unsupported(key, value),
    };

    private static AnalyticsParameter Unsupported(string key, object value)
    {
        Log.Error($"{key}不支持的参数类型{value}");
        return new AnalyticsParameter(key, "error");
    }

    private static string TextOf(bool flag) => flag ? "true" : "false";

    private sealed record CachedAnalyticsEvent(string m_eventName, Dictionary<string, object> m_eventDict, bool SocialHasIt);
}
