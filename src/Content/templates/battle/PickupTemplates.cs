/*
 * Defines the templates for the pickups and the box, under paths that begin with Pickups/. Pickup
 * does the shared work and takes a function that makes the item component, so the component is
 * created when the recipe runs rather than at definition. Experience gems differ from the rest in
 * order, scale, layer and inward speed.
 */
namespace Holdout.Content;

/// <summary>The five pickups and the box that some come from.</summary>
public static class PickupTemplates
{
    public static void Define()
    {
        Pickup("Experience", "gem0", () => new Item_Experience { Experience = 1, sprites = Looks("gem0", "gem1", "gem2") });
        Pickup("Yellow", "yellow0", () => new Item_Yellow { experiencePercent = 40, sprites = Looks("yellow0", "yellow1") });
        Pickup("Heal", "heal", () => new Item_Blood());
        Pickup("WeaponBox", "weapon_box", () => new Item_WeaponBox());
        Pickup("Gold", "coins", () => new Item_Gold
        {
            sprites = [new(30, Look("coin"), 60), new(60, Look("coins"), 30), new(150, Look("coin_bag"), 10)],
        });
        Actors.Define("Pickups/Box", Box);
    }

    private static Sprite Look(string name) => Sprite.Named("pickups/" + name);

    private static List<Sprite> Looks(params string[] names) => [.. names.Select(Look)];

    private static void Pickup(string name, string look, Func<ItemBase> make) => Actors.Define("Pickups/" + name, root =>
    {
        var item = make();

        // The rarer things must not be buried under a field of gems.
        var isGem = item is Item_Experience;
        var picture = root.AddSprite("pickups/" + look, GameSortLayerType.地面物品层, order: isGem ? 0 : 1);
        root.Transform.LocalScale = new Vector2(isGem ? 0.72f : 1);
        // The layer decides which circle can collect it: Experience is paired with both of the
        // hero's circles, Pickup with PickUpCircle alone. The root's scale applies to the trigger
        // too, so a gem's radius is 0.3 * 0.72 = 0.216.
        root.AddCircle(isGem ? ObjectLayer.Experience : ObjectLayer.Pickup, 0.3f);
        (item.getSpeed_Out, item.outSideDis, item.getSpeed_In) = (0.14f, 0.8f, isGem ? 0.8f : 0.25f);
        (item as Item_Gold)?.spriteRenderer = picture;
        root.Add(item);
    });

    /// <summary>
    /// Both lids lie in the same place, with the open one hidden. The trigger is on the Enemy
    /// layer, which is paired with PlayerAttack, so the hero's shots can meet the box.
    /// </summary>
    private static void Box(SceneObject root)
    {
        var center = root.AddChild("Center");
        root.Add(new BreakAbleItem
        {
            monsterCenterTrans = center.Transform,
            boxClose = Lid("chest_closed"),
            boxOpen = Lid("chest_open").Hidden(),
            goldBoxCollider = root.AddCircle(ObjectLayer.Enemy, 0.75f),
        });

        SpriteRenderer Lid(string look) =>
            center.AddChild(look, Actors.Pixels(0, -35)).AddSprite("pickups/" + look, GameSortLayerType.地面物品层, order: 2);
    }
}
