using System.Globalization;
using Tavren.Game.Scenes;

namespace Tavren.Driver;

/// <summary>
/// All that the person learns of a match comes through here, and all of it is on the screen: things on the board whose
/// middle lies inside the window as the camera shows it with no picture or text of the interface drawn over it, texts on
/// the canvas that lie inside the window and the viewport that holds them, are drawn at least half strength and have
/// nothing drawn in front of them, and how full a bar is that it sees. Nothing here reads a table, a plan, a target or a
/// number that the screen does not show.
/// </summary>
public sealed class Eyes(GameDriver game)
{
    /// <summary>Drawn at least this strongly, a picture or text of the interface hides what lies under it.</summary>
    private const float Hiding = 0.5f;

    /// <summary>A shade over the whole window dims the match from this strength on, even while it is still darkening.</summary>
    private const float Dimming = 0.25f;

    /// <summary>Fainter than this, a text is still fading in or out, and is not read.</summary>
    private const float Legible = 0.5f;

    private readonly GameManager match = GameManager.Instance;
    private HitTest.DrawnCover? cover;
    private long coverTakenAt = -1;
    private readonly GameUI hud = Scene.First<GameUI>()!;
    private readonly TileMap board = GameManager.Instance.Map.FirstInChildren<HunterController>(includeInactive: true)?.tilemap
        ?? throw new DriverException($"{Scene.Name} has no walls to see.");

    /// <summary>The cells of the board, as drawn under everything.</summary>
    public Grid Grid => board.Grid;

    /// <summary>The person's own figure, which the camera follows while it is on foot.</summary>
    public Vector2 Me => match.Player.Position;

    /// <summary>The joystick is shown: the person walks, as a defender or as a Grulke.</summary>
    public bool IsOnFoot => match.Joystick.IsActiveInScene;

    /// <summary>Whether a point of the board is on screen with nothing of the interface drawn over it.</summary>
    public bool Sees(Vector2 point) =>
        Camera.Main is { } camera && Vector2.Transform(point, camera.WorldToScreen) is var screen
        && Display.Bounds.Contains(screen) && !IsCovered(screen);

    /// <summary>
    /// Some picture or text of the interface is drawn over the point strongly enough to hide the board: a button, pill,
    /// panel, speech bubble, banner or the dimming behind a popup, whether or not it would take a press.
    /// </summary>
    private bool IsCovered(Vector2 screen)
    {
        // The board is looked at all over every frame: what lies over it is taken once a frame.
        if (coverTakenAt != Time.Frame)
            (cover, coverTakenAt) = (HitTest.Cover(Hiding), Time.Frame);
        return cover!.Contains(screen);
    }

    public bool Sees(SceneObject thing) => thing.IsActiveInScene && Sees(thing.Position);

    /// <summary>Whether a thing is switched on and drawn at full strength, not still fading in with what holds it.</summary>
    public static bool IsFullyShown(SceneObject thing) => thing.IsActiveInScene && Opacity(thing) > 0.95f;

    /// <summary>How strongly a thing is drawn, with the fading of all that holds it.</summary>
    private static float Opacity(SceneObject thing)
    {
        var opacity = 1f;
        for (var each = thing; each is not null; each = each.Parent)
            opacity *= each.Look.Opacity * each.Look.Tint.A;
        return opacity;
    }

    /// <summary>The cells whose middles are on screen, and whether each is drawn as a wall.</summary>
    public IEnumerable<(Cell Cell, bool IsWall)> Cells()
    {
        var camera = Camera.Main!;
        var (a, b) = (camera.ScreenToWorld(Vector2.Zero), camera.ScreenToWorld(Display.Size));
        var (low, high) = (Grid.WorldToCell(Vector2.Min(a, b)), Grid.WorldToCell(Vector2.Max(a, b)));
        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                var cell = new Cell(x, y);
                if (Sees(Grid.CellCenter(cell)))
                    yield return (cell, !board.IsCellEmpty(cell));
            }
        }
    }

    /// <summary>The room owners whose walking figure is on screen; one lying in bed is drawn in the bed instead.</summary>
    public IEnumerable<SceneObject> Owners =>
        match.AIs.Where(owner => Sees(owner.Mode)).Select(owner => owner.Owner);

    /// <summary>The Grulkes whose figure is on screen and that are still standing: a falling one has lost its bar.</summary>
    public IEnumerable<SceneObject> Grulkes => match.HunterControllers
        .Where(hunter => hunter != match.HunterPlayerController && Sees(hunter.Mode) && Fill(hunter.Health) is not null)
        .Select(hunter => hunter.Owner);

    /// <summary>The lairs on screen, where a Grulke heals.</summary>
    public IEnumerable<Vector2> Lairs => LairCells.Where(Sees).Select(cell => cell.Position);

    /// <summary>How full the bar over the person's own Grulke is, when it is on screen.</summary>
    public float? MyBar => match.HunterPlayerController is { } mine ? Fill(mine.Health) : null;

    /// <summary>The rooms of which a door or a bed is on screen.</summary>
    public IEnumerable<Room> Rooms => match.Rooms.Select(room => room.Get<Room>())
        .Where(room => Sees(room.Bed) || (room.Door is { } door && Sees(door)));

    public Vector2? Door(Room room) => room.Door is { } door && Sees(door) ? door.Position : null;

    public Vector2? Bed(Room room) => Sees(room.Bed) ? room.Bed.Position : null;

    /// <summary>The floor of a room, as far as it is on screen: the tiles inside its walls.</summary>
    public IEnumerable<BuildingGround> Floor(Room room) => room.FloorGrounds.Where(slot => Sees(slot.Owner));

    /// <summary>Null when the bed is off screen. An empty bed has a sleeper's place, with nobody drawn in it.</summary>
    public bool? HasSleeper(Room room) => Sees(room.Bed)
        ? room.BedGround.Image.Owner.Find("RoleImage") is { IsActiveInScene: true } sleeper
            && sleeper.Get<SkeletonView>("RoleSpine").Data is not null
        : null;

    /// <summary>Null when the door is off screen or there is none; true while a standing door is drawn across its doorway.</summary>
    public bool? IsShut(Room room)
    {
        if (room.Door is not { } door || !Sees(door) || room.DoorTopBtn is not { } button)
            return null;

        var picture = button.DoorImg;
        return IsDoorStanding(room) == true && picture.IsActiveInScene
            && picture.LocalPosition.Length() < Vector2.Distance(picture.LocalPosition, button.DoorAnim.OpenDoorPosition);
    }

    /// <summary>Null when the door is off screen; false once bare floor is drawn where it stood.</summary>
    public bool? IsDoorStanding(Room room) =>
        room.DoorGround is { } door && Sees(door.Owner) ? Picture(door)?.StartsWith("TileImage/Door/", StringComparison.Ordinal) : null;

    /// <summary>The door's knob, when the door is on screen and shows one to tap.</summary>
    public SceneObject? Knob(Room room) => room.DoorTopBtn?.Knob is { } knob && Sees(knob) ? knob : null;

    /// <summary>The tile that the bed is drawn on, which the person taps to build there; null while it is not in sight.</summary>
    public BuildingGround? BedSlot(Room room) => Sees(room.BedGround.Owner) ? room.BedGround : null;

    /// <summary>The tile in the doorway, which the person taps to build the door; null while it is not in sight, or there is none.</summary>
    public BuildingGround? DoorSlot(Room room) => room.DoorGround is { } slot && Sees(slot.Owner) ? slot : null;

    /// <summary>Null when the bed is off screen; true once a tomb is drawn in its place.</summary>
    public bool? IsTomb(Room room) => Sees(room.Bed) ? Picture(room.BedGround) == "TileImage/Bed/tomb" : null;

    /// <summary>Whether a slot on screen shows a building.</summary>
    public bool? IsBuiltOn(BuildingGround slot) => Sees(slot.Owner) ? slot.Image.Owner.IsActiveInScene : null;

    private IEnumerable<SceneObject> LairCells =>
        (match.HunterPlayerController ?? match.Map.FirstInChildren<HunterController>(includeInactive: true))?.HunterCells.Children ?? [];

    /// <summary>The picture that a slot shows, by the name of its file.</summary>
    private static string? Picture(BuildingGround slot) => slot.Image.Owner.IsActiveInScene ? slot.Image.Sprite?.Key : null;

    /// <summary>How full a bar over a figure is, when the bar is shown and on screen.</summary>
    public float? Fill(Health health)
    {
        if (health.HealthBarPanel is not { IsActiveInScene: true } panel || !Sees(panel.Position))
            return null;
        if (health.HealthBar is { } bar && health.HealthBarWidth > 0)
            return Judged(bar.Size.X / health.HealthBarWidth);
        return health.HealthBar2 is { } canvasBar && health.HealthBarWidth2 > 0 ? Judged(canvasBar.Width / health.HealthBarWidth2) : null;
    }

    /// <summary>A bar's fill as the eye judges it, to the nearest tenth.</summary>
    private static float Judged(float fill) => MathF.Round(fill * 10) / 10;

    /// <summary>The numbers of the heads-up display, when they can be read: null under a popup or while faint.</summary>
    public int? Gold => Number(hud.GoldNum);
    public int? Power => Number(hud.PowerNum);

    /// <summary>The door's health in the heads-up display, as a percentage.</summary>
    public int? DoorPercent => Number(hud.DoorHealthText);

    /// <summary>The seconds left before the hunt, while the countdown is shown.</summary>
    public int? Countdown => Number(hud.CountDown);

    /// <summary>The buttons at the foot of the screen that are shown, with whether each is cooling down.</summary>
    public IEnumerable<(SceneObject Button, bool IsCooling)> SkillButtons => hud.SkillList.Children
        .Where(button => button.IsActiveInScene)
        .Select(button => (button, button.Find("VideoBar")?.IsActiveInScene == true));

    public SceneObject? SkillButton(int index) =>
        hud.SkillList.Children.ElementAtOrDefault(index) is { IsActiveInScene: true } button ? button : null;

    /// <summary>
    /// Every text that can be read: on the board where it is on screen and uncovered, on the canvas where it is no longer
    /// faint, inside the window and its viewport, and nothing else is drawn in front of it.
    /// </summary>
    public IEnumerable<string> Texts => game.Labels
        .Where(label => label.Owner.FirstInParents<Canvas>() is null ? Sees(label.Owner) : IsReadable(label.Owner))
        .Select(label => label.Text);

    /// <summary>
    /// A text on the canvas can be read when it is shown and no longer faint, and its middle lies inside the window, inside
    /// whatever viewport holds it, and under nothing else that is drawn.
    /// </summary>
    private static bool IsReadable(SceneObject text)
    {
        if (!text.IsActiveInScene || Opacity(text) < Legible)
            return false;
        var point = GameDriver.ScreenPoint(text);
        return Display.Bounds.Contains(point) && HitTest.Drawn(point, Hiding, above: text) is null;
    }

    /// <summary>
    /// The popup in front of everything, when one is shown: the dimming that it spreads over the whole window is what is
    /// drawn at a corner of it, before the board and the heads-up display. The build menu and the shop dim nothing.
    /// </summary>
    public SceneObject? Popup
    {
        get
        {
            var (low, high) = (Display.Bounds.Min + Vector2.One, Display.Bounds.Max - Vector2.One);
            foreach (var corner in (Vector2[])[low, high, new(low.X, high.Y), new(high.X, low.Y)])
            {
                if (HitTest.Drawn(corner, Dimming) is { Parent: { } popup } shade && IsOverAll(shade))
                    return popup;
            }

            return null;
        }
    }

    /// <summary>Whether a button is drawn on a popup, as part of it.</summary>
    public static bool IsOn(SceneObject button, SceneObject popup) => IsWithin(button, popup);

    private static bool IsWithin(SceneObject? inner, SceneObject outer) =>
        inner is not null && (inner == outer || IsWithin(inner.Parent, outer));

    /// <summary>A picture that spreads over the whole window.</summary>
    private static bool IsOverAll(SceneObject picture)
    {
        if (picture.FirstInParents<Canvas>() is not { } canvas)
            return false;
        var (bounds, window) = (picture.Rect.CanvasBounds, canvas.Owner.Rect.CanvasBounds);
        return bounds.Contains(window.Min + Vector2.One) && bounds.Contains(window.Max - Vector2.One);
    }

    /// <summary>The speed that the speed button shows, by the "x2" or so under its picture; null when it cannot be read.</summary>
    public int? ShownSpeed => hud.TimeSpeedButton.Children
        .Select(face => face.Find("Text")?.GetOrNull<Label>())
        .FirstOrDefault(label => label is not null && IsReadable(label.Owner)) is { } shown
        && int.TryParse(shown.Text.TrimStart('x', '×'), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : null;

    public bool IsMenuOpen => GUIManager.Instance.BuildingList is { IsRunning: true };

    /// <summary>The rows of the open build menu that are on screen, top first.</summary>
    public List<MenuRow> MenuRows()
    {
        if (GUIManager.Instance.BuildingList is not { IsRunning: true } menu)
            return [];

        return [.. menu.Content.AllInChildren<BuildingListItem>()
            .Where(row => row.Owner.IsActiveInScene && game.CanTap(row.Owner) && IsReadable(row.Name.Owner) && IsReadable(row.Detail.Owner))
            .Select(row => Cost(row.CostPanel, "CostGold") is { } gold && Cost(row.CostPanel, "CostPower") is { } power
                ? new MenuRow(
                    row.Owner,
                    row.Name.Text,
                    row.Detail.Text,
                    gold,
                    power,
                    LooksBuyable: row.CanBuy.Owner.IsActiveInScene,
                    IsForVideoOrStock: !row.CostPanel.IsActiveInScene || row.CostPanel.Child("Video").IsActiveInScene)
                : null)
            .OfType<MenuRow>()];
    }

    /// <summary>The tabs at the top of an empty slot's menu, when they are shown.</summary>
    public SceneObject? MenuTab(int index) =>
        GUIManager.Instance.BuildingList is { IsRunning: true } menu && menu.Tags.IsActiveInScene
            ? menu.Tags.Children.ElementAtOrDefault(index)
            : null;

    public SceneObject? MenuClose => GUIManager.Instance.BuildingList is { IsRunning: true } menu
        ? menu.Owner.Find("BgImage/CloseBtn")
        : null;

    public bool IsShopOpen => GUIManager.Instance.SkillLevelUpPopup is { IsRunning: true };

    /// <summary>The rows of the Grulke's shop that are shown.</summary>
    public List<ShopRow> ShopRows()
    {
        if (GUIManager.Instance.SkillLevelUpPopup is not { IsRunning: true } shop)
            return [];

        return [.. shop.Layout.AllInChildren<SkillLevelUpItem>()
            .Where(row => row.Owner.IsActiveInScene && IsReadable(row.Title.Owner))
            .Select(row => new ShopRow(
                row.CanBuy.Owner,
                row.Title.Text,
                row.CostPanel.IsActiveInScene ? Number(row.Cost) : null,
                IsLocked: row.Lock.IsActiveInScene,
                AsksForVideo: row.Video.IsActiveInScene,
                CanTap: row.CanBuy.Owner.IsActiveInScene && game.CanTap(row.CanBuy.Owner)))];
    }

    public SceneObject? ShopClose =>
        GUIManager.Instance.SkillLevelUpPopup is { IsRunning: true } shop ? shop.Owner.Find("BgImage/CloseBtn") : null;

    /// <summary>A number as the heads-up display writes it, with K for thousands and so on; null if it cannot be read.</summary>
    private static int? Number(Label label)
    {
        if (!label.Enabled || !IsReadable(label.Owner))
            return null;

        var text = label.Text.Trim().TrimEnd('%');
        var factor = text.Length == 0 ? 1 : char.ToUpperInvariant(text[^1]) switch
        {
            'K' => 1e3,
            'M' => 1e6,
            'B' => 1e9,
            'T' => 1e12,
            _ => 1,
        };
        if (factor > 1)
            text = text[..^1];
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? (int)Math.Min(int.MaxValue, value * factor)
            : null;
    }

    /// <summary>Nothing when the row shows no price in that currency; null when it shows one that cannot be read.</summary>
    private static int? Cost(SceneObject panel, string currency) =>
        panel.Find(currency) is { IsActiveInScene: true } shown ? Number(shown.Get<Label>("Cost")) : 0;

    /// <summary>What a row of the build menu says.</summary>
    public sealed record MenuRow(
        SceneObject Row, string Name, string Detail, int Gold, int Power, bool LooksBuyable, bool IsForVideoOrStock);

    /// <summary>What a row of the Grulke's shop says.</summary>
    public sealed record ShopRow(SceneObject Button, string Title, int? Gold, bool IsLocked, bool AsksForVideo, bool CanTap);
}
