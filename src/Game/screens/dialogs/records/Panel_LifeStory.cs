/*
 * Fills in the level, the next level and the experience bar from the saved data each time the
 * window is about to show. Fibonacci stands apart and takes no part in that.
 */
namespace Holdout.Game.Screens;

/// <summary>Shows the saved run's level and its way to the next. Nothing opens it.</summary>
[UIResPath("UI/Prefabs/Panel_LifeStory/Panel_LifeStory")]
public sealed class Panel_LifeStory : Mox_AWindow
{
    private const float ExperiencePerLevel = 200;

    public Mox_BtnScale closeBtn = null!;
    public Picture ExpImg = null!;
    public Label currentLvText = null!;
    public Label nextLvText = null!;
    public LifeStoryItem mLifeItem = null!;

    private readonly List<LifeStoryItem> runtimeItems = [];

    /// <summary>
    /// Numbers below 3 give 1. For 5 the pair goes (1, 2), (2, 3), (3, 5), and the result is 5.
    /// Above 93 the result no longer fits a ulong.
    /// </summary>
    public static ulong Fibonacci(int number)
    {
        var (previous, current) = (1UL, 1UL);
        for (var i = 2; i < number; i++)
            (previous, current) = (current, previous + current);
        return current;
    }

    protected override void OnInitProperty(UIWindowProperty property) =>
        property.Set(UIWindowType.Normal2, UIWindowBgMaskMode.Normal);

    protected override void OnInit()
    {
        OnClick(closeBtn, Hide);
        mLifeItem.SetShown(false);
    }

    protected override void OnBeforeShow(Mox_WindowParam? showData)
    {
        var data = GameSaveController.Instance.GData;
        runtimeItems.ForEach(item => item.UpdateInfo());
        // Each level needs 200 more than the one before: at level 4, 250 of 1000 fills a quarter.
        ExpImg.Fill = data.CurrentLevelExperience / ((data.Level + 1) * ExperiencePerLevel);
        currentLvText.Text = "LV." + data.Level.ToText();
        nextLvText.Text = "LV." + (data.Level + 1).ToText();
    }
}
