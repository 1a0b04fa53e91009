using System.ComponentModel;
using System.Diagnostics;

namespace Holdout.Desktop;

/// <summary>Opens https and mailto links and the game's own pages with the user's programs, and nothing else.</summary>
/// <param name="opener">The program that is handed the address; by default the system's own.</param>
public sealed class Links(string contentFolder, string? opener = null)
{
    private const string WindowsOpener = "explorer.exe";

    private readonly string opener = opener ?? (OperatingSystem.IsWindows() ? WindowsOpener
        : OperatingSystem.IsMacOS() ? "open" : "xdg-open");

    /// <summary>The address to hand to the system, or null for a link that may not be opened.</summary>
    public string? Resolve(string link)
    {
        if (link.Any(char.IsControl))
            return null;
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && !uri.IsFile)
            return uri.Scheme is "https" or "mailto" ? uri.AbsoluteUri : null;
        return PageOf(link) is { } page && File.Exists(page) ? page : null;
    }

    /// <summary>Says why on the main thread, if the link can't be opened; the opener's verdict comes when it ends.</summary>
    public void Open(string link, Action<LinkFailure>? failed = null)
    {
        var page = link.Any(char.IsControl) ? null : PageOf(link);
        if (Resolve(link) is not { } address)
        {
            Fail(page is null ? $"This link is not one that the game opens: {link}" : $"{page}: the page is missing.",
                new LinkFailure(page is null ? LinkFault.Refused : LinkFault.Missing, page), failed);
            return;
        }

        // The address is one argument of a program that is started directly, so no shell ever reads it.
        var program = new Process { StartInfo = new ProcessStartInfo(opener, [address]), EnableRaisingEvents = true };
        program.Exited += (_, _) =>
        {
            using (program)
            {
                // Explorer ends with 1 whether or not it opened the link; the other openers tell by their exit code.
                if (program.ExitCode != 0 && opener != WindowsOpener)
                    Fail($"Could not open {address}: {opener} ended with exit code {program.ExitCode}.",
                        new LinkFailure(LinkFault.NotOpened, page), failed);
            }
        };
        try
        {
            program.Start();
        }
        catch (Win32Exception failure)
        {
            program.Dispose();
            Fail($"Could not open {address}: {failure.Message}", new LinkFailure(LinkFault.NotOpened, page), failed);
        }
    }

    /// <summary>Reports the fault and tells the caller, both on the main thread, from wherever it was found.</summary>
    private static void Fail(string report, LinkFailure failure, Action<LinkFailure>? failed) => MainThread.Post(() =>
    {
        App.Report(report);
        failed?.Invoke(failure);
    });

    /// <summary>The file of one of the game's own pages, whether or not it is there.</summary>
    private string? PageOf(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && !uri.IsFile)
            return null;
        var page = Path.GetFullPath(Path.Combine(contentFolder, link));
        var pages = Path.GetFullPath(Path.Combine(contentFolder, "pages")) + Path.DirectorySeparatorChar;
        return page.StartsWith(pages, StringComparison.Ordinal) ? page : null;
    }
}
