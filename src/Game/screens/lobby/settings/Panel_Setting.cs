/*
 * Hooks up the policy links once in PanelInit and repaints both audio switches before each
 * showing, as they keep no copy of the saved flags.
 */
namespace Holdout.Game.Screens;

/// <summary>The Setting tab: the two audio switches and the two policy links.</summary>
public sealed class Panel_Setting : LobbyTab
{
    public SceneObject mPrivacyPolicyBtn = null!;
    public SceneObject mTermsOfServiceBtn = null!;
    public MusicItemUI itemMusic = null!;
    public MusicItemUI itemSound = null!;

    public override GameMainPanelType GetGameMainPanelType() => GameMainPanelType.Setting;

    public override void PanelInit()
    {
        // Each link is read from the settings at the click, not here, and a page that fails to
        // open is reported by the toast.
        Mox_UIEventListener.Get(mTermsOfServiceBtn).onClick = (_, _) =>
            App.Device.OpenLink(GameSettings.Current.TermsOfServiceLink, LinkFailureToast.Show);
        Mox_UIEventListener.Get(mPrivacyPolicyBtn).onClick = (_, _) =>
            App.Device.OpenLink(GameSettings.Current.PrivacyPolicyLink, LinkFailureToast.Show);
    }

    public override void OnBeforeShow()
    {
        itemMusic.Refresh();
        itemSound.Refresh();
    }
}
