/*
 * Lets its camera draw the UI as usual until usePostprocessRT is set; from then on each draw goes
 * into a texture made on first need. After the draw, subscribers receive that texture, and then it
 * is published under a global shader name for materials to read. OnCreate hooks the camera's draw
 * events, which drive all of this.
 */
namespace Holdout.Game.UI;

/// <summary>The camera that draws the UI. It can draw into a texture instead, for post-processing.</summary>
public sealed class UICamera : Component
{
    public const string PostprocessTexture = "_UIPostprocessTex";

    public Camera m_CurrentCamera = null!;

    private bool m_UsePostprocessRT;
    private int m_LastScreenWidth;
    private int m_LastScreenHeight;
    private RenderTexture? m_CameraRT;
    private int m_ShaderID_PostprocessRT;

    public event Action<UICamera>? onPreRenderCallback;
    public event Action<RenderTexture>? onPostprocessCallback;

    public Camera currentCamera => m_CurrentCamera;

    public bool usePostprocessRT
    {
        get => m_UsePostprocessRT;
        set
        {
            // Turning it off releases the camera's target and the global texture at once, while
            // turning it on waits for the next OnBeforeDraw. m_CameraRT is kept for reuse.
            var isSwitchedOff = m_UsePostprocessRT && !value;
            m_UsePostprocessRT = value;
            if (!isSwitchedOff)
                return;
            m_CurrentCamera.Target = null;
            Shader.SetGlobalTexture(m_ShaderID_PostprocessRT, null);
        }
    }

    protected override void OnCreate()
    {
        m_CurrentCamera ??= Get<Camera>()!;
        m_ShaderID_PostprocessRT = Shader.PropertyId(PostprocessTexture);
        m_CurrentCamera.BeforeDraw += OnBeforeDraw;
        m_CurrentCamera.AfterDraw += OnAfterDraw;
    }

    protected override void OnDestroyed() => m_CameraRT?.Release();

    private void OnBeforeDraw()
    {
        onPreRenderCallback?.Invoke(this);
        (m_LastScreenWidth, m_LastScreenHeight) = (Display.Width, Display.Height);
        if (m_UsePostprocessRT)
            m_CurrentCamera.Target = m_CameraRT ??= new RenderTexture(m_LastScreenWidth, m_LastScreenHeight);
    }

    private void OnAfterDraw()
    {
        // The texture is missing if the switch was first turned on after OnBeforeDraw had run.
        if (!m_UsePostprocessRT || m_CameraRT is null)
            return;
        onPostprocessCallback?.Invoke(m_CameraRT);
        Shader.SetGlobalTexture(m_ShaderID_PostprocessRT, m_CameraRT);
    }
}
