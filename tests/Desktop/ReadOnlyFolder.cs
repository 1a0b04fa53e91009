using System.Diagnostics;

namespace Holdout.Tests.Desktop;

/// <summary>
/// A folder and its files that not even the superuser, for whom file modes don't count, can change until disposed.
/// </summary>
internal sealed class ReadOnlyFolder : IDisposable
{
    /// <summary>Mounts the folder "$1" read-only, in a mount namespace of its own.</summary>
    public const string MountScript = """mount --bind "$1" "$1" && mount -o remount,ro,bind "$1" "$1" """;

    private static readonly Lazy<string?> Missing = new(MissingRight);

    private readonly List<string> protectedPaths = [];

    public ReadOnlyFolder(string folder)
    {
        var probe = Path.Combine(folder, "probe");
        try
        {
            foreach (var path in (string[])[.. Directory.GetFiles(folder), folder])
            {
                Protect(path, true);
                protectedPaths.Add(path);
            }

            Assert.ThrowsAny<Exception>(() => File.WriteAllText(probe, ""));
        }
        catch
        {
            Dispose();
            File.Delete(probe);
            throw;
        }
    }

    public void Dispose()
    {
        foreach (var path in protectedPaths)
            Protect(path, false);
    }

    /// <summary>Why a folder can't be made read-only here, or null where it can.</summary>
    public static string? Unavailable => Missing.Value is { } reason ? $"The superuser can't make a folder read-only: {reason}." : null;

    /// <summary>Why the superuser can't make a folder read-only here, or null where he can, or isn't one.</summary>
    private static string? MissingRight()
    {
        if (!Environment.IsPrivilegedProcess)
            return null;
        using var scratch = new TempFolder();
        var file = scratch.Write("file", "");
        if (Run("chattr", "+i", file) != 0)
            return "making a file immutable (chattr +i) is not allowed here";
        Run("chattr", "-i", file);
        return Run("unshare", "-m", "sh", "-c", MountScript, "-", scratch.Root) != 0
            ? "mounting a folder read-only (unshare -m, mount) is not allowed here"
            : null;
    }

    private static int Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardError = true };
        using var run = Process.Start(start)!;
        run.StandardError.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode;
    }

    private static void Protect(string path, bool on)
    {
        if (Environment.IsPrivilegedProcess)
        {
            Assert.Equal(0, Run("chattr", on ? "+i" : "-i", path));
            return;
        }

        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("Files are made read-only the Unix way.");
        var writable = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
        var mode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, on ? mode & ~writable : mode | UnixFileMode.UserWrite);
    }
}

/// <summary>Skipped, with the reason, where the machine withholds the rights that a read-only folder needs.</summary>
internal sealed class WhereFoldersCanBeMadeReadOnlyTheoryAttribute : TheoryAttribute
{
    public WhereFoldersCanBeMadeReadOnlyTheoryAttribute() => Skip = ReadOnlyFolder.Unavailable;
}

/// <summary>Skipped, with the reason, where the machine withholds the rights that a read-only folder needs.</summary>
internal sealed class WhereFoldersCanBeMadeReadOnlyFactAttribute : FactAttribute
{
    public WhereFoldersCanBeMadeReadOnlyFactAttribute() => Skip = ReadOnlyFolder.Unavailable;
}
