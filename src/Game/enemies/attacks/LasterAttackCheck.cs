/*
 * Arms one beam's trigger for a single hit. EnableLaster switches the trigger on, and the first
 * contact that PlayerHurtCheck.TryHurt accepts switches it off again, while a refused contact
 * leaves the beam live. Enabling the component also switches the trigger off, so each shot needs
 * its own EnableLaster.
 */
namespace Holdout.Game.Enemies;

/// <summary>One beam's trigger. It hurts the hero once in a shot.</summary>
public sealed class LasterAttackCheck : Component
{
    public float attackValue;

    private BoxTrigger? trigger;

    public void SetData(float _attackValue) => attackValue = _attackValue;

    public void EnableLaster()
    {
        if (attackValue == 0 || trigger is null)
            Log.Error("MonsterAttackCheck monster or trigger is null//0!");
        trigger?.Enabled = true;
    }

    public void DisableLaster() => trigger?.Enabled = false;

    protected override void OnCreate() => trigger = Get<BoxTrigger>();

    protected override void OnEnabled() => DisableLaster();

    protected override void OnContactBegin(Trigger other)
    {
        if (PlayerHurtCheck.TryHurt(other, attackValue))
            DisableLaster();
    }
}
