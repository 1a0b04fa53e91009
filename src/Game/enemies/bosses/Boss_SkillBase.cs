namespace Holdout.Game.Enemies;

/// <summary>A boss's skill: when it may start, and its cool-down. The boss table gives the numbers.</summary>
public record Boss_SkillBase
{
    public float coolTimeMax;
    [Optional] public float coolTimer;
    public int triggerDisMax;
    public int triggerDisMin;

    /// <summary>The most life, in percent, at which a skill that waits for wounds may start.</summary>
    public int bossBloodPercent;

    /// <summary>The seconds of the fight before the skill may start.</summary>
    [Optional] public int battleTime;

    /// <summary><paramref name="bossBloodPercent"/> is the boss's life as a fraction, or 0 where life doesn't matter.</summary>
    public bool IsCanBeTrigger(float dis, float bossBloodPercent, float battleTime) =>
        dis >= triggerDisMin && dis <= triggerDisMax && coolTimer <= 0
        && this.bossBloodPercent / 100f >= bossBloodPercent && this.battleTime <= battleTime;

    public void Update()
    {
        if (coolTimer > 0)
            coolTimer -= Clock.Delta;
    }

    public void ResetCoolTime() => coolTimer = coolTimeMax;

    public void ResetCoolTime_Zero() => coolTimer = 0;
}
