using Holdout.Engine.UI;
using Holdout.Game.Screens;

namespace Holdout.Tests.Game.Screens;

/// <summary>The lobby's tab bar on screens of other shapes.</summary>
public sealed class TabBarTests
{
    /// <summary>On a screen wider than the design, fillers carry the bar out to both edges, whichever tab is chosen.</summary>
    [Theory]
    [InlineData(1080, 1920, GameMainPanelType.Battle)]
    [InlineData(1536, 2048, GameMainPanelType.Battle)]
    [InlineData(1536, 2048, GameMainPanelType.Shop)]
    [InlineData(1800, 1920, GameMainPanelType.Setting)]
    public void TheBarReachesBothEdgesOfTheScreen(int width, int height, GameMainPanelType chosen)
    {
        using var game = new TestGame(new HeadlessSetup { ScreenSize = new Vector2(width, height) });
        game.Advance(1);
        game.OpenTab(chosen);
        var lobby = Panel_GameMainWindow.instance;
        var camera = lobby.Object.GetInParents<Canvas>()!.Root.Camera!;
        var pieces = lobby.emptItem.Parent!.Children.Where(it => it.Object.IsActiveInScene).Select(it => it.Object.UiRect)
            .Select(rect => (camera.WorldToScreen(rect.WorldBounds.Min).X, camera.WorldToScreen(rect.WorldBounds.Max).X))
            .Select(span => (Left: MathF.Min(span.Item1, span.Item2), Right: MathF.Max(span.Item1, span.Item2)))
            .OrderBy(span => span.Left).ToList();

        // The chosen tab stands out wider than its frame, and the tabs have a little room between them.
        var mostRoom = (pieces[0].Right - pieces[0].Left) / 2;
        var reached = 0f;
        foreach (var (left, right) in pieces)
        {
            Assert.True(left <= reached + mostRoom, $"a gap from {reached} to {left} of {width}");
            reached = MathF.Max(reached, right);
        }

        Assert.True(pieces[0].Left <= 0 && reached >= width, $"the bar goes from {pieces[0].Left} to {reached} of {width}");
    }
}
