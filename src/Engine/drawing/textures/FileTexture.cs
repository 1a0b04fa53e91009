namespace Holdout.Engine;

/// <summary>A straight-alpha PNG file, which the host decodes.</summary>
public sealed class FileTexture(string path, int width, int height) : Texture(System.IO.Path.GetFileName(path), width, height)
{
    public string Path { get; } = path;
}
