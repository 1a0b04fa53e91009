namespace Holdout.Game.Battle;

/// <summary>The weapon holder as the battle and the backpack see it.</summary>
public interface IWeaponBehav
{
    void PickUpGun(WeaponType _weaponType, int _targetLv);

    void UpGradeWeapon(WeaponType _weaponType, int _targetLv);

    int GetWeaponLv(WeaponType weaponType);

    bool IsContainWeapon(WeaponType _weaponType);

    void SetWeaponEnable(bool enable);

    void ClearWeapon();
}
