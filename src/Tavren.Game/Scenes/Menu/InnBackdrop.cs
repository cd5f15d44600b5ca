namespace Tavren.Game.Scenes;

/// <summary>The picture of the inn, grown to cover a window of any shape and slid so that its yard stays in view.</summary>
public sealed class InnBackdrop : Component
{
    /// <summary>Where a character's feet stand, from the picture's centre.</summary>
    public const float YardY = -270;

    private const float WideYardY = -720;

    /// <summary>What is put on the returned picture moves and grows with it.</summary>
    public static Image AddTo(SceneObject screen)
    {
        var picture = screen.AddImage("Backdrop", "Menu/backdrop");
        picture.Owner.Add<InnBackdrop>();
        return picture;
    }

    /// <summary>Two depths of snow across the picture: small slow specks, and a few large flakes in front.</summary>
    public static void AddSnow(SceneObject picture)
    {
        AddFlakes(picture, "Effect/glow", count: 130, size: 17, speed: 75);
        AddFlakes(picture, "Effect/snowflake", count: 30, size: 27, speed: 120);
    }

    protected override void OnEnable() => OnLayout();

    protected override void OnLayout()
    {
        var (window, side) = (Display.CanvasSize, Owner.Rect.Width);
        var scale = MathF.Max(window.X, window.Y) / side;
        var slack = MathF.Max(0, (side * scale) - window.Y) / 2;
        var wanted = (ShapedPlace.IsWindowWide ? WideYardY : YardY) - (YardY * scale);
        Owner.Scaled(scale).LocalPosition = new Vector2(0, Math.Clamp(wanted, -slack, slack));
    }

    private static void AddFlakes(SceneObject picture, string key, int count, float size, float speed) =>
        picture.AddBox("Snow", 0, 250).Add(new Sparks
        {
            Sprite = Assets.Sprite(key),
            IsStream = true,
            Count = count,
            Life = 8,
            Source = picture.Rect.Size,
            Direction = 170,
            Spread = 30,
            Speed = speed,
            Spin = 70,
            StartSize = size,
            EndSize = size * 0.8f,
            Color = Color.White.Faded(0.85f),
        });
}
