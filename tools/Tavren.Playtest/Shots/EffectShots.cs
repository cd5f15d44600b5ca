/*
 * Stages skills on a SkillRange, where one hunter stands still at the door, and snaps their
 * effects. Bullets are followed by their distance to the hunter, while other casts are snapped
 * after a set time. Each skill gets a fresh range, so nothing lingers from the one before; the
 * skill buildings share one.
 */
namespace Tavren.Playtest.Shots;

/// <summary>Every effect of a skill or skill building, on a hunter at the player's door.</summary>
internal sealed class EffectShots : IShotList
{
    private const float CloseUp = 11;

    private static readonly (string Name, int Skill)[] Bullets =
        [("blue", 7003), ("yellow", 7006), ("purple", 7018), ("red", 7015)];

    /// <summary>
    /// Seconds is the wait between cast and picture. SkillRange gives ids from 7501 up to the
    /// hunter, so only the door shield here is the player's.
    /// </summary>
    private static readonly (string Name, int Skill, float Seconds)[] Casts =
    [
        ("door-shield", 7008, 0.7f), ("hunter-shield", 7504, 0.7f), ("berserk", 7501, 0.7f), ("heal", 7502, 0.35f),
        ("fog", 7503, 1), ("roar", 7507, 0.4f), ("sprint", 7508, 0.5f),
    ];

    public void Take(Studio studio)
    {
        foreach (var (name, skill) in Bullets)
        {
            var range = Start(studio);
            range.Cast(skill);
            // While there is no bullet the distance is null, and null < 2.2 is false, so this
            // waits for one to appear as well as to come near.
            range.Game.Until(() => Scene.First<Bullet>()?.Owner.DistanceTo(range.Hunter.Owner) < 2.2f);
            studio.Snap($"effect-{name}-bullet");
            range.Game.Until(() => Scene.First<Bullet>() is null);
            range.Game.Advance(0.1f);
            studio.Snap($"effect-{name}-hit");
            range.Game.Advance(1);
            studio.Snap($"effect-{name}-after");
        }

        foreach (var (name, skill, seconds) in Casts)
        {
            var range = Start(studio);
            range.Cast(skill);
            range.Game.Advance(seconds);
            studio.Snap($"effect-{name}");
        }

        TakeBuildings(studio);
    }

    private static void TakeBuildings(Studio studio)
    {
        var range = Start(studio);
        // Build takes the free slot nearest to the door.
        foreach (var row in DataManager.Instance.SkillBuildings)
            range.Build(row.id);
        range.Game.Advance(3.5f);
        studio.Snap("effect-traps");

        // The hunter is hurt before the wait for the bullet that the next picture shows.
        range.Hunter.Health.HurtShare(0.9f);
        range.Game.Until(() => Scene.First<Bullet>()?.Owner.DistanceTo(range.Hunter.Owner) < 1.5f);
        studio.Snap("effect-anvil");
    }

    private static SkillRange Start(Studio studio)
    {
        var range = new SkillRange(studio.InMatch(GameManager.GameModes.SinglePlayer));
        // Switched off so that it does not move the camera away from the place set next.
        range.Match.CameraMove.SetActive(false);
        // Outwards is one cell out of the room, so subtracting it centres the view on the floor
        // slot just inside the door.
        Camera.Main!.Owner.Position = range.DoorSlot.Owner.Position - range.Outwards;
        Camera.Main.ViewHeight = CloseUp;
        return range;
    }
}
