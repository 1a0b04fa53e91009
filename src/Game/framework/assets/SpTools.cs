/*
 * Looks up sprites by atlas and name, loading an atlas through MoxResMgr on first use and keeping
 * it in a static table.
 */
namespace Holdout.Game.Framework;

/// <summary>Finds sprites in the atlases under "UI/Atlas/".</summary>
public static class SpTools
{
    private static readonly Dictionary<string, SpriteAtlas> m_AtlasDic = [];

    public static Sprite? GetSprite(string? spriteName, string? atlasName) =>
        string.IsNullOrEmpty(spriteName) || string.IsNullOrEmpty(atlasName) ? null : LoadSprite(atlasName, spriteName);

    public static Sprite? LoadSprite(string atlasName, string spriteName)
    {
        // A failed load isn't stored, so the next request for that atlas tries again.
        if (!m_AtlasDic.TryGetValue(atlasName, out var atlas)
            && (atlas = MoxResMgr.Instance.Load<SpriteAtlas>("UI/Atlas/" + atlasName)) is not null)
            m_AtlasDic[atlasName] = atlas;
        return atlas?.GetSprite(spriteName);
    }
}
