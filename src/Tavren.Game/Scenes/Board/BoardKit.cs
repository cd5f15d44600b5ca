namespace Tavren.Game.Scenes;

/// <summary>The small pieces that the board is made of.</summary>
internal static class BoardKit
{
    public static Cell South => new(0, -1);

    /// <summary>
    /// A number from 0 to <paramref name="count"/> - 1 that looks random, and is the same for a cell every time.
    /// </summary>
    public static int Roll(this Cell cell, int count, int salt = 0)
    {
        var hash = (uint)((cell.X * 374761393) + (cell.Y * 668265263) + (salt * 1442695041));
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return (int)((hash ^ (hash >> 16)) % count);
    }

    /// <summary>Plays for as long as its object shows.</summary>
    public static Clip AddLoop(this SceneObject target) => target.Add(new Clip { PlaysOnEnable = true, Loops = true });

    /// <summary>A child that shows a picture at a multiple of its native size. With no key, the rules fill it in later.</summary>
    public static SpriteView AddPicture(
        this SceneObject parent, string name, string? key, int layer, Vector2 at = default, float scale = 1) =>
        parent.AddChild(name, at).Scaled(scale)
            .Add(new SpriteView { Sprite = key is null ? null : Assets.Sprite(key), Layer = layer });

    /// <summary>A child that adds a picture's light to what lies beneath.</summary>
    public static SpriteView AddLight(
        this SceneObject parent, string name, string key, int layer, float size, Color color, Vector2 at = default) =>
        parent.AddChild(name, at)
            .Add(new SpriteView
            {
                Sprite = Assets.Sprite(key), Size = new Vector2(size), Color = color, IsAdditive = true, Layer = layer,
            });

    /// <summary>Bobs by <paramref name="reach"/> and back for as long as it shows.</summary>
    public static SceneObject Bob(this SceneObject target, Vector2 reach, float seconds)
    {
        target.AddLoop().Drift(target, default, reach, seconds, Ease.ThereAndBack);
        return target;
    }

    /// <summary>
    /// A child, switched off at first, that takes taps and lights up <paramref name="highlight"/> under the pointer.
    /// </summary>
    public static TapArea AddTapArea(this SceneObject parent, string name, SceneObject? highlight = null, int priority = 0)
    {
        var holder = parent.AddChild(name).Hidden();
        return holder.Add(new TapArea
        {
            Size = new Vector2(BoardBuilder.CellSize), Highlight = highlight ?? holder, Priority = priority,
        });
    }
}
