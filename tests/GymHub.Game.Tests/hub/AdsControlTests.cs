/*
 * Checks how advertisements load, show, close and fail, through the AdsControl facade and the
 * AdSdk beneath it. Boot sets up the AdSdk before the first scene runs, then lets a second pass so
 * that the boot scene has handed over to the map. Tests ask for an advertisement, step a frame and
 * read the slot's Shows and LoadRequests counters or the panel on screen. AdsControl.Instance and
 * AdPanel.Current are static, so they are read after a host has started.
 */
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Platform;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Tests.Hub;

public class AdsControlTests
{
    private static BuildList Scenes() => GameHost.Booted();

    private static HeadlessHost Boot(Action<AdSdk>? configure = null)
    {
        // The settings must be made in this callback, because the SDK is initialised while the
        // boot scene runs; later changes would miss the first load.
        var host = GameHost.Start(Scenes(), e => configure?.Invoke(AdSdk.Of(e)));
        host.StepSeconds(1);
        return host;
    }

    [Fact]
    public void Boot_reaches_the_map_and_loads_both_slots()
    {
        using var host = Boot();
        var sdk = AdSdk.Of(host.Engine);
        Assert.Equal(SceneNames.Map, host.SceneName);
        Assert.Equal(new AdBuildConfiguration(UserPrivacyDialog: true), sdk.Configuration);
        Assert.True(sdk.Interstitial.IsLoaded);
        Assert.True(AdsControl.Instance!.isRewardedAdLoaded());
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_shown_interstitial_covers_the_game_until_the_player_closes_it_and_the_next_one_loads()
    {
        using var host = Boot(sdk => sdk.LoadSeconds = 1);
        // With the second inside Boot this gives the one-second load time to finish, so the slot
        // is ready.
        host.StepSeconds(1);
        var slot = AdSdk.Of(host.Engine).Interstitial;
        var ads = AdsControl.Instance!;

        ads.ShowInterstitial();
        host.Step();
        Assert.Equal(1, slot.Shows);
        var close = host.Get("AdsControl/Ad Panel/Panel/Card/Close");
        // This tap comes before the close button is ready, so the advertisement has to stay.
        host.Tap(close);
        Assert.True(close.ActiveInHierarchy);

        host.StepSeconds(1);
        var requests = slot.LoadRequests;
        host.Tap(close);
        host.Step();
        Assert.Null(host.Find("AdsControl/Ad Panel/Panel"));
        // Closing asks for exactly one new load, counted from just before the tap.
        Assert.Equal(requests + 1, slot.LoadRequests);

        ads.showAds();
        host.Step();
        // The new load needs a second, so a request made straight after closing shows nothing and
        // the count stays at 1.
        Assert.Equal(1, slot.Shows);
        host.StepSeconds(1.1f);
        ads.showAds();
        host.Step();
        Assert.Equal(2, slot.Shows);
    }

    [Fact]
    public void House_advertisements_show_only_games_of_this_build_and_escape_closes_them()
    {
        // Backflip is the game this build adds for the house advertisements to offer, so all three
        // rounds must name it.
        var scenes = Scenes().Add(SceneNames.Backflip, s => s.Create("backflip"));
        using var host = GameHost.Start(scenes);
        host.StepSeconds(2);
        var panel = AdPanel.Current!;
        var titles = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            AdsControl.Instance!.ShowInterstitial();
            host.Step();
            titles.Add(panel.title!.Text);
            host.PressKey(Key.Escape);
            Assert.True(panel.IsOpen);               // not before the close button is ready
            host.StepSeconds(AdPanel.CloseAfter);
            host.PressKey(Key.Escape);
            Assert.False(panel.IsOpen);
            // Gives the next advertisement time to load before the following round.
            host.StepSeconds(1);
        }
        Assert.Equal(["Backflip", "Backflip", "Backflip"], titles);
    }

    [Fact]
    public void The_escape_that_closes_an_advertisement_does_not_reach_the_game_underneath()
    {
        var backs = 0;
        var scenes = new BuildList()
            .Add(SceneNames.Boot, BootSceneBuilder.Build)
            .Add(SceneNames.Map, s => s.Create("game").Add<BackKey>(k => k.onBack = () => backs++));
        using var host = GameHost.Start(scenes);
        host.StepSeconds(2);
        AdsControl.Instance!.ShowInterstitial();
        host.Step();

        host.PressKey(Key.Escape);                   // too early to close: the advertisement still takes the key
        host.StepSeconds(AdPanel.CloseAfter);
        host.PressKey(Key.Escape);
        Assert.False(AdPanel.Current!.IsOpen);
        // Neither the early escape nor the one that closed the panel may have been passed on.
        Assert.Equal(0, backs);

        host.StepSeconds(0.5f);
        host.PressKey(Key.Escape);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void A_failed_initialisation_disables_every_advertisement()
    {
        using var host = Boot(sdk => sdk.InitialisationFails = true);
        var sdk = AdSdk.Of(host.Engine);
        var ads = AdsControl.Instance!;
        ads.ShowInterstitial();
        ads.ShowRewardedAds();
        host.StepSeconds(5);
        Assert.False(ads.isRewardedAdLoaded());
        // Both counters can only grow from 0, so a sum of 0 means neither slot has shown anything.
        Assert.Equal(0, sdk.Interstitial.Shows + sdk.Rewarded.Shows);
        Assert.Contains(host.Log.Entries, e => e.Message.Contains("initialisation failed"));
    }

    [Fact]
    public void A_failed_load_retries_by_itself_and_a_failed_open_asks_again()
    {
        using var host = Boot(sdk =>
        {
            // The first rewarded load fails, and the slot tries again by itself after 2 seconds.
            sdk.Rewarded.FailNextLoads = 1;
            sdk.RetrySeconds = 2;
        });
        var slot = AdSdk.Of(host.Engine).Rewarded;
        Assert.False(slot.IsLoaded);
        Assert.Equal(1, slot.LoadRequests);

        host.StepSeconds(2);
        Assert.True(slot.IsLoaded);
        // The slot's own retry does not count as a new request, so the number stays at 1.
        Assert.Equal(1, slot.LoadRequests);

        slot.FailNextOpen = true;
        AdsControl.Instance!.showRewardedAd();
        host.Step();
        // A failed open makes the facade ask for another load, which brings the count to 2 while
        // Shows stays at 0.
        Assert.Equal(2, slot.LoadRequests);
        Assert.Equal(0, slot.Shows);
    }

    [Fact]
    public void Passing_through_the_boot_scene_again_keeps_one_facade_and_one_initialisation()
    {
        using var host = Boot();
        var first = AdsControl.Instance;
        // Scene 0 is the boot scene. Loading it again gives its builder the chance to create a
        // second AdsControl and Analytics.
        host.Engine.Scenes.Load(0);
        host.Step();
        Assert.Equal(SceneNames.Boot, host.SceneName);
        host.Step();
        Assert.Equal(SceneNames.Map, host.SceneName);
        host.Step();

        Assert.Same(first, AdsControl.Instance);
        // Inactive objects are included, so a duplicate that was merely switched off would be
        // found too.
        Assert.Single(host.Engine.FindComponents<AdsControl>(includeInactive: true));
        Assert.Single(host.Engine.FindComponents<Analytics>(includeInactive: true));
        Assert.Equal(1, AdSdk.Of(host.Engine).InitialiseCalls);
        Assert.Empty(host.Errors);
    }
}
