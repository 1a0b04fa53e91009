namespace Holdout.Game.Screens;

public enum GameMainPanelType
{
    Battle,
    Rank,
    Shop,
    Training,
    Setting,
}

/// <summary>A tab of the lobby, which forwards its own life cycle to the current one.</summary>
public interface IGameMainPanel
{
    void PanelInit();

    void OnPanelInitEnd();

    void OnBeforeShow();

    void OnAfterShow();

    void OnBeforeHide();

    void OnAfterHide();

    void OnPanelDestory();

    GameMainPanelType GetGameMainPanelType();
}
