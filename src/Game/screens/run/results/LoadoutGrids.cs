/*
 * Rebuilds both grids from the backpack at each Fill: the old children are destroyed, each item
 * gets a slot, and empty backgrounds pad the grid up to the backpack's capacity.
 */
namespace Holdout.Game.Screens;

/// <summary>The two grids of six slots that show the run's stats and weapons.</summary>
[Copied]
public sealed class LoadoutGrids
{
    public SlotLoader loader = null!;
    public SceneObject LoaderBg = null!;
    public GridLayout skillGroup = null!;
    public GridLayout weaponGroup = null!;
    public Label countText = null!;

    public void Fill(bool tiltWeapons)
    {
        var weapons = BackPackController.Instance.GetPlayerWeaponData(isTypeFiltrate: false);
        var buffs = BackPackController.Instance.GetPlayerBuffData().Values.Where(buff => buff.level >= 1);
        Fill(skillGroup.Transform, [.. buffs.Select(buff => (buff.level, buff.image))], tilted: false);
        // Weapon levels count from zero, so a weapon at level 0 shows as LV.1; buffs are listed
        // from level 1 and need no shift.
        Fill(weaponGroup.Transform, weapons.ConvertAll(weapon => (weapon.level + 1, weapon.main_weaponImg)), tiltWeapons);
        countText.Text = $"{weapons.Count}/{BackPackController.Capacity}";
    }

    private void Fill(Transform grid, List<(int Level, Sprite Picture)> items, bool tilted)
    {
        Utils.DestroyAllChildren(grid);
        foreach (var (level, picture) in items)
        {
            var slot = loader.Spawn(grid);
            slot.SetShown(true);
            slot.SetData(level, picture, tilted);
        }

        // With a capacity of six, four items leave two backgrounds, and a full grid gets none.
        for (var i = items.Count; i < BackPackController.Capacity; i++)
            LoaderBg.Spawn(grid).SetActive(true);
    }
}
