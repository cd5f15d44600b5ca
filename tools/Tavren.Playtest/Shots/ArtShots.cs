/*
 * Draws the SVG art in sheets, one group of folders at a time, and snaps each page. Take fills a
 * queue with a group's sprites, and LayOut removes from it those that fit on the page, so the
 * queue carries the rest over to the next page until none are left.
 */
namespace Tavren.Playtest.Shots;

/// <summary>Sheets of all the pictures at playing size, each on the ground that it is seen against.</summary>
internal sealed class ArtShots : IShotList
{
    private const float Gap = 16;

    /// <summary>Canvas units a pixel of art on the board, where a cell is about 55 pixels of a small window.</summary>
    private const float BoardScale = 0.86f;

    /// <summary>
    /// A folder is matched as the start of a sprite's key, and the ground is a hex colour.
    /// </summary>
    private static readonly (string Name, string[] Folders, float Scale, int Ground)[] Sheets =
    [
        ("buildings", ["TileImage/", "Board/"], BoardScale, 0xc48a52),
        ("board", ["Tiles/", "Decor/", "Effect/"], BoardScale, 0x46528c),
        ("interface", ["Icon/", "Skill/", "Skin/", "Ui/", "Menu/"], 1, 0x8fa3d6),
    ];

    public void Take(Studio studio)
    {
        var game = studio.Start(GameDriver.Bare);
        var keys = Assets.Content.List("art", ".svg");
        foreach (var (name, folders, scale, ground) in Sheets)
        {
            // Sprites as wide as the design or wider are left out. Sorting by height puts sprites
            // of like height in the same row, which wastes less room.
            var sprites = keys.Where(key => folders.Any(key.StartsWith)).Select(Assets.Sprite)
                .Where(sprite => sprite.Size.X < Display.DesignSize.X)
                .OrderBy(sprite => sprite.Size.Y);
            var left = new Queue<Sprite>(sprites);
            for (var page = 1; left.Count > 0; page++)
            {
                Scene.Load(new Template(name, scene => LayOut(scene, left, scale, Color.Hex(ground))));
                game.Frame();
                studio.Snap($"art-{name}-{page}");
            }
        }
    }

    private static void LayOut(SceneObject scene, Queue<Sprite> left, float scale, Color ground)
    {
        scene.AddChild("Camera").Add(new Camera { Background = ground });
        var canvas = scene.AddChild("Canvas");
        canvas.Add<Canvas>();
        var room = Display.CanvasSize;
        var (pen, bottom) = (new Vector2(Gap), 0f);
        // The sprite is only peeked at, so one that does not fit stays first in the queue for the
        // next page.
        while (left.TryPeek(out var sprite))
        {
            var size = sprite.Size * scale;
            // A new row starts below the lowest edge so far, not below the last sprite.
            if (pen.X + size.X > room.X)
                pen = new Vector2(Gap, bottom + Gap);
            if (pen.Y + size.Y > room.Y)
                return;

            // The pen marks a top left corner with y downwards, while the position is the
            // picture's centre measured from the canvas's centre with y upwards. With a room 540
            // wide, a pen at 16 and a sprite 100 wide, x is 16 + (100 - 540) / 2 = -204.
            var picture = canvas.AddChild(sprite.Key, (pen + ((size - room) / 2)) * new Vector2(1, -1));
            picture.Rect.Size = size;
            picture.Add<Image>().Sprite = left.Dequeue();
            (pen.X, bottom) = (pen.X + size.X + Gap, MathF.Max(bottom, pen.Y + size.Y));
        }
    }
}
