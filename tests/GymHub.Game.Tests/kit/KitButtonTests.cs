/*
 * Drives the kit's buttons, pause panel, mute button and volume sliders by real taps and drags on
 * a built screen. Host lays out the sound players, a HUD with a score, the pause button and its
 * panel, then lets a test add its own controls. A ButtonControl delays the button's action until
 * its click animation is over, so tests let time pass between a tap and its effect. Volumes are
 * shared through PlayMusic, PlaySFX and the store, which the mute button and the sliders both read
 * and write.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Kit;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Kit;

public class KitButtonTests
{
    private static HeadlessHost Host(Action<Scene>? more = null)
    {
        var list = new BuildList()
            .Add("Kit", s =>
            {
                KitUi.Players(s);
                var hud = UiKit.Canvas(s, "HUD").Object;
                UiKit.Label(hud, "Score", "0");
                KitUi.PauseButton(hud, new Vector2(1, 1), new Vector2(-60, -60));
                KitUi.PausePanel(s, hud);
                // Runs last, so controls a test adds come after the HUD and the panel.
                more?.Invoke(s);
            })
            .WithStubs(SceneNames.Backflip);
        // Backflip is added so that the build has a game scene besides the kit screen; the first
        // step below lets the components start.
        var host = GameHost.Start(list);
        host.Step();
        return host;
    }

    [Fact]
    public void A_kit_button_runs_its_action_once_after_its_click_animation_even_when_tapped_twice()
    {
        var clicks = new List<float>();
        using var host = Host(s =>
        {
            var canvas = UiKit.Canvas(s, "Menu").Object;
            var b = UiKit.TextButton(canvas, "Go", "GO", UiSprites.PrimaryButton).At(UiKit.Center, new Vector2(240, 88));
            // Unscaled time is recorded because the scaled clock is stopped below and could not
            // measure the delay.
            b.OnClick.Add(() => clicks.Add(s.Engine.Time.UnscaledTime));
            b.Object.Add<ButtonControl>();
        });
        host.Engine.Time.TimeScale = 0;
        var start = host.Engine.Time.UnscaledTime;
        host.Tap(host.Get("Menu/Go/Go"));
        host.StepSeconds(0.05f);
        // Comes 0.05 s after the first tap, while the animation still runs; it must neither fire
        // at once nor queue a second action.
        host.Tap(host.Get("Menu/Go/Go"));
        Assert.Empty(clicks);
        host.StepSeconds(0.5f);

        Assert.Single(clicks);
        // The action may not run before the whole click clip has played, even at time scale 0.
        Assert.True(clicks[0] - start >= ButtonClips.Click.Length, $"fired after {clicks[0] - start} s");
        // Only the last part of the clip's path is compared, ignoring case.
        Assert.Equal("click", host.Sounds[0].Clip.Split('/')[^1].ToLowerInvariant());
        Assert.Same(host.Get("Menu/Go/Go").Get<ButtonControl>(), ButtonControl.lastButtonPressed);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_button_hidden_during_its_click_delay_works_again_when_shown_and_leaves_no_ripple()
    {
        var clicks = 0;
        using var host = Host(s =>
        {
            var canvas = UiKit.Canvas(s, "Menu").Object;
            var b = UiKit.TextButton(canvas, "Go", "GO", UiSprites.PrimaryButton).At(UiKit.Center, new Vector2(240, 88));
            b.OnClick.Add(() => clicks++);
            b.Object.Add<ButtonControl>();
        });
        host.Tap(host.Get("Menu/Go/Go"));
        host.StepSeconds(0.1f);
        // Confirms that the ripple exists mid-click; without this, its absence later would prove
        // nothing.
        Assert.NotNull(host.Find("Menu/Go/Go/Ripple"));
        var holder = host.Get("Menu/Go");
        // Hiding the parent 0.1 s into the click drops the pending action: a second passes, the
        // button is shown again and the count is still 0.
        holder.SetActive(false);
        host.StepSeconds(1);
        holder.SetActive(true);
        host.Step();
        Assert.Null(host.Find("Menu/Go/Go/Ripple"));
        Assert.Equal(0, clicks);

        host.Tap(host.Get("Menu/Go/Go"));
        host.StepSeconds(0.5f);
        // The dropped click must not leave the button marked as busy, or this tap would be
        // ignored.
        Assert.Equal(1, clicks);

        // Switched off and on again mid-click, the click goes on and runs once.
        var control = host.Get("Menu/Go/Go").Get<ButtonControl>()!;
        host.Tap(host.Get("Menu/Go/Go"));
        host.Step();
        // Switching just the component, with no frame in between, differs from hiding the object:
        // the click survives. The tap that follows falls inside it, so the count goes from 1 to 2,
        // not to 3.
        control.Enabled = false;
        control.Enabled = true;
        host.Tap(host.Get("Menu/Go/Go"));
        host.StepSeconds(0.5f);
        Assert.Equal(2, clicks);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void The_pause_button_and_the_panel_work_by_tapping_while_time_stands_still()
    {
        using var host = Host();
        host.Tap(host.Get("Pause Button"));
        // These 0.3 s cover the click delay, which has to run on even after the pause has set the
        // time scale to 0.
        host.StepSeconds(0.3f);
        Assert.Equal(0, host.Engine.Time.TimeScale);
        // Hidden objects are not found by this lookup, so null means that the score is off screen;
        // it is found again after Resume.
        Assert.Null(host.Find("Score"));
        Assert.NotNull(host.Find("Pause Canvas/Pause/Window/Card/Title"));

        host.Tap(host.Get("Resume"));
        host.StepSeconds(0.3f);
        Assert.Equal(1, host.Engine.Time.TimeScale);
        Assert.NotNull(host.Find("Score"));
        Assert.Null(host.Find("Pause Canvas/Pause/Window"));

        host.Tap(host.Get("Pause Button"));
        host.StepSeconds(0.3f);
        host.Tap(host.Get("Home"));
        host.StepSeconds(0.3f);
        Assert.Equal(SceneNames.TrainingMenu, host.SceneName);
        // Home is tapped while paused, so leaving has to restore the time scale as Resume does.
        Assert.Equal(1, host.Engine.Time.TimeScale);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void On_a_fresh_install_a_mute_button_that_reads_first_shows_muted()
    {
        // This scene is built with the mute button alone. Both volumes read 0 and the button shows
        // muted, whereas the screen from Host, which has the players, starts with both at 1.
        using var host = GameHost.Start("Corner", s =>
            KitUi.MuteButton(UiKit.Canvas(s, "Corner").Object, new Vector2(0, 1), new Vector2(60, -60)));
        host.Step();
        var mute = host.FindComponent<MuteControl>()!;
        Assert.True(MuteControl.Muted);
        Assert.Equal((0f, 0f), (PlayMusic.volume, PlaySFX.volume));
        Assert.Same(mute.offGraphic, mute.graphic!.Sprite);
    }

    [Fact]
    public void The_mute_button_silences_music_and_effects_together_and_brings_them_back()
    {
        using var host = Host(s => KitUi.MuteButton(UiKit.Canvas(s, "Corner").Object, new Vector2(0, 1), new Vector2(60, -60)));
        var mute = host.FindComponent<MuteControl>()!;
        Assert.False(MuteControl.Muted);
        Assert.Same(mute.onGraphic, mute.graphic!.Sprite);

        host.Tap(host.Get("Mute Button"));
        host.StepSeconds(0.3f);
        Assert.True(MuteControl.Muted);
        Assert.Same(mute.offGraphic, mute.graphic.Sprite);
        // Mute works by storing 0 for both volumes, and the second tap stores 1 for both.
        Assert.Equal((0f, 0f), (host.Store.GetFloat(PlayMusic.VolumeKey), host.Store.GetFloat(PlaySFX.VolumeKey)));

        host.Tap(host.Get("Mute Button"));
        host.StepSeconds(0.3f);
        Assert.False(MuteControl.Muted);
        Assert.Equal((1f, 1f), (host.Store.GetFloat(PlayMusic.VolumeKey), host.Store.GetFloat(PlaySFX.VolumeKey)));
    }

    [Fact]
    public void Dragging_a_volume_slider_sets_the_volume_and_stores_it()
    {
        using var host = Host(s => KitUi.VolumeSliders(UiKit.Canvas(s, "Settings").Object, UiKit.Center, Vector2.Zero));
        var slider = host.Get("Music Slider").Get<Slider>()!;
        Assert.Equal(1f, slider.Value);
        var rect = slider.Get<UIRect>()!.ScreenRect;
        // Starts 2 pixels inside the right end, where the handle of a full slider is, and ends 40
        // pixels beyond the left end, so the value must be held at 0.
        host.Drag(new Vector2(rect.XMax - 2, rect.Center.Y), new Vector2(rect.X - 40, rect.Center.Y));
        host.Step();
        Assert.Equal(0f, PlayMusic.volume);
        Assert.Equal(0f, host.Store.GetFloat(PlayMusic.VolumeKey));
        Assert.Equal(1f, PlaySFX.volume);

        // The link works both ways: a volume set in code moves the slider on the next frame.
        PlaySFX.volume = 0.5f;
        host.Step();
        Assert.Equal(0.5f, host.Get("Effects Slider").Get<Slider>()!.Value);
    }
}
