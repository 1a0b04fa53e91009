/*
 * Hands the screen's width divided by its height to the subclass's AdaptTo, about 1.78 for 1920 by
 * 1080, then records the size used.
 */
namespace Holdout.Game.Framework;

/// <summary>Fits something to the screen once, before its first frame.</summary>
public abstract class ScreenAdapter : Component
{
    public int designWidth = 1920;
    public int designHeight = 1080;

    public int m_LastScreenWidth { get; private set; }
    public int m_LastScreenHeight { get; private set; }

    public void Adapt()
    {
        AdaptTo(Display.Size.X / Display.Size.Y);
        (m_LastScreenWidth, m_LastScreenHeight) = (Display.Width, Display.Height);
    }

    protected abstract void AdaptTo(float screenAspect);

    /// <summary>
    /// Later size changes are not followed here; calling Adapt again fits anew.
    /// </summary>
    protected override void OnFirstFrame() => Adapt();
}
