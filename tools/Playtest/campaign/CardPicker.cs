namespace Holdout.Playtest;

/// <summary>Reads the cards on offer and builds a mixed arsenal: mostly guns for the boss, and something for the crowd.</summary>
internal static class CardPicker
{
    private const int MostCrowdWeapons = 2;

    private static readonly WeaponType[] CrowdWeapons = [WeaponType.喷火器, WeaponType.火箭炮, WeaponType.燃烧瓶];

    // From least wanted to most.
    private enum Appeal
    {
        SpareCrowdWeapon,
        HeroFigure,
        SecondCopy,
        Upgrade,
        NewWeapon,
    }

    public static ChooseLoader Best() => Panel_BuffChoose.Window.GetLoader().Where(card => card.Object.IsActive).MaxBy(AppealOf)!;

    private static Appeal AppealOf(ChooseLoader card)
    {
        if (card.itemLevel.Object.IsActive)
            return card.upGradeTag.IsActive ? Appeal.Upgrade : Appeal.HeroFigure;
        var weapon = CardController.filter.First(type => type.ToString().Localized() == card.itemName.Text);
        var held = BackPackController.Instance.GetPlayerWeaponData(isTypeFiltrate: false).ConvertAll(it => it.type);
        if (CrowdWeapons.Contains(weapon) && held.Count(CrowdWeapons.Contains) >= MostCrowdWeapons)
            return Appeal.SpareCrowdWeapon;
        return held.Contains(weapon) ? Appeal.SecondCopy : Appeal.NewWeapon;
    }
}
