/*
 * Rescales world positions to the map each frame and moves the markers of the player, the living
 * hunters and the AIs. Hunter markers are handed out afresh by index, main and small apart, and
 * the surplus is hidden. AI markers keep the index of their AI in match.AIs, which lets OnAIDead
 * change the right picture.
 */
namespace Tavren.Game.Board;

/// <summary>The mini map: places a marker for each character on the rectangle of its own object.</summary>
public sealed class MapLittle : Component
{
    /// <summary>Containers of markers. Each grows by copies of its first child.</summary>
    public required SceneObject Hunters { get; init; }
    public required SceneObject SmallHunters { get; init; }
    public required SceneObject AIs { get; init; }
    public required SceneObject Player { get; init; }
    public required TileMap tileMap { get; init; }
    public required Sprite DeadImg { get; init; }

    /// <summary>
    /// Scales each axis by itself: on a world 40 wide and a map 200 wide, x = 10 becomes 50.
    /// </summary>
    public Vector2 GetliteMapPosition(Vector2 position) => position / tileMap.WorldSize() * Owner.Rect.Size;

    protected override void OnCreate() => Listen(MessageNames.AIDead, OnAIDead);

    protected override void OnFrame()
    {
        var match = GameManager.Instance;
        Player.LocalPosition = GetliteMapPosition(match.Player.Position);

        // Next free marker of each kind, and after the loop the number in use, from which HideFrom
        // starts.
        var (main, small) = (0, 0);
        foreach (var hunter in match.HunterControllers)
        {
            if (hunter.IsDead || hunter.Health.IsDead)
                continue;
            Place(hunter.IsSmallHunter ? Marker(SmallHunters, small++) : Marker(Hunters, main++), hunter);
        }

        HideFrom(Hunters, main);
        HideFrom(SmallHunters, small);

        // Dead AIs are placed too, so their markers stay on the map with the dead picture.
        for (var i = 0; i < match.AIs.Count; i++)
            Place(Marker(AIs, i), match.AIs[i]);
    }

    private static SceneObject Marker(SceneObject container, int index)
    {
        // Needs at least one child to copy, even if no character is there to show.
        while (container.Children.Count <= index)
            container.Children[0].Copy();
        return container.Children[index];
    }

    private static void HideFrom(SceneObject container, int first)
    {
        for (var i = first; i < container.Children.Count; i++)
            container.Children[i].SetActive(false);
    }

    private void Place(SceneObject marker, RoleController role) =>
        marker.SetActive(true).LocalPosition = GetliteMapPosition(role.Owner.Position);

    /// <summary>
    /// Goes through all the AIs instead of reading the message; setting the picture again on an
    /// earlier death changes nothing.
    /// </summary>
    private void OnAIDead(Message message)
    {
        var owners = GameManager.Instance.AIs;
        for (var i = 0; i < owners.Count; i++)
        {
            if (owners[i].RoleCondition == GameManager.PlayerConditions.Dead)
                Marker(AIs, i).Get<Image>().Sprite = DeadImg;
        }
    }
}
