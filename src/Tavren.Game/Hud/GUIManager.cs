namespace Tavren.Game.Hud;

/// <summary>A scene's popups, tips and floating texts, and its pause flag.</summary>
public sealed partial class GUIManager : VSingleton<GUIManager>
{
    private readonly List<TipUI> tipUIs = [];
    private readonly Queue<FloatingText> floatingTexts = new();
    private bool isPause;

    /// <summary>What to go back to when the video is over; forgotten as soon as anyone else sets the flag.</summary>
    private bool? pauseBeforeVideo;

    public required SceneObject Canvas { get; init; }
    public required Template TipUIPrefab { get; init; }
    public required Template FloatingTextPrefab { get; init; }
    public required Template CoinsUIPrefab { get; init; }
    public TextParameters LocParamsManager { get; } = new();

    /// <summary>A flag only: the time scale is left alone. Setting it always sends its message.</summary>
    public bool IsPause
    {
        get => isPause;
        set
        {
            (isPause, pauseBeforeVideo) = (value, null);
            Messages.Send(value ? MessageNames.IsPause : MessageNames.NotPause);
        }
    }

    public void PauseForVideo()
    {
        var before = pauseBeforeVideo ?? isPause;
        IsPause = true;
        pauseBeforeVideo = before;
    }

    /// <summary>Restores the flag, unless a popup has opened or closed meanwhile and so knows better.</summary>
    public void ResumeAfterVideo()
    {
        if (pauseBeforeVideo is { } before && !IsDestroyed)
            IsPause = before;
    }

    public void ShowTip(string msg)
    {
        // The same words over again, as from impatient clicks, would only pile up.
        if (!tipUIs.Exists(each => each.IsShowing && each.Msg.Text == msg))
            tipUIs.ForEach(static each => each.MakeRoom());

        var tip = tipUIs.Find(static each => !each.IsShowing);
        if (tip is null)
            tipUIs.Add(tip = TipUIPrefab.Create(Canvas).Get<TipUI>());
        tip.Owner.MoveToFront();
        tip.Show(msg);
    }

    /// <summary>Shows a term's translation as a tip.</summary>
    public void ShowTerm(string term) => ShowTip(Localization.Translate(term, LocParamsManager));

    public void ShowTerm(string term, string parameter, int value) => ShowTerm(term, parameter, value.ToText());

    public void ShowTerm(string term, string parameter, string value)
    {
        LocParamsManager.Set(parameter, value);
        ShowTerm(term);
    }

    /// <summary>A tip that says why something cannot be done.</summary>
    public void Refuse(string term)
    {
        Sound.Play("deny");
        ShowTerm(term);
    }

    public void Refuse(string term, string parameter, string value)
    {
        LocParamsManager.Set(parameter, value);
        Refuse(term);
    }

    public void ShowFloatingText(SceneObject transform, string msg, bool isGold)
    {
        if (!floatingTexts.TryDequeue(out var text))
        {
            text = FloatingTextPrefab.Create(Scene.Find("Effect") ?? Scene.Root).Get<FloatingText>();
            text.onPlayOver = floatingTexts.Enqueue;
        }

        text.Owner.Position = transform.Position;
        text.Show(msg, isGold);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BuildingList?.Owner.SetActive(false);
        _ = DataManager.Instance;
    }

    protected override void OnEnable() => Controls.Back.SetListener(PressWayBack);

    protected override void OnDisable() => Controls.Back.RemoveListener(PressWayBack);

    /// <summary>The back key taps the frontmost close, decline or pause button in sight, and does nothing where none is.</summary>
    private static void PressWayBack() =>
        HitTest.FrontmostWithinReach<Button>(static button => button.Interactable && button.Owner.GetOrNull<WayBack>() is not null)
            ?.Click();
}
