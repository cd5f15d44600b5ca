namespace Tavren.Game.Hud;

/// <summary>A short message. Its animation switches its child "Image" on, and off again at the end.</summary>
public sealed class TipUI : Component
{
    public required Label Msg { get; init; }
    public required Clip anim { get; init; }

    public bool IsShowing => Owner.Child("Image").IsActive;

    public void Show(string msg)
    {
        Msg.Text = msg;
        anim.Play();
    }
}
