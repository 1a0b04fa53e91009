namespace Holdout.Game.UI;

/// <summary>While enabled, is handed each picture that the UI camera has drawn into its texture.</summary>
public abstract class Mox_AUIPostprocess : Component
{
    public UICamera? m_uiCamera;

    protected abstract void OnPostprocessing(RenderTexture texture);

    protected override void OnEnabled() =>
        (m_uiCamera ??= UIManager.Instance.uiCamera)?.onPostprocessCallback += OnPostprocessing;

    protected override void OnDisabled() => m_uiCamera?.onPostprocessCallback -= OnPostprocessing;
}
