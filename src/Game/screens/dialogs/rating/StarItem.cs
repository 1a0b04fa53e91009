namespace Holdout.Game.Screens;

/// <summary>One star of the rating dialog.</summary>
public sealed class StarItem : Mox_WindowListener
{
    public Action<StarItem>? BtnHandler;

    private Picture _image = null!;
    private Button _btn = null!;
    private int _id;
    private int _suffix;

    public Picture StarImage => _image;
    public Button Btn => _btn;

    /// <summary>The rating that this star stands for, from 1.</summary>
    public int Id { get => _id; set => _id = value; }

    /// <summary>Its place in the row, from 0.</summary>
    public int Suffix { get => _suffix; set => _suffix = value; }

    public override void OnWindowInit()
    {
        (_image, _btn) = (Get<Picture>()!, Get<Button>()!);
        _btn.Clicked += () => BtnHandler?.Invoke(this);
    }
}
