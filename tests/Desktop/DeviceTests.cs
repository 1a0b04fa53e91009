/*
 * Checks two decisions that rest on text from outside: which links may be opened, and which
 * language a locale stands for. Both run on made-up input, a temporary content folder and a
 * dictionary of variables, so the machine's own locale plays no part.
 */
using Holdout.Desktop;

namespace Holdout.Tests.Desktop;

public sealed class DeviceTests
{
    /// <summary>
    /// Null means refused; an accepted address comes back escaped, so "a b" turns into "a%20b".
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b?c=1", "https://example.com/a%20b?c=1")]
    [InlineData("mailto:help@example.com?subject=Hi", "mailto:help@example.com?subject=Hi")]
    [InlineData("http://example.com", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("https://example.com\n--flag", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlySecureAndMailLinksAreOpened(string link, string? address) =>
        Assert.Equal(address, new Links(AppContext.BaseDirectory).Resolve(link));

    [Fact]
    public void OnlyShippedPagesAreOpenedAsFiles()
    {
        using var content = new TempFolder();
        var page = content.Write("pages/privacy.html", "");
        content.Write("pages-not/other.html", "");
        var links = new Links(content.Root);

        Assert.Equal(page, links.Resolve("pages/privacy.html"));
        Assert.Null(links.Resolve("pages/missing.html"));
        // The target exists, so null here comes from leaving "pages"; "pages-not" begins with the
        // same letters, which a bare prefix comparison would accept.
        Assert.Null(links.Resolve("pages/../pages-not/other.html"));
    }

    /// <summary>
    /// A non-empty LC_ALL wins even when it names no language: "C.UTF-8" gives Unknown despite
    /// "ru_RU". In "zh-Hans-HK" the script decides, not the region.
    /// </summary>
    [Theory]
    [InlineData(null, "ja_JP.UTF-8", DeviceLanguage.Japanese)]
    [InlineData("th_TH", "ja_JP.UTF-8", DeviceLanguage.Thai)]
    [InlineData("", "fr_FR@euro", DeviceLanguage.French)]
    [InlineData(null, "zh_CN.UTF-8", DeviceLanguage.ChineseSimplified)]
    [InlineData(null, "zh_TW.UTF-8", DeviceLanguage.ChineseTraditional)]
    [InlineData(null, "zh-Hans-HK", DeviceLanguage.ChineseSimplified)]
    [InlineData("C.UTF-8", "ru_RU", DeviceLanguage.Unknown)]
    [InlineData(null, null, DeviceLanguage.Unknown)]
    public void TheLanguageFollowsTheLocale(string? all, string? lang, DeviceLanguage expected)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LANG"] = lang };
        Assert.Equal(expected, SystemLanguage.FromLocale(SystemLanguage.UnixLocale(environment.GetValueOrDefault)));
    }
}
