/*
 * Collects a star rating and sends the player on by its height. OnInit numbers the stars under
 * starGroup and wires their clicks; each opening clears the count and hides the rate button, which
 * the first click on a star fades in. Rate saves and reports the count before it hides the window
 * and opens what follows.
 */
namespace Holdout.Game.Screens;

/// <summary>Asks for a rating. Full marks lead to the store page, anything less to the feedback prompt.</summary>
[UIResPath("UI/Prefabs/Panel_Comment/Panel_Comment")]
public sealed class Panel_Comment : PopupWindow
{
    private const float RateFadeSeconds = 0.5f;

    public Transform bg = null!;
    public Transform starGroup = null!;
    public Button rateBtn = null!;
    public Button closeBtn = null!;
    public Sprite sprite_star = null!;
    public Sprite sprite_emptyStar = null!;

    private int _starCount;
    private StarItem[] _starItems = [];

    protected override Transform Animated => bg;

    protected override void OnInitProperty(UIWindowProperty property) =>
        property.Set(UIWindowType.Popup2, UIWindowBgMaskMode.Black);

    protected override void OnInit()
    {
        OnClick(rateBtn, Rate);
        OnClick(closeBtn, Hide);
        // The order in which the stars are found decides the rating that each one gives.
        _starItems = [.. starGroup.Object.GetAllInChildren(new List<StarItem>())];
        foreach (var (index, star) in _starItems.Index())
            (star.Id, star.Suffix, star.BtnHandler) = (index + 1, index, OnClickStar);
    }

    protected override void OnBeforeShow(Mox_WindowParam? showData)
    {
        SetStarCount(0);
        // Hidden until a star is clicked, so the button can't send a count of 0.
        rateBtn.SetShown(false);
    }

    protected override void OnAndroidBackDown() => Hide();

    private void SetStarCount(int count)
    {
        _starCount = count;
        foreach (var star in _starItems)
            star.StarImage.Sprite = star.Suffix < count ? sprite_star : sprite_emptyStar;
    }

    private void OnClickStar(StarItem star)
    {
        SetStarCount(star.Id);
        // With the button already there, another click only changes the count, without a second
        // fade.
        if (rateBtn.Object.IsActive)
            return;
        rateBtn.SetShown(true);
        var fade = rateBtn.Object.GetOrAdd<FadeGroup>();
        fade.Alpha = 0;
        fade.TweenAlpha(1, RateFadeSeconds);
    }

    private void Rate()
    {
        GameSaveController.Instance.SetCommentStartCount(_starCount);
        EventMgr.SendStandard_Rated(_starCount);
        Hide();
        // Full marks means as many as there are stars: of five, 4 opens the prompt and 5 the
        // rating.
        if (_starCount < _starItems.Length)
            UIManager.Instance.ShowWindow<Panel_CommentTip>();
        else
            VantaHelper.TurnToRate();
    }
}
