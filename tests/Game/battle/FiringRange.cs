using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Enemies;
using Holdout.Playtest;
using Holdout.Tests.Enemies;

namespace Holdout.Tests.Game.Battle;

/// <summary>Targets and shots for an <see cref="Arena"/>.</summary>
internal static class FiringRange
{
    private const float DummyLife = 10_000;
    private const int Chaser = 1;

    /// <summary>A harmless monster that stands still and outlasts the test.</summary>
    public static MonsterBase Dummy(this Arena arena, float x, float y = 0)
    {
        var dummy = arena.Game.Place(Chaser, new Vector2(x, y));
        (dummy.blood, dummy.AttackValueNow, dummy.MoveSpeedNow) = (DummyLife, 0, 0);
        return dummy;
    }

    public static float Damage(this MonsterBase dummy) => MathF.Round(DummyLife - dummy.blood, 1);

    /// <summary>In whole degrees.</summary>
    public static int Heading(this BulletObj bullet) =>
        (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(bullet.GetHitDir().Y, bullet.GetHitDir().X)));

    /// <summary>Buys the first level of a training skill, with the gain given.</summary>
    public static void Train(TrainingSkill skill, float gain)
    {
        ConfigController.Instance.GetSkillUpGradeConfig().GetUpGradeConfigBySkillID((int)skill)!.skillGainData[0] = new(0, gain);
        GameSaveController.Instance.SetSkillGainLevelRecord((int)skill, 0);
    }

    /// <summary>A bullet of 10 damage, never critical unless adjusted, that flies right through the dummies.</summary>
    public static BulletObj Fire(this Arena arena, WeaponEffType effects, Action<BulletData_Runtime>? adjust = null)
    {
        var shot = BulletController.Instance.GetFreeBulletData();
        shot.Init(BulletType.Pistol, 0, new Vector2(0, 0.2f), Vector2.UnitX, 10 - arena.Game.Hero.attackValue, 0, -1, effects);
        adjust?.Invoke(shot);
        return BulletController.Instance.Shoot(shot, 0)!;
    }
}
