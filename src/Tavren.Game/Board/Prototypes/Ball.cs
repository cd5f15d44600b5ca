namespace Tavren.Game.Board;

/// <summary>A bouncing ball that breaks the wall tiles it hits.</summary>
public sealed class Ball : Component
{
    /// <summary>How far behind a contact point to look for the tile that was hit.</summary>
    private const float Depth = 0.01f;

    private TileMap? tilemap;

    /// <summary>The most speed sideways, and the speed downwards.</summary>
    public Vector2 initialVelocity { get; init; } = new(1, 10);

    public SceneObject? Wall { get; init; }

    protected override void OnStart()
    {
        Owner.Get<Body>().Velocity = initialVelocity * new Vector2(Rng.Rules.Range(-1f, 1f), -1);
        tilemap = Wall?.GetOrNull<TileMap>();
    }

    protected override void OnCollision(Contact contact)
    {
        if (tilemap is null || contact.Other != Wall)
            return;

        var cell = tilemap.Grid.WorldToCell(contact.Point - (contact.Normal * Depth));
        if (tilemap.HasTile(cell))
            tilemap[cell] = null;
    }
}
