/*
 * Converts painted quads into sprite batch arguments and draws them again as a baseline for
 * timing. Load has to follow the painting directly, while the device still holds that frame's
 * sampler in slot 0. It also does all the conversion, so that timing Draw covers only the clearing
 * and the batch. Dispose releases the batch and leaves the device to its owner.
 */
using Microsoft.Xna.Framework.Graphics;
using Tavren.Desktop.Drawing;
using Xna = Microsoft.Xna.Framework;

namespace Tavren.Playtest.Speed;

/// <summary>The yardstick: MonoGame's own sprite batch, drawing a ready-made list with no game behind it.</summary>
internal sealed class BareLoop(GraphicsDevice device) : IDisposable
{
    private readonly SpriteBatch batch = new(device);
    private List<Placed> sprites = [];
    private SamplerState? sampler;

    /// <summary>Takes the frame that was just painted, and the filtering that it was painted with.</summary>
    public void Load(IEnumerable<Quad> quads) => (sprites, sampler) = ([.. quads.Select(Place)], device.SamplerStates[0]);

    public void Draw()
    {
        device.Clear(Xna.Color.Black);
        batch.Begin(samplerState: sampler, rasterizerState: RasterizerState.CullNone);
        foreach (var (page, position, source, color, rotation, scale) in sprites)
            batch.Draw(page, position, source, color, rotation, Xna.Vector2.Zero, scale, SpriteEffects.None, 0);
        batch.End();
    }

    public void Dispose() => batch.Dispose();

    private static Placed Place(Quad quad)
    {
        var (page, corner, right, below) = quad;
        // These are two edges from the same corner. Across gives width and rotation, and the cross
        // product divided by the width gives the height: (100, 0) and (0, 50) make 5000 / 100 =
        // 50.
        var (across, down) = (right.Position - corner.Position, below.Position - corner.Position);
        var pageSize = new Xna.Vector2(page.Width, page.Height);
        var far = new Xna.Vector2(right.TextureCoordinate.X, below.TextureCoordinate.Y);
        // At least one pixel each way, because the scale below is divided by this size.
        var size = Xna.Vector2.Max(Xna.Vector2.Round((far - corner.TextureCoordinate) * pageSize), Xna.Vector2.One);
        var source = new Xna.Rectangle(Xna.Vector2.Round(corner.TextureCoordinate * pageSize).ToPoint(), size.ToPoint());

        // A mirrored quad gets a negative height.
        var scale = new Xna.Vector2(across.Length(), Xna.Vector3.Cross(across, down).Z / across.Length()) / size;
        return new(page, new(corner.Position.X, corner.Position.Y), source, corner.Color, MathF.Atan2(across.Y, across.X), scale);
    }

    private readonly record struct Placed(
        Texture2D Page, Xna.Vector2 Position, Xna.Rectangle Source, Xna.Color Color, float Rotation, Xna.Vector2 Scale);
}
