/*
 * Assembles a plate with a panel on it, draws the plan on the panel with MiniPlanView, and gives
 * MapLittle the marker containers, the player's marker and the walls' tile map. The drawing and
 * the markers share the panel, so both use the same rectangle.
 */
namespace Tavren.Game.Scenes;

/// <summary>The mini map: the floor plan in small, with a marker for everyone on it.</summary>
public static class MiniMapBuilder
{
    private const float Margin = 14;

    /// <summary>A square plate of the given side, for the caller to place.</summary>
    public static SceneObject Build(SceneObject parent, BoardParts board, float side = 260)
    {
        var plate = parent.AddImage("MiniMap", "Ui/pill", width: side, height: side).Owner;
        var cells = board.Plan.Size.ToVector();
        // The longer side of the plan fills the plate inside the margins and the other keeps its
        // proportion, so cells stay square. With side 260, a plan of 40 x 20 cells gets 232 x 116.
        var size = cells * (side - (2 * Margin)) / MathF.Max(cells.X, cells.Y);
        var panel = plate.AddBox("Plan", width: size.X, height: size.Y);
        panel.Add(new MiniPlanView(board.Plan));
        panel.Add(new MapLittle
        {
            AIs = Markers(panel, "AIs", "Icon/dotFriend", 22),
            SmallHunters = Markers(panel, "SmallHunters", "Icon/dotImp", 16),
            Hunters = Markers(panel, "Hunters", "Icon/dotHunter", 30),
            Player = panel.AddImage("Player", "Icon/dotPlayer", width: 28, height: 28).Owner,
            tileMap = board.Walls,
            DeadImg = Assets.Sprite("Icon/dotDead"),
        });
        return plate;
    }

    private static SceneObject Markers(SceneObject panel, string name, string picture, float size)
    {
        var container = panel.AddBox(name);
        // The container starts with a single marker, which is switched off.
        new Template("Marker", marker =>
            marker.Add(new Image { Sprite = Assets.Sprite(picture) }).Owner.Rect.Size = new Vector2(size))
            .Create(container).Hidden();
        return container;
    }
}
