using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Platform;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Hub;

/// <summary>Runs the real game (or the hub with a chosen set of scenes) and plays it as a player would.</summary>
internal static class HubHost
{
    /// <summary>Boots, lands on the map and waits for its places to pop in.</summary>
    public static HeadlessHost OnMap(BuildList? scenes = null, Action<GameEngine>? setup = null)
    {
        var host = GameHost.Start(scenes ?? GameScenes.BuildList(), setup);
        host.StepSeconds(1.2f);
        Assert.Equal(SceneNames.Map, host.SceneName);
        return host;
    }

    /// <summary>The hub's own scenes only: boot, map and the two mode menus.</summary>
    public static BuildList HubScenes() => new BuildList()
        .Add(SceneNames.Boot, BootSceneBuilder.Build)
        .Add(SceneNames.Map, MapSceneBuilder.Build)
        .Add(SceneNames.TrainingMenu, ModeMenuSceneBuilder.BuildTraining)
        .Add(SceneNames.ChampionshipMenu, ModeMenuSceneBuilder.BuildChampionship);

    public static IReadOnlyList<string> Events(this HeadlessHost host) => AnalyticsService.Of(host.Engine).Events;

    public static MainMenuControl Map(this HeadlessHost host) => host.FindComponent<MainMenuControl>()!;

    /// <summary>Drags the map until the place shows, then taps it.</summary>
    public static void TapPlace(this HeadlessHost host, int number)
    {
        var place = host.Get("Place " + number);
        var at = host.ScreenPointOf(place);
        if (at.X > host.Platform.Raw.ScreenWidth - 100)
        {
            host.Drag(new Vector2(900, 30), new Vector2(900 - (at.X - 640), 30), frames: 20);
            host.StepSeconds(1);
        }
        host.Tap(place);
    }

    /// <summary>Closes the advertisement that a step just opened, if one did, as a player would once it lets them.</summary>
    public static void DismissAd(this HeadlessHost host)
    {
        host.Step();
        if (host.FindComponent<AdPanel>() is not { panel.ActiveSelf: true } ad) return;
        host.StepSeconds(AdPanel.CloseAfter + 0.1f);
        host.Tap(ad.closeButton!.Object);
    }
}
