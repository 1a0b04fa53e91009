using Holdout.StandIns;

namespace Holdout.Playtest;

// What happens to the device under the game: launches, the background, the clock and the outside services.
public sealed partial class Monkey
{
    private const int SecondsPerDay = 86400;

    private void LaunchOnNewDevice()
    {
        var device = new HeadlessSetup { Device = { Language = dice.Pick<DeviceLanguage>() } };
        var isNew = dice.Chance(0.2);
        Reach.Count("launches", isNew ? "new save" : "advanced save");
        Launch(isNew ? device : GameDriver.SetupWithSave(save => AdvancedSave.Fill(save, dice), device));

        // Left to wander, the monkey would soon trade the saved run for a new one.
        if (dice.Chance(0.9))
            StartRun();
    }

    private void Launch(HeadlessSetup device, SaveCheck? saveCheck = null)
    {
        Note("launch");
        game = new GameDriver(device with { Seed = dice.Next() }, starting =>
        {
            saveCheck?.WatchLoading();
            if (dice.Chance(0.15))
                UpsetServices(starting);
        });
        inspector = new Inspector(game);

        // Leaks show in long launches only, and loading faults in many short ones.
        launchEnd = Frame + dice.Next(dice.Pick(1, 1, 1, 2, 2, 4, 20) * FramesPerMinute);
    }

    /// <summary>Ends the game, in good order or not, and sees that its save reads back. Then it may change devices.</summary>
    private void Relaunch()
    {
        var isKilled = dice.Chance(0.25);
        Note(isKilled ? "kill the game" : "quit");
        Reach.Count("launches", isKilled ? "after a kill" : "after a quit");
        if (!isKilled)
        {
            Host.World.Quit();
            SaveCheck.ExpectWritten(game);
            inspector.Inspect();
        }

        if (dice.Chance(0.5))
            JumpClock();
        var saveCheck = new SaveCheck(Host.Setup);
        Launch(Host.Setup, saveCheck);
        saveCheck.ExpectReadBack();
        Step();
        if (dice.Chance(0.6))
            LaunchOnNewDevice();
    }

    private void GoToBackground()
    {
        Note("to the background and back");
        Host.World.SetPaused(true);
        SaveCheck.ExpectWritten(game);
        if (dice.Chance(0.5))
            JumpClock();
        Host.World.SetPaused(false);
    }

    private void JumpClock()
    {
        var reach = dice.Pick(90, 3600, 3 * SecondsPerDay, 400 * SecondsPerDay);
        var jump = TimeSpan.FromSeconds(dice.Next(reach) * dice.Pick(1, 1, -1));
        Note($"move the clock by {jump}");
        Host.Setup.Calendar.Advance(jump);
        var offset = TimeSpan.FromHours(dice.Next(-12, 13));
        if (dice.Chance(0.1))
            Host.Setup.Calendar.Zone = TimeZoneInfo.CreateCustomTimeZone("Abroad", offset, null, null);
    }

    private void UpsetServices() => UpsetServices(game);

    private void UpsetServices(GameDriver target)
    {
        var local = target.Services;
        foreach (var service in new StandIn[] { local.Adverts, local.Store, local.Analytics, local.Social })
            service.State = dice.Chance(0.6) ? ServiceState.Working : dice.Pick<ServiceState>();
        target.Host.Setup.Preferences.IsReadOnly = dice.Chance(0.1);
        Note($"adverts {local.Adverts.State}, store {local.Store.State}, disk full: {target.Host.Setup.Preferences.IsReadOnly}");
    }
}
