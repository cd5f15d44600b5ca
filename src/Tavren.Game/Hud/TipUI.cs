namespace Tavren.Game.Hud;

/// <summary>A short message. Its animation switches its child "Image" on, and off again at the end.</summary>
public sealed class TipUI : Component
{
    private const float LineHeight = 84;
    private const int MostSteps = 3;

    private readonly ClearLane lanes = new();

    /// <summary>How far the tip has moved from its usual place to keep clear of the texts of the screen.</summary>
    private float lane;

    private int steps;

    public required Label Msg { get; init; }
    public required Clip anim { get; init; }

    /// <summary>How far the message floats up while it is shown.</summary>
    public required float Rise { get; init; }

    public bool IsShowing => Plate.IsActive;

    /// <summary>Where the plate is drawn, on its way up.</summary>
    internal Box Drawn => Plate.Rect.CanvasBounds.Moved(Plate.Look.Offset);

    private SceneObject Plate => Owner.Child("Image");

    public void Show(string msg)
    {
        (lane, steps) = (0, 0);
        Place();
        Msg.Text = msg;
        anim.Play();
    }

    /// <summary>Steps up a line, so that a newer tip does not hide this one, but never off the screen.</summary>
    public void MakeRoom()
    {
        steps = Math.Min(steps + 1, MostSteps);
        Place();
    }

    /// <summary>Every frame, for a popup may open while the tip is up.</summary>
    protected override void OnLayout()
    {
        if (!IsShowing || Owner.Parent is not { } canvas)
            return;

        var rest = Plate.Rect.CanvasBounds;
        var shift = lanes.Find(canvas, this, Drawn, rest with { Max = rest.Max + new Vector2(0, Rise) });
        if (shift != 0)
        {
            lane += shift;
            Place();
        }
    }

    private void Place() => Owner.LocalPosition = new Vector2(0, lane + (steps * LineHeight));
}
