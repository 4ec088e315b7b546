using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Roadhold.Desktop;

/// <summary>Draws a <see cref="DrawList"/> at the window's own resolution, with one draw call for each batch.</summary>
internal sealed class QuadRenderer
{
    private const int Corners = 4;
    private const int SpritesOnSharedPage = 20;

    /// <summary>As many as 16-bit indices reach.</summary>
    private const int MostQuadsPerCall = (ushort.MaxValue + 1) / Corners;

    private static readonly int[] TrianglesOfQuad = [0, 1, 2, 0, 2, 3];

    private readonly GraphicsDevice device;
    private readonly TextureCache textures;
    private readonly BasicEffect effect;
    private readonly DynamicVertexBuffer vertexBuffer;
    private readonly IndexBuffer indexBuffer;
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MostQuadsPerCall * Corners];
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
        vertexBuffer = new DynamicVertexBuffer(device, typeof(VertexPositionColorTexture), vertices.Length, BufferUsage.WriteOnly);

        var indices = Enumerable.Range(0, MostQuadsPerCall)
            .SelectMany(quad => TrianglesOfQuad.Select(corner => (ushort)((quad * Corners) + corner)))
            .ToArray();
        indexBuffer = new IndexBuffer(device, IndexElementSize.SixteenBits, indices.Length, BufferUsage.WriteOnly);
        indexBuffer.SetData(indices);
    }

    /// <summary>Loads the pages that most screens share while the splash screen shows, so that no later frame waits for them.</summary>
    public void LoadAhead()
    {
        foreach (var page in Sprites.All.CountBy(sprite => sprite.Page).Where(page => page.Value >= SpritesOnSharedPage))
        {
            textures.LoadAhead(page.Key);
        }
    }

    public void Draw(DrawList list, Letterbox letterbox)
    {
        Prepare(letterbox);
        foreach (var batch in list.Batches)
        {
            device.ScissorRectangle = letterbox.ToWindow(batch.Clip.Intersect(Screen.Bounds));
            effect.Texture = textures.Get(batch.Page);
            effect.CurrentTechnique.Passes[0].Apply();
            for (var done = 0; done < batch.Count; done += MostQuadsPerCall)
            {
                Draw(list.Quads.Slice(batch.Start + done, Math.Min(MostQuadsPerCall, batch.Count - done)));
            }
        }

        textures.EndFrame();
    }

    private void Prepare(Letterbox letterbox)
    {
        device.Viewport = new Viewport(0, 0, letterbox.WindowWidth, letterbox.WindowHeight);
        device.Clear(Color.Black);
        device.Viewport = new Viewport(letterbox.Area);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        device.SamplerStates[0] = sampler;
        device.SetVertexBuffer(vertexBuffer);
        device.Indices = indexBuffer;
    }

    private void Draw(ReadOnlySpan<Quad> quads)
    {
        var count = 0;
        foreach (ref readonly var quad in quads)
        {
            var (uv, color) = (quad.Uv, new Color(quad.Color));
            vertices[count++] = Vertex(quad.BottomLeft, color, uv.X, uv.Top);
            vertices[count++] = Vertex(quad.BottomRight, color, uv.Right, uv.Top);
            vertices[count++] = Vertex(quad.TopRight, color, uv.Right, uv.Y);
            vertices[count++] = Vertex(quad.TopLeft, color, uv.X, uv.Y);
        }

        vertexBuffer.SetData(vertices, 0, count, SetDataOptions.Discard);
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, quads.Length * 2);
    }

    private static VertexPositionColorTexture Vertex(Vector2 position, Color color, float u, float v) =>
        new(new Vector3(position.X, position.Y, 0), color, new(u, v));
}
