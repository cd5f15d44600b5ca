namespace Tavren.Engine.Graphics;

/// <summary>Looks at the board from above its object. Its object's <see cref="Look"/> offset shakes the view.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Runtime.State<Slot>().Camera;

    /// <summary>World units from the top to the bottom of a portrait window.</summary>
    public float ViewHeight { get; set; } = 16;

    public Color Background { get; init; } = Color.Black;

    public Matrix3x2 WorldToCanvas =>
        Matrix3x2.CreateTranslation(-Owner.Position) * Matrix3x2.CreateScale(Display.DesignSize.Y / ViewHeight);

    public Matrix3x2 WorldToScreen => WorldToCanvas * Display.CanvasToScreen;

    public Vector2 ScreenToWorld(Vector2 screenPoint) => screenPoint.InverseTransform(WorldToScreen);

    protected override void OnEnable() => Runtime.State<Slot>().Camera = this;

    protected override void OnDisable()
    {
        if (Main == this)
            Runtime.State<Slot>().Camera = null;
    }

    private sealed class Slot
    {
        public Camera? Camera { get; set; }
    }
}
