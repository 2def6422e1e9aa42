/*
 * Checks the pause buttons shared by the game scenes: the sound toggle and the restart. Host boots
 * the game with two scenes of identical content, so any difference between them can come only from
 * the scene name. Each test loads one of them, steps a frame, and then calls the button methods
 * directly on the component instead of tapping the screen.
 */
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Hub;

public class PauseOptionsTests
{
    private static readonly Sprite On = new SpriteBuilder(8, 8).Named("on").Build();
    private static readonly Sprite Off = new SpriteBuilder(8, 8).Named("off").Build();

    /// <summary>Boot, a stand-in map, and two game scenes that carry the pause buttons.</summary>
    private static HeadlessHost Host()
    {
        static void Game(Scene s)
        {
            s.Create("Pause").Add<PauseOptions>(p => { p.sound_on = On; p.sound_off = Off; });
            // This is the one image the scene creates, so FindComponent<UIImage> in the sound test
            // has a single candidate here.
            s.Create("Sound").Add<UIImage>();
        }
        var host = GameHost.Start(GameHost.Booted()
            .Add(SceneNames.Trampoline, Game)
            .Add(SceneNames.Backflip, Game));
        host.Step(2);
        return host;
    }

    [Fact]
    public void Sound_toggles_off_and_back_on_without_keeping_the_choice()
    {
        using var host = Host();
        host.Engine.Scenes.Load(SceneNames.Trampoline);
        host.Step();
        var pause = host.FindComponent<PauseOptions>()!;
        var image = host.FindComponent<UIImage>()!;

        pause.TapSound(image);
        Assert.Equal(0, host.Engine.Audio.Volume);
        // The sprite runs opposite to the volume: sound_on is shown while the volume is 0, and
        // sound_off once it is back at 1.
        Assert.Same(On, image.Sprite);
        pause.TapSound(image);
        Assert.Equal(1, host.Engine.Audio.Volume);
        Assert.Same(Off, image.Sprite);
        // The volume changes on the audio engine only; nothing may be written under this key.
        Assert.False(host.Store.HasKey("SFXVolume"));
    }

    [Theory]
    [InlineData(SceneNames.Trampoline, "LogPlay game_2_trampoline")]
    [InlineData(SceneNames.Backflip, null)]
    public void Restart_reloads_the_scene_unpaused_and_marks_only_the_championship_plays(string scene, string? mark)
    {
        using var host = Host();
        host.Engine.Scenes.Load(scene);
        host.Step();
        var before = host.FindComponent<PauseOptions>()!;
        // Marks made before the restart are counted now and skipped later, so the comparison sees
        // just what the restart adds.
        var marks = Analytics.Current!.Marks.Count;

        host.Engine.Time.TimeScale = 0;
        before.TapRestart();
        host.Step();

        Assert.Equal(1, host.Engine.Time.TimeScale);
        Assert.Equal(scene, host.SceneName);
        // The scene name is the same before and after, so the destroyed old component is what
        // proves a real reload.
        Assert.True(before.IsDestroyed);
        Assert.Equal(mark == null ? [] : new[] { mark }, Analytics.Current.Marks.Skip(marks));
    }
}
