namespace Holdout.Game.Screens;

/// <summary>The toast's window. It stays shown; only the toast itself comes and goes, on unscaled time.</summary>
[UIResPath("UI/Prefabs/Panel_Tip/Panel_Tip")]
public sealed class Panel_Tip : Mox_AWindow
{
    private const float SqueezeScale = 0.9f;
    private const float SqueezeSeconds = 0.1f;

    /// <summary>Shrunk further, a toast's text would look wrong beside the others.</summary>
    private const float SmallestShare = 0.66f;

    private readonly TextLayout trial = new();

    public SceneObject tipObj = null!;
    public Label tipText = null!;

    private Tween? myTipSq;

    public void ShowTip(string content, int second)
    {
        var body = tipObj.Transform;
        tipObj.SetActive(true);
        myTipSq?.Kill();
        body.LocalScale = Vector2.One;
        myTipSq = new Sequence(this).Append(body.TweenScale(SqueezeScale, SqueezeSeconds))
            .Append(body.TweenScale(1, SqueezeSeconds))
            .AppendPause(second).Unscaled().Then(EndTip);
        tipText.Text = content;
    }

    /// <summary>Whether the toast shows the text whole, shrunk no further than the others may be.</summary>
    public bool Holds(string content)
    {
        trial.Set(content, tipText.FontSize, tipText.UiRect.Rect, tipText.Align);
        return !trial.IsClipped && trial.Size >= tipText.FontSize * SmallestShare;
    }

    protected override void OnInitProperty(UIWindowProperty property) => property.Set(UIWindowType.Popup2);

    private void EndTip()
    {
        tipObj.SetActive(false);
        myTipSq = null;
    }
}
