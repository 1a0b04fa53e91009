/*
 * Keeps a fixed set of sprites, made once by MakeFlyers and used again for each flight.
 * OnFixedBoardFly picks the sets and runs StartFly on them as a routine: one leg scatters the
 * sprites, the second sends them to the counter. Between flights Park holds them at scale zero,
 * out of sight.
 */
namespace Holdout.Game.Screens;

// The coins and bolts that burst from the middle of the screen and fly to their counter.
public sealed partial class Panel_FixedBoard
{
    private const int CoinFlyers = 10;
    private const int PowerFlyers = 5;
    private const int NearestScatter = 100;
    private const int FarthestScatter = 300;
    private const float ScatterScale = 1.2f;
    private const float LegSeconds = 0.6f;
    private const float ShrinkSeconds = 0.2f;

    private static readonly Wait BetweenFlyers = Wait.Seconds(0.05f);
    private static readonly Wait BetweenLegs = Wait.Seconds(0.2f);

    public Transform coinPoint = null!;
    public Transform powerPoint = null!;
    public SceneObject coinRes = null!;
    public SceneObject powerRes = null!;

    private readonly List<Transform> coinResObjs = [];
    private readonly List<Transform> powerResObjs = [];

    public static IEnumerator StartFly(List<Transform> sprites, Transform target, Action? onComplete)
    {
        foreach (var sprite in sprites)
        {
            Park(sprite);
            // The random factor scales a point inside the circle, so 300 is the limit but 100 is
            // no minimum: a point halfway out with factor 100 lands at 50.
            var point = Rng.InsideUnitCircle() * Rng.Range(NearestScatter, FarthestScatter);
            sprite.TweenScale(ScatterScale, LegSeconds).Eased(Ease.SineOut);
            sprite.TweenLocalPosition(point, LegSeconds).Eased(Ease.SineOut);
            yield return BetweenFlyers;
        }

        yield return BetweenLegs;
        foreach (var sprite in sprites)
        {
            // With five bolts the first is called home after about 0.45 s, while its 0.6 s scatter
            // is still running and would pull against the new tweens.
            Tween.KillAll(sprite);
            sprite.TweenScale(1, ShrinkSeconds).Eased(Ease.CubicIn);
            sprite.TweenPosition(target.Position, LegSeconds).Eased(Ease.CubicIn).Then(() => Park(sprite));
            yield return BetweenFlyers;
        }

        // Runs shortly after the last sprite sets off, not when it lands: for ten coins at about
        // 1.2 s, with the last landing near 1.75 s.
        onComplete?.Invoke();
    }

    public void OnFixedBoardFly(FixedBoardInfoType type, Action? onComplete)
    {
        if (!Object.IsActiveInScene)
        {
            // The caller still gets its callback when there is nothing to see.
            onComplete?.Invoke();
            return;
        }

        if (type != FixedBoardInfoType.Power)
            StartRoutine(StartFly(coinResObjs, coinPoint, onComplete));
        // For All, the coin flight carries the callback, so it runs once and not twice.
        if (type != FixedBoardInfoType.Coin)
            StartRoutine(StartFly(powerResObjs, powerPoint, type == FixedBoardInfoType.All ? null : onComplete));
    }

    public void TestFly() => OnFixedBoardFly(FixedBoardInfoType.All, null);

    private static void MakeFlyers(SceneObject template, List<Transform> flyers, int count)
    {
        for (var i = 0; i < count; i++)
            flyers.Add(template.Spawn(template.Transform.Parent).Transform);
        flyers.ForEach(Park);
        template.SetActive(false);
    }

    private static void Park(Transform sprite)
    {
        // A tween left running would move the sprite out of its parked state again.
        Tween.KillAll(sprite);
        sprite.LocalPosition = sprite.LocalScale = Vector2.Zero;
    }
}
