/*
 * Adds up the seconds passed to Advance and reads two schedules from them: the tower limit, and
 * the moments at which a chance is drawn to ask for a tower. The request stays set until a caller
 * clears it.
 */
namespace Tavren.Game.Roles;

/// <summary>When an AI owner wants another tower, and how many slots it allows them, as its time in bed goes by.</summary>
public sealed class TowerPlan
{
    private const int Percent = 100;

    private readonly int[] towerLimit;
    private readonly int[] towerTime;
    private readonly int[] towerProb;
    private readonly int towerStart;
    private float aliveBedTime;
    private int towerTimeStep;

    public TowerPlan(AIControl row)
    {
        towerMax = towerStart = Rng.Rules.Range(row.towerStartNum_Min, row.towerStartNum_Max + 1);
        towerLimit = NumberList.Parse(row.towerLimit);
        towerTime = NumberList.Parse(row.towerTime);
        towerProb = NumberList.Parse(row.towerProb);
    }

    public int towerMax { get; private set; }
    public bool isNeedBuildTower { get; set; }

    public void Advance(float seconds)
    {
        aliveBedTime += seconds;
        // With a start of 2 and limits 60 and 120, 59 seconds give 2 and 60 give 3; from 120 on,
        // towerMax keeps its last value.
        for (var i = 0; i < towerLimit.Length; i++)
        {
            if (aliveBedTime < towerLimit[i])
            {
                towerMax = towerStart + i;
                break;
            }
        }

        if (towerTimeStep >= towerTime.Length || aliveBedTime <= towerTime[towerTimeStep])
            return;
        if (Rng.Rules.Range(0, Percent) < towerProb[towerTimeStep])
            isNeedBuildTower = true;
        // The step is used up whether or not the draw succeeds, so each time gets one draw.
        towerTimeStep++;
    }
}
