namespace Holdout.Game.Screens;

/// <summary>The bar of rank experience.</summary>
public sealed class RankExperienceLoader : Component
{
    private const float DropSeconds = 0.01f;

    public Label detial = null!;
    public Picture bar = null!;

    /// <summary>Full bars a second.</summary>
    public float experienceLoaderFillSpeed = 1;

    private Sequence? barequence;

    /// <summary>Runs the bar through <paramref name="time"/> full fills, one for each rank-up, and on to its new level.</summary>
    public void SetData(int nowEx, int needEx, int time)
    {
        barequence?.Kill();
        if (nowEx < 0 || needEx <= 0)
        {
            Log.Warning($"Rank界面经验条接收值错误！{nowEx.ToText()},{needEx.ToText()}");
            return;
        }

        detial.Text = Describe(nowEx, needEx);
        var fullSeconds = 1 / experienceLoaderFillSpeed;
        barequence = new Sequence(this);
        for (var i = 0; i < time; i++)
            barequence.Append(bar.TweenFill(1, i == 0 ? (1 - bar.Fill) * fullSeconds : fullSeconds))
                .Append(bar.TweenFill(0, DropSeconds));
        barequence.Append(bar.TweenFill((float)nowEx / needEx, fullSeconds));
    }

    /// <summary>Sets the bar at once. With nothing left to reach it reads "Max".</summary>
    public void SetData(int nowEx, int needEx)
    {
        barequence?.Kill();
        (detial.Text, bar.Fill) = nowEx < 0 || needEx <= 0 ? ("Max", 1) : (Describe(nowEx, needEx), (float)nowEx / needEx);
    }

    private static string Describe(int nowEx, int needEx) =>
        $"{nowEx.ToText()}/{needEx.ToText()}({(nowEx * 100L / needEx).ToText()}%)";
}
