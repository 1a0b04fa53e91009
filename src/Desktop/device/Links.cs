using System.ComponentModel;
using System.Diagnostics;

namespace Holdout.Desktop;

/// <summary>Opens https and mailto links and the game's own pages with the user's programs, and nothing else.</summary>
public sealed class Links(string contentFolder)
{
    private static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    /// <summary>The address to hand to the system, or null for a link that may not be opened.</summary>
    public string? Resolve(string link)
    {
        if (link.Any(char.IsControl))
            return null;
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && !uri.IsFile)
            return uri.Scheme is "https" or "mailto" ? uri.AbsoluteUri : null;
        return PageOf(link) is { } page && File.Exists(page) ? page : null;
    }

    public void Open(string link)
    {
        if (Resolve(link) is not { } address)
        {
            App.Report(!link.Any(char.IsControl) && PageOf(link) is { } page
                ? $"{page}: the page is missing."
                : $"This link is not one that the game opens: {link}");
            return;
        }

        try
        {
            // The address is one argument of a program that is started directly, so no shell ever reads it.
            Process.Start(Opener, [address]).Dispose();
        }
        catch (Win32Exception failure)
        {
            App.Report($"Could not open {address}: {failure.Message}");
        }
    }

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
