namespace Holdout.Game.UI;

/// <summary>Gives a picture another sprite, and its object another scale, while it is selected.</summary>
public sealed class MoxSpState : Component
{
    public Picture? targetSprite;
    public Sprite? sprite_Selected;
    public Vector2 scale_selected = Vector2.One;

    private Sprite? sprite_Normal;
    private Vector2 scale_Normal;
    private bool m_IsInit;
    private bool m_IsSelected;

    public bool IsSelect
    {
        get => m_IsSelected;
        set
        {
            if (m_IsSelected == value)
                return;
            Init();
            m_IsSelected = value;
            targetSprite?.Sprite = value ? sprite_Selected : sprite_Normal;
            Transform.LocalScale = value ? scale_selected : scale_Normal;
        }
    }

    /// <summary>Takes the present look as the normal one, the first time only.</summary>
    public void Init()
    {
        if (m_IsInit)
            return;
        m_IsInit = true;
        targetSprite ??= Get<Picture>();
        (sprite_Normal, scale_Normal) = (targetSprite?.Sprite, Transform.LocalScale);
    }

    protected override void OnCreate() => Init();
}
