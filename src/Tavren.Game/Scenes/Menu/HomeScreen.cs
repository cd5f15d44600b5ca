/*
 * Lays out the main menu in two steps. The constructor builds the backdrop, title, mode cards,
 * start button and purse, and keeps the two buttons that need handlers. Bind then connects them to
 * a MenuUI and adds the settings and side buttons. The split is needed because MenuUI is itself
 * created from this screen's labels, cards and hand. Nearly everything is positioned through
 * Place, which gives a box one placement for tall windows and another for wide ones.
 */
namespace Tavren.Game.Scenes;

/// <summary>The menu with no popup open: the inn, its sign, the player's character and the buttons around them.</summary>
internal sealed class HomeScreen
{
    private readonly SceneObject home;
    private readonly Button start;
    private readonly Button addCoins;

    public HomeScreen(SceneObject home)
    {
        this.home = home;
        // The yard comes first so that the inn picture lies behind everything added to home later.
        var character = AddYard();
        AddTitle();
        Modes = new ModeCards(Place("Modes", new(Anchor.Bottom, 0, 236), new(Anchor.BottomLeft, 690, 325, 1.2f)));

        var startPlace = Place("Start", new(Anchor.Bottom, 0, 566), new(Anchor.BottomRight, -560, 250, 1.6f));
        start = AddStartButton(startPlace, out var caption);
        // The hand hangs from the place and not from the pulsing box inside it, so it moves with
        // the window's layout but does not swell with the button.
        Hand = startPlace.AddHand("HandAnimation", 180, 26);

        CoinNum = home.AddPurse("AddCoinBtn");
        // AddPurse returns only the label, so the purse itself is looked up again by name; this
        // string must match the one passed above.
        addCoins = home.Child("AddCoinBtn").AsButton();
        addCoins.Owner.AddImage("Plus", "Icon/plus", 108, 0, 60, 60);

        VersionText = home.AddLabel("VersionText", null, 0, 0, 190, 30, 24).Aligned(Anchor.Right).Tinted(Palette.Frost);
        VersionText.Owner.Add(new ShapedPlace(new(Anchor.TopRight, -250, -36), new(Anchor.BottomRight, -160, 34, 1.3f)));

        // Cards has an entry for each mode, while Modes stops before HunterPK. Both follow the
        // order of the mode numbers, so one index fits both as long as it is within the shorter
        // list.
        home.Add(new MenuShowcase
        {
            Character = character,
            StartFace = start.Owner.Get<Image>(),
            StartCaption = caption,
            Cards = Modes.Faces,
            Modes = ModeCards.Startable,
            ReadyFace = Assets.Sprite("Ui/buttonGreen"),
            IdleFace = Assets.Sprite("Ui/buttonGrey"),
        });
    }

    public ModeCards Modes { get; }
    public Label CoinNum { get; }
    public Label VersionText { get; }
    public SceneObject Hand { get; }

    /// <summary>
    /// Call this once, after the constructor. A second call would add the settings and side buttons
    /// again.
    /// </summary>
    public void Bind(MenuUI menu)
    {
        Modes.Bind(menu);
        start.OnClick(menu.StartGameOnClick);
        addCoins.OnClick(MenuUI.AddCoinBtnClick);
        Place("Setting", new(Anchor.TopRight, -78, -74), new(Anchor.TopRight, -130, -120, 1.35f))
            .AddIconButton("SettingBtn", "Icon/settings", 0, 0, 112).OnClick(menu.SettingClick);

        // In a tall window the side buttons leave a gap for the trolls that peer round the inn.
        AddSideButton("Wheel", "wheel", menu.WheelBtnClick,
            new(Anchor.Center, -410, 392), new(Anchor.TopRight, -640, -390, 1.5f));
        AddSideButton("Check", "signIn", menu.CheckBtnClick,
            new(Anchor.Center, 410, 392), new(Anchor.TopRight, -300, -390, 1.5f));
        AddSideButton("Role", "wardrobe", menu.RoleBtnClick,
            new(Anchor.Bottom, -420, 580), new(Anchor.TopLeft, 300, -390, 1.5f));
        AddSideButton("Shop", "shop", menu.ShopBtnClick,
            new(Anchor.Bottom, 420, 580), new(Anchor.TopLeft, 640, -390, 1.5f));
    }

    /// <summary>
    /// Glow and button share the pulsing box, so they swell together. The glow is added first to
    /// lie behind, and its 300 by 300 image is stretched to 900 by 330 to show round the 560 by 180
    /// button. The caption has no term here; MenuShowcase receives it through the out parameter.
    /// </summary>
    private static Button AddStartButton(SceneObject place, out Label caption)
    {
        var pulse = place.AddBox("Pulse");
        pulse.Loop().Punch(pulse, 0.035f, 1.5f);
        pulse.AddImage("Glow", "Effect/glow", 0, 0, 300, 300).Tinted(Palette.Gold.Faded(0.55f)).Owner.LocalScale = new(3, 1.1f);
        var button = pulse.AddButton("StartBtn", Face.Green, null, 0, 0, 560, 180);
        button.Owner.AddLabel("Text", "MenuStart", 0, 28, 480, 90, 78);
        caption = button.Owner.AddLabel("Mode", null, 0, -40, 480, 44, Ui.SmallSize).Tinted(Palette.Parchment);
        return button;
    }

    /// <summary>
    /// Returns the box itself, so children use coordinates relative to it and follow when the
    /// window's shape changes.
    /// </summary>
    private SceneObject Place(string name, Placement tall, Placement wide) =>
        home.AddBox(name).Add(new ShapedPlace(tall, wide)).Owner;

    /// <summary>
    /// Shadow, character and snow are children of the inn picture, so they scale and slide with it
    /// and the feet stay on the yard. Snow is added last to fall in front of the character.
    /// </summary>
    private SkeletonView AddYard()
    {
        var inn = InnBackdrop.AddTo(home).Owner;
        inn.AddImage("Shadow", "Board/shadow", 0, InnBackdrop.YardY + 8, 190, 64);
        var character = inn.AddBox("Character", 0, InnBackdrop.YardY).Add(new SkeletonView { UnitsPerPixel = 0.62f });
        character.Owner.Add(new PlayerCtrl { Skeleton = character, idle = RoleSpineAnmi.role });
        InnBackdrop.AddSnow(inn);
        return character;
    }

    private void AddTitle()
    {
        var hook = Place("Title", new(Anchor.Top, 0, -110), new(Anchor.Top, 0, 4, 1.15f));
        // One sine wave per six-second loop: the angle is 0 at both ends, so the repeat has no
        // jump, and peaks at 1 and -1 a quarter and three quarters through. The hook turns while
        // the sign hangs 180 below it, so the sign swings instead of spinning on its centre.
        hook.Loop().Over(0, 6, Ease.Linear, t => hook.Look.Rotation = MathF.Sin(t * MathF.Tau));
        var sign = hook.AddImage("Sign", "Menu/titleSign", 0, -180).Owner;
        // The same words 8 units lower and added first, which makes a drop shadow under the gold
        // text.
        sign.AddLabel("Shade", "GameTitle", 0, -33, 740, 110, 100).Tinted(Palette.Outline);
        sign.AddLabel("Text", "GameTitle", 0, -25, 740, 110, 100).Tinted(Palette.Gold);
    }

    /// <summary>
    /// The name also forms the child's name and the text term: "Wheel" gives "WheelBtn" and
    /// "MenuWheel". A new button therefore needs a matching term, and a picture under "Menu/".
    /// </summary>
    private void AddSideButton(string name, string icon, Action onClick, Placement tall, Placement wide)
    {
        var button = Place(name, tall, wide).AddBox(name + "Btn", 0, 0, 180, 200);
        button.AddImage("Icon", "Menu/" + icon, 0, 20);
        button.AddNamePlate("Menu" + name, -76, 204);
        button.AsButton().OnClick(onClick);
    }
}
