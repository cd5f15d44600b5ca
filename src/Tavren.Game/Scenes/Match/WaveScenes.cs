/*
 * Builds the extra HUD pieces, sounds and hunter for two wave-based modes, then attaches that
 * mode's component to the match with references to them. AddSinglePlayer and AddWarriors are
 * separate entry points: both take their countdown from AddCountDown, and both pass on the status
 * lines already hidden. AddWarriors also calls AddSkills, which fills the button column and
 * returns the bonus timer. Labels are created before the component when a feedback has to punch
 * them as well.
 */
namespace Tavren.Game.Scenes;

/// <summary>What the single-player and warriors maps add to the stage.</summary>
internal static class WaveScenes
{
    public static void AddSinglePlayer(MatchStage stage)
    {
        var (lines, top) = (stage.Hud.ModeLines, stage.Hud.Top);
        var (countDown, tick) = AddCountDown(top);
        // Kept in a local because it has two uses: the mode writes to it as LevelText, and the
        // new-wave announcement punches its owner.
        var level = lines.AddPlate("LevelText", "Icon/skull", 350);
        stage.Match.Owner.Add(new SinglePlayer
        {
            Lines = lines.Hidden(),
            LevelText = level,
            TimeText = lines.AddLine("TimeText", 420),
            HunterNums = lines.AddLine("HunterNums", 270).Tinted(Palette.Gold),
            Hunter = stage.AddHunter(RoleTemplates.Hunter),
            HunterCells = stage.Board.HunterCells.Children,
            CountDown = countDown,
            CountDownFeedback = tick,
            HunterShowFeedback = Announcements.Hunt(top, stage.Board.Camera.Owner, "MatchNewWave").Punch(level.Owner, 0.3f, 0.5f),
            LotHunterShowFeedback = Announcements.Horde(top, "MatchPack", "grulke03_head"),
        });
    }

    public static void AddWarriors(MatchStage stage)
    {
        var lines = stage.Hud.ModeLines;
        var (countDown, tick) = AddCountDown(stage.Hud.Top);
        var time = lines.AddPlate("TimeText", "Icon/clock", 270);
        var hunterNums = lines.AddLine("HunterNums", 270).Tinted(Palette.Gold);
        // Must run while the button column is still empty, because AddSkills takes the column's
        // first child to be the first skill's button.
        var doubleTime = AddSkills(stage.Hud.ModeButtons);

        // These hunters never come back to heal, and the cell must not shield newcomers from a strike meant for them all.
        stage.Board.HunterStart.Get<Trigger>().Enabled = false;
        stage.Match.Owner.Add(new WarriorsMode
        {
            Lines = lines.Hidden(),
            TimeText = time,
            HunterNums = hunterNums,
            Hunter = stage.AddHunter(RoleTemplates.WarriorsHunter),
            HunterStartPoint = stage.Board.HunterStart,
            CountDown = countDown,
            CountDownFeedback = tick,
            // These waves come too often for a banner each.
            HunterShowFeedback = stage.Hud.Top.AddFeedback("WaveFeedback").Sound("horde", volume: 0.5f)
                .Punch(hunterNums.Owner, 0.4f, 0.5f),
            WarriorsTipPopupUI = WarriorsTipScreen.Build(stage.Hud.Popups),
            SkillList = stage.Hud.ModeButtons,
            DoubleState = doubleTime.Owner.Parent!,
            DoubleTime = doubleTime,
        });
    }

    /// <summary>
    /// The action at time 0 reads the label when the feedback plays, not when it is built, so the
    /// new number has to be in the label before playing. At "10" there is only the punch; at "3",
    /// "2" or "1" the sound joins it.
    /// </summary>
    private static (Label Number, Feedback Tick) AddCountDown(SceneObject top)
    {
        var number = CountDownBuilder.AddForWaves(top);
        var tick = top.AddFeedback("WaveCountDownFeedback").At(0, () =>
        {
            // Ten ticks before every wave would hardly ever stop.
            if (number.Text is "3" or "2" or "1")
                Sound.Play("countdown", volume: 0.6f);
        });
        // The punch goes to the number's parent, so whatever else sits beside the number there
        // swells with it.
        return (number, tick.Punch(number.Owner.Parent!, 0.25f, 0.3f));
    }

    /// <summary>Adds the three skill buttons, and returns the timer that shows beside the first while its bonus runs.</summary>
    private static Label AddSkills(SceneObject column)
    {
        // The position in SkillNames is the argument that reaches SkillListClick, so reordering
        // the names changes what a button triggers. The loop variable is fresh on each pass, so a
        // button keeps its own index.
        foreach (var (index, skill) in WarriorsSkillScreen.SkillNames.Index())
        {
            var button = column.AddBox(skill, 0, 0, 160, 186);
            var icon = button.AddImage("Icon", $"Menu/warriors{skill}", 0, 20, 144, 144);
            // A black, 60% opaque copy of the icon's sprite at the same place and size, so its
            // fill darkens just the icon's shape, from the bottom up. It starts hidden.
            button.AddBox("VideoBar", 0, 20, 144, 144).Hidden()
                .Add(new Image { Sprite = icon.Sprite, Color = Color.Black.Faded(0.6f), Fill = Fill.FromBottom });
            button.AddCaption("Text", $"MatchSkill{skill}", 0, -70, 164, 40);
            button.AsButton().OnClick(() => WarriorsMode.SkillListClick(index));
        }

        // The pill sits just outside the button: its centre is at 156 and it is 150 wide, so it
        // begins at 81, while the 160-wide button ends at 80.
        var state = column.Children[0].AddImage("DoubleState", "Ui/pill", 156, 20, 150, 64).Owner.Hidden();
        // The label must stay a direct child of the pill, since AddWarriors finds DoubleState as
        // the label's parent.
        return state.AddLabel("DoubleTime", null, 0, 0, 124, 50).Tinted(Palette.Gold);
    }
}
