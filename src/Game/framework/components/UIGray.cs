/*
 * Switches a graphic between a grey material and null, which takes the grey away. Enabling,
 * disabling and changing useGray all lead to Apply, which works the material out afresh.
 */
namespace Holdout.Game.Framework;

/// <summary>Greys a UI graphic out, for as long as this component is enabled.</summary>
public sealed class UIGray : Component
{
    public const string ShaderName = "Game/UI/UIGray";

    public Graphic? m_Graphic;

    /// <summary>
    /// Shared by all instances and made by the first OnCreate.
    /// </summary>
    private static Material? m_SharedGrayMat;

    [Copied] private bool m_UseGray = true;

    public bool useGray
    {
        get => m_UseGray;
        set
        {
            if (m_UseGray == value)
                return;
            m_UseGray = value;
            Apply();
        }
    }

    public void Apply() => m_Graphic?.Material = m_UseGray && IsLive ? m_SharedGrayMat : null;

    protected override void OnCreate()
    {
        m_SharedGrayMat ??= new Material(Assets.Require<Shader>(ShaderName));
        // A graphic assigned beforehand is kept.
        m_Graphic ??= Get<Graphic>();
    }

    protected override void OnEnabled() => Apply();

    protected override void OnDisabled() => Apply();
}
