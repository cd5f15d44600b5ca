namespace Tavren.Engine.Physics;

/// <summary>A box that tells the components of its object when bodies enter, stay and leave.</summary>
public sealed class Trigger : Area
{
    protected override void OnDisable()
    {
        base.OnDisable();
        Runtime.Current.Physics.Vacate(this);
    }
}
