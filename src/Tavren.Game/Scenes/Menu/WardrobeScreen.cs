/*
 * Builds the wardrobe popup: a stage for the figure, two tabs, a sideways strip of characters, the
 * use and buy buttons, and four skill cards. Parts that exclude each other are stacked in one
 * place, and SkinPopup is given references to them to switch between. The strip's tiles are not
 * made here; their width comes from WardrobeTile, so strip and tile stay in step. Handlers are
 * attached last, since they need the finished popup.
 */
namespace Tavren.Game.Scenes;

/// <summary>The wardrobe: a stage, a strip of characters and the chosen one's four skills.</summary>
internal static class WardrobeScreen
{
    private const int SkillSlots = 4;
    private const float CardWidth = 900;

    /// <summary>The strip shows this many whole tiles, and comes to rest only where it shows no part of another.</summary>
    private const int TilesInView = 3;

    private const float TileSpacing = 20;

    /// <summary>The rules give the stage's skeleton a scale of about a hundredth.</summary>
    private const float StageHolderScale = 86;

    public static Template Template { get; } = new("SkinPopup", Build);

    private static void Build(SceneObject root)
    {
        var panel = root.AsPopup().AddPanel("EmptyBG", "MenuRole", 1020, 1720, -60);
        root.KeepPurseLit();
        // Used for the showcase and again for the skeleton's holder, so the figure stands where
        // the stage expects its feet.
        var feet = new Vector2(-210, -150);
        var stage = panel.AddShowcase("RoleStage", 425, CardWidth, 510, feet);
        // The large scale goes on a holder around the skeleton, so that the skeleton's own small
        // scale can be set freely: 86 times 0.01 comes to about 0.86.
        var holder = stage.AddBox("RoleShowing", feet.X, feet.Y).Scaled(StageHolderScale);
        var tavren = AddTab(panel, "TavrenBtn", "WardrobeTavren", -215);
        var hunter = AddTab(panel, "GrulkesBtn", "WardrobeGrulkes", 215);
        // The use button, the buy button and the "in use" mark all sit at this box's centre. All
        // three start hidden, so nothing shows here until one is chosen.
        var choice = panel.AddBox("UseChoiceBtn", 245, 320);
        var use = choice.AddButton("UseBtn", Face.Green, "WardrobeUse", 0, 0, 340);
        var buy = AddBuyButton(choice);
        var skills = panel.AddBox("SkillCard", 0, -440).AddColumn("SkillGroup", width: CardWidth, spacing: 8);

        var popup = root.Add(new SkinPopup
        {
            roleName = stage.AddLabel("RoleName", null, 245, 100, 340, 160, 60).Tinted(Palette.Gold),
            roleSpine = holder.AddBox("RoleSpine").Add<SkeletonView>(),
            rect = AddStrip(panel),
            tavrenNorBtn = tavren.Child("NorBtn"),
            tavrenSelBtn = tavren.Child("SelectBtn"),
            hunterNorBtn = hunter.Child("NorBtn"),
            hunterSelBtn = hunter.Child("SelectBtn"),
            useBtn = use.Owner.Hidden(),
            usedBtn = AddMark(choice, "UsedBtn", "InUse", 0, 48, Color.White).Hidden(),
            buyBtn = buy.Owner.Hidden(),
            skillCardItems = [.. Enumerable.Range(0, SkillSlots).Select(slot => AddSkillCard(skills, slot))],
        });

        use.OnClick(popup.OnUseBtnPress);
        buy.OnClick(popup.OnBuyBtnPress);
        // Each tab is a pair of buttons of which one starts hidden, so inactive children must be
        // included, or the selected face would get no handler. Both faces of a tab call the same
        // method.
        tavren.AllInChildren<Button>(includeInactive: true).ForEach(tab => tab.OnClick(popup.OnTavrenBtnPress));
        hunter.AllInChildren<Button>(includeInactive: true).ForEach(tab => tab.OnClick(popup.OnHunterBtnPress));
        var arrows = panel.AddBox("Arrows", 0, 45);
        // Puts each arrow's centre 60 units beyond the strip's end. The width is read from the
        // strip itself, so this must follow the popup's creation, and the arrows move along if
        // TilesInView changes.
        var arrowX = (popup.rect.Owner.Rect.Width / 2) + 60;
        arrows.AddImage("LeftArrows", "Icon/arrowLeft", -arrowX).Owner.AsButton().OnClick(popup.OnLeftArrowPress);
        arrows.AddImage("RightArrows", "Icon/arrowRight", arrowX).Owner.AsButton().OnClick(popup.OnRightBtnPress);
        panel.AddCloseButton().OnClick(popup.OnCloseBtnPress);
    }

    private static ScrollView AddStrip(SceneObject panel)
    {
        // A step is one tile and one gap, 200 + 20 = 220. Three steps less the last gap give a
        // view of 640, just three tiles and the two gaps between them.
        var step = WardrobeTile.Width + TileSpacing;
        var strip = panel.AddScrollList("Scroll View", 0, 45, (TilesInView * step) - TileSpacing, 230, isHorizontal: true, TileSpacing);
        // Must equal the distance from tile to tile; any other step would let the strip stop with
        // a tile cut off.
        strip.Step = step;
        return strip;
    }

    /// <summary>
    /// Makes one tab from two faces in the same place, plain and selected. The selected face starts
    /// hidden, so neither tab looks chosen until the popup swaps them.
    /// </summary>
    private static SceneObject AddTab(SceneObject panel, string name, string term, float x)
    {
        var tab = panel.AddBox(name, x, 722);
        tab.AddTab("NorBtn", term, 0, 0, 410);
        tab.AddTab("SelectBtn", term, 0, 0, 410, isSelected: true).Owner.Hidden();
        return tab;
    }

    /// <summary>
    /// Makes the one button that serves every way to get a character: gems, a video, a daily login
    /// or a level prize. All the captions are created active, so showing one means hiding the
    /// others.
    /// </summary>
    private static Button AddBuyButton(SceneObject choice)
    {
        var button = choice.AddButton("BuyBtn", Face.Gold, null, 0, 0, 340);
        AddPrices(button, "Free", "Free", Ui.ButtonTextSize);
        button.Owner.AddLabel("DailyLoginText", "MenuCheck", 0, 0, 296, 90, 46);
        button.Owner.AddLabel("SurvivalModeText", "WardrobeLevelPrize", 0, 0, 296, 90, 46);
        return button.AsRow();
    }

    /// <summary>Both ways to pay, of which the rules show one.</summary>
    private static void AddPrices(Button target, string videoName, string videoTerm, float size)
    {
        var button = target.Owner;
        button.AddImage("Icon", "Icon/gem", width: size * 1.35f, height: size * 1.35f);
        button.AddLabel("Cost", null, 0, 0, 0, 0, size);
        // The colour follows the video mark: PriceFace turns the button blue while this object is
        // active and gold when it is not, so hiding the mark is enough to change both.
        PriceFace.AddTo(target, button.AddImage("Video", "Icon/video", width: size * 1.35f, height: size * 1.35f).Owner);
        button.AddLabel(videoName, videoTerm, 0, 0, 0, 0, size);
    }

    /// <summary>
    /// Builds a check icon and a caption in a row, both scaled from the text size: a size of 48
    /// gives an icon and row height of 72.
    /// </summary>
    private static SceneObject AddMark(SceneObject parent, string name, string term, float x, float size, Color color)
    {
        var mark = parent.AddRow(name, x, 0, size * 1.5f, spacing: 6);
        mark.AddImage("Icon", "Icon/check", width: size * 1.5f, height: size * 1.5f);
        mark.AddInk("Text", term, 0, 0, 0, 0, size).Tinted(color);
        return mark;
    }

    /// <summary>
    /// Stacks an empty face and a filled one, starting with the empty one. The returned item only
    /// holds references and is not added to the card; its place in the popup's array is the slot
    /// number.
    /// </summary>
    private static SkillCardItem AddSkillCard(SceneObject skills, int slot)
    {
        var card = skills.AddBox($"Card{slot}", 0, 0, CardWidth, 172);
        var empty = card.AddImage("NullSkill", "Ui/card").Tinted(Color.White.Faded(0.45f)).Owner.Stretch();
        empty.AddImage("Icon", "Effect/snowflake", width: 80, height: 80).Tinted(Palette.Wood.Faded(0.3f));
        var info = card.AddImage("SkillInfo", "Ui/card").Owner.Stretch().Hidden();
        var (icon, name, detail) = info.AddSkillText("SkillIMG", CardWidth, 500);
        // Shares x 330 with the "owned" mark below, so the two would overlap if both were shown.
        var obtain = info.AddButton("ObtainBtn", Face.Gold, null, 330, 0, 206, 108);
        AddPrices(obtain, "ObtainText", "Obtain", Ui.BodySize);
        return new SkillCardItem
        {
            skillInfo = info,
            nullSkill = empty,
            skillImg = icon,
            skillName = name,
            detailDec = detail,
            obtainBtn = obtain.AsRow(),
            ownedBtn = AddMark(info, "OwnedBtn", "Owned", 330, Ui.SmallSize, Palette.Ink),
        };
    }
}
