using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests;

/// <summary>
/// Runs game scenes headless as the game would: the engine installed as the executable installs it (so the
/// class-wide state starts fresh), and an empty stand-in for each neighbour a game may leave for. The first scene
/// of the list is the one that boots.
/// </summary>
internal static class GameHost
{
    /// <summary>The scenes games leave for: the map and the two mode menus.</summary>
    private static readonly string[] Neighbours = [SceneNames.Map, SceneNames.TrainingMenu, SceneNames.ChampionshipMenu];

    public static HeadlessHost Start(BuildList scenes, Action<GameEngine>? setup = null, int seed = 1234,
        string? dataFolder = null, int width = 1280, int height = 720) =>
        new(scenes.WithStubs(Neighbours), width, height, seed, dataFolder, setup: e =>
        {
            GameScenes.Install(e);
            setup?.Invoke(e);
        });

    /// <summary>One scene and the neighbours.</summary>
    public static HeadlessHost Start(string name, SceneBuilder build, Action<GameEngine>? setup = null, int seed = 1234,
        string? dataFolder = null, int width = 1280, int height = 720) =>
        Start(new BuildList().Add(name, build), setup, seed, dataFolder, width, height);

    /// <summary>
    /// The head of the game's own build list: the real boot scene at 0 (it brings the advertising and analytics
    /// facades) and a stand-in map at 1, for games that go back by index. Add the game's scenes after it.
    /// </summary>
    public static BuildList Booted() => new BuildList()
        .Add(SceneNames.Boot, BootSceneBuilder.Build)
        .Add(SceneNames.Map, s => s.Create("stub"));

    /// <summary>Adds an empty scene for each name the list does not have yet.</summary>
    public static BuildList WithStubs(this BuildList list, params string[] names)
    {
        foreach (var name in names)
            if (list.IndexOf(name) < 0) list.Add(name, s => s.Create("stub"));
        return list;
    }
}
