/*
 * Finds the window's canvas once and keeps it, adding a raycaster when there is a canvas to serve;
 * without one, both properties stay null and a later CheckComponent looks again.
 */
namespace Holdout.Game.UI;

/// <summary>The canvas and raycaster on a window's own object.</summary>
public abstract class Mox_AWindowComp : Component
{
    private Canvas? m_PanelCanvas;
    private PointerRaycaster? m_PanelRaycaster;

    public Canvas? panelCanvas => m_PanelCanvas;
    public PointerRaycaster? panelRaycaster => m_PanelRaycaster;

    protected void CheckComponent()
    {
        // The canvas comes first because the raycaster is added only beside one.
        if ((m_PanelCanvas ??= Get<Canvas>()) is not null)
            m_PanelRaycaster ??= Object.GetOrAdd<PointerRaycaster>();
        else
            Debuger.LogWarning($"can not find Canvas on window, window = {GetType().Name}. "
                + "you should add Canvas component on window's prefab and enable overrideSorting!");
    }
}
