namespace Tavren.Driver;

/// <content>Input goes the way that a mouse's does, so what is hidden, covered or off the screen cannot be tapped.</content>
public sealed partial class GameDriver
{
    private const int DragFrames = 6;

    /// <summary>The middle of an object, in screen pixels, whether it is on a canvas or on the board.</summary>
    public static Vector2 ScreenPoint(SceneObject target) => target.FirstInParents<Canvas>() is null
        ? Vector2.Transform(target.Position, Camera.Main!.WorldToScreen)
        : Vector2.Transform(target.Rect.CanvasBounds.Center, Display.CanvasToScreen);

    /// <summary>Whether a tap on the middle of an object would reach it, or a button or tap area that is part of it.</summary>
    public bool CanTap(SceneObject target) => target.IsActiveInScene && Receiver(ScreenPoint(target)) is { } hit
        && (IsWithin(hit, target) || (IsWithin(target, hit) && hit.GetOrNull<Button>() is not null));

    public bool CanTap(string path) => FindAll(path).Any(CanTap);

    /// <summary>Taps the object whose path ends with <paramref name="path"/>; of several, the first that can be tapped.</summary>
    public void Tap(string path) => Tap(FindAll(path).FirstOrDefault(CanTap) ?? Find(path));

    public void Tap(SceneObject target)
    {
        if (!CanTap(target))
        {
            var reason = target.IsActiveInScene
                ? $"a tap there reaches {Receiver(ScreenPoint(target))?.Path ?? "nothing"}"
                : "it is hidden";
            throw new DriverException($"{target.Path} cannot be tapped: {reason}.");
        }

        TapAt(ScreenPoint(target));
    }

    /// <summary>
    /// Hears of a tap that <see cref="TryTap"/> gave up on because something else lay over its target, and what that was.
    /// </summary>
    public Action<SceneObject, SceneObject>? Foiled { get; set; }

    /// <summary>Taps an object if it can be tapped just now, and says whether it could.</summary>
    public bool TryTap(SceneObject target)
    {
        var canTap = CanTap(target);
        if (canTap)
            TapAt(ScreenPoint(target));
        else if (Foiled is not null && target.IsActiveInScene && Receiver(ScreenPoint(target)) is { } cover)
            Foiled(target, cover);
        return canTap;
    }

    /// <summary>Taps the button that bears a text.</summary>
    public void TapText(string text) => Tap(
        Labels.Where(label => label.Text == text).Select(label => label.Owner).FirstOrDefault(CanTap)
        ?? throw new DriverException($"No button reads \"{text}\". {OnScreen}"));

    /// <summary>Hears of every press of the pointer or the back key, as it is made.</summary>
    public Action? Pressing { get; set; }

    /// <summary>Hears of every steer, with the axes that it holds.</summary>
    public Action<Vector2>? Steering { get; set; }

    /// <summary>A click too short for any frame to see it held; one frame then passes.</summary>
    public void TapAt(Vector2 screenPoint)
    {
        Pressing?.Invoke();
        Runtime.Pointer.Press(screenPoint);
        Runtime.Pointer.Release(screenPoint);
        Runtime.Pointer.Leave();
        Frame();
    }

    /// <summary>The back key, as Escape on a desktop; one frame then passes.</summary>
    public void PressBack()
    {
        Pressing?.Invoke();
        Runtime.Pointer.Back();
        Frame();
    }

    public void Drag(Vector2 fromScreen, Vector2 toScreen)
    {
        Pressing?.Invoke();
        Runtime.Pointer.Press(fromScreen);
        for (var i = 1; i <= DragFrames; i++)
        {
            Runtime.Pointer.Move(Vector2.Lerp(fromScreen, toScreen, (float)i / DragFrames));
            Frame();
        }

        Runtime.Pointer.Release(toScreen);
        Runtime.Pointer.Leave();
        Frame();
    }

    public void Wheel(SceneObject over, float notches)
    {
        Pressing?.Invoke();
        Runtime.Pointer.Wheel(ScreenPoint(over), notches);
        Frame();
    }

    /// <summary>Holds the joystick's axes, as the direction keys do, until it is steered again.</summary>
    public void Steer(Vector2 axes)
    {
        Controls.Axes = Vector2.Clamp(axes, -Vector2.One, Vector2.One);
        Steering?.Invoke(Controls.Axes);
    }

    private static SceneObject? Receiver(Vector2 point) =>
        Display.Bounds.Contains(point) ? HitTest.Interface(point)?.Owner ?? HitTest.Board(point)?.Owner : null;

    private static bool IsWithin(SceneObject? inner, SceneObject outer) =>
        inner is not null && (inner == outer || IsWithin(inner.Parent, outer));
}
