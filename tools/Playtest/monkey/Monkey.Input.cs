namespace Holdout.Playtest;

// What the monkey does with its fingers.
public sealed partial class Monkey
{
    private const int SecondFinger = 1;

    private void ClickWidget() => Click(AimAtWidget());

    private void ClickAnywhere() => Click(dice.ScreenPoint());

    private void DoubleClickWidget()
    {
        var point = AimAtWidget();
        Tap(point);
        Step(dice.Pick(0, 1, 3, 8, 15));
        Click(point);
    }

    private void ClickTwoWidgetsAtOnce()
    {
        Tap(AimAtWidget(), SecondFinger);
        ClickWidget();
    }

    /// <summary>Presses now, and lets go when the screen may have changed under the finger.</summary>
    private void HoldWidget()
    {
        var point = AimAtWidget();
        Report(PointerAction.Press, point, SecondFinger);
        if (dice.Chance(0.5))
            ClickWidget();
        Step(dice.Next(60));
        Report(PointerAction.Release, point, SecondFinger);
    }

    /// <summary>Half of the drags are not let go, so the joystick is often held when a window opens.</summary>
    private void Drag()
    {
        var (from, to, frames) = (dice.ScreenPoint(), dice.ScreenPoint(), dice.Next(1, 15));
        Note($"drag from {from} to {to}");
        Report(PointerAction.Press, from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Report(PointerAction.Move, Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        if (dice.Chance(0.5))
            Report(dice.Pick(PointerAction.Release, PointerAction.Cancel), to);
    }

    private void TurnWheel() =>
        Host.World.Input.Report(new PointerInput(PointerAction.Wheel, dice.ScreenPoint(), Wheel: dice.Next(-9, 10)));

    private void FlipKey()
    {
        var (key, down) = (dice.Pick<Key>(), dice.Chance(0.5));
        Note($"{key} {(down ? "down" : "up")}");
        Host.SetKey(key, down);
    }

    /// <summary>Makes for the Battle tab's buttons, which random clicks alone find too seldom.</summary>
    private void StartRun()
    {
        var bar = game.Window<Panel_GameMainWindow>().menuItems;
        Click(GameDriver.PointOf(bar.Find(it => it.menuType == GameMainPanelType.Battle)!.clickBtn));
        Step(dice.Next(40));
        var tab = Panel_BattleWindow.instance;
        Click(GameDriver.PointOf(tab.continueGameButton.IsLive && dice.Chance(0.9) ? tab.continueGameButton : tab.newGameButton));
    }

    private void SitThroughAdvert()
    {
        var panel = game.Services.Adverts.Panel!;
        while (!panel.IsFinished && !panel.IsGone)
            Step();
        if (panel.IsGone)
            return;

        // The game hears of the advert's end a frame later, and a second click may get in before that.
        Tap(GameDriver.PointOf(panel.CloseButton));
        if (dice.Chance(0.3))
            Tap(GameDriver.PointOf(dice.Pick(Widgets.All())));
        Step();
    }

    /// <summary>Mostly a widget that is in reach, but now and then one that is covered.</summary>
    private Vector2 AimAtWidget()
    {
        var widgets = dice.Chance(0.85) ? Widgets.InReach() : Widgets.All();
        return widgets.Count == 0 ? dice.ScreenPoint() : GameDriver.PointOf(dice.PickWeighted(widgets, Appeal));
    }

    // A monkey that left every run at its first pause would never see a wave end.
    private double Appeal(PointerHandler widget) => widget == game.Window<Panel_Pause>().backBtn ? 0.15 : 1;

    private void Click(Vector2 point)
    {
        Tap(point);
        Step();
    }

    private void Tap(Vector2 point, int finger = 0)
    {
        var hit = UiSystem.Current.HitTest(point)?.Object;
        Note($"click {hit?.GetInParents<Mox_AWindow>()?.GetType().Name}/{hit?.Name} at {point}");
        Report(PointerAction.Press, point, finger);
        Report(PointerAction.Release, point, finger);
    }

    private void Report(PointerAction action, Vector2 point, int finger = 0) =>
        Host.World.Input.Report(new PointerInput(action, point, finger));
}
