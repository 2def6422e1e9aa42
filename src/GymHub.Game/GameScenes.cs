/*
 * Maps each scene name to the method that builds it and prepares an engine to run those scenes.
 * BuildList only pairs names with builder methods, so no scene is built while the list is put
 * together. Install is separate and must run before the engine boots: it resets the assembly's
 * statics, hooks their cleanup to scene unloading, then sets up analytics and ads. The statics are
 * shared by the whole process, so installing a second engine also resets what a first one was
 * using.
 */
using GymHub.Engine;
using GymHub.Engine.Platform;
using GymHub.Game.Backflip;
using GymHub.Game.Balance;
using GymHub.Game.Care.FootSurgery;
using GymHub.Game.Care.ShaveSalon;
using GymHub.Game.Championship.BalanceBeam;
using GymHub.Game.Championship.Floor;
using GymHub.Game.Championship.Trampoline;
using GymHub.Game.Championship.UnevenBars;
using GymHub.Game.Cooking;
using GymHub.Game.DressUp;
using GymHub.Game.Golf;
using GymHub.Game.HorizontalBar;
using GymHub.Game.Hub;
using GymHub.Game.Running;

namespace GymHub.Game;

/// <summary>The game's build list and the engine services it expects.</summary>
public static class GameScenes
{
    /// <summary>Boot at 0, the map at 1, then the scene catalogue in its order (only the scenes that exist).</summary>
    public static BuildList BuildList() => new BuildList()
        .Add(SceneNames.Boot, BootSceneBuilder.Build)
        .Add(SceneNames.Map, MapSceneBuilder.Build)
        .Add(SceneNames.TrainingMenu, ModeMenuSceneBuilder.BuildTraining)
        .Add(SceneNames.ChampionshipMenu, ModeMenuSceneBuilder.BuildChampionship)
        .Add(SceneNames.Backflip, BackflipSceneBuilder.Build)
        .Add(SceneNames.HorizontalMain, HorizontalSceneBuilder.Build)
        .Add(SceneNames.Trampoline, TrampolineSceneBuilder.Build)
        .Add(SceneNames.UnevenBar, UnevenBarSceneBuilder.Build)
        .Add(SceneNames.ChampionshipBeam, BalanceBeamSceneBuilder.Build)
        .Add(SceneNames.Flooring, FlooringSceneBuilder.Build)
        .Add(SceneNames.FootSurgery, FootSurgerySceneBuilder.Build)
        .Add(SceneNames.ShaveSalon, ShaveSalonSceneBuilder.Build)
        .Add(SceneNames.Cooking, CookingSceneBuilder.Build)
        .Add(SceneNames.DressUp, DressUpSceneBuilder.Build)
        .Add(SceneNames.CharacterWardrobe, CharacterWardrobeSceneBuilder.Build)
        .Add(SceneNames.GolfMain, GolfSceneBuilder.Build)
        .Add(SceneNames.Menu, MenuSceneBuilder.Build)
        .Add(SceneNames.BalanceGame, BalanceSceneBuilder.Build)
        .Add(SceneNames.BalanceTitle, BalanceTitleSceneBuilder.Build)
        .Add(SceneNames.Running, RunningSceneBuilder.Build);

    /// <summary>Prepares a fresh engine before it boots; the class-wide state starts over with it.</summary>
    public static void Install(GameEngine engine)
    {
        // Comes first because it overwrites every mutable static: run after the two services
        // below, it would wipe anything they had stored in one.
        GameStatics.Reset();
        // Only statics holding a destroyed component go back to their declared value; other
        // values, such as volumes, carry over between scenes.
        engine.Scenes.Unloaded += _ => GameStatics.ForgetDestroyed();
        AnalyticsService.Of(engine);
        AdSdk.Of(engine);
    }
}
