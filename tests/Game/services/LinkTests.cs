using Holdout.Desktop;
using Holdout.Game.Services;

namespace Holdout.Tests.Services;

public class LinkTests
{
    [Fact]
    public void EveryShippedLinkIsOneThatTheDesktopOpens()
    {
        using var bench = new ServicesBench();
        VantaHelper.OpenEmail();
        VantaHelper.TurnToRate();
        var opened = bench.Host.Setup.Device.OpenedLinks;

        Assert.Equal("mailto:feedback@holdout.example?subject=Holdout%20desktop&body=Holdout%20desktop%3A", opened[0]);
        Assert.All([.. opened, GameSettings.Current.TermsOfServiceLink, GameSettings.Current.PrivacyPolicyLink],
            (string link) => Assert.NotNull(new Links(Assets.ContentFolder).Resolve(link)));
    }
}
