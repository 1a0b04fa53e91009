/*
 * Gives each weapon a record of its numbers per level and lets them all fill card texts through
 * one method. Fill finds the numbers by reflection, so a parameter's name is both its JSON name
 * and its placeholder, and renaming it means changing both. Each public property must be
 * IFormattable, as Fill casts them all; a string would pass but a bool would throw.
 */
namespace Holdout.Game.Data;

/// <summary>One level of a weapon. <paramref name="attackUp"/> multiplies the weapon's attack value.</summary>
public abstract record UpGradeRow(float attackUp)
{
    /// <summary>Puts this level's numbers where a card's text names them, as in "Damage ×{attackUp}".</summary>
    public string Fill(string text) => GetType().GetProperties()
        .Aggregate(text, (filled, number) =>
            filled.Replace($"{{{number.Name}}}", ((IFormattable)number.GetValue(this)!).ToText()));
}

public sealed record Single_UpGradeConfig_手枪(int kickBackCount, float attackUp) : UpGradeRow(attackUp);

public sealed record Single_UpGradeConfig_霰弹枪(int bulletCount, float attackAngle, float attackUp) : UpGradeRow(attackUp);

public sealed record Single_UpGradeConfig_SMG(float shootSpeedUp, float attackUp) : UpGradeRow(attackUp);

public sealed record Single_UpGradeConfig_狙击枪(int strikeCount, float bulletRange, float attackUp) : UpGradeRow(attackUp);

/// <summary>
/// As an int, fireSecond refuses a fraction such as 1.5 at load, while the other three accept one.
/// </summary>
public sealed record Single_UpGradeConfig_喷火器(int fireSecond, float fireDamage, float bulletRange, float attackUp)
    : UpGradeRow(attackUp);

public sealed record Single_UpGradeConfig_火箭炮(float explosionRange, float attackUp, float explosionAttackUp)
    : UpGradeRow(attackUp);

public sealed record Single_UpGradeConfig_弩(int kickBackCount, float attackUp) : UpGradeRow(attackUp);

public sealed record Single_UpGradeConfig_加特林(float shootSpeedUp, float attackUp) : UpGradeRow(attackUp);

/// <summary>
/// Here second is a float, so fractions of it load.
/// </summary>
public sealed record Single_UpGradeConfig_燃烧瓶(int bottleCount, float second, float attackRange, float attackUp)
    : UpGradeRow(attackUp);

public sealed record Single_UpGradeConfig_地雷(int bottleCount, float attackRange, float attackUp) : UpGradeRow(attackUp);
