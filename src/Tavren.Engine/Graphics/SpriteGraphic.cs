namespace Tavren.Engine.Graphics;

/// <summary>A graphic that shows one picture.</summary>
public abstract class SpriteGraphic : Graphic
{
    private int requests;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            requests++;
        }
    }

    /// <summary>
    /// Shows a picture once it has loaded, and says so, unless another has been set or asked for in the meantime.
    /// </summary>
    public async Task<bool> ShowWhenLoadedAsync(Task<Sprite> load)
    {
        var request = ++requests;
        var loaded = await load;
        if (request != requests)
            return false;

        Sprite = loaded;
        return true;
    }
}
