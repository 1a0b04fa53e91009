namespace Holdout.Bake;

/// <summary>A source file that can't be baked. It fails the build with the file's name and the reason.</summary>
public sealed class BakeException(string file, string reason, Exception? cause = null) : Exception(reason, cause)
{
    public string File { get; } = file;
}
