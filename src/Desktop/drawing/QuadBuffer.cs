/*
 * Puts a frame's vertices on the graphics card and draws runs of them as quads, four vertices
 * each. Upload fills and binds the buffers, so it must come before Draw. One fixed index buffer
 * serves every run, because each call shifts it by a base vertex.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Holdout.Desktop;

/// <summary>A frame's quads on the graphics card.</summary>
internal sealed class QuadBuffer(GraphicsDevice device) : IDisposable
{
    private const int Corners = 4;
    /// <summary>
    /// Sixteen-bit indices reach 65536 vertices, so one call covers at most 16384 quads.
    /// </summary>
    private const int MostQuadsInACall = (ushort.MaxValue + 1) / Corners;

    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    private readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private readonly IndexBuffer indices = MakeIndices(device);
    private DynamicVertexBuffer? buffer;
    private Vertex[] staging = [];

    public void Upload(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return;
        // Both grow together to a power of two: 1000 vertices make room for 1024, which slightly
        // larger frames reuse.
        if (buffer is null || staging.Length < vertices.Length)
        {
            buffer?.Dispose();
            staging = new Vertex[BitOperations.RoundUpToPowerOf2((uint)vertices.Length)];
            buffer = new DynamicVertexBuffer(device, layout, staging.Length, BufferUsage.WriteOnly);
        }

        vertices.CopyTo(staging);
        // Discard gives up the old contents, so the card needn't finish reading them first.
        buffer.SetData(staging, 0, vertices.Length, SetDataOptions.Discard);
        device.SetVertexBuffer(buffer);
        device.Indices = indices;
    }

    public void Draw(int firstQuad, int count)
    {
        for (var done = 0; done < count; done += MostQuadsInACall)
        {
            // 20000 quads take two calls, of 16384 and then 3616, the second starting 65536
            // vertices further on.
            var triangles = Math.Min(count - done, MostQuadsInACall) * 2;
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, (firstQuad + done) * Corners, 0, triangles);
        }
    }

    public void Dispose()
    {
        buffer?.Dispose();
        indices.Dispose();
    }

    private static IndexBuffer MakeIndices(GraphicsDevice device)
    {
        var values = new ushort[MostQuadsInACall * TwoTriangles.Length];
        // Index 8 is in quad 1: 8 / 6 * 4 + TwoTriangles[2] = 6.
        for (var i = 0; i < values.Length; i++)
            values[i] = (ushort)(i / TwoTriangles.Length * Corners + TwoTriangles[i % TwoTriangles.Length]);
        var made = new IndexBuffer(device, IndexElementSize.SixteenBits, values.Length, BufferUsage.WriteOnly);
        made.SetData(values);
        return made;
    }
}
