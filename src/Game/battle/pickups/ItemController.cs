/*
 * Takes pickups from the object pool by id and places them; an id that raises KeyNotFoundException
 * is logged and doesn't reach the caller.
 */
namespace Holdout.Game.Battle;

/// <summary>Puts pickups on the ground.</summary>
public sealed class ItemController : SceneSingleton<ItemController>
{
    private const float Scatter = 2;

    public ItemConfig itemConfig = null!;
    public float DropWeaponProbability = 0.02f;

    /// <summary>The first lies at the point, the others around it.</summary>
    public void DropItem(Vector2 pos, int id, int num)
    {
        try
        {
            // With num 3, one lands on pos and two within Scatter of it; num 0 drops nothing.
            for (var i = 0; i < num; i++)
                ObjectPoolController.Instance.GetItem(id).Transform.Position =
                    i == 0 ? pos : pos + Rng.InsideUnitCircle() * Scatter;
        }
        catch (KeyNotFoundException failure)
        {
            Log.Error($"尝试得到id为：{id} 导致错误{failure.Message}");
        }
    }

    protected override void OnInit() => itemConfig = ConfigController.Instance.GetItemConfig();
}
