namespace Tavren.Game.Meta;

/// <summary>The ways to come by a skin. Any other lock type asks for a video too.</summary>
public static class SkinLock
{
    public const int Coins = 1;
    public const int Video = 2;
    public const int SignIn = 3;
    public const int MultiPlayer = 5;
}
