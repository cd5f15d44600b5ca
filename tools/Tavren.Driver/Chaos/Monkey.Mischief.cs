/*
 * Picks and carries out one random input when the monkey is not playing properly. `Fidget` rolls a
 * hundred-sided choice, and the helpers turn it into pointer input, steering or a change to
 * window, clock or currency. Button choices go through `AnyButton`, which shares `presses` across
 * scenes and reads `leavesAt`, set anew with each scene's mood. Many deeds are noted before they
 * are done, so the trail already names the one that breaks something.
 */
namespace Tavren.Driver;

/// <content>The random deeds.</content>
internal sealed partial class Monkey
{
    private const float LongestFrame = 0.25f;

    /// <summary>
    /// Keyed by path and not cleared between scenes, so a button that comes back is still as stale
    /// as it was.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];

    /// <summary>
    /// Reaches a twentieth of the screen beyond each edge, so some points fall outside the window.
    /// </summary>
    private Vector2 AnyPoint => Display.Size * new Vector2(dice.Range(-0.05f, 1.05f), dice.Range(-0.05f, 1.05f));

    private void Fidget(Sight sight)
    {
        // The bounds are cumulative and their order matters: a roll of 40 presses two at once. A
        // roll of 83 finds gold only for a rich player in a match; otherwise it falls through to
        // steering.
        switch (dice.Range(0, 100))
        {
            case < 38: PressButton(sight); break;
            case < 43: PressTwoAtOnce(sight); break;
            case < 47: Hold(AnyTarget(sight)); break;
            case < 62: TapSlot(sight); break;
            case < 68: Tap(AnyPoint, "anywhere"); break;
            case < 76: game.Drag(AnyTarget(sight), AnyPoint); break;
            case < 82: Scroll(sight); break;
            case < 84 when isRich && sight.Match is not null: FindGold(); break;
            case < 92: game.Steer(new Vector2(dice.Range(-1, 2), dice.Range(-1, 2))); break;
            case < 95: game.Frame(LongestFrame); break;
            case < 98: Resize(); break;
            case < 99: Minimise(); break;
            default: ChangeDate(); break;
        }

        Dawdle();
    }

    /// <summary>Often hardly at all, so as to catch screens on their way in and out.</summary>
    private void Dawdle()
    {
        game.Frame();
        game.Advance(dice.Value < 0.4f ? 0 : dice.Range(0, 0.8f));
    }

    private void PressButton(Sight sight)
    {
        if (AnyButton(sight) is { } button)
            Tap(button);
        // `Act` also calls this directly for popups, where no other wait follows.
        Dawdle();
    }

    /// <summary>Two clicks that fall within one frame, as they can when the machine stutters.</summary>
    private void PressTwoAtOnce(Sight sight)
    {
        // Half the time the second button is the first again, a double click.
        if (AnyButton(sight) is not { } first || (dice.Value < 0.5f ? first : AnyButton(sight)) is not { } second)
            return;

        game.Runtime.Pointer.Press(GameDriver.ScreenPoint(first));
        game.Runtime.Pointer.Release(GameDriver.ScreenPoint(first));
        Tap(GameDriver.ScreenPoint(second), $"{first.Path} and {second.Path}");
    }

    /// <summary>Favours the buttons pressed least, and leaves a match only when it has had enough of it.</summary>
    private SceneObject? AnyButton(Sight sight)
    {
        var wantsOut = Time.RealSeconds > leavesAt;
        // An unpressed button weighs 1 and one pressed three times 1 / √4 = 0.5. Until `leavesAt`
        // the exit button weighs 0.002, so it is seldom chosen unless little else is on offer.
        double Appeal(SceneObject button) => (button.Name, wantsOut) switch
        {
            (Sight.PauseButton or Sight.ExitButton, true) => 3,
            (Sight.ExitButton, false) => 0.002,
            _ => 1 / Math.Sqrt(1 + presses.GetValueOrDefault(button.Path)),
        };

        // The smallest of exponential draws picks each button in proportion to its appeal.
        var choice = sight.Buttons.MinBy(button => -Math.Log(1 - dice.Value) / Appeal(button));
        if (choice is not null)
            presses[choice.Path] = presses.GetValueOrDefault(choice.Path) + 1;
        return choice;
    }

    private Vector2 AnyTarget(Sight sight) =>
        dice.Value < 0.6f && AnyButton(sight) is { } button ? GameDriver.ScreenPoint(button) : AnyPoint;

    private void Tap(SceneObject target) => Tap(GameDriver.ScreenPoint(target), target.Path);

    private void Tap(Vector2 point, string what)
    {
        Note($"taps {what}");
        game.TapAt(point);
    }

    private void Hold(Vector2 point)
    {
        // Noted before the press, which may change what lies under the point.
        Note($"holds {HitTest.Interface(point)?.Owner.Path}");
        game.Runtime.Pointer.Press(point);
        game.Advance(dice.Range(0, 1.5f));
        game.Runtime.Pointer.Release(point);
    }

    /// <summary>Mostly in the player's own room.</summary>
    private void TapSlot(Sight sight)
    {
        // Outside a match or a room this is null, and the whole scene is searched instead.
        var area = dice.Value < 0.8f ? sight.Match?.PlayerController?.CurrentRoom?.Owner : null;
        var slots = (area ?? Scene.Root).AllInChildren<TapArea>().FindAll(slot => game.CanTap(slot.Owner));
        if (slots.Count > 0)
            Tap(dice.Pick(slots).Owner);
    }

    private void Scroll(Sight sight) => game.Runtime.Pointer.Wheel(
        sight.Lists.Count > 0 ? GameDriver.ScreenPoint(dice.Pick(sight.Lists)) : AnyPoint, dice.Range(-8, 9));

    private void FindGold()
    {
        DataManager.Instance.Gold += dice.Range(0, 5000);
        DataManager.Instance.Power += dice.Range(0, 5000);
    }

    private void Resize()
    {
        Display.Size = new Vector2(dice.Range(240, 2560), dice.Range(240, 1440));
        Note($"resizes to {Display.Size}");
    }

    private void Minimise()
    {
        Note("minimises");
        game.Runtime.SetPaused(true);
        // Moved while paused, so the game finds the time gone when it resumes.
        game.Clock.Now += TimeSpan.FromMinutes(dice.Range(0, 120));
        game.Runtime.SetPaused(false);
    }

    private void ChangeDate()
    {
        // Mostly the next day; otherwise up to about 400 days either way, so the date can also run
        // backwards.
        game.Clock.Now += TimeSpan.FromDays(dice.Value < 0.7f ? 1 : dice.Range(-400, 400));
        Note($"sets the date to {game.Clock.Now:yyyy-MM-dd}");
    }
}
