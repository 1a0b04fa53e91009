/*
 * Spins a wheel while its window is up: the hooks before showing and before hiding both go through
 * ShowLoading, which starts or stops the turning.
 */
namespace Holdout.Game.Screens;

/// <summary>The spinner, whose backdrop blocks every click while a purchase runs.</summary>
[UIResPath("UI/Prefabs/Panel_NetLoading/Panel_NetLoading")]
public sealed class Panel_NetLoading : Mox_AWindow
{
    public Picture m_loadingImg = null!;

    public void ShowLoading(bool active)
    {
        var wheel = m_loadingImg.Transform;
        m_loadingImg.SetShown(active);
        // Comes before both cases: a repeated show doesn't stack two turns on the wheel, and a
        // hide leaves no endless one running.
        Tween.KillAll(wheel);
        if (!active)
            return;
        wheel.LocalRotation = 0;
        wheel.TweenRotation(360, seconds: 1).Eased(Ease.Linear).Looping();
    }

    protected override void OnInitProperty(UIWindowProperty property) =>
        property.Set(UIWindowType.Top3, UIWindowBgMaskMode.Normal);

    protected override void OnBeforeShow(Mox_WindowParam? showData) => ShowLoading(true);

    protected override void OnBeforeHide(Mox_WindowParam? hideData) => ShowLoading(false);
}
