/*
 * Lets the player open boxes, and draws, grants and shows what each one brings. randomNum is the
 * number of free opens, drawn once on creation; openCount is the number of boxes opened since the
 * popup was last enabled, and it decides both whether the next box is free and which table row it
 * draws from. A tap enters BoxClick, which runs MatchData at once or as the callback of a video.
 * MatchData grants the reward first and then redraws the box and the prices.
 */
namespace Tavren.Game.Meta;

/// <summary>The nine boxes after a match: the first few open for free, every further one for a video.</summary>
public sealed class MysteryPopup : Component
{
    private const string BoxEvent = "9Block";
    private const int MostFreeOpens = 3;
    private const string GemsTerm = "NineBoxGems";

    private int openCount;
    private int randomNum;

    /// <summary>Its children are the boxes: buttons with the children "Icon", "Light", "Image", "Tip", "Name" and "Num".</summary>
    public required SceneObject Layout { get; init; }
    public required Label Hint { get; init; }
    public required SceneObject Close { get; init; }
    public required Sprite CoinSprite { get; init; }
    public Action? OnCloseCall { get; set; }

    private bool HasFreeOpen => openCount < randomNum;

    public void Hide()
    {
        OnCloseCall?.Invoke();
        Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        // The upper bound is exclusive, hence the + 1: the result is 1, 2 or 3.
        randomNum = Rng.Rules.Range(1, MostFreeOpens + 1);
        foreach (var box in Layout.Children)
            box.Get<Button>().Clicked.AddListener(() => BoxClick(box));
    }

    protected override void OnEnable()
    {
        // Enabling closes the boxes and restarts the count, but keeps the number of free opens
        // drawn in OnCreate.
        openCount = 0;
        foreach (var box in Layout.Children)
            SetItem(box, isOpen: false);
        ShowPrices();
        SocialManager.Instance.LogEventEn(BoxEvent, "Show");
    }

    /// <summary>
    /// The icon's active flag is the only record that a box is open, so SetItem changes the state
    /// of the game and not just its look.
    /// </summary>
    private static bool IsOpen(SceneObject box) => box.Child("Icon").IsActive;

    private static void SetItem(SceneObject box, bool isOpen)
    {
        box.Child("Icon").SetActive(isOpen);
        box.Child("Light").SetActive(isOpen);
        box.Child("Num").SetActive(isOpen);
        box.Child("Name").SetActive(isOpen);
        box.Child("Image").SetActive(!isOpen);
    }

    private static Reward Draw(NineBox row)
    {
        var (range, pairs) = (NumberList.Parse(row.random1), NumberList.Parse(row.random2));
        // Both rewards are drawn before the choice between them, so a call takes three numbers
        // from Rng.Rules whichever one wins.
        var coins = Rng.Rules.Range(range[0], range[1] + 1);
        // random2 is a flat list of building ids and amounts. Doubling the draw lands on an id:
        // for 7, 1, 9, 2 the index is 0 or 2, giving one of building 7 or two of building 9.
        var pair = 2 * Rng.Rules.Range(0, pairs.Length / 2);
        // pro1 and pro2 are weights: with 30 and 70, draws 0 to 29 mean coins, a chance of 30 in
        // 100.
        var isCoins = Rng.Rules.Range(0, row.pro1 + row.pro2) < row.pro1;
        return isCoins ? Reward.Coins(coins) : Reward.Stock(pairs[pair], pairs[pair + 1]);
    }

    private void BoxClick(SceneObject box)
    {
        if (IsOpen(box))
            return;
        if (HasFreeOpen)
            MatchData(box);
        else
            RewardedVideo.Offer($"{BoxEvent}_{openCount.ToText()}", () => MatchData(box));
        SocialManager.Instance.LogEventEn(BoxEvent, openCount.ToText());
    }

    private void MatchData(SceneObject box)
    {
        // Checked again because a video's answer comes later than the tap, and a box opened in the
        // meantime must not pay twice.
        if (IsOpen(box))
            return;
        // The row is taken by the count before it rises, so the first box uses row 0 and the table
        // needs a row for each box that can be opened.
        var reward = Draw(DataManager.Instance.NineBoxes[openCount++]);
        reward.Grant();
        if (IsDestroyed)
            return;
        SetItem(box, isOpen: true);
        reward.ShowOn(box.Get<Image>("Icon"), CoinSprite);
        box.Get<Label>("Num").Text = (reward.Kind == RewardKind.Stock ? "x" : "") + reward.Amount.ToText();
        var name = box.Get<Label>("Name");
        if (reward.Kind == RewardKind.Coins)
            name.Term = GemsTerm;
        else
            name.Text = reward.LocalName;
        ShowPrices();
    }

    private void ShowPrices()
    {
        Hint.Term = openCount == 0 ? "NineBoxHint" : "NineBoxAgain";
        // Leaving is possible only once the free opens are used up: with randomNum 2, the button
        // appears after the second box.
        Close.SetActive(!HasFreeOpen);
        foreach (var box in Layout.Children)
            box.Child("Tip").SetActive(!HasFreeOpen && !IsOpen(box));
    }
}
