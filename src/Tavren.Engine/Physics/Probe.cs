namespace Tavren.Engine.Physics;

/// <summary>Questions about what is where on the board.</summary>
public static class Probe
{
    private const float ThinnestRay = 0.01f;

    /// <summary>The object of an area that covers a point.</summary>
    public static SceneObject? At(Vector2 point) =>
        Runtime.Current.Physics.Areas.Near(point).Find(area => area.Bounds.Contains(point))?.Owner;

    /// <summary>The first wall or blocker that a circle meets on its way, not counting one that it starts in.</summary>
    public static Contact? Cast(Vector2 from, Vector2 to, float radius)
    {
        radius = Math.Clamp(radius, ThinnestRay, Body.MaxRadius);
        var isClear = false;
        for (var place = from; ; place = place.MoveTowards(to, radius / 2))
        {
            var center = place;
            var contact = Runtime.Current.Physics.PushOut(ref center, radius);
            isClear |= contact is null;
            if (isClear && contact is not null)
                return contact;
            if (place == to)
                return null;
        }
    }
}
