namespace Tavren.Game.Scenes;

/// <summary>Colours a button that can ask either price: blue while its video mark shows, gold otherwise.</summary>
public sealed class PriceFace(Image face, SceneObject videoMark) : Component
{
    private readonly Sprite forVideo = Assets.Sprite("Ui/buttonBlue");
    private readonly Sprite forCoins = Assets.Sprite("Ui/buttonGold");

    public static void AddTo(Button button, SceneObject videoMark) =>
        button.Owner.Add(new PriceFace(button.Owner.Get<Image>(), videoMark));

    protected override void OnLayout() => face.Sprite = videoMark.IsActive ? forVideo : forCoins;
}
