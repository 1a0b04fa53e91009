/*
 * Loads two sprite atlases one after the other and serves sprites from them by name. Load has to
 * run as a routine first; until an atlas has arrived, GetSprite returns null for it.
 */
namespace Holdout.Game.Framework;

public enum AtlasType
{
    UI,
    道具,
}

/// <summary>Holds the windows' and the props' atlases from start-up on.</summary>
public sealed class AtlasMgr : SceneSingleton<AtlasMgr>
{
    private SpriteAtlas? uiAtlas;
    private SpriteAtlas? propAtlas;

    public bool isDone { get; private set; }

    public IEnumerator Load()
    {
        var ui = Assets.LoadAsync<SpriteAtlas>("Atlas/MainUI");
        yield return ui;
        uiAtlas = ui.Asset;

        var props = Assets.LoadAsync<SpriteAtlas>("Atlas/道具");
        yield return props;
        propAtlas = props.Asset;
        isDone = true;
    }

    public Sprite? GetSprite(string name, AtlasType type)
    {
        // An enum can carry an undeclared number, such as (AtlasType)5, which would otherwise fall
        // through to the prop atlas.
        if (Enum.IsDefined(type))
            return (type == AtlasType.UI ? uiAtlas : propAtlas)?.GetSprite(name);
        Log.Error(name + "图片没有在图集里面找到");
        return null;
    }
}
