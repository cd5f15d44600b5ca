using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tavren.Desktop.Windowing;

/// <summary>A window with a graphics device. It stays hidden until it is run, so it also serves to draw off-screen.</summary>
public class GraphicsWindow : Xna.Game
{
    public GraphicsWindow(Vector2 size)
    {
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = Application.Title;
        new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = (int)size.X,
            PreferredBackBufferHeight = (int)size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
        }.ApplyChanges();
    }
}
