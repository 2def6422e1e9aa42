/*
 * Exercises the menus behind places 1 and 2 of the hub map: starting an event, tapping one whose
 * scene is absent, leaving with Escape, and the medal count. Each test opens its own host on the
 * map, taps a place and lets 1.3 seconds pass, because the cards are looked up by path and exist
 * only once the menu scene is up. Results are read from the scene name, the event list and the
 * analytics marks.
 */
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Hub;

public class ModeMenuTests
{
    /// <summary>
    /// Place 1 opens the training menu and place 2 the championship menu. Balance Beam is a card in
    /// both, so the place decides which of two scenes, event names and play ids is expected.
    /// </summary>
    [Theory]
    [InlineData(1, "Backflip", "PlayBackflip", SceneNames.Backflip, "game_1_backflip")]
    [InlineData(1, "Balance Beam", "PlayBalanceBeam", SceneNames.BalanceGame, "game_1_balancebeam")]
    [InlineData(1, "Horizontal Bar", "PlayHorizontalBar", SceneNames.HorizontalMain, "game_1_horizontalbar")]
    [InlineData(1, "Running", "PlayRunning", SceneNames.Running, "game_1_running")]
    [InlineData(2, "Balance Beam", "PlayBalanceBeamChampionship", SceneNames.ChampionshipBeam, "game_2_balancebeam")]
    [InlineData(2, "Floor", "PlayFlooring", SceneNames.Flooring, "game_2_flooring")]
    [InlineData(2, "Trampoline", "PlayTrampoline", SceneNames.Trampoline, "game_2_trampoline")]
    [InlineData(2, "Uneven Bars", "PlayUnevenBar", SceneNames.UnevenBar, "game_2_unevenbar")]
    public void Each_event_card_reports_the_play_and_loads_its_scene(int place, string card, string eventName, string scene, string playId)
    {
        using var host = HubHost.OnMap(HubHost.HubScenes().WithStubs(scene));
        host.TapPlace(place);
        host.StepSeconds(1.3f);

        host.Tap(host.Get("Menu Canvas/Events/" + card));
        Assert.Equal(scene, host.SceneName);
        // Only the last entry is compared, since entering the menu logs an event of its own first.
        Assert.Equal(eventName, host.Events()[^1]);
        Assert.Equal("LogPlay " + playId, Analytics.Current!.Marks[^1]);
    }

    [Fact]
    public void An_event_not_built_yet_keeps_the_menu_usable()
    {
        // No event scene is added to the build here, so the Floor card must carry a Soon child in
        // place of Play.
        using var host = HubHost.OnMap(HubHost.HubScenes());
        host.TapPlace(2);
        host.StepSeconds(1.3f);
        Assert.NotNull(host.Find("Menu Canvas/Events/Floor/Soon"));
        Assert.Null(host.Find("Menu Canvas/Events/Floor/Play"));
        host.Tap(host.Get("Menu Canvas/Events/Floor"));

        Assert.Equal(SceneNames.ChampionshipMenu, host.SceneName);
        // A tap that leads nowhere must not leave the loading object up, or it would stay over a
        // menu that never unloads.
        Assert.False(host.FindComponent<MenuMain>()!.loading!.ActiveSelf);
        Assert.True(host.Get("Menu Canvas/Coming Soon/Note").ActiveInHierarchy);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Escape_goes_back_to_the_map()
    {
        using var host = HubHost.OnMap(HubHost.HubScenes());
        host.TapPlace(1);
        host.StepSeconds(1.3f);
        // Backflip is absent from this build too; Escape has to work regardless.
        Assert.NotNull(host.Find("Menu Canvas/Events/Backflip/Soon"));

        host.PressKey(Key.Escape);
        host.StepSeconds(1.2f);
        Assert.Equal(SceneNames.Map, host.SceneName);
    }

    [Fact]
    public void The_menu_shows_the_stored_medals()
    {
        // The medals go into the store during setup, so they are there before the menu reads them
        // for its caption.
        using var host = HubHost.OnMap(HubHost.HubScenes(), e => e.Store.SetInt(Medals.TotalKey, 1234));
        host.TapPlace(2);
        host.StepSeconds(1.3f);
        Assert.Equal("1234", host.FindComponent<MenuMain>()!.starText!.Text);
        Assert.Equal(1, host.Engine.Time.TimeScale);
    }
}
