/*
 * Fills one row of the level list from its level data and the player's progress. Show takes a
 * zero-based index: rows below progress are marked received, the one equal to it gets the border
 * and later ones the lock. With a progress of 2, the third row has the border.
 */
namespace Tavren.Game.Meta;

/// <summary>One level of the multi-player list: its number, its crowd, its first-win reward and whether it is open.</summary>
public sealed class LevelEntry : Component
{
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
        // The text must hold at least two numbers, the bounds of a crowd that is drawn afresh at
        // each Show.
        var crowd = NumberList.Parse(level.playerNum);
        PlayerNum.Text = Rng.Rules.Range(crowd[0], crowd[1]).ToText();
        var reward = Reward.Of(level);
        reward.ShowOn(Icon, coinSprite);
        Num.Text = reward.LevelAmountText;
    }
}
