/*
 * Follows a link that can't be opened to the two places where it shows: the callback, which fills
 * a list, and the lines that the host reports. An opener runs as a process of its own and its
 * failure arrives later, so the tests step the host before they compare.
 */
using System.Diagnostics;
using Holdout.Desktop;

namespace Holdout.Tests.Desktop;

public sealed class LinksTests : WorldTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Time enough for an opener that succeeds, started first, to have ended too.</summary>
    private static readonly TimeSpan Afterwards = TimeSpan.FromMilliseconds(300);

    private readonly List<LinkFailure> failures = [];

    [Fact]
    public void ALinkThatIsNotOpenedSaysWhyInOneLine()
    {
        // This file exists and its folder's name begins with "pages", so neither a missing file
        // nor a bare comparison of prefixes can account for the refusal.
        Folder.Write("pages-not/other.html", "");
        var links = new Links(Folder.Root);
        var page = Path.Combine(Folder.Root, "pages", "terms.html");

        links.Open("pages/terms.html", failures.Add);
        links.Open("pages/../pages-not/other.html", failures.Add);
        links.Open("http://example.com", failures.Add);
        Host.Step();

        Assert.Equal(
        [
            $"{page}: the page is missing.",
            "This link is not one that the game opens: pages/../pages-not/other.html",
            "This link is not one that the game opens: http://example.com",
        ], Host.Reports);
        Assert.Equal([new(LinkFault.Missing, page), new(LinkFault.Refused, null), new(LinkFault.Refused, null)], failures);
    }

    /// <summary>An opener that is missing fails at once; one that gives up fails when it ends.</summary>
    [Theory]
    [InlineData("no-such-opener", ": ")]
    [InlineData("false", ": false ended with exit code 1.")]
    public void APageThatTheOpenerDoesNotOpenIsToldOnTheMainThread(string opener, string why)
    {
        var page = Folder.Write("pages/terms.html", "");
        // The opener "true" ends with exit code 0, so a failure reported for it would make a
        // second entry in the list.
        new Links(Folder.Root, "true").Open("pages/terms.html", failures.Add);
        new Links(Folder.Root, opener).Open("pages/terms.html", failures.Add);

        var waited = Stopwatch.StartNew();
        while (failures.Count == 0 && waited.Elapsed < Patience)
            StepAWhile();
        // Stepping goes on after the first failure, since a stray second one would come only
        // later.
        for (waited.Restart(); waited.Elapsed < Afterwards;)
            StepAWhile();

        Assert.Equal([new LinkFailure(LinkFault.NotOpened, page)], failures);
        Assert.StartsWith($"Could not open {page}{why}", Assert.Single(Host.Reports));
    }

    private void StepAWhile()
    {
        Thread.Sleep(10);
        Host.Step();
    }
}
