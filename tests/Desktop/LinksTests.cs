using Holdout.Desktop;

namespace Holdout.Tests.Desktop;

public sealed class LinksTests : WorldTest
{
    [Fact]
    public void ALinkThatIsNotOpenedSaysWhyInOneLine()
    {
        Folder.Write("pages-not/other.html", "");
        var links = new Links(Folder.Root);

        links.Open("pages/terms.html");
        links.Open("pages/../pages-not/other.html");
        links.Open("http://example.com");

        Assert.Equal(
        [
            $"{Path.Combine(Folder.Root, "pages", "terms.html")}: the page is missing.",
            "This link is not one that the game opens: pages/../pages-not/other.html",
            "This link is not one that the game opens: http://example.com",
        ], Host.Reports);
    }
}
