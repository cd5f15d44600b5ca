/*
 * Builds the grid of mode cards and exposes the parts that the menu changes later. The constructor
 * goes through All in order, and AddCard appends to the shared cards list, whose length decides
 * the next position. That order is the key to everything else: Lockable, Faces, the lookup of the
 * hunter card and the handlers in Bind all depend on it. Bind has to follow construction, since it
 * needs a MenuUI.
 */
namespace Tavren.Game.Scenes;

/// <summary>The modes as two rows of picture cards, closed by the card that asks which mode should come next.</summary>
internal sealed class ModeCards
{
    private const int Columns = 4;
    private const float Width = 240;
    private const float Height = 188;
    /// <summary>
    /// The number of modes that get a lock badge, and so the index of the first card stamped as
    /// coming soon. Lockable ends here too.
    /// </summary>
    private const int FirstAnnounced = 5;

    /// <summary>In the order of the mode numbers.</summary>
    private static readonly (string Button, string Key)[] All =
    [
        ("SinglePlayerBtn", "Single"), ("MultiPlayerBtn", "Multi"), ("HunterModeBtn", "Hunter"), ("WarriorsModeBtn", "Warriors"),
        ("HunterPKModeBtn", "Pk"), ("GrulkeModeBtn", "Grulke"), ("TeamModeBtn", "Team"),
    ];

    private readonly List<SceneObject> cards = [];
    private readonly SceneObject grid;

    public ModeCards(SceneObject grid)
    {
        this.grid = grid;
        grid.AddImage("Board", "Ui/plank", 0, 0, 1076, 462);
        foreach (var (button, key) in All)
        {
            var card = AddCard(button, "Menu/mode" + key);
            // AddCard has already counted this card, hence the strict comparison: the fifth card
            // gives 5 > 5, false, and gets a lock; the sixth gives 6 > 5 and gets the stamp.
            if (cards.Count > FirstAnnounced)
                MarkAnnounced(card);
            else
                AddLockBadge(card);
            Faces.Add((card.Get<Image>("Picture"), AddName(card, "MenuMode" + key)));
        }

        // Becomes the eighth card, at index 7, after the modes. It gets no lock or stamp and is
        // left out of Faces.
        var vote = AddCard("OthersBtn", "Ui/buttonWood");
        vote.AddImage("Icon", "Menu/vote", 0, 24, 124, 124);
        AddName(vote, "MenuVote");

        // The "Tip" layer exists only on cards that went through AddLockBadge, so this mode's
        // number must stay below FirstAnnounced. The names looked up here must match the ones
        // given there.
        var hunterTip = cards[(int)GameManager.GameModes.HunterPlayer].Child("Tip");
        HunterLockText = hunterTip.Get<Label>("Price/Text");
        HunterLockTipEn = AddHunterHint(hunterTip, "HunterLockTipEn", 32);
        HunterLockTipZh = AddHunterHint(hunterTip, "HunterLockTipZh", 34);
    }

    /// <summary>The picture and the name of each mode that the start button can start.</summary>
    public static IReadOnlyList<(Sprite Picture, string Term)> Startable =>
        [.. All[..(int)GameManager.GameModes.HunterPK]
            .Select(mode => (Assets.Sprite("Menu/mode" + mode.Key), "MenuMode" + mode.Key))];

    public IReadOnlyList<SceneObject> Lockable => cards[..FirstAnnounced];
    public List<(Image Picture, Label Name)> Faces { get; } = [];
    public Label HunterLockText { get; }
    public SceneObject HunterLockTipEn { get; }
    public SceneObject HunterLockTipZh { get; }

    public void Bind(MenuUI menu)
    {
        Action[] handlers =
        [
            menu.SinglePlayerBtnClick, menu.MultiPlayerBtnClick, menu.HunterModeBtnClick, menu.WarriorsModeBtnClick,
            menu.HunterPKModeBtnClick, MenuUI.GrulkeModeBtnClick, MenuUI.TeamModeBtnClick, menu.OthersBtnClick,
        ];
        // Pairs cards and handlers purely by position. Zip stops at the shorter list without an
        // error, so a new card without a handler here would silently do nothing when clicked.
        foreach (var (card, handler) in cards.Zip(handlers))
            card.AsButton().OnClick(handler);
    }

    private static Label AddName(SceneObject card, string term) => card.AddNamePlate(term, -67, Width);

    private static void MarkAnnounced(SceneObject card)
    {
        // Finds the picture by the name AddCard gave it, and tints it to set the card apart from
        // the playable ones.
        card.Get<Image>("Picture").Color = Palette.Frost;
        var stamp = card.AddImage("Soon", "Ui/buttonGrey", -40, 60, 150, 60).Owner;
        stamp.LocalRotation = 6;
        stamp.AddLabel("Text", "MenuSoon", 0, 4, 130, 36, 30);
    }

    private static void AddLockBadge(SceneObject card)
    {
        var tip = card.Layer("Tip");
        tip.AddImage("Shade", "Ui/card").Tinted(Palette.Night.Faded(0.55f)).Owner.Stretch(4, 4, 4, 4);
        tip.AddImage("Badge", "Ui/buttonBlue", 34, 56, 160, 66);
        var price = tip.AddRow("Price", 34, 60, 44, spacing: 6);
        price.AddImage("Video", "Icon/video", width: 44, height: 44);
        price.AddLabel("Text", "Free", 0, 0, 0, 0, 32);
        tip.AddImage("Lock", "Icon/lock", -80, 58, 72, 72);
    }

    private static SceneObject AddHunterHint(SceneObject tip, string name, float size)
    {
        var hint = tip.AddLabel(name, "MenuHunterHint", 0, -14, Width - 20, 40, size);
        hint.Parameters = new TextParameters();
        // The hint shows a level number, not an id: an id 3 above LevelIdBase reads as 3.
        hint.Parameters.Set("level", Data.UnlockHunterModeLevels - MultiPlayerPopup.LevelIdBase);
        return hint.Owner;
    }

    /// <summary>
    /// The index must be taken before the card is appended. Index 0 gives row 0, column 0, at
    /// (-372, 99); index 7 gives row 1, column 3, at (372, -99). With four columns, subtracting 1.5
    /// centres the grid, and the gaps are 8 across and 10 down.
    /// </summary>
    private SceneObject AddCard(string name, string picture)
    {
        var (row, column) = Math.DivRem(cards.Count, Columns);
        var card = grid.AddBox(name, (column - 1.5f) * (Width + 8), (0.5f - row) * (Height + 10), Width, Height);
        card.AddImage("Picture", picture, 0, 0, Width, Height);
        cards.Add(card);
        return card;
    }
}
