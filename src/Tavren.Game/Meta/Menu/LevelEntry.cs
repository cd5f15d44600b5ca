namespace Tavren.Game.Meta;

/// <summary>One level of the multi-player list: its number, its crowd, its first-win reward and whether it is open.</summary>
public sealed class LevelEntry : Component
{
    private const int CoinReward = 1;
    private const int BuildingReward = 2;
    private const int SkinReward = 3;

    public required Button BtnBg { get; init; }
    public required Image Icon { get; init; }
    public required Label Num { get; init; }
    public required Label LevelNum { get; init; }
    public required Label PlayerNum { get; init; }
    public required SceneObject Received { get; init; }
    public required SceneObject Border { get; init; }
    public required SceneObject Lock { get; init; }
    public required SceneObject HandAnimation { get; init; }

    public void Show(Levels level, int index, int progress, Sprite coinSprite)
    {
        Received.SetActive(index < progress);
        Border.SetActive(index == progress);
        Lock.SetActive(index > progress);
        HandAnimation.SetActive(index == 0 && DataManager.Instance.IsDoGameGuide == 1);
        LevelNum.Text = (index + 1).ToText();
        var crowd = NumberList.Parse(level.playerNum);
        PlayerNum.Text = Rng.Rules.Range(crowd[0], crowd[1]).ToText();
        ShowReward(NumberList.Parse(level.reward), coinSprite);
    }

    private void ShowReward(int[] reward, Sprite coinSprite)
    {
        switch (reward)
        {
            case [CoinReward, var count]:
                Icon.Sprite = coinSprite;
                Num.Text = "X " + count.ToText();
                break;
            case [BuildingReward, var id, var count]:
                Icon.LoadAsync("TileImage/" + DataManager.Instance.Building(id).path).Forget();
                Num.Text = "X " + count.ToText();
                break;
            case [SkinReward, var id]:
                Icon.LoadAsync("Skin/" + DataManager.Instance.Skin(id).path).Forget();
                Num.Text = "";
                break;
        }
    }
}
