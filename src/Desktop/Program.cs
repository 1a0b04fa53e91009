using Holdout.Content;
using Holdout.StandIns;

namespace Holdout.Desktop;

/// <summary>Opens the window and plays the game in it until the player quits.</summary>
internal static class Program
{
    private static int Main()
    {
        using var signals = new QuitSignals();
        var contentFolder = Path.Combine(AppContext.BaseDirectory, "content");
        if (!Directory.Exists(contentFolder))
            return Fail($"The game's content is missing: there is no folder {contentFolder}.");
        var dataFolder = Path.GetDirectoryName(PreferencesFile.DefaultPath)!;
        using var folderLock = DataFolderLock.Take(dataFolder);
        if (folderLock.Refusal is { } refusal)
            return Fail(refusal);
        if (folderLock.Caution is { } caution)
            Complaint.Write(caution);

        // Opening the window takes about as long as decoding the art, so the two are done side by side.
        var pages = new PageLoader(contentFolder);
        using var window = OpenWindow();
        if (window is null)
            return 1;

        var notices = new SaveNotices(Complaint.Write);
        var preferences = new PreferencesFile(PreferencesFile.DefaultPath, notices, folderLock.Keep);
        var world = new World(new Platform
        {
            ContentFolder = contentFolder,
            Preferences = preferences,
            Device = new DesktopDevice(window, new Links(contentFolder)),
            Report = Complaint.Write,
            Notices = notices,
        });
        world.Logger.Failed += Complaint.WriteUncaught;
        // From here the main thread is in the game, but for the framework's part of each trip.
        var gate = new GameGate();
        var lastResort = new LastResort(world, preferences, gate);
        gate.Enter();
        var exitCode = Play();
        lastResort.Finished(exitCode);
        gate.Leave();
        return exitCode;

        int Play()
        {
            try
            {
                LocalServices.Install(world, dataFolder, folderLock.Keep);
                HoldoutGame.Start();
                using var loop = new GameLoop(world, window, pages, signals);
                signals.Heed(lastResort);
                DisplayLoss.Watch(lastResort);
                window.Run(loop, gate);
                signals.Quitting();
            }
            catch (DamagedFileException failure)
            {
                return Fail(failure.Message);
            }
            catch (Exception failure)
            {
                return Fail($"The game stopped: {failure}");
            }

            if (world.ExitRequest is { Code: not 0 } abort)
                return Fail(abort.Message ?? "The game stopped.", abort.Code);
            world.Quit();

            // The line that says why has been printed.
            return preferences.LastWriteFailed ? 1 : 0;
        }
    }

    private static HostWindow? OpenWindow()
    {
        try
        {
            if (Sdl.StartVideo())
                return new HostWindow();
            Complaint.Write("There is no display to open the game's window on.");
        }
        catch (Exception failure)
        {
            // Where OpenGL is missing altogether, MonoGame stumbles over a null, which would tell the player nothing.
            var reason = failure is NullReferenceException ? "" : " " + failure.GetBaseException().Message;
            Complaint.Write($"There are no usable graphics: the game needs OpenGL.{reason.ReplaceLineEndings(" ")}");
        }

        return null;
    }

    private static int Fail(string message, int exitCode = 1)
    {
        Complaint.Write(message);
        return exitCode;
    }
}
