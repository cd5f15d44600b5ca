/*
 * Add turns each box into four vertices straight away and notes where a new run begins, so Draw
 * only walks the runs and hands the device slices of one shared vertex array. A frame goes Clear,
 * then changes of Clip mixed with Adds, then Draw. Draw leaves runs and vertices in place, so
 * Quads can be read until the next Clear.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tavren.Desktop.Drawing;

/// <summary>Gathers a frame's quads and draws them in order, with one call for each run that shares a page and a clip.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private static readonly int[] QuadCorners = [0, 1, 2, 2, 1, 3];

    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // The bias picks the mipmap just larger than the screen needs, never a smaller one, which would blur.
    private readonly SamplerState sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MaxMipLevel = Raster.SmallestLevel,
        MipMapLevelOfDetailBias = -0.5f,
    };

    private readonly List<Run> runs = [];
    private VertexPositionColorTexture[] vertices = [];
    private int[] indices = [];
    private int count;

    /// <summary>Applies to the quads added from now on.</summary>
    public Box? Clip { get; set; }

    /// <summary>
    /// Corner numbers from the box's minimum, which is the picture's lower left, so 2 and 3 are the
    /// upper corners.
    /// </summary>
    public IEnumerable<Quad> Quads => runs.SelectMany((run, i) => Enumerable.Range(run.First, LengthOfRun(i))
        .Select(quad => new Quad(run.Page, vertices[(quad * 4) + 2], vertices[(quad * 4) + 3], vertices[quad * 4])));

    public void Clear()
    {
        runs.Clear();
        (count, Clip) = (0, null);
    }

    public void Add(Texture2D page, in Matrix3x2 toScreen, Box area, Box texels, Xna.Color color)
    {
        // Only the last run can grow, since joining an earlier one would change what covers what:
        // pages A, A, B, A under one clip make three runs.
        if (runs.Count == 0 || runs[^1].Page != page || runs[^1].Clip != Clip)
            runs.Add(new Run(page, Clip, count));
        if (count * 4 == vertices.Length)
            Grow();

        for (var corner = 0; corner < 4; corner++)
        {
            var (place, texel) = (Vector2.Transform(Corner(area, corner), toScreen), Corner(texels, corner));
            vertices[(count * 4) + corner] = new(new(place.X, place.Y, 0), color, new(texel.X, texel.Y));
        }

        count++;
    }

    /// <summary>Draws what was added, and says how many draw calls that took.</summary>
    public int Draw()
    {
        // AlphaBlend expects colours already multiplied by their alpha. Without a depth test,
        // later quads cover earlier ones.
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = sampler;
        effect.CurrentTechnique.Passes[0].Apply();
        for (var i = 0; i < runs.Count; i++)
            Draw(runs[i], LengthOfRun(i));
        return runs.Count;
    }

    public void Dispose()
    {
        effect.Dispose();
        clipped.Dispose();
        sampler.Dispose();
    }

    private static Vector2 Corner(Box box, int corner) =>
        new(corner % 2 == 0 ? box.Min.X : box.Max.X, corner < 2 ? box.Min.Y : box.Max.Y);

    /// <summary>
    /// A run ends where the next begins, and the last at count: starts of 0 and 5 with a count of 8
    /// give 5 and 3 quads.
    /// </summary>
    private int LengthOfRun(int i) => (i + 1 < runs.Count ? runs[i + 1].First : count) - runs[i].First;

    private void Draw(Run run, int quads)
    {
        device.RasterizerState = run.Clip is null ? RasterizerState.CullNone : clipped;
        if (run.Clip is { } clip)
        {
            // Both corners are rounded before subtracting, so clips that share an edge meet on the
            // same pixel.
            var corner = Vector2.Round(clip.Min);
            var size = Vector2.Max(Vector2.Round(clip.Max) - corner, Vector2.Zero);
            device.ScissorRectangle = new((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        }

        device.Textures[0] = run.Page;
        // Indices count from the vertex offset, so each run reads the index array from its start.
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, run.First * 4, quads * 4, indices, 0, quads * 2);
    }

    private void Grow()
    {
        var capacity = Math.Max(2048, count * 2);
        Array.Resize(ref vertices, capacity * 4);
        // Index 7 belongs to quad 1, corner 1, and so points to vertex 4 + 1 = 5.
        indices = [.. Enumerable.Range(0, capacity * QuadCorners.Length).Select(i => (i / 6 * 4) + QuadCorners[i % 6])];
    }

    private readonly record struct Run(Texture2D Page, Box? Clip, int First);
}
