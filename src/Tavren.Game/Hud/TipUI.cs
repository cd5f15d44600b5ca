namespace Tavren.Game.Hud;

/// <summary>A short message. Its animation switches its child "Image" on, and off again at the end.</summary>
public sealed class TipUI : Component
{
    private const float LineHeight = 84;
    private const float TopLine = 3 * LineHeight;

    public required Label Msg { get; init; }
    public required Clip anim { get; init; }

    public bool IsShowing => Owner.Child("Image").IsActive;

    public void Show(string msg)
    {
        Owner.LocalPosition = default;
        Msg.Text = msg;
        anim.Play();
    }

    /// <summary>Steps up a line, so that a newer tip does not hide this one, but never off the screen.</summary>
    public void MakeRoom() => Owner.LocalPosition = new Vector2(0, MathF.Min(Owner.LocalPosition.Y + LineHeight, TopLine));
}
