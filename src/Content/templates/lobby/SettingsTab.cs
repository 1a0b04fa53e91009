/*
 * Fills the settings tab with a framed panel, two on/off rows and two link rows, and prints the
 * app's version beneath them. Build makes the frame first because the rows hang on it, and it
 * stores what Switch and Link return in the tab's fields. The version label hangs on the tab
 * itself, not on the panel.
 */
namespace Holdout.Content;

/// <summary>The Setting tab.</summary>
internal static class SettingsTab
{
    public static void Build(Panel_Setting tab)
    {
        var panel = DialogTemplates.Framed(tab, "Settings", 1040).At(0, 90, 940, 1040);
        tab.itemMusic = Switch(panel, SettingType.Music, "icons/music", 310);
        tab.itemSound = Switch(panel, SettingType.Sound, "icons/sound", 110);
        tab.mTermsOfServiceBtn = Link(panel, "Terms of Service", "icons/document", -140);
        tab.mPrivacyPolicyBtn = Link(panel, "Privacy Policy", "icons/shield_privacy", -330);
        tab.Label("v" + App.Version, 34, flat: Palette.Lilac).At(0, -490, 400, 50);
    }

    private static MusicItemUI Switch(Component panel, SettingType type, string icon, float y)
    {
        var row = panel.Button("kit/card").At(0, y, 820, 176);
        row.clickScale = 0.97f;
        row.Icon(icon).At(96, 6, 108, 108, Anchor.Left);
        // The caption is the enum member's own name, so renaming a SettingType member changes the
        // text on its row.
        row.Text(type.ToString(), 58, TextAlign.Left, Palette.Ink).Inset(180, 14, 270, 28);
        // The on and off pictures share one position and size, so showing one and hiding the other
        // flips the switch in place.
        return row.Object.Add(new MusicItemUI
        {
            itemType = type,
            onClickBtn = row,
            enableRoot = row.Icon("kit/toggle_on").At(-140, 6, 200, 108, Anchor.Right).Object,
            disableRoot = row.Icon("kit/toggle_off").At(-140, 6, 200, 108, Anchor.Right).Object,
        });
    }

    private static SceneObject Link(Component panel, string key, string icon, float y)
    {
        var button = panel.Button("kit/button_blue").At(0, y, 820, 156);
        button.Icon(icon).At(96, 9, 96, 96, Anchor.Left);
        button.Text(key, 52, TextAlign.Left).Inset(180, 10, 30, 28);
        return button.Object;
    }
}
