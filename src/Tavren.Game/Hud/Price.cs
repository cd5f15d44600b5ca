namespace Tavren.Game.Hud;

/// <summary>An amount of the match's two currencies.</summary>
public readonly record struct Price(int Gold, int Power)
{
    public bool IsAffordable => DataManager.Instance.Gold >= Gold && DataManager.Instance.Power >= Power;

    /// <summary>The tip that says what the player is short of, gold before power.</summary>
    public string ShortfallTerm => DataManager.Instance.Gold < Gold ? "TipNoMoney" : "TipNoPower";

    public static Price operator +(Price a, Price b) => new(a.Gold + b.Gold, a.Power + b.Power);

    public static Price Of(BuildingData building) => new(building.costGold, building.costPower);

    /// <summary>Rounded down, in the buyer's favour.</summary>
    public Price Times(float factor) => new((int)(Gold * factor), (int)(Power * factor));
}
