/*
 * Swaps ordinary spaces for no-break ones after the label rebuilds; text without an ordinary space
 * is left alone, so the replaced text is not written again.
 */
namespace Holdout.Game.UI;

/// <summary>Keeps its object's label from wrapping at spaces.</summary>
public sealed class MoxTextSpaceFixed : Component
{
    public const char kno_breaking_space = '\u00a0';

    private Label? m_Text;

    protected override void OnCreate() => (m_Text = Get<Label>())?.Rebuilt += ReplaceSpaces;

    protected override void OnDestroyed() => m_Text?.Rebuilt -= ReplaceSpaces;

    private void ReplaceSpaces()
    {
        if (Enabled && m_Text!.Text.Contains(' '))
            m_Text.Text = m_Text.Text.Replace(' ', kno_breaking_space);
    }
}
