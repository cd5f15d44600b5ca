namespace Tavren.Driver;

/// <summary>The ways of one scripted person. Each seed is a slightly different one, so that a survey speaks for a crowd.</summary>
internal sealed record Habits
{
    /// <summary>The least number of seconds between two purchases.</summary>
    public required float Pause { get; init; }

    /// <summary>The share of all gold that goes on towers and the door.</summary>
    public required float DefenceShare { get; init; }

    /// <summary>The share of that which goes on the door.</summary>
    public required float DoorShare { get; init; }

    public required int MostTowers { get; init; }

    /// <summary>The share of health at which the door is repaired, or the player's hunter turns for home.</summary>
    public required float AlarmAt { get; init; }

    /// <summary>Knows about mines, gadgets and skills.</summary>
    public required bool UsesExtras { get; init; }

    /// <summary>From 0 for the nearest free room to just under 1 for the farthest.</summary>
    public required float Wanderlust { get; init; }

    /// <summary>How many ore carts a room gets, whatever more the menu allows.</summary>
    public int MostCarts { get; init; } = int.MaxValue;

    /// <summary>The share of health at which a Grulke that went to heal goes back to the hunt.</summary>
    public float HealsTo { get; init; } = 0.95f;

    /// <summary>Drawn apart from the game's own dice, which a player has no hand in.</summary>
    public static Habits Of(PlayStyle style, int seed)
    {
        var dice = new Random(seed);
        float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

        if (style == PlayStyle.Person)
            return Newcomer(dice.NextSingle(), Between, dice);

        var isNovice = style == PlayStyle.Novice;
        return new()
        {
            Wanderlust = dice.NextSingle(),
            Pause = isNovice ? Between(5, 9) : dice.Next(1, 3),
            DefenceShare = isNovice ? Between(0.55f, 0.75f) : Between(0.42f, 0.58f),
            DoorShare = Between(0.25f, 0.45f),
            MostTowers = isNovice ? dice.Next(3, 5) : dice.Next(6, 11),
            AlarmAt = isNovice ? Between(0.15f, 0.4f) : Between(0.3f, 0.6f),
            UsesExtras = !isNovice,
        };
    }

    /// <summary>
    /// Someone fresh from the tutorial: it builds what the tutorial showed and no more of it than feels like plenty, keeps
    /// most of its gold for the bed it was told makes it rich, and only looks at the door's bar once it has fallen well.
    /// Its extras are the skill buttons it was shown, pressed when a Grulke stands at the door.
    /// </summary>
    private static Habits Newcomer(float wanderlust, Func<float, float, float> between, Random dice) => new()
    {
        Wanderlust = wanderlust,
        Pause = 0,
        DefenceShare = between(0.4f, 0.55f),
        DoorShare = between(0.25f, 0.45f),
        MostTowers = dice.Next(5, 9),
        AlarmAt = between(0.25f, 0.5f),
        UsesExtras = false,
        MostCarts = dice.Next(1, 4),
        HealsTo = between(0.7f, 0.85f),
    };
}
