namespace Tavren.Game.Meta;

/// <summary>Something that is kept between matches: coins, a skin, or stock of a building.</summary>
public readonly record struct Reward(RewardKind Kind, int Id, int Amount)
{
    /// <summary>The load name of the picture; coins have theirs in the scene.</summary>
    public string? PictureName => Kind switch
    {
        RewardKind.Skin => "Skin/" + DataManager.Instance.Skin(Id).path,
        RewardKind.Stock => DataManager.Instance.Building(Id).IconName,
        _ => null,
    };

    /// <summary>The name that goes with the picture, in the player's language. Coins have their number instead.</summary>
    public string LocalName => Kind switch
    {
        RewardKind.Skin => DataManager.Instance.Skin(Id).LocalName(),
        RewardKind.Stock => DataManager.Instance.Building(Id).LocalName(),
        _ => "",
    };

    /// <summary>Whether an amount belongs beside the picture.</summary>
    public bool IsCounted => Kind is RewardKind.Coins or RewardKind.Stock;

    /// <summary>The amount as it is written beside a level's reward.</summary>
    public string LevelAmountText => IsCounted ? "X " + Amount.ToText() : "";

    public static Reward Coins(int amount) => new(RewardKind.Coins, 0, amount);

    public static Reward Stock(int buildingId, int amount) => new(RewardKind.Stock, buildingId, amount);

    public static Reward Of(Check day) => new((RewardKind)day.type, day.itemId, day.value);

    public static Reward Of(LuckyWheel slot) => new((RewardKind)slot.type, slot.itemId, slot.value);

    /// <summary>What the first win of a level brings. This table numbers its kinds in an order of its own.</summary>
    public static Reward Of(Levels level) => NumberList.Parse(level.reward) switch
    {
        [1, var amount, ..] => Coins(amount),
        [2, var buildingId, var amount, ..] => Stock(buildingId, amount),
        [3, var skinId, ..] => new(RewardKind.Skin, skinId, 1),
        _ => default,
    };

    /// <summary>A level pays only for its first win, so a reward that the last run ended without claiming is owed.</summary>
    public static void GrantUnclaimedLevel()
    {
        var data = DataManager.Instance;
        if (data.GetLevelsById(data.UnclaimedLevel) is not { } level)
            return;

        data.UnclaimedLevel = 0;
        Of(level).Grant();
    }

    /// <summary>Gives it to the player and stores it. A skin is given once, whatever <paramref name="times"/> is.</summary>
    public void Grant(int times = 1)
    {
        var data = DataManager.Instance;
        switch (Kind)
        {
            case RewardKind.Coins: data.AddCoins((long)Amount * times); break;
            case RewardKind.Skin: data.SkinBuy(Id); break;
            case RewardKind.Stock: data.ShopBuy(Id, (long)Amount * times); break;
        }
    }

    /// <summary>Pictures it. Coins show <paramref name="coinSprite"/>, or else whatever the icon was built with.</summary>
    public void ShowOn(Image icon, Sprite? coinSprite = null, float nativeScale = 1)
    {
        if (PictureName is { } name)
        {
            icon.Sprite = null;
            icon.LoadAsync(name, nativeScale).Forget();
        }
        else if (Kind == RewardKind.Coins && coinSprite is not null)
        {
            icon.Sprite = coinSprite;
            icon.SetNativeSize(nativeScale);
        }
    }
}
