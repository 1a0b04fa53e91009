namespace Holdout.StandIns;

/// <summary>The four outside services, played by stand-ins that need no account and no network.</summary>
public sealed class LocalServices
{
    private LocalServices(World world, string? dataFolder, Action<string> report)
    {
        var timetable = world.System<Timetable>();
        Events = new EventJournal(PathOf("events.jsonl"), world.Platform.Calendar);
        Adverts = new LocalAdverts(timetable);
        Store = new LocalStore(timetable, new PurchaseLedger(PathOf("purchases.json"), world.Platform.Calendar, report));
        Analytics = new LocalAnalytics(timetable, Events);
        Social = new LocalSocial(timetable, Events);

        string? PathOf(string file) => dataFolder is null ? null : Path.Combine(dataFolder, file);
    }

    public LocalAdverts Adverts { get; }
    public LocalStore Store { get; }
    public LocalAnalytics Analytics { get; }
    public LocalSocial Social { get; }

    /// <summary>What the analytics and social services were sent.</summary>
    public EventJournal Events { get; }

    /// <summary>Hands a world the stand-ins, before its game starts.</summary>
    /// <param name="dataFolder">The folder of the preferences. With none, nothing is written.</param>
    /// <param name="report">Takes a line for a file that had to be kept aside; by default it is logged as a warning.</param>
    public static LocalServices Install(World world, string? dataFolder, Action<string>? report = null)
    {
        var services = new LocalServices(world, dataFolder, report ?? Log.Warning);
        world.Provide<IAdSdk>(services.Adverts);
        world.Provide<IStoreSdk>(services.Store);
        world.Provide<IAnalyticsSdk>(services.Analytics);
        world.Provide<ISocialSdk>(services.Social);
        return services;
    }
}
