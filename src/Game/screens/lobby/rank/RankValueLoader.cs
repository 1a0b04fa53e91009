namespace Holdout.Game.Screens;

/// <summary>One stat of the Rank tab.</summary>
public sealed class RankValueLoader : Component
{
    public Label name = null!;
    public Label value = null!;

    /// <summary>The name is a text key.</summary>
    public void SetData(string? name, string? value)
    {
        if (name is null || value is null)
            Log.Warning($"Rank界面Blood、Attack等值的装载器设置值错误！{name},{value}");
        else
            (this.name.Text, this.value.Text) = (name.Localized(), value);
    }
}
