namespace Holdout.Game.Screens;

/// <summary>The base of the five tabs: every step does nothing until a tab overrides it.</summary>
public abstract class LobbyTab : Component, IGameMainPanel
{
    public abstract GameMainPanelType GetGameMainPanelType();

    public virtual void PanelInit() { }

    public virtual void OnPanelInitEnd() { }

    public virtual void OnBeforeShow() { }

    public virtual void OnAfterShow() { }

    public virtual void OnBeforeHide() { }

    public virtual void OnAfterHide() { }

    public virtual void OnPanelDestory() { }

    protected static void SortAboveBattleTab(Canvas canvas) =>
        canvas.SortingOrder = Panel_BattleWindow.instance.selfCanvas.SortingOrder + 1;
}
