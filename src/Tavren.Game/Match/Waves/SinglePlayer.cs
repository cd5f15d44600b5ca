/*
 * Supplies the waves and texts of the single-player mode, while WaveMode keeps the clock and
 * decides when to call in. When a turn runs out it calls SendWave, which spawns as many hunters as
 * the wave's row asks for, at one cell. ShowTurn runs on hunting frames and redraws two labels
 * through the shared Parameters.
 */
namespace Tavren.Game.Match;

/// <summary>The single-player waves: each comes out of the next hunter cell.</summary>
public sealed class SinglePlayer : WaveMode
{
    /// <summary>The leader of a wave sets out this many seconds before the rest.</summary>
    private const float HeadStart = 0.5f;

    /// <summary>
    /// Starts at a pair no turn can have, as level and seconds are zero or more, so the first call
    /// draws.
    /// </summary>
    private (int Level, int Seconds) shown = (-1, -1);

    public required Label LevelText { get; init; }
    public required IReadOnlyList<SceneObject> HunterCells { get; init; }
    public required Feedback LotHunterShowFeedback { get; init; }

    protected override float TurnTime => 50;
    protected override int WaveCount => DataManager.Instance.SingleLevels.Count;
    protected override string WaveEvent => "sMode";

    protected override void SendWave(int wave)
    {
        var row = DataManager.Instance.SingleLevels[wave];
        if (row.count > 1)
            LotHunterShowFeedback.Play();

        // Cells are reused in turn: with 4 cells, wave 5 comes out of cell 1.
        var cell = HunterCells[wave % HunterCells.Count];
        for (var i = 0; i < row.count; i++)
        {
            var hunter = GameManager.Instance.SpawnHunter(Hunter, cell.Position, row.level).Owner;
            if (i == 0)
                continue;

            // A follower is spawned at once but stays inactive until the delay is over, and
            // HunterNums leaves it out until then.
            hunter.SetActive(false);
            After(HeadStart, () => hunter.SetActive(true));
        }
    }

    protected override void ShowTurn(float secondsLeft)
    {
        if (shown == (Level, (int)secondsLeft))
            return;

        shown = (Level, (int)secondsLeft);
        Parameters.Set("TurnLevel", shown.Level);
        Parameters.Set("TurnTime", shown.Seconds);
        TimeText.Text = Localization.Translate("LevelTurnCountDown", Parameters);
        LevelText.Text = Localization.Translate("SingleLevelNum", Parameters);
    }
}
