/*
 * Uploads a draw list's vertices once, then runs its passes in order, each into a texture or onto
 * the screen, with one draw call per batch. The letterbox gives both the transform and the scissor
 * rectangle; for a texture its area is swapped for the whole texture. Black bars are painted last,
 * over whatever the passes left outside the area.
 */
using System.Drawing;
using Microsoft.Xna.Framework.Graphics;

namespace Holdout.Desktop;

/// <summary>Draws the engine's draw lists. In every pass the game's whole screen is stretched over the target's area.</summary>
public sealed class DrawListRenderer(GraphicsDevice device, PageLoader pages) : IDisposable
{
    private readonly TextureCache textures = new(device, pages);
    private readonly QuadBuffer quads = new(device);
    private readonly SpriteEffect effect = new(device);
    private readonly SpriteBatch bars = new(device);
    /// <summary>
    /// Flipping y reverses the triangles' winding, so nothing may be culled.
    /// </summary>
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // One mipmap, leaning to the larger one, is sharper than a blend of two and half the work for software graphics.
    private readonly SamplerState sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MaxMipLevel = MipChain.LastLevel,
        MipMapLevelOfDetailBias = -0.35f,
    };

    /// <summary>Draws into the window, or into <paramref name="screen"/> when one is given.</summary>
    public void Draw(DrawList list, Letterbox letterbox, RenderTarget2D? screen = null)
    {
        quads.Upload(list.Vertices);
        foreach (var pass in list.Passes)
        {
            // A pass without batches still runs if it clears.
            if (pass is { BatchCount: 0, Clear: null })
                continue;
            var batches = list.Batches.Slice(pass.FirstBatch, pass.BatchCount);
            textures.Prepare(batches);
            device.SetRenderTarget(pass.Target is null ? screen : textures.BeginDrawingTo(pass.Target));
            var view = pass.Target is { } target ? letterbox with { Area = new(0, 0, target.Width, target.Height) } : letterbox;
            if (pass.Clear is { } color)
                device.Clear(new Xna.Color(color.Pack()));
            DrawBatches(batches, view);
        }

        // The last pass may have drawn into a texture, and the bars belong on the screen. Setting
        // a target also resets the viewport to all of it, which PaintBars measures.
        device.SetRenderTarget(screen);
        PaintBars(letterbox.Area);
        device.SetRenderTarget(null);
        textures.FreeReleased();
    }

    public void Dispose()
    {
        textures.Dispose();
        quads.Dispose();
        effect.Dispose();
        bars.Dispose();
        clipping.Dispose();
        sampler.Dispose();
    }

    private static Xna.Rectangle ToXna(Rectangle area) => new(area.X, area.Y, area.Width, area.Height);

    /// <summary>Clearing ignores the scissor, so a camera's background has reached into the bars.</summary>
    private void PaintBars(Rectangle area)
    {
        var whole = device.Viewport.Bounds;
        if (whole == ToXna(area))
            return;
        var white = textures.Get(Texture.White);
        // Begin's default states have no scissor test, so the last batch's rectangle doesn't cut
        // the bars.
        bars.Begin();
        bars.Draw(white, whole with { Width = area.Left }, Xna.Color.Black);
        // The right and bottom bars keep the full size and run off the edge, where the viewport
        // cuts them.
        bars.Draw(white, whole with { X = area.Right }, Xna.Color.Black);
        bars.Draw(white, whole with { Height = area.Top }, Xna.Color.Black);
        bars.Draw(white, whole with { Y = area.Bottom }, Xna.Color.Black);
        bars.End();
    }

    private void DrawBatches(ReadOnlySpan<Batch> batches, Letterbox view)
    {
        var scale = new Vector2(view.Area.Width, view.Area.Height) / view.ScreenSize;
        // The list's y runs up from the bottom, the window's down from the top. With a screen 1080
        // high in an area from 0 to 540, the scale is 0.5: y 0 lands on 540 and y 1080 on 0.
        effect.TransformMatrix =
            Xna.Matrix.CreateScale(scale.X, -scale.Y, 1) * Xna.Matrix.CreateTranslation(view.Area.Left, view.Area.Bottom, 0);
        // Applying works out the projection from the current viewport, so the target must be set
        // by now.
        effect.CurrentTechnique.Passes[0].Apply();
        // Set again for each pass, since painting the bars leaves SpriteBatch's own states on the
        // device.
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = sampler;
        foreach (var batch in batches)
        {
            // A batch without a clip is still held to the area, which keeps it out of the bars.
            device.ScissorRectangle = ToXna(batch.Clip is { } clip ? view.ToWindow(clip) : view.Area);
            device.Textures[0] = textures.Get(batch.Texture);
            quads.Draw(batch.FirstQuad, batch.QuadCount);
        }
    }
}
