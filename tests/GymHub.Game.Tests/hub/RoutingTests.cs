/*
 * Follows the routes between map, menus, events and boot, and the state that travels with them.
 * SuperScene.superScene holds the menu that Home returns to: entering through the map sets it, and
 * starting an event from a menu leaves it as it was. Leaving a menu by its map button goes through
 * the boot scene for one frame, which must not duplicate the objects that outlive a scene. Enter
 * is the common first step; after it, tests tap buttons by path or call PauseOptions directly.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Platform;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Hub;

public class RoutingTests
{
    /// <summary>
    /// Gravity is global to the engine: the championship menu is expected to run under this value,
    /// and the way out through boot to bring back DefaultGravity.
    /// </summary>
    private static readonly Vector2 EarthGravity = new(0, -9.81f);
    private static readonly Vector2 DefaultGravity = new(0, -30f);

    /// <summary>The hub with a stand-in trampoline that carries the shared pause buttons.</summary>
    private static BuildList WithTrampoline() => HubHost.HubScenes()
        .Add(SceneNames.Trampoline, s =>
        {
            s.Create("Pause").Add<PauseOptions>();
            // Must stay the second root created, because the Home test hands Roots[1] to TapPause
            // as the panel.
            s.Create("Pause Menu").SetActive(false);
        });

    /// <summary>
    /// Goes from the map into the menu of place 1 or 2 and returns once the trip, given 1.3
    /// seconds, is over. The host must be on the map when this is called.
    /// </summary>
    private static void Enter(HeadlessHost host, int place)
    {
        host.TapPlace(place);
        host.StepSeconds(1.3f);
    }

    [Fact]
    public void Home_from_a_championship_event_returns_to_the_championship_menu()
    {
        using var host = HubHost.OnMap(WithTrampoline());
        Enter(host, 2);
        Assert.Equal(SceneNames.ChampionshipMenu, host.SceneName);
        Assert.Equal(EarthGravity, host.Engine.Physics.Gravity);

        host.Tap(host.Get("Menu Canvas/Events/Trampoline"));
        host.Step();
        Assert.Equal(SceneNames.Trampoline, host.SceneName);
        // The full list is compared, so an extra or repeated event on the way from map to
        // trampoline fails too.
        Assert.Equal(["LoadingGame2", "PlayTrampoline"], host.Events());
        Assert.Equal(SceneNames.ChampionshipMenu, SuperScene.Current!.superScene);

        var pause = host.FindComponent<PauseOptions>()!;
        pause.TapPause(host.Scene!.Roots[1]);
        Assert.Equal(0, host.Engine.Time.TimeScale);
        pause.TapHome();
        host.Step();
        // Home is pressed while time stands at 0; without the reset the menu would open frozen.
        Assert.Equal(1, host.Engine.Time.TimeScale);
        Assert.Equal(SceneNames.ChampionshipMenu, host.SceneName);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Only the training menu's name leads back to training. A scene that is no menu, such as
    /// Running, and no value at all both fall back to the championship menu.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.TrainingMenu, SceneNames.TrainingMenu)]
    [InlineData(SceneNames.ChampionshipMenu, SceneNames.ChampionshipMenu)]
    [InlineData(SceneNames.Running, SceneNames.ChampionshipMenu)]
    [InlineData(null, SceneNames.ChampionshipMenu)]
    public void Home_follows_the_place_the_map_launched_last(string? launched, string home)
    {
        using var host = HubHost.OnMap(WithTrampoline());
        // Written directly and followed by a direct scene load, so no menu gets the chance to set
        // it in between.
        SuperScene.Current!.superScene = launched;
        host.Engine.Scenes.Load(SceneNames.Trampoline);
        host.Step();
        host.FindComponent<PauseOptions>()!.TapHome();
        host.Step();
        Assert.Equal(home, host.SceneName);
    }

    [Fact]
    public void An_event_started_from_a_menu_leaves_the_way_home_alone()
    {
        using var host = HubHost.OnMap(HubHost.HubScenes().WithStubs(SceneNames.Running));
        Enter(host, 1);
        host.Tap(host.Get("Menu Canvas/Events/Running"));
        host.Step();
        Assert.Equal(SceneNames.Running, host.SceneName);
        // Still the menu, although Running was the last scene loaded; otherwise Home would lead
        // back into the event itself.
        Assert.Equal(SceneNames.TrainingMenu, SuperScene.Current!.superScene);
        Assert.Contains("LogPlay game_1_running", Analytics.Current!.Marks);
    }

    [Fact]
    public void Leaving_a_menu_passes_one_frame_through_boot_and_starts_nothing_twice()
    {
        using var host = HubHost.OnMap();
        Enter(host, 1);
        Assert.Equal("0", host.FindComponent<MenuMain>()!.starText!.Text);

        host.Tap(host.Get("Menu Canvas/Map Button"));
        Assert.Equal(DefaultGravity, host.Engine.Physics.Gravity);
        // No step comes between the tap and this check, because a single further frame already
        // moves boot on to the map.
        Assert.Equal(SceneNames.Boot, host.SceneName);
        host.Step();
        Assert.Equal(SceneNames.Map, host.SceneName);

        host.StepSeconds(1);
        // Inactive objects are counted as well, so a second copy that was merely switched off
        // would still be caught.
        Assert.Single(host.Engine.FindComponents<AdsControl>(includeInactive: true));
        Assert.Single(host.Engine.FindComponents<SuperScene>(includeInactive: true));
        // Boot has been loaded twice by now, yet the ad SDK may be initialised only once.
        Assert.Equal(1, AdSdk.Of(host.Engine).InitialiseCalls);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_walk_through_the_map_and_both_menus_logs_no_error()
    {
        using var host = HubHost.OnMap();
        foreach (var place in new[] { 1, 2 })
        {
            Enter(host, place);
            Assert.Equal(place == 1 ? SceneNames.TrainingMenu : SceneNames.ChampionshipMenu, host.SceneName);
            host.Tap(host.Get("Menu Canvas/Map Button"));
            host.StepSeconds(1.2f);
            Assert.Equal(SceneNames.Map, host.SceneName);
            var map = host.Map();
            // Places count from 1 and buttons from 0. The player icon must wait within 5 units of
            // the place just left, not at its starting point.
            Assert.True(Vector3.Distance(map.playerIcon!.Position, map.buttons[place - 1].Position) < 5);
        }
        Assert.Empty(host.Errors);
    }
}
