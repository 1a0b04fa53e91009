/*
 * Spawns one tab per template and keeps one of them current by index, passing the window's own
 * show and hide steps on to it. A switch enters through ChangeSelectPanel, which refuses or
 * accepts it, finishes a running slide, moves the two indices, then exchanges the tabs at once in
 * SwapPanel or with a slide in TweenPanel, and restyles the bar. The tab list, the type list and
 * the menu items share one index, so their order must stay the same.
 */
namespace Holdout.Game.Screens;

/// <summary>The lobby: five tabs, shown one at a time, over a tab bar. Menu item i belongs to tab i.</summary>
[UIResPath("UI/Prefabs/Panel_GameMainWindow/Panel_GameMainWindow")]
public sealed partial class Panel_GameMainWindow : Mox_AWindow
{
    private const float SlideSeconds = 0.3f;

    /// <summary>The lobby, which exists from start-up on.</summary>
    public static Panel_GameMainWindow instance { get; private set; } = null!;
    /// <summary>
    /// Raised when a slide starts and lowered when it ends. Being static, it outlives the window,
    /// so OnDestroyWindow lowers it too.
    /// </summary>
    public static bool isTweeningPanel;

    /// <summary>The tabs' templates, in the bar's order.</summary>
    public List<UiRect> panels = [];

    /// <summary>
    /// Filled in the same loop as panelTypes, so an index found in one is valid in the other.
    /// </summary>
    private readonly List<LobbyTab> sortedPanels = [];
    private readonly List<GameMainPanelType> panelTypes = [];
    /// <summary>
    /// The first showing makes no ChangeSelectPanel call, so this start value decides that the
    /// third tab opens first.
    /// </summary>
    private int curSelectingIndex = 2;
    private int lastSelecedIndex;
    private Sequence? slide;
    private Vector2 canvasSize;
    private float doubleClickCheck_lastClickMenuTime;
    private int doubleClickCheck_lastClickMenuIndex;

    private bool isPlayingPanelTween => slide is { IsPlaying: true };
    private LobbyTab CurrentTab => sortedPanels[curSelectingIndex];
    private LobbyTab LastTab => sortedPanels[lastSelecedIndex];

    /// <summary>
    /// Falls back to Battle while the bar has no item at the current index.
    /// </summary>
    public GameMainPanelType GetCurSelectingPanelType() =>
        menuItems.ElementAtOrDefault(curSelectingIndex)?.menuType ?? GameMainPanelType.Battle;

    /// <summary>True while the lobby is open on this tab and no slide runs.</summary>
    public bool IsRestingOn(LobbyTab tab) => IsAtRest && !isPlayingPanelTween && CurrentTab == tab;

    /// <summary>
    /// A type that no tab has gives index -1, which the overload refuses.
    /// </summary>
    public bool ChangeSelectPanel(GameMainPanelType panelType, Action? onTweenFinish, bool ignoreTween, bool playAnimation) =>
        ChangeSelectPanel(panelTypes.IndexOf(panelType), onTweenFinish, ignoreTween, playAnimation);

    /// <summary>False when refused: no such tab, the current one, or a slide runs and is not to be ignored.</summary>
    public bool ChangeSelectPanel(int clickIndex, Action? onTweenFinish, bool ignoreTween, bool playAnimation)
    {
        if (clickIndex < 0 || clickIndex >= Math.Min(menuItems.Count, sortedPanels.Count))
            return false;
        // Without animation this check is skipped, so even the current tab can be entered again.
        if (playAnimation && !MaySlideTo(clickIndex, ignoreTween))
            return false;

        // A slide left running would put away a tab that may be the current one again by then.
        Tween.KillAll(this, complete: true);
        (lastSelecedIndex, curSelectingIndex) = (curSelectingIndex, clickIndex);
        // The indices have moved by now: going from tab 2 to tab 4 leaves lastSelecedIndex at 2
        // and curSelectingIndex at 4. Both branches read LastTab and CurrentTab through them.
        if (playAnimation)
            TweenPanel(onTweenFinish);
        else
            SwapPanel();
        // Unselect goes first, so that re-entering the current tab ends with its item selected.
        menuItems[lastSelecedIndex].PlayUnSelectTween();
        menuItems[curSelectingIndex].PlaySelectTween();
        LayOutBar();
        return true;
    }

    protected override void OnInitProperty(UIWindowProperty property) => property.Set(UIWindowType.Normal);

    protected override void OnInit()
    {
        // Set before the tabs' PanelInit, in which the Rank tab already reaches the lobby through
        // it.
        instance = this;
        canvasSize = GameUtil.GetUICanvasSize();
        foreach (var template in panels)
        {
            var tab = template.Object.Spawn(Transform).Get<LobbyTab>()!;
            (tab.Transform.LocalPosition, tab.Transform.LocalScale) = (Vector2.Zero, Vector2.One);
            sortedPanels.Add(tab);
            panelTypes.Add(tab.GetGameMainPanelType());
        }

        sortedPanels.ForEach(tab => tab.PanelInit());
        sortedPanels.ForEach(tab => tab.SetShown(false));
        InitBar();
        GameResponse.OnRedPointStateChange += OnRedPointStateCheck;
    }

    protected override void OnInitEnd() => sortedPanels.ForEach(tab => tab.OnPanelInitEnd());

    protected override void OnBeforeShow(Mox_WindowParam? showData)
    {
        CurrentTab.SetShown(true);
        CurrentTab.OnBeforeShow();
        UIManager.Instance.ShowWindow<Panel_FixedBoard>();
        OnRedPointStateCheck();
    }

    protected override void OnAfterShow(Mox_WindowParam? showData)
    {
        CurrentTab.OnAfterShow();
        SetMenuStates();
        LayOutBar();
    }

    protected override void OnBeforeHide(Mox_WindowParam? hideData)
    {
        // The tab is told but not put away, so it is still the active one when the lobby returns.
        CurrentTab.OnBeforeHide();
        UIManager.Instance.HideWindow<Panel_FixedBoard>();
    }

    protected override void OnAfterHide(Mox_WindowParam? hideData) => CurrentTab.OnAfterHide();

    protected override void OnDestroyWindow()
    {
        GameResponse.OnRedPointStateChange -= OnRedPointStateCheck;
        isTweeningPanel = false;
        sortedPanels.ForEach(tab => tab.OnPanelDestory());
    }

    /// <summary>
    /// A click on the current tab is refused, but its time and index are noted. One refused because
    /// of a running slide leaves no note.
    /// </summary>
    private bool MaySlideTo(int index, bool ignoreTween)
    {
        if (isPlayingPanelTween && !ignoreTween)
            return false;
        if (index == curSelectingIndex)
            (doubleClickCheck_lastClickMenuTime, doubleClickCheck_lastClickMenuIndex) = ((float)Clock.Now, index);
        return index != curSelectingIndex;
    }

    private void SwapPanel()
    {
        // Hiding comes before showing, because both may be the same tab, which must end up
        // visible.
        LastTab.SetShown(false);
        CurrentTab.SetShown(true);
        // An earlier slide may have left this tab a canvas width off the centre.
        CurrentTab.Transform.LocalPosition = Vector2.Zero;
        BeforeHandOver();
        AfterHandOver();
    }

    // The coming tab gets ready while it is still put away, and is active by the time it has been shown.
    private void TweenPanel(Action? onTweenFinish)
    {
        var leaving = LastTab;
        // On a canvas 1080 wide, going from tab 2 to 4 starts the coming tab at 1080 while the
        // leaving one heads for -1080. Going back mirrors this.
        var entrance = curSelectingIndex > lastSelecedIndex ? canvasSize.X : -canvasSize.X;
        isTweeningPanel = true;
        BeforeHandOver();
        CurrentTab.SetShown(true);
        AfterHandOver();
        CurrentTab.Transform.SetLocalPositionX(entrance);
        slide = new Sequence(this)
            .Insert(0, leaving.Transform.TweenLocalX(-entrance, SlideSeconds).Then(() => leaving.SetShown(false)))
            .Insert(0, CurrentTab.Transform.TweenLocalX(0, SlideSeconds));
        slide.Then(() =>
        {
            // Lowered before the callback, which therefore sees the slide as over.
            isTweeningPanel = false;
            onTweenFinish?.Invoke();
        });
    }

    private void BeforeHandOver()
    {
        LastTab.OnBeforeHide();
        CurrentTab.OnBeforeShow();
    }

    /// <summary>
    /// In a slide this runs at the start, so OnAfterHide reaches the leaving tab while it is still
    /// on screen.
    /// </summary>
    private void AfterHandOver()
    {
        LastTab.OnAfterHide();
        CurrentTab.OnAfterShow();
    }
}
