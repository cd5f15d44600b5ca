namespace Tavren.Game.Hud;

/// <summary>The build menu of a slot: what can be built there, or what its building can become. It does not pause.</summary>
public sealed partial class BuildingListPopup : Component
{
    private const float RefreshPeriod = 0.3f;
    private const float BuiltScrollTop = -200;
    private const float EmptyScrollTop = -260;
    private const int TabCount = 4;

    /// <summary>The background's height by the number of rows; longer lists scroll.</summary>
    private static readonly float[] BuiltHeights = [465, 675, 875, 1075, 1275];
    private static readonly float[] EmptyHeights = [530, 740, 930, 1130, 1170];

    /// <summary>The rows whose state follows the player's gold and power.</summary>
    private readonly List<PricedRow> inListData = [];

    private List<BuildingData>[]? tagLists;
    private Request? shown;

    /// <summary>The id of the building that stood on the slot when the rows were made.</summary>
    private int shownId;

    /// <summary>The rows were made for a bed or a door.</summary>
    private bool shownGate;

    private Action? _onHideCall;
    private int tagSelect;
    private int rowCount;
    private float time;

    public required Rect BgImage { get; init; }

    public required SceneObject Content { get; init; }

    /// <summary>Child k is the button of tab k, with the faces "Image" and "Select".</summary>
    public required SceneObject Tags { get; init; }

    public required Rect ScrollBgRectTransform { get; init; }

    public required ScrollView Scroll { get; init; }

    public required Template ItemPrefab { get; init; }

    /// <summary>The title of an empty slot's menu.</summary>
    public required SceneObject BuildHeader { get; init; }

    public required SceneObject UpgradeHeader { get; init; }

    private List<BuildingData>[] TagLists => tagLists ??= [.. Enumerable.Range(0, TabCount).Select(ListTab)];

    public void Show(BuildingGround ground, Action<BuildingData> onBuyOver, Action onReset) =>
        Show(new Request(ground, onBuyOver, onReset));

    public void Hide()
    {
        _onHideCall?.Invoke();
        Owner.SetActive(false);
    }

    public void SetHideCallback(Action call) => _onHideCall = call;

    public void TagsClick(int tag)
    {
        SelectTag(tag);
        if (shown is not null)
            Show(shown);
        if (DataManager.Instance.GameMode == GameManager.GameModes.GuideMode)
            Messages.Send(MessageNames.GuideStepEvent, GuideMode.EventType.BuildingTagClick, this);
    }

    /// <summary>
    /// The slot holds another building than the rows were made for: a smashed cannon must not be sold its next level, nor
    /// a revived door the level it has just come back with. The gap of a broken bed or door keeps its rows: a door's tap
    /// tells the player that the door is gone, and a broken bed has already lost the match.
    /// </summary>
    private bool IsStale => shown is { Ground.ID: var id } && id != shownId && (id != 0 || !shownGate);

    protected override void OnFrame()
    {
        if (IsStale)
            Show(shown!);

        time += Time.Delta;
        if (time < RefreshPeriod)
            return;

        time -= RefreshPeriod;
        foreach (var row in inListData)
            Refresh(row);
    }

    private static List<BuildingData> ListTab(int tab) => tab == 0
        ? [.. DataManager.Instance.Buildings.Select(row => new BuildingData(row))]
        : DataManager.Instance.SkillBuildingsOffered(tagType: tab + 1).ConvertAll(row => new BuildingData(row));

    private void Show(Request request)
    {
        var ground = request.Ground;
        (shown, shownId, shownGate) = (request, ground.ID, ground.BuildingData?.type is BuildingTypes.Bed or BuildingTypes.Door);
        var isBuilt = ground.ID != 0;
        UpgradeHeader.SetActive(isBuilt);
        BuildHeader.SetActive(!isBuilt);
        Tags.SetActive(!isBuilt);
        Owner.SetActive(true);

        foreach (var row in Content.Children)
            row.SetActive(false);
        inListData.Clear();
        rowCount = 0;

        if (!isBuilt || ground.BuildingDataNext is not null)
        {
            // Skill buildings have one level, so whatever has a next one is on the first tab.
            SelectTag(isBuilt ? 0 : tagSelect);
            AddOffers(request);
        }

        AddDismantleRow(request);
        Resize(isBuilt);
    }

    private void SelectTag(int tag)
    {
        tagSelect = tag;
        Tabs.Select(Tags, tag);
    }

    private void Resize(bool isBuilt)
    {
        var heights = isBuilt ? BuiltHeights : EmptyHeights;
        if (rowCount > 0)
            BgImage.Height = heights[Math.Min(rowCount, heights.Length) - 1];
        ScrollBgRectTransform.OffsetMax = ScrollBgRectTransform.OffsetMax with { Y = isBuilt ? BuiltScrollTop : EmptyScrollTop };
        LayoutGroup.Rebuild(Owner);
        Scroll.NormalizedPosition = Anchor.TopLeft;
    }

    /// <summary>The slot that asked for the menu, and what it wants done once the player has paid or been refunded.</summary>
    private sealed record Request(BuildingGround Ground, Action<BuildingData> OnBuyOver, Action OnReset);

    private readonly record struct PricedRow(BuildingListItem Item, BuildingData Building, Price Price, bool IsBulk);
}
