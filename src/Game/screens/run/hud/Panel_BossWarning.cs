/*
 * Each show restarts one cached tween that fades bg from 0 to 1 and back in four legs of 0.25
 * seconds, about a second in all, and then hides the window; a level's end hides it early.
 */
namespace Holdout.Game.Screens;

/// <summary>Flashes twice as the boss comes, and hides itself.</summary>
[UIResPath("UI/Prefabs/Panel_BossWarning/Panel_BossWarning")]
public sealed class Panel_BossWarning : Mox_AWindow
{
    private const float FadeSeconds = 0.25f;

    public FadeGroup bg = null!;

    private Tween? Seq;

    public void Warning()
    {
        bg.Alpha = 0;
        (Seq ??= bg.TweenAlpha(1, FadeSeconds).Looping(4, backAndForth: true).Then(Hide)).Restart();
    }

    protected override void OnInitProperty(UIWindowProperty property) => property.Set(UIWindowType.Normal);

    protected override void OnInit() => EventNameDataBase.LevelEnd.Listen(Hide);

    protected override void OnBeforeShow(Mox_WindowParam? showData) => Warning();
}
