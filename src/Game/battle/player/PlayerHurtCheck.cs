namespace Holdout.Game.Battle;

/// <summary>Sits on the hero's hurt trigger, where enemy attacks look for it.</summary>
public sealed class PlayerHurtCheck : Component
{
    public PlayerController mPlayer = null!;

    /// <summary>Hurts the hero if the trigger is his, and tells whether it was.</summary>
    public static bool TryHurt(Trigger other, float damage)
    {
        var check = other.Get<PlayerHurtCheck>();
        check?.mPlayer.OnHurt(damage);
        return check is not null;
    }
}
