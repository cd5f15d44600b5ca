/*
 * Lists the map scenes as templates, in groups that share a mode and an optional step of their
 * own. Creating a scene builds a MatchStage, which looks up the floor plan by the scene's name, so
 * a name here must match its plan.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Game.Scenes;

/// <summary>Every map scene. Each bears the name of its floor plan, and is played in one mode.</summary>
public static class MapScenes
{
    public static IReadOnlyList<Template> All { get; } =
    [
        .. Maps(GameModes.SinglePlayer, WaveScenes.AddSinglePlayer, "StageOMap", "StageUMap"),
        .. Maps(GameModes.MultiPlayer, SurvivalScene.Add, "HearthMap", "LodgeMap", "CellarMap", "GlacierMap"),
        .. Maps(GameModes.HunterPlayer, addMode: null, "GrulkesAbstractMap", "GrulkesImageMap"),
        .. Maps(GameModes.WarriorsMode, WaveScenes.AddWarriors, "WarriorsMap"),
        .. Maps(GameModes.HunterPK, stage => stage.Match.Owner.Add<HunterPK>(), "HunterPKMap"),
        .. Maps(GameModes.GuideMode, TutorialScene.Add, "GuideMap"),
    ];

    private static IEnumerable<Template> Maps(GameModes mode, Action<MatchStage>? addMode, params string[] names) =>
        names.Select(name => new Template(name, scene =>
        {
            // The stage comes first, because the mode's step reads its finished board, interface
            // and match manager.
            var stage = new MatchStage(scene, mode);
            addMode?.Invoke(stage);
        }));
}
