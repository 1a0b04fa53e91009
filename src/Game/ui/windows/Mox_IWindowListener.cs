/*
 * Splits a window's life into init, show, hide and reset stages, so that a component can react to
 * one without the window knowing its type. Implementers must accept null data and a null window.
 */
namespace Holdout.Game.UI;

/// <summary>A component under a window that follows the window's life cycle.</summary>
public interface Mox_IWindowListener
{
    Mox_AWindow? window { get; set; }

    void OnWindowInit();

    void OnWindowInitEnd();

    void OnWindowBeforeShow(Mox_WindowParam? showData);

    void OnWindowShow(Mox_WindowParam? showData);

    void OnWindowAfterShow(Mox_WindowParam? showData);

    void OnWindowBeforeHide(Mox_WindowParam? hideData);

    void OnWindowHide(Mox_WindowParam? hideData);

    void OnWindowAfterHide(Mox_WindowParam? hideData);

    void OnWindowReset(Mox_WindowParam? data);
}
