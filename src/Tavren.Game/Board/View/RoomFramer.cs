namespace Tavren.Game.Board;

/// <summary>When the player lies down, glides the camera until the whole room and its door are in view.</summary>
public sealed class RoomFramer : Component
{
    private const float GlideSeconds = 0.6f;

    /// <summary>
    /// The display is deeper at the top of the screen than at the foot, so the room sits a little below the middle.
    /// </summary>
    private static readonly Vector2 Headroom = new(0, 0.7f);

    protected override void OnCreate() => Listen(MessageNames.PlayerInBed, _ =>
    {
        if (GameManager.Instance.PlayerController?.CurrentRoom is { } room)
            StartRoutine(GlideTo(MiddleOf(room) + Headroom));
    });

    private static Vector2 MiddleOf(Room room)
    {
        var places = room.Owner.AllInChildren<BuildingGround>().ConvertAll(slot => slot.Owner.Position);
        return (places.Aggregate(Vector2.Min) + places.Aggregate(Vector2.Max)) / 2;
    }

    private IEnumerable<Wait> GlideTo(Vector2 goal)
    {
        var from = Owner.Position;
        for (var share = 0f; share < 1;)
        {
            share = MathF.Min(1, share + (Time.RealDelta / GlideSeconds));
            Owner.Position = Vector2.Lerp(from, goal, Ease.Smooth(share));
            var left = Owner.Position;
            yield return Wait.NextFrame;

            // A drag or a click on a head has taken the camera over.
            if (Owner.Position != left)
                yield break;
        }
    }
}
