namespace Tavren.Engine.Interface;

/// <summary>Lightens under the pointer, sinks when pressed, and raises <see cref="Clicked"/> when tapped.</summary>
public sealed class Button : PointerTarget
{
    private const float HoverGlow = 0.14f;
    private const float PressedScale = 0.94f;

    public Signal Clicked { get; } = new();
    public bool Interactable { get; set; } = true;

    /// <summary>The name of the sound of a tap; it is no listener, so it stays when the listeners are replaced.</summary>
    public string? TapSound { get; init; }

    /// <summary>Off for a button with no face of its own, such as the dimmed scene behind a popup.</summary>
    public bool Reacts { get; init; } = true;

    protected internal override void OnHover(bool isOver)
    {
        if (Reacts)
            Owner.Look.Glow = isOver && Interactable ? HoverGlow : 0;
    }

    protected internal override void OnPress(Vector2 point)
    {
        if (Reacts && Interactable)
            Owner.Look.Scale = new Vector2(PressedScale);
    }

    protected internal override void OnRelease()
    {
        if (Reacts)
            Owner.Look.Scale = Vector2.One;
    }

    /// <summary>Does what a tap does: its sound and its listeners, if it can be used.</summary>
    public void Click() => OnTap();

    protected internal override void OnTap()
    {
        if (!Interactable)
            return;

        if (TapSound is not null)
            Sound.Play(TapSound);
        Clicked.Invoke();
    }
}
