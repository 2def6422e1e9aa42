using GymHub.Engine.Headless;
using GymHub.Engine.Platform;
using GymHub.Game.Championship.Trampoline;
using GymHub.Game.Championship.UnevenBars;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Championship;

/// <summary>Both events in the whole game: chosen from the championship menu, played through, and left again.</summary>
public class ChampionshipRoutineTests
{
    [Fact]
    public void Each_event_plays_from_the_menu_to_its_score_screen_without_an_error()
    {
        using var host = GameHost.Start(GameScenes.BuildList());
        host.StepSeconds(1);
        host.Engine.Scenes.Load(SceneNames.ChampionshipMenu);
        host.Step(2);

        host.Tap(host.Get("Menu Canvas/Events/Trampoline"));
        Assert.True(host.StepUntil(() => host.SceneName == SceneNames.Trampoline, 2));
        var player = new TrampolinePlayer(host);
        player.Start();
        player.Flip(1, TrampolinePlayer.LeftSide);
        player.Crash();
        Assert.Equal(1, Medals.Get(host.Store));

        // Every crash asks for an interstitial one time in five; the player closes each one that shows.
        var ads = AdSdk.Of(host.Engine).Interstitial;
        var crashes = 1;
        for (; crashes < 20; crashes++)
        {
            CloseAnyAdvertisement(host);
            host.Tap(new System.Numerics.Vector2(640, 700));
            Assert.True(player.Playing);
            player.Crash();
        }
        CloseAnyAdvertisement(host);
        Assert.InRange(ads.Shows, 1, crashes / 2);

        host.Tap(host.Get("Canvas/End/Card/Quit"));
        Assert.Equal(SceneNames.ChampionshipMenu, host.SceneName);

        host.Tap(host.Get("Menu Canvas/Events/Uneven Bars"));
        Assert.True(host.StepUntil(() => host.SceneName == SceneNames.UnevenBar, 2));
        // A first visit opens in the tutorial; this player switches it off and plays the routine against the clock.
        host.Step(2);
        Assert.True(RoundManager.Instance!.isTutorial);
        host.Tap(RoundManager.Instance.tutorialButton!.Object);
        host.Step();
        var bars = new BarsRoutine(host);
        Assert.False(bars.Round.isTutorial);
        bars.Mount();
        bars.Pump(2);
        bars.Press(bars.G.TrickTwo);
        bars.Reach("HighSwing");
        bars.Left();
        bars.Reach("LowSwing");
        bars.Press(bars.G.TrickThree);
        Assert.True(host.StepUntil(() => bars.State == "DismountPosition", 25));
        bars.Up();
        host.Step();
        host.PointerDown(host.ScreenPointOf(bars.G.OptionTwo!.Object));
        bars.Reach("Landed");
        host.PointerUp();
        Assert.True(host.StepUntil(() => bars.Round.scoreGroup!.ActiveSelf, 3));
        CloseAnyAdvertisement(host);
        Assert.Equal(1, Medals.Get(host.Store));

        host.Tap(bars.Round.scoreGroup!.Find("Home")!);
        Assert.Equal(SceneNames.ChampionshipMenu, host.SceneName);
        Assert.Empty(host.Errors);
    }

    private static void CloseAnyAdvertisement(HeadlessHost host)
    {
        // The SDK opens its panel a frame after the request.
        host.Step(3);
        if (host.FindComponent<AdPanel>() is not { panel.ActiveSelf: true } ad) return;
        host.StepSeconds(AdPanel.CloseAfter + 0.1f);
        host.Tap(ad.closeButton!.Object);
        Assert.False(ad.panel.ActiveSelf);
    }
}
