/*
 * Paints one audio switch and flips its flag in the saved game. Refresh shows the flag; Flip
 * changes it, repaints, then has the save controller act on it.
 */
namespace Holdout.Game.Screens;

public enum SettingType
{
    Music,
    Sound,
}

/// <summary>The switch of the music or of the sounds.</summary>
public sealed class MusicItemUI : Component
{
    public SettingType itemType;
    public Button onClickBtn = null!;
    public SceneObject enableRoot = null!;
    public SceneObject disableRoot = null!;

    /// <summary>
    /// Hands out a reference into the saved data, so the assignment in Flip writes to the flag
    /// itself.
    /// </summary>
    private ref bool IsOn
    {
        get
        {
            var data = GameSaveController.Instance.GData;
            return ref itemType == SettingType.Music ? ref data.isMusicOn : ref data.isSoundOn;
        }
    }

    public void Refresh()
    {
        enableRoot.SetActive(IsOn);
        disableRoot.SetActive(!IsOn);
    }

    protected override void OnCreate() => onClickBtn.Clicked += Flip;

    private void Flip()
    {
        IsOn = !IsOn;
        Refresh();
        GameSaveController.Instance.ProcessMusicSetting();
    }
}
