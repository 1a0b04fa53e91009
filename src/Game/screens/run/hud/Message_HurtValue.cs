/*
 * Plays one floating number and gives it back to its pool. The tween sequence is built at the
 * first SetData, then kept and restarted at each reuse.
 */
namespace Holdout.Game.Screens;

/// <summary>One floating number: it hops, fades and hands itself back.</summary>
public sealed class Message_HurtValue : Component
{
    private const float HopSeconds = 0.1f;
    private const float FadeStart = 0.55f;

    public WorldText text = null!;
    public Color normalColor;
    public Color criticalColor;
    public float timeToFade;
    public float moveValue;
    public float scaleValue;

    private Tween? hurtValueSeq;

    public void SetData(string v, bool isCritical) => SetData(v, isCritical ? criticalColor : normalColor);

    /// <summary>
    /// Full alpha and scale undo the fade of the last use, without which a reused number would
    /// start out invisible.
    /// </summary>
    public void SetData(string v, Color color)
    {
        (hurtValueSeq ??= BuildSequence()).Restart();
        (text.Text, text.Color, text.Transform.LocalScale) = (v, color.WithAlpha(1), Vector2.One);
    }

    private Tween BuildSequence()
    {
        // The height is read once, when the sequence is built. The text rises by moveValue until
        // 0.1 s, falls to moveValue below its start by 0.2 s, rests, and from 0.55 s fades and
        // scales together for timeToFade.
        var (body, height) = (text.Transform, text.Transform.LocalPosition.Y);
        return new Sequence().Append(body.TweenLocalY(height + moveValue, HopSeconds)).Append(body.TweenLocalY(height - moveValue, HopSeconds))
            .Insert(FadeStart, text.TweenAlpha(0, timeToFade)).Insert(FadeStart, body.TweenScale(scaleValue, timeToFade))
            .Then(() => ObjectPoolController.Instance.RecycleMessage_HurtValue(this));
    }
}
