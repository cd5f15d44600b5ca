namespace Tavren.Game.Scenes;

/// <summary>The stars that circle a stunned character or building.</summary>
public static class StunEffectBuilder
{
    private const int Stars = 3;
    private const float SecondsARound = 0.9f;

    /// <summary>The effect starts hidden.</summary>
    public static SceneObject Build(SceneObject parent, Vector2 at = default, float radius = 0.32f)
    {
        var effect = parent.AddChild("DizzyEffect", at).Hidden();
        var orbit = effect.Add(new Clip { PlaysOnEnable = true, Loops = true });
        for (var i = 0; i < Stars; i++)
        {
            var phase = (float)i / Stars;
            var star = effect.AddChild("Star");
            star.Add(new SpriteView { Sprite = Assets.Sprite("Effect/dizzyStar"), Layer = Layers.Effects });
            orbit.Over(0, SecondsARound, Ease.Linear, t =>
            {
                // The ring lies flat, so its far side is higher up and smaller.
                var around = Vectors.FromDegrees((t + phase) * 360);
                star.Look.Offset = around * new Vector2(radius, radius / 3);
                star.Look.Scale = new Vector2(1 - (around.Y / 4));
            });
        }

        return effect;
    }
}
