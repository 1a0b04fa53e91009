using static Holdout.Game.Framework.EventNameDataBase;

namespace Holdout.Game.Battle;

/// <summary>The one hero: his movement by joystick or keys, and the hits he takes. He stands on his object's position.</summary>
public sealed class PlayerController : PlayerBase
{
    /// <summary>Rig clips are authored for this speed.</summary>
    public const float AnimationSpeed = 2.5f;

    public static PlayerController APlayerController = null!;

    private static readonly Color MissColor = new(1, 215 / 255f, 0);
    private static readonly Color HurtColor = new(0.7725491f, 0.06666667f, 0.08627451f);
    private static readonly SoundCue HurtSound = SoundCue.Numbered(0.3f, "bullet_impact_body_flesh_0", 5, 8);

    public Rig? mSkeletonAnimation;
    public Transform? moveObj;
    public Transform bodyCenter = null!;
    public ViceWeapon viceWeapon = null!;
    // What his rig covers from his feet up, at the widest of his run and his rest, facing either way.
    public float mBodyWidth = 2.4f;
    public float mBodyHeight = 2.45f;
    public Action? OnPlayerBeginMoveEvent;
    public Action? OnPlayerEndMoveEvent;

    private string? currentAnimName;
    private bool needUpdatePos;
    private Vector2 newpos;
    private long movedInFrame;

    public bool IsKeyBoardMovingState { get; private set; }
    public bool IsCanMove { get; private set; } = true;

    public void PlayAnime(string animName, bool isLoop)
    {
        currentAnimName = animName;
        mSkeletonAnimation?.Player.Play(0, animName, isLoop);
        mSkeletonAnimation?.Player.TimeScale = AnimationSpeed;
    }

    public void SetMoveEnable(bool canMove)
    {
        if (canMove == IsCanMove)
            return;
        GameResponse.OnSetPlayerMoveEnable?.Invoke(canMove);
        IsCanMove = canMove;
        if (!canMove)
            OnPlayerEndMove();
    }

    /// <summary>The nearest place at which his whole footprint is on the map.</summary>
    public Vector2 CheckLimit(float x, float y) => MapController.Instance.Confine(new Vector2(x, y), Footprint());

    /// <summary>What must stay on the map, around his feet: his body and his life bar.</summary>
    public Rect Footprint()
    {
        var body = new Rect(-mBodyWidth / 2, 0, mBodyWidth, mBodyHeight);
        return body.Union(Panel_Game.Hud.LifeBarExtent(PlayerCamController.Instance.mGameCamera));
    }

    /// <summary>All that can be drawn of him, around his feet: his footprint, and his weapons wherever they aim.</summary>
    public Rect Outline() => Get<WeaponController>() is { } weapons ? Footprint().Union(weapons.Reach()) : Footprint();

    public void OnHurt(float attackValue)
    {
        if (!WaveController.Instance.IsUndecided)
            return;
        if (Utils.DrawACard(dodge, 100))
        {
            Panel_Message_ShowHurtValue_Custom_String.Raise("Miss", Transform.Position, MissColor);
            return;
        }

        AddlayerLife(-attackValue);
        Panel_Message_ShowHurtValue_Custom.Raise(attackValue, Transform.Position, HurtColor);
        Panel_Game.Hud.TriggerHurtBackGround();
        HurtSound.Play();
        GameEffController.Instance.PlayHit(bodyCenter.Position);
        if (nowlife <= 0)
            Lose();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        APlayerController = this;
        Panel_Game.Hud.player = Transform;
        GameUIResponse.OnPlayerMove += OnPlayerMove;
        GameUIResponse.OnPlayerBeginMove += OnPlayerBeginMove;
        GameUIResponse.OnPlayerEndMove += OnPlayerEndMove;
        GameResponse.OnLoadMap += StepOntoMap;
    }

    protected override void OnFirstFrame() => PlayAnime("idle", isLoop: true);

    protected override void OnFrame()
    {
        ReadKeyboard();
        LifeRevert();
    }

    // The keys walk him behind the lobby too, where before the first run no map keeps him in.
    private void StepOntoMap(WaveType stage) => Transform.Position = CheckLimit(Transform.Position.X, Transform.Position.Y);

    private void Lose()
    {
        WaveController.Instance.ExitWave();
        Monster_SetDeath.Raise();
        WaveEnd.Raise();
        nowlife = maxlife;
        UIManager.Instance.ShowWindow<Panel_Fail>();
        WaveController.Instance.ReportFinish(success: false);
    }

    private void ReadKeyboard()
    {
        var moving = IsCanMove && (Input.IsHeld(Key.A) || Input.IsHeld(Key.D) || Input.IsHeld(Key.W) || Input.IsHeld(Key.S));
        if (moving && !IsKeyBoardMovingState)
            OnPlayerBeginMove();
        else if (!moving && IsKeyBoardMovingState)
            OnPlayerEndMove();
        IsKeyBoardMovingState = moving;
        if (moving && Input.Axes != Vector2.Zero)
            OnPlayerMove(Input.Axes.X, Input.Axes.Y);
    }

    private void OnPlayerBeginMove()
    {
        if (!IsCanMove)
            return;
        PlayAnime("run", isLoop: true);
        OnPlayerBeginMoveEvent?.Invoke();
    }

    private void OnPlayerEndMove()
    {
        PlayAnime("idle", isLoop: true);
        OnPlayerEndMoveEvent?.Invoke();
    }

    private void OnPlayerMove(float x, float y)
    {
        if (!IsCanMove)
            return;
        if (currentAnimName != "run")
            PlayAnime("run", isLoop: true);
        newpos = new Vector2(x, y);

        // Keys and joystick may both ask in one frame; he takes one step.
        needUpdatePos = movedInFrame != Clock.Frame;
        __UpdatePos();
    }

    private void __UpdatePos()
    {
        if (!needUpdatePos || moveObj is null)
            return;

        // He is drawn facing left.
        if (newpos.X != 0)
            mSkeletonAnimation?.Transform.LocalScale = moveObj.LocalScale with { X = -MathF.Sign(newpos.X) };
        var next = moveObj.Position + newpos.Normalized() * (Clock.Delta * maxMoveSpeed * speedMul);
        moveObj.Position = CheckLimit(next.X, next.Y);
        (needUpdatePos, movedInFrame) = (false, Clock.Frame);
    }
}
