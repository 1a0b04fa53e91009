namespace Holdout.Engine;

/// <summary>A picture that a camera draws into in place of the screen.</summary>
public sealed class RenderTexture(int width, int height) : Texture("Render texture", width, height)
{
    /// <summary>Tells the host that it may free the picture.</summary>
    public bool IsReleased { get; private set; }

    public void Release() => IsReleased = true;
}
