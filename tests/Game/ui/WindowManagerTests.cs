/*
 * Tests how the window manager opens, stacks, closes and finds windows, with small window classes
 * built in code. The constructor defines a template for three of them; showing a window makes a
 * copy of its template. Each window notes its life cycle and input through the tell callback, so
 * the notes give the exact order of events. Hud is a plain window, while Pause and Offer are
 * pop-ups with a backdrop and an animation that locks them while it plays.
 */
using Holdout.Engine.UI;
using Holdout.Game.UI;

namespace Holdout.Tests.Game.UI;

public sealed class WindowManagerTests : WorldTest
{
    /// <summary>
    /// Seconds to advance for an opening or closing to finish.
    /// </summary>
    private const double Animation = 0.25;

    private readonly SceneObject canvas;

    public WindowManagerTests()
    {
        canvas = NewCanvas();
        Define<Hud>();
        Define<Pause>();
        Define<Offer>();
    }

    private static UIManager Manager => UIManager.Instance;

    [Fact]
    public void APopUpAnimatesAtTimeScaleZeroAndRefusesRequestsMeanwhile()
    {
        Clock.Scale = 0;
        var window = Manager.ShowWindow<Pause>(() => Note("opened"))!;
        // The window is still opening, so this request is dropped along with its callback:
        // "refused" is missing from the notes below.
        window.Hide(() => Note("refused"));
        Host.Advance(Animation);
        AssertNotes("Pause.init Pause.show Pause.shown opened");

        window.Hide(() => Note("closed"));
        // Asking for a window that is closing returns the same object but does not reopen it.
        // Meanwhile the manager no longer counts it as shown, though the window itself still does
        // until the animation ends.
        Assert.Same(window, Manager.ShowWindow<Pause>(() => Note("refused")));
        Assert.Equal((false, true), (Manager.IsWindowShown<Pause>(), window.IsShown));
        Host.Advance(Animation);
        AssertNotes("Pause.hide closed");
        Assert.False(window.IsShown || window.IsLock || window.Object.IsActive);
        // With nothing shown the result is null, not an empty list.
        Assert.Null(Manager.GetAllShownWindows());
    }

    [Fact]
    public void WindowsStackByLayerAndShowingAndOnlyTheTopHearsTheBackKey()
    {
        var (pause, offer, hud) = (Open<Pause>(), Open<Offer>(), Open<Hud>());
        // Each window has two canvases. Pop-ups count from 300 and share one sequence, so Pause
        // gets 300 and 301 and Offer 302 and 303. Hud was opened last but starts at 100, in a
        // lower layer, so Offer gets the back key.
        Assert.Equal([300, 301, 302, 303, 100, 101], Orders(pause, offer, hud));
        Host.TapKey(Key.Escape);

        // Hiding and showing Pause again puts it above Offer, at 304 and 305, and the back key
        // then goes to it. The third key press comes when all windows are hidden, so nobody notes
        // it.
        pause.Hide(false);
        Open<Pause>();
        Assert.Equal([304, 305], Orders(pause));
        Host.TapKey(Key.Escape);
        Manager.HideAllWindow(includeFixed: true);
        Host.TapKey(Key.Escape);
        AssertNotes("Offer.back Pause.back");
    }

    [Fact]
    public void ABackdropIsMadeOnceAndSwallowsClicksWhichALockedWindowIgnores()
    {
        Open<Hud>();
        // Preloading creates and initialises the window without showing it, so the click that
        // follows still reaches Hud underneath.
        var pause = Manager.PreLoadWindow<Pause>()!;
        pause.isTraced = false;
        Host.Step();
        AssertNotes("Pause.init");
        Host.Click(OnScreen());
        AssertNotes("Hud.button");

        Manager.ShowWindow<Pause>();
        Host.Step();
        // Pause is still opening. Its button and its backdrop ignore these clicks, yet the clicks
        // must not fall through to Hud either.
        Host.Click(OnScreen());
        Host.Click(OnScreen(500, 900));
        AssertNotes("");

        Host.Advance(Animation);
        Host.Click(OnScreen());
        Host.Click(OnScreen(500, 900));
        AssertNotes("Pause.button Pause.backdrop");
        Assert.Single(pause.Transform.Children, child => child.Object.Name == "_WindowBg");
    }

    [Fact]
    public void AClosedWindowIsMadeAnewAndItsDelayedActionsAreDropped()
    {
        var first = Open<Pause>();
        // Due after one second, while the test waits two, so a delayed action that outlived its
        // window would be noted as "late".
        first.DelayDoAction(1, () => Note("late"));
        first.Close(animate: true);
        Host.Advance(2);

        Assert.True(first.IsGone);
        Assert.Null(Manager.GetWindow<Pause>());
        Assert.NotSame(first, Open<Pause>());
        AssertNotes("");
    }

    [Fact]
    public void AWindowAlreadyInTheSceneIsAdoptedButNotShown()
    {
        // Spawned straight onto the canvas, past the manager, which must find it there, move it
        // under its own root and still not count it as shown.
        var placed = Assets.Require<Hud>(nameof(Hud)).Spawn(canvas.Transform);
        Assert.Same(placed, Manager.GetWindow<Hud>());
        Assert.False(Manager.IsWindowShown<Hud>());
        Assert.Equal("NormalRoot", placed.Transform.Parent!.Object.Name);
    }

    [Fact]
    public void AMissingTemplateIsReportedAndShowsNothing()
    {
        // Lost has no template defined. The opening callback is not called, and both the loading
        // step and the creating step report an error.
        Assert.Null(Manager.ShowWindow<Lost>(() => Note("opened")));
        AssertNotes("");
        AssertErrors("Loaded window prefab is null! window = Lost, prefabPath = Lost", "CreateWindow() failed! window = Lost");
    }

    /// <summary>
    /// Gives the orders window by window, in the sequence the windows are passed.
    /// </summary>
    private static IEnumerable<int> Orders(params Mox_AWindow[] windows) =>
        windows.SelectMany(window => window.Object.GetAllInChildren(new List<Canvas>())).Select(it => it.SortingOrder);

    private static T Open<T>() where T : Window
    {
        // Tracing is turned off on the template before the window is made from it, since the copy
        // is initialised while it is being shown.
        Assets.Require<T>(typeof(T).Name).isTraced = false;
        return Manager.ShowWindow<T>(animate: false)!;
    }

    private void Define<T>() where T : Window, new() =>
        Assets.Define(typeof(T).Name, () => Template.BuildUi(typeof(T).Name, Build<T>));

    /// <summary>
    /// Builds a template with a root canvas and a second one in front. The front one's order of 5
    /// is replaced when the window is shown: it ends up one above its root. The button serves as
    /// click target and as the part that pop-ups animate.
    /// </summary>
    private void Build<T>(SceneObject root) where T : Window, new()
    {
        root.UiRect.Stretch();
        root.Add(new Canvas { OverrideSorting = true });
        root.AddUiChild("Front").Add(new Canvas { OverrideSorting = true, SortingOrder = 5 });
        root.Add(new T { tell = Note, panel = AddWidget(root).Add<Button>().Transform });
    }

    private abstract class Window : Mox_AWindow
    {
        public Action<string> tell = null!;
        public Transform panel = null!;

        /// <summary>Whether the life cycle is told as well as the input.</summary>
        public bool isTraced = true;

        protected override void OnInitProperty(UIWindowProperty property) { }
        protected override void OnInit() => Tell("init", isTraced);
        protected override void OnShow(Mox_WindowParam? showData) => Tell("show", isTraced);
        protected override void OnAfterShow(Mox_WindowParam? showData) => Tell("shown", isTraced);
        protected override void OnHide(Mox_WindowParam? hideData) => Tell("hide", isTraced);
        protected override void OnClickButton(SceneObject button) => Tell("button");
        protected override void OnClickBgMask() => Tell("backdrop");
        protected override void OnAndroidBackDown() => Tell("back");

        /// <summary>
        /// Input is noted whatever isTraced says; the life cycle calls pass isTraced as the
        /// condition.
        /// </summary>
        private void Tell(string happening, bool wanted = true)
        {
            if (wanted)
                tell($"{GetType().Name}.{happening}");
        }
    }

    private abstract class PopUp : Window, Mox_IWindowAnimate
    {
        public void EnterAnimation(Mox_WindowParam? showData, Action onComplete) => Mox_TweenTool.PopupOpen(panel, onComplete);
        public void ExitAnimation(Mox_WindowParam? hideData, Action onComplete) => Mox_TweenTool.PopupClose(panel, onComplete);

        protected override void OnInitProperty(UIWindowProperty property) =>
            property.Set(UIWindowType.Popup, UIWindowBgMaskMode.Normal);
    }

    [UIResPath(nameof(Hud))]
    private sealed class Hud : Window;

    [UIResPath(nameof(Pause))]
    private sealed class Pause : PopUp;

    [UIResPath(nameof(Offer))]
    private sealed class Offer : PopUp;

    [UIResPath(nameof(Lost))]
    private sealed class Lost : Window;
}
