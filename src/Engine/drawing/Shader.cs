namespace Holdout.Engine;

/// <summary>The ways in which the engine can colour a quad.</summary>
public enum Shading
{
    Plain,
    Grey,

    /// <summary>Shows a blurred copy of what a global texture holds at the same place on screen.</summary>
    Frosted,
}

/// <summary>A shading under a name; shaders are resources, found by that name.</summary>
public sealed record Shader(string Name, Shading Shading, string? GlobalTexture = null)
{
    public static readonly Shader Plain = new("Plain", Shading.Plain);

    public static Shader? Find(string name) => Assets.Load<Shader>(name);

    /// <summary>The number under which a global texture's name is known.</summary>
    public static int PropertyId(string name) => World.Current.System<RenderSystem>().PropertyId(name);

    public static void SetGlobalTexture(int propertyId, Texture? texture) =>
        World.Current.System<RenderSystem>().GlobalTextures[propertyId] = texture;

    public static Texture? GetGlobalTexture(int propertyId) => World.Current.System<RenderSystem>().GlobalTextures[propertyId];
}
