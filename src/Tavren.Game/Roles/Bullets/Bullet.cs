namespace Tavren.Game.Roles;

/// <summary>A pooled shot that homes on a hunter. What a hit does is the business of whoever listens.</summary>
public sealed class Bullet : Component
{
    private const float HitDistance = 0.1f;
    private const string PictureFolder = "TileImage/";

    private string? picture;

    public SpriteView? Image { get; init; }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 6;
    public BulletOnHitActiveEvent OnHit { get; } = new();
    public HunterDistance _hunterDistance { get; set; }

    /// <summary>Aims the bullet and gives it the picture of a tower's shot.</summary>
    public void Init(BuildingGround ground, HunterDistance hd) => Init(ground.BuildingData?.BaseBuild?.bulletPath, hd);

    public void Init(string? path, HunterDistance hd)
    {
        Init(hd);
        if (path is null || path == picture)
            return;
        picture = path;
        Image?.LoadAsync(PictureFolder + path).Forget();
    }

    public void Init(HunterDistance hd) => _hunterDistance = hd;

    protected override void OnFrame()
    {
        var hunter = _hunterDistance.Hunter;
        if (!hunter.Exists() || _hunterDistance.Controller is { IsDead: true })
        {
            Owner.SetActive(false);
            return;
        }

        Image?.Owner.Rotation = (hunter.Position - Owner.Position).DegreesFromUp();
        Owner.Position = Owner.Position.MoveTowards(hunter.Position, Speed * Time.Delta);
        if (Owner.DistanceTo(hunter) >= HitDistance)
            return;
        OnHit.Invoke(_hunterDistance);
        Owner.SetActive(false);
    }
}
