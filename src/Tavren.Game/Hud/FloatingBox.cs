namespace Tavren.Game.Hud;

/// <summary>A gift box that now and then drifts about the screen, bouncing off the edges of its area.</summary>
public sealed class FloatingBox : Component
{
    private const float Speed = 300;

    private float time;
    private bool isShow;
    private Vector2 dir;

    public required SceneObject BoxBtn { get; init; }

    /// <summary>The area that the box keeps to. The box's place is measured from its centre.</summary>
    public required Rect Rect { get; init; }

    public void BoxOnClick()
    {
        GUIManager.Instance.ShowFloatGiftPopup();
        Switch(isShown: false);
    }

    protected override void OnFrame()
    {
        if (GUIManager.Instance.IsPause)
            return;

        if (DataManager.Instance.GameMode is not (GameManager.GameModes.SinglePlayer
            or GameManager.GameModes.MultiPlayer or GameManager.GameModes.WarriorsMode))
        {
            BoxBtn.SetActive(false);
            return;
        }

        time += Time.Delta;
        if (BoxBtn.IsActive)
        {
            if (time >= Data.FloatBoxShowTime)
                Switch(isShown: false);
            else
                Drift();
        }
        else if (time >= (isShow ? Data.FloatBoxShowCdTime : Data.FloatBoxShowWaitTime))
        {
            isShow = true;
            Switch(isShown: true);
            dir = Heading(EitherSign(), EitherSign());
        }
    }

    // The box's path decides nothing, and the window's shape must not change a match's dice.
    private static int EitherSign() => (Rng.Looks.Range(0, 2) * 2) - 1;

    private static int AnySign() => Rng.Looks.Range(-1, 2);

    private static Vector2 Heading(int signX, int signY) =>
        new Vector2(Rng.Looks.Value * signX, Rng.Looks.Value * signY).Normalized();

    private void Switch(bool isShown)
    {
        time = 0;
        BoxBtn.SetActive(isShown);
    }

    private void Drift()
    {
        // Measured each frame, as the window may be resized.
        var reach = (Rect.Size - BoxBtn.Rect.Size) / 2;
        var place = BoxBtn.LocalPosition + (dir * Time.Delta * Speed);
        if (MathF.Abs(place.X) > reach.X)
            dir = Heading(-MathF.Sign(place.X), AnySign());
        if (MathF.Abs(place.Y) > reach.Y)
            dir = Heading(AnySign(), -MathF.Sign(place.Y));
        BoxBtn.LocalPosition = Vector2.Clamp(place, -reach, reach);
    }
}
