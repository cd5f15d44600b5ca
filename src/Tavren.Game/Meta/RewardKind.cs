namespace Tavren.Game.Meta;

/// <summary>Numbered as in the "type" column of the sign-in and wheel tables.</summary>
public enum RewardKind
{
    Nothing,
    Coins,
    Skin,
    Stock,
}
