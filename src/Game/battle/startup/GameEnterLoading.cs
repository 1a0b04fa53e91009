/*
 * Fills the loading picture to the fraction that GameMain reports.
 */
namespace Holdout.Game.Battle;

/// <summary>The loading bar.</summary>
public sealed class GameEnterLoading : SceneSingleton<GameEnterLoading>
{
    public Picture? loadingImg;

    public void SetPercent(float percent) => loadingImg?.Fill = percent;
}
