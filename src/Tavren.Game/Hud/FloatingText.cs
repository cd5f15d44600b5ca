namespace Tavren.Game.Hud;

/// <summary>An amount of gold or power that floats up from the board.</summary>
public sealed class FloatingText : Component
{
    public required Label Msg { get; init; }
    public required SceneObject GoldIcon { get; init; }
    public required SceneObject PowerIcon { get; init; }
    public required Clip anim { get; init; }

    /// <summary>Hands the text back for reuse.</summary>
    public Action<FloatingText>? onPlayOver { get; set; }

    public void Show(string msg, bool isGold)
    {
        GoldIcon.SetActive(isGold);
        PowerIcon.SetActive(!isGold);
        Msg.Text = msg;
        anim.Play();
    }

    public void OnPlayOver() => onPlayOver?.Invoke(this);
}
