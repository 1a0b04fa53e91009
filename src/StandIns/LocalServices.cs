namespace Holdout.StandIns;

/// <summary>The four outside services, played by stand-ins that need no account and no network.</summary>
public sealed class LocalServices
{
    private LocalServices(World world, string? dataFolder, Action keepFolder)
    {
        var (timetable, platform) = (world.System<Timetable>(), world.Platform);
        Events = new EventJournal(PathOf("events.jsonl"), platform.Calendar, keepFolder, platform.Report);
        Adverts = new LocalAdverts(timetable);
        Store = new LocalStore(timetable,
            new PurchaseLedger(PathOf("purchases.json"), platform.Calendar, platform.Notices, keepFolder));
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
    /// <param name="keepFolder">
    /// Readies the folder before each write, or throws to say why it can't be written; by default it is made if missing.
    /// </param>
    /// <remarks>A file that had to be kept aside is told of through the platform, as the game's own are.</remarks>
    public static LocalServices Install(World world, string? dataFolder, Action? keepFolder = null)
    {
        var services = new LocalServices(world, dataFolder,
            keepFolder ?? (() => Directory.CreateDirectory(dataFolder!)));
        world.Provide<IAdSdk>(services.Adverts);
        world.Provide<IStoreSdk>(services.Store);
        world.Provide<IAnalyticsSdk>(services.Analytics);
        world.Provide<ISocialSdk>(services.Social);
        return services;
    }
}
