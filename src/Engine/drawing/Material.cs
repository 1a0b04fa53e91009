namespace Holdout.Engine;

/// <summary>One use of a shader. No material means plain shading.</summary>
public sealed class Material(Shader shader)
{
    public Shader Shader { get; } = shader;

    /// <summary>Breaks ties between renderers of one sorting layer and order; higher is drawn later.</summary>
    public int RenderQueue { get; set; }
}
