/*
 * Turns the quads of a draw list into indexed triangles and sends them to the graphics device. The
 * constructor builds what stays the same from frame to frame: the index pattern, the projection
 * and the device states. Each Draw opens a frame on the texture cache, clears the window, then
 * sets clip and texture batch by batch before the quads go out, and closes the cache's frame at
 * the end. One vertex array is refilled for every call.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Roadhold.Desktop;

/// <summary>Draws a <see cref="DrawList"/> at the window's own resolution, with one draw call for each batch.</summary>
internal sealed class QuadRenderer
{
    private const int Corners = 4;

    /// <summary>As many as 16-bit indices reach.</summary>
    private const int MostQuadsPerCall = (short.MaxValue + 1) / Corners;

    /// <summary>
    /// Corners run bottom left, bottom right, top right, top left, so both triangles share the
    /// diagonal from corner 0 to corner 2.
    /// </summary>
    private static readonly int[] TrianglesOfQuad = [0, 1, 2, 0, 2, 3];

    private readonly GraphicsDevice device;
    private readonly TextureCache textures;
    private readonly BasicEffect effect;
    private readonly short[] indices = new short[MostQuadsPerCall * TrianglesOfQuad.Length];
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MostQuadsPerCall * Corners];
    /// <summary>
    /// Culling is off, so the winding of a quad does not matter. The scissor test is what makes a
    /// batch's clip take effect.
    /// </summary>
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // Leaning toward the larger mipmap keeps outlines crisp in a small window.
    private readonly SamplerState sampler = new()
    {
        Filter = TextureFilter.Linear,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.5f,
    };

    public QuadRenderer(GraphicsDevice device)
    {
        this.device = device;
        textures = new TextureCache(device);
        effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            Projection = Matrix.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1),
        };
        // The pattern never changes, so it is written once. Quad 1 takes i from 6 to 11 and gets
        // 4, 5, 6, 4, 6, 7. The last quad, 8191, ends at index 32767, the largest that a short
        // holds.
        for (var i = 0; i < indices.Length; i++)
        {
            var (quad, corner) = Math.DivRem(i, TrianglesOfQuad.Length);
            indices[i] = (short)((quad * Corners) + TrianglesOfQuad[corner]);
        }
    }

    public void Draw(DrawList list, Letterbox letterbox)
    {
        // Has to come before the first Get: it chooses the mipmap level that pages are loaded
        // from.
        textures.BeginFrame(letterbox.Scale);
        Prepare(letterbox);
        foreach (var batch in list.Batches)
        {
            device.ScissorRectangle = letterbox.ToWindow(batch.Clip.Intersect(Screen.Bounds));
            effect.Texture = textures.Get(batch.Page);
            // Apply hands the texture to the device, so it must follow the assignment above and
            // precede the draw calls.
            effect.CurrentTechnique.Passes[0].Apply();
            // A batch of 20000 quads goes out as 8192, 8192 and 3616. An empty batch makes no
            // call.
            for (var done = 0; done < batch.Count; done += MostQuadsPerCall)
            {
                Draw(list.Quads.Slice(batch.Start + done, Math.Min(MostQuadsPerCall, batch.Count - done)));
            }
        }

        textures.EndFrame();
    }

    private void Prepare(Letterbox letterbox)
    {
        // The viewport covers the whole window while clearing, so that the margins turn black too,
        // and only then shrinks to the picture's area.
        device.Viewport = new Viewport(0, 0, letterbox.WindowWidth, letterbox.WindowHeight);
        device.Clear(Color.Black);
        device.Viewport = new Viewport(letterbox.Area);
        // This blend state expects colours already multiplied by their alpha, as the baked pages
        // are.
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        device.SamplerStates[0] = sampler;
    }

    /// <summary>
    /// Takes at most MostQuadsPerCall quads, since the vertex array has room for no more.
    /// </summary>
    private void Draw(ReadOnlySpan<Quad> quads)
    {
        var count = 0;
        foreach (ref readonly var quad in quads)
        {
            var (uv, color) = (quad.Uv, new Color(quad.Color));
            // Screen Y grows upward but texture rows count downward, so the bottom corners take
            // the larger V, uv.Top, and the top corners take uv.Y.
            vertices[count++] = Vertex(quad.BottomLeft, color, uv.X, uv.Top);
            vertices[count++] = Vertex(quad.BottomRight, color, uv.Right, uv.Top);
            vertices[count++] = Vertex(quad.TopRight, color, uv.Right, uv.Y);
            vertices[count++] = Vertex(quad.TopLeft, color, uv.X, uv.Y);
        }

        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, count, indices, 0, quads.Length * 2);
    }

    private static VertexPositionColorTexture Vertex(Vector2 position, Color color, float u, float v) =>
        new(new Vector3(position.X, position.Y, 0), color, new(u, v));
}
