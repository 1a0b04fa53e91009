/*
 * Defines the templates for bullets, flames, thrown bottles and burning ground, under paths that
 * begin with Shots/. Bullets and flames carry a BulletObj and a trigger on the PlayerAttack layer,
 * which HoldoutGame pairs with Enemy. The bottle is given no trigger here, while the patch of fire
 * has its own.
 */
namespace Holdout.Content;

/// <summary>What the hero's weapons send out.</summary>
public static class ShotTemplates
{
    private const float FlameSeconds = 0.5f;

    public static void Define()
    {
        Bullet("pistol", radius: 0.3f, trail: 0.16f);
        Bullet("smg", radius: 0.28f);
        Bullet("pellet", radius: 0.3f);
        Bullet("gatling", radius: 0.28f);
        Bullet("sniper", radius: 0.35f, trail: 0.3f);
        Bullet("bolt", radius: 0.3f, trail: 0.12f);
        Bullet("rocket", radius: 0.4f, trail: 0.45f);
        Actors.Define("Shots/flame", Flame);
        Actors.Define("Shots/bottle", bottle =>
        {
            bottle.AddSprite("bottle/lv0", GameSortLayerType.子弹层);
            bottle.Add<ThrowObj>();
        });
        Actors.Define("Shots/patch", patch =>
        {
            patch.AddSprite("shots/scorch", GameSortLayerType.地面特效层, order: -1);
            patch.Add(new Weapon_LandFireBuff { trigger = patch.AddCircle(ObjectLayer.PlayerAttack, 1) });
        });
    }

    /// <summary>
    /// A trail of 0 means no Trail component at all, as for smg, pellet and gatling.
    /// </summary>
    private static void Bullet(string name, float radius, float trail = 0) => Actors.Define("Shots/" + name, bullet =>
    {
        bullet.AddSprite("shots/" + name, GameSortLayerType.子弹层);
        bullet.AddCircle(ObjectLayer.PlayerAttack, radius);
        bullet.Add<BulletObj>();
        if (trail > 0)
            bullet.Add(Tail(Palette.Fire.WithAlpha(0.8f), trail, seconds: 0.1f));
    });

    private static Trail Tail(Color color, float width, float seconds) => new()
    {
        Sprite = Sprite.Named("fx/streak"),
        Color = color,
        Width = width,
        Seconds = seconds,
        SortingLayer = (int)GameSortLayerType.子弹层,
        SortingOrder = -1,
    };

    /// <summary>
    /// The trigger sits on the root and the animation scales the child, so the picture grows while
    /// the hit radius stays at 0.55.
    /// </summary>
    private static void Flame(SceneObject flame)
    {
        flame.AddCircle(ObjectLayer.PlayerAttack, 0.55f);
        flame.Add<BulletObj>();
        flame.Add(Tail(Palette.Ember.WithAlpha(0.7f), width: 1.1f, seconds: 0.2f));
        var frames = Enumerable.Range(0, 4).Select(frame => Sprite.Named($"shots/flame{frame}")).ToArray();
        var picture = flame.AddChild("Picture");
        picture.AddSprite("shots/flame0", GameSortLayerType.子弹层);
        picture.Add(new Flipbook { States = [new FlipbookState("Fire", FlameSeconds, Show)] });

        void Show(SceneObject shown, float time)
        {
            var sprite = shown.Get<SpriteRenderer>()!;
            // As time goes from 0 to 1 the four frames play three times, and the alpha stays full
            // until 0.75 and then falls to 0. At 0.9 the frame is (int)10.8 % 4 = 2, the alpha 0.4
            // and the scale 1.315.
            sprite.Sprite = frames[(int)(time * 12) % frames.Length];
            sprite.Color = Color.White.WithAlpha(Math.Min(1, 4 * (1 - time)));
            shown.Transform.LocalScale = new Vector2(float.Lerp(0.55f, 1.4f, time));
        }
    }
}
