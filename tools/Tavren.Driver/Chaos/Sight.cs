namespace Tavren.Driver;

/// <summary>What is on screen at one moment, as far as the monkey and its watchdog care.</summary>
internal sealed class Sight
{
    public const string PauseButton = "PauseBtn";
    public const string ExitButton = "ExitBtn";

    public Sight(GameDriver game)
    {
        var shown = GUIManager.Instance.Canvas.AllInChildren<Component>();
        if (Scene.First<ProgressNotice>() is { IsShowing: true } notice)
            shown.AddRange(notice.Owner.AllInChildren<Component>());
        Popups = shown.FindAll(each => each is Popup or WaitForADMono or LoadingPanel or BuildingListPopup or MultiPlayerPopup
            or MysteryPopup or ProgressNotice);
        var buttons = shown.OfType<Button>().Where(button => button.Interactable);
        Buttons = [.. buttons.Select(button => button.Owner).Where(game.CanTap)];
        Lists = [.. shown.OfType<ScrollView>().Select(list => list.Owner)];
        Match = Scene.Name == LevelManager.MenuScene ? null : GameManager.Instance;
    }

    public List<Component> Popups { get; }

    /// <summary>Those that a tap would reach.</summary>
    public List<SceneObject> Buttons { get; }

    public List<SceneObject> Lists { get; }

    /// <summary>Null in the menu.</summary>
    public GameManager? Match { get; }

    /// <summary>Nothing lies over the match, not even the curtain of a cut-scene.</summary>
    public bool ShowsBareMatch => Popups.Count == 0 && Buttons.Exists(button => button.Name == PauseButton);

    /// <summary>The bare menu, or a match that runs and can be left.</summary>
    public bool IsFree => Match is null
        ? Popups.Count == 0
        : ShowsBareMatch && !GUIManager.Instance.IsPause && Match.PlayerCondition != GameManager.PlayerConditions.Dead;

    public override string ToString() =>
        $"{Scene.Name} [{string.Join(", ", Popups.Select(popup => popup.GetType().Name))}]"
        + $"{(GUIManager.Instance.IsPause ? " paused" : "")} {Match?.PlayerCondition}";
}
