namespace Holdout.Game.UI;

/// <summary>Turns its object's texture picture into frosted glass over the UI camera's last picture.</summary>
public sealed class Mox_UIGlass : Mox_AUIPostprocess
{
    public const string ShaderName = "Game/UI/UIFrostedGlass";

    private TexturePicture? m_RawImage;
    private Material? m_RawImageMat;

    // The shader reads the picture from the global texture.
    protected override void OnPostprocessing(RenderTexture texture) { }

    protected override void OnCreate()
    {
        m_RawImage = Get<TexturePicture>();
        if (Shader.Find(ShaderName) is { } shader)
            m_RawImage?.Material = m_RawImageMat = new Material(shader);
        else
            Log.Error($"can't find shader named \"{ShaderName}\"");
    }

    protected override void OnFirstFrame()
    {
        if (Object.GetInParents<Mox_AWindow>() is null)
            Log.Error("UIFrostedGlass: can't find BaseWindow!");
    }

    protected override void OnDestroyed()
    {
        if (m_RawImage?.Material == m_RawImageMat)
            m_RawImage?.Material = null;
    }
}
