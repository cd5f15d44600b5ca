namespace Tavren.Game.Scenes;

/// <summary>The pieces that effects are made of. Sizes are widths in world units.</summary>
internal static class EffectKit
{
    /// <summary>From a hunter's position to the middle of its body.</summary>
    public static readonly Vector2 Chest = new(0, 0.35f);

    public static Sprite Art(string name) => Assets.Sprite("Effect/" + name);

    /// <summary>A child that holds the visible parts, so that they can be animated together.</summary>
    public static SceneObject Stage(this SceneObject effect, Vector2 at)
    {
        effect.Add<Fleeting>();
        return effect.AddChild("Stage", at);
    }

    public static SceneObject Decal(this SceneObject parent, string art, float size, float opacity = 1, Vector2 at = default) =>
        parent.Decal(art, size, new SpriteView { Color = Color.White.Faded(opacity) }, at);

    public static SceneObject Shine(this SceneObject parent, string art, float size, Color color) =>
        parent.Decal(art, size, new SpriteView { Color = color, IsAdditive = true }, default);

    public static Sparks Emit(this SceneObject parent, Sparks sparks, Vector2 at = default)
    {
        sparks.Layer = Layers.Effects;
        return parent.AddChild("Sparks", at).Add(sparks);
    }

    /// <summary>Swells and shrinks for as long as it shows.</summary>
    public static SceneObject Throb(this SceneObject target, float amount, float seconds)
    {
        target.Add(new Clip { PlaysOnEnable = true, Loops = true }).Punch(target, amount, seconds);
        return target;
    }

    /// <summary>Spreads from a quarter of its size and fades away; unseen before and after.</summary>
    public static T Ripple<T>(this T clip, SceneObject target, float duration, float at = 0) where T : Clip
    {
        target.Look.Opacity = 0;
        return clip.Over(at, duration, Ease.OutQuad, t =>
            (target.Look.Scale, target.Look.Opacity) = (new Vector2(float.Lerp(0.25f, 1, t)), 1 - (t * t * t)));
    }

    private static SceneObject Decal(this SceneObject parent, string art, float size, SpriteView view, Vector2 at)
    {
        var sprite = Art(art);
        (view.Sprite, view.Size, view.Layer) = (sprite, sprite.Size / sprite.Size.X * size, Layers.Effects);
        return parent.AddChild(art, at).Add(view).Owner;
    }
}
