/*
 * Plays the hub's map as a player would: taps on places, drags, the unlock and video dialogs, and
 * the escape key. HubHost.OnMap boots the game and waits until the map is ready, and its setup
 * callback fills the store beforehand. A tap first waits a moment, then launches (event, recorded
 * scene, fading cover), and the scene loads about a second later; the waits in these tests are
 * chosen to fall between those stages. Places are numbered from 1, while the buttons array and the
 * m_GAME_UNLOCK_ keys count from 0.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Platform;
using GymHub.Engine.UI;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Hub;

public class MapTests
{
    [Fact]
    public void A_fresh_store_shows_no_medals_and_marks_the_first_place_open()
    {
        using var host = HubHost.OnMap();
        Assert.Equal("0", host.Map().MedalCountText!.Text);
        // Key 0 belongs to place 1, which is marked open without any payment.
        Assert.Equal(1, host.Store.GetInt("m_GAME_UNLOCK_0"));
        Assert.Equal(0f, host.Map().loadingMenu!.Alpha);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_tap_sends_the_marker_along_the_road_and_loads_the_place_a_second_later()
    {
        using var host = HubHost.OnMap();
        var map = host.Map();
        host.TapPlace(2);
        // The marker must start far from place 2, or finding it there later would prove nothing.
        Assert.True(Vector3.Distance(map.playerIcon!.Position, map.buttons[1].Position) > 50);

        host.StepSeconds(0.3f);
        Assert.Equal(SceneNames.ChampionshipMenu, SuperScene.Current!.superScene);
        Assert.Equal(["LoadingGame2"], host.Events());
        Assert.Equal(SceneNames.Map, host.SceneName);
        // The cover is partly faded in: the launch has begun but the scene has not changed.
        Assert.InRange(map.loadingMenu!.Alpha, 0.1f, 0.7f);

        // She arrives just before the place opens.
        host.StepSeconds(MainMenuControl.HopSeconds - 0.25f);
        Assert.Equal(SceneNames.Map, host.SceneName);
        Assert.True(Vector3.Distance(map.playerIcon!.Position, map.buttons[1].Position) < 5);

        host.StepSeconds(0.3f);
        Assert.Equal(SceneNames.ChampionshipMenu, host.SceneName);
    }

    [Fact]
    public void A_second_tap_while_the_marker_waits_is_ignored()
    {
        using var host = HubHost.OnMap();
        host.TapPlace(2);
        // After 0.05 seconds the first tap has not launched yet, so the second one is dropped and
        // leaves no event.
        host.StepSeconds(0.05f);
        host.TapPlace(1);
        host.StepSeconds(1.5f);
        Assert.Equal(["LoadingGame2"], host.Events());
        Assert.Equal(SceneNames.ChampionshipMenu, host.SceneName);
    }

    [Fact]
    public void Two_launches_inside_one_second_load_once_the_newer_place()
    {
        using var host = HubHost.OnMap();
        host.TapPlace(2);
        // After 0.4 seconds the first launch has begun. The second tap is therefore accepted and
        // replaces its target: both events are sent, but one scene loads.
        host.StepSeconds(0.4f);
        host.TapPlace(1);
        host.StepSeconds(1.5f);

        Assert.Equal(["LoadingGame2", "LoadingGame1"], host.Events());
        Assert.Equal(SceneNames.TrainingMenu, host.SceneName);
        Assert.Equal(SceneNames.TrainingMenu, SuperScene.Current!.superScene);
        // The log would name the championship menu if it had loaded on the way, even for a moment.
        Assert.DoesNotContain(host.Log.Entries, e => e.Message.StartsWith($"scene '{SceneNames.ChampionshipMenu}'"));
    }

    [Fact]
    public void The_ninth_spot_moves_the_marker_and_loads_nothing()
    {
        using var host = HubHost.OnMap();
        var map = host.Map();
        host.TapPlace(9);
        host.StepSeconds(MainMenuControl.HopSeconds + 0.1f);

        Assert.True(Vector3.Distance(map.playerIcon!.Position, map.buttons[8].Position) < 5);
        Assert.Equal(SceneNames.Map, host.SceneName);
        // The ninth place has a level name, but no scene is launched for it: no cover, no recorded
        // scene and no event.
        Assert.Equal("Golf", map.levelToLoad);
        Assert.Equal(0f, map.loadingMenu!.Alpha);
        Assert.Null(SuperScene.Current!.superScene);
        Assert.Empty(host.Events());

        // TapButton takes the place number, counted from 1. Calling it directly works wherever the
        // map has been dragged, and shows that the ninth spot did not block later launches.
        map.TapButton(1);
        host.StepSeconds(1.3f);
        Assert.Equal(SceneNames.TrainingMenu, host.SceneName);
    }

    [Fact]
    public void The_running_track_records_itself_as_the_way_home()
    {
        // The stub stands in for the running game, so the map's part can be checked alone.
        using var host = HubHost.OnMap(HubHost.HubScenes().WithStubs(SceneNames.Running));
        host.TapPlace(3);
        host.StepSeconds(1.3f);
        Assert.Equal(SceneNames.Running, host.SceneName);
        Assert.Equal(SceneNames.Running, SuperScene.Current!.superScene);
        Assert.Equal(["LoadingGame3"], host.Events());
        // The launch goes to the AnalyticsService events and must not also leave a LogEvent mark
        // in Analytics.
        Assert.DoesNotContain(Analytics.Current!.Marks, m => m.StartsWith("LogEvent"));
    }

    [Fact]
    public void A_place_not_built_yet_says_so_at_once_and_leaves_the_map_usable()
    {
        // These scenes hold boot, the map and two menus, so place 4 has nothing to open while
        // place 1 does.
        using var host = HubHost.OnMap(HubHost.HubScenes());
        var map = host.Map();
        Assert.NotNull(host.Find("Map Canvas/Scroll/Content/Place 4/Label/Soon"));
        Assert.Null(host.Find("Map Canvas/Scroll/Content/Place 1/Label/Soon"));
        host.TapPlace(4);
        host.StepSeconds(0.3f);

        Assert.True(host.Get("Map Canvas/Coming Soon/Note").ActiveInHierarchy);
        Assert.Equal("Dress Up opens soon!", host.Get("Map Canvas/Coming Soon/Note/Text").Get<UIText>()!.Text);
        // The unlock dialog has nothing to offer for it either.
        host.Tap(host.Get("Unlock Button"));
        Assert.False(map.medalRequirementMenu!.ActiveSelf);
        // Waits past the time a normal launch needs, to show that no load was left pending and the
        // cover never stayed up.
        host.StepSeconds(1.3f);
        Assert.Equal(SceneNames.Map, host.SceneName);
        Assert.False(map.loading);
        Assert.Equal(0f, map.loadingMenu!.Alpha);
        Assert.Contains(host.Log.Entries, e => e.Message.Contains("'Dress Up Scene' is not built yet"));

        host.TapPlace(1);
        host.StepSeconds(1.3f);
        Assert.Equal(SceneNames.TrainingMenu, host.SceneName);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// The price is 80, so 79 and 80 are the two sides of the limit: the exact amount is enough.
    /// </summary>
    [Theory]
    [InlineData(79, false)]
    [InlineData(80, true)]
    public void The_pay_button_needs_the_full_price(int medals, bool payable)
    {
        using var host = HubHost.OnMap(setup: e => e.Store.SetInt(Medals.TotalKey, medals));
        host.Tap(host.Get("Unlock Button"));
        var map = host.Map();
        Assert.True(map.medalRequirementMenu!.ActiveSelf);
        Assert.Equal("80", map.medalRequirementText!.Text);
        Assert.Equal(payable, map.medalRequirementButton!.Interactable);
    }

    [Fact]
    public void Paying_spends_the_price_and_marks_the_place_tapped_last()
    {
        using var host = HubHost.OnMap(setup: e => e.Store.SetInt(Medals.TotalKey, 80));
        // The ninth place loads no scene, so the map stays open for the dialog while that place is
        // the one tapped last.
        host.TapPlace(9);
        host.StepSeconds(0.5f);
        host.Tap(host.Get("Unlock Button"));
        host.Tap(host.Get("Dialog Canvas/Unlock Dialog/Card/Pay"));

        var map = host.Map();
        Assert.Equal(0, host.Store.GetInt(Medals.TotalKey));
        // Place 9 has key 8. The price leaves 80 - 80 = 0 medals in the store and on the counter.
        Assert.Equal(1, host.Store.GetInt("m_GAME_UNLOCK_8"));
        Assert.Equal("0", map.MedalCountText!.Text);
        Assert.False(map.medalRequirementMenu!.ActiveSelf);
    }

    [Fact]
    public void Escape_closes_the_open_panel_first()
    {
        using var host = HubHost.OnMap();
        var map = host.Map();
        host.Tap(host.Get("Unlock Button"));
        // Get Medals leads from the unlock dialog to the watchLater panel, which is the one the
        // next escape has to close.
        host.Tap(host.Get("Dialog Canvas/Unlock Dialog/Card/Get Medals"));
        Assert.True(map.watchLater!.ActiveSelf);

        host.PressKey(Key.Escape);
        Assert.False(map.watchLater.ActiveSelf);
        host.Tap(host.Get("Unlock Button"));
        host.PressKey(Key.Escape);
        Assert.False(map.medalRequirementMenu!.ActiveSelf);
        // With no panel open, escape must not leave the map.
        host.PressKey(Key.Escape);
        Assert.Equal(SceneNames.Map, host.SceneName);
    }

    [Fact]
    public void The_video_button_enables_by_itself_once_a_video_has_loaded()
    {
        // Loading takes 3 seconds and OnMap waits 1.2, so the dialog opens before a video is
        // ready.
        using var host = HubHost.OnMap(setup: e => AdSdk.Of(e).LoadSeconds = 3);
        host.Tap(host.Get("Video Button"));
        var watch = host.Map().medalVideoButton!;
        Assert.False(watch.Interactable);

        Assert.True(host.StepUntil(() => AdSdk.Of(host.Engine).Rewarded.IsLoaded, 5));
        // One more frame lets the open dialog notice the loaded video and enable its button,
        // without being opened again.
        host.Step();
        Assert.True(watch.Interactable);

        host.Tap(watch.Object);
        host.Step();
        Assert.True(host.Get("AdsControl/Ad Panel/Panel/Card").ActiveInHierarchy);
        Assert.Equal(1, AdSdk.Of(host.Engine).Rewarded.Shows);
    }

    [Fact]
    public void Dragging_the_map_keeps_the_road_under_the_places()
    {
        using var host = HubHost.OnMap();
        var map = host.Map();
        host.Drag(new Vector2(900, 30), new Vector2(300, 30), frames: 20);
        host.StepSeconds(1);
        // Makes sure the drag really scrolled the map; otherwise the check of the marker below
        // would say nothing about scrolling.
        Assert.True(host.Get("Scroll").Get<ScrollView>()!.NormalizedPosition.X > 0.2f);

        map.TapButton(6);
        host.StepSeconds(MainMenuControl.HopSeconds + 0.1f);
        // Place 6 is buttons[5]. The marker must meet it on the scrolled map, so road and places
        // have to move together.
        Assert.True(Vector3.Distance(map.playerIcon!.Position, map.buttons[5].Position) < 5);
    }

    [Fact]
    public void Back_from_a_far_place_the_map_shows_the_marker_there()
    {
        using var host = HubHost.OnMap(HubHost.HubScenes().WithStubs(SceneNames.GolfMain));
        host.TapPlace(8);
        host.StepSeconds(1.3f);
        Assert.Equal(SceneNames.GolfMain, host.SceneName);

        // The map is loaded anew, so the marker's place has to outlive the scene's own objects.
        // For the same reason the map control is looked up again afterwards.
        host.Engine.Scenes.Load(SceneNames.Map);
        host.StepSeconds(1);
        var map = host.Map();
        Assert.True(Vector3.Distance(map.playerIcon!.Position, map.buttons[7].Position) < 5);
        var seen = host.ScreenPointOf(host.Get("Place 8"));
        // Place 8 lies far along the road, so it is within the screen's width only if the map has
        // scrolled to the marker.
        Assert.InRange(seen.X, 0, host.Platform.Raw.ScreenWidth);
    }
}
