namespace Holdout.Game.Data;

/// <summary>A label that shows the text of its key.</summary>
public sealed class LocalizationText : Label
{
    [Copied] private string m_KeyString = "";

    public string keyString { get => m_KeyString; set => m_KeyString = value.Trim(); }

    /// <summary>Always the key's text in the current language, or the key itself when it has none.</summary>
    public override string Text => base.Text = m_KeyString.Localized();

    protected override void OnEnabled() => LocalizationMgr.OnLocalLize += OnLocalize;

    protected override void OnDisabled() => LocalizationMgr.OnLocalLize -= OnLocalize;

    private void OnLocalize() => base.Text = m_KeyString.Localized();
}
