namespace Holdout.Game.Framework;

/// <summary>A designer's list of textures, looked up by name.</summary>
public sealed class MoxTextureHandle : Component
{
    public List<Texture>? textures;

    public Texture? GetTexture(string textureName) => textures?.Find(texture => texture.Name == textureName);
}
