namespace Holdout.Game.Battle;

/// <summary>
/// A pickup. Once used it hops away from the hero, homes in on him and grants its reward. It moves by the frame, so
/// only the card window stops it (and a weapon box, the defeat window too), not the time scale.
/// </summary>
public abstract class ItemBase : Component
{
    private const float ArrivalDistance = 0.5f;
    private const float HomingShare = 0.1f;

    private static readonly SoundCue ArrivalSound = SoundCue.Numbered(1, "water_drop_drip_single_0", 1, 5);

    /// <summary>The two speeds are world units a frame.</summary>
    public float getSpeed_Out;

    public float getSpeed_In;
    public float outSideDis;
    public int id;
    public bool isUsed;

    private Action? onSweep;

    protected Action OnSweep => onSweep ??= Delete;

    /// <summary>Sets the pickup flying to its user. While the card window is open it stays free.</summary>
    public virtual void Use(SceneObject user)
    {
        if (!Panel_BuffChoose.IsOpen)
            ItemMove(user.Transform, getSpeed_Out, HomingSpeed(user.Transform));
    }

    public void Delete()
    {
        isUsed = true;
        ObjectPoolController.Instance.RecycleItem(this);
    }

    public void ItemMove(Transform target, float outSped, float InSpeed) => StartRoutine(Fly(target, default, outSped, InSpeed));

    public void ItemMove(Vector2 point, float outSped, float InSpeed) => StartRoutine(Fly(null, point, outSped, InSpeed));

    /// <summary>Flies to the HUD's experience bar.</summary>
    public void Gather()
    {
        if (isUsed)
            return;
        var onScreen = UIManager.Instance.uiCamera!.currentCamera.WorldToScreen(
            Panel_Game.Hud.experienceImage.Transform.Position);
        ItemMove(PlayerCamController.Instance.mGameCamera.ScreenToWorld(onScreen), getSpeed_Out, getSpeed_In / 2);
    }

    protected abstract void Gain();

    /// <summary>While true a pickup on its way waits where it is.</summary>
    protected virtual bool IsHeld => Panel_BuffChoose.IsOpen;

    protected virtual float HomingSpeed(Transform user) => getSpeed_In;

    protected void ShowAmount(float amount, Color color) =>
        EventNameDataBase.Panel_Message_ShowHurtValue_Custom.Raise(amount, Transform.Position, color);

    protected override void OnEnabled()
    {
        isUsed = false;
        EventNameDataBase.AllObjectRecycle.Listen(OnSweep);
    }

    protected override void OnDisabled() => EventNameDataBase.AllObjectRecycle.Ignore(OnSweep);

    private IEnumerator Fly(Transform? target, Vector2 point, float outSpeed, float inSpeed)
    {
        isUsed = true;

        // Counted by the nominal step: right on top of the hero there is no "away", and no real step would ever add up.
        for (var flown = 0f; flown <= outSideDis && outSpeed > 0; flown += outSpeed)
        {
            while (IsHeld)
                yield return null;
            Transform.Position += Transform.Position - Transform.Position.MoveTowards(target?.Position ?? point, outSpeed);
            yield return null;
        }

        while (IsHeld || !HomeIn(target?.Position ?? point, inSpeed))
            yield return null;
        ArrivalSound.Play();
        Gain();
        Delete();
    }

    private bool HomeIn(Vector2 goal, float speed)
    {
        var arrived = Vector2.Distance(Transform.Position, goal) <= ArrivalDistance;
        if (!arrived)
            Transform.Position = Vector2.Lerp(Transform.Position, goal, HomingShare).MoveTowards(goal, speed);
        return arrived;
    }
}
