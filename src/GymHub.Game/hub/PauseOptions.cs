using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Hub;

/// <summary>
/// The shared pause buttons of the championship screens. Every way out of a pause sets the time scale back to 1
/// first. The sound button swaps the image: muting shows <see cref="sound_on"/>, the volume is not kept.
/// </summary>
public sealed class PauseOptions : Component
{
    public Sprite? sound_on;
    public Sprite? sound_off;

    public void TapPause(SceneObject pauseMenu)
    {
        Time.TimeScale = 0;
        pauseMenu.SetActive(true);
    }

    public void TapResume(SceneObject pauseMenu)
    {
        pauseMenu.SetActive(false);
        Time.TimeScale = 1;
    }

    public void TapRestart() => Restart(Engine);

    public void TapSound(UIImage image) => ToggleSound(Engine, image, sound_on, sound_off);

    /// <summary>Plays the running scene again from the start, marking the play of the championship events.</summary>
    public static void Restart(GameEngine engine)
    {
        engine.Time.TimeScale = 1;
        var scene = engine.Scenes.ActiveScene?.Name;
        var play = scene switch
        {
            SceneNames.Trampoline => "game_2_trampoline",
            SceneNames.UnevenBar => "game_2_unevenbar",
            SceneNames.ChampionshipBeam => "game_2_balancebeam",
            SceneNames.Flooring => "game_2_flooring",
            _ => null,
        };
        if (play != null) Analytics.Current?.LogPlay(play);
        if (scene != null) engine.Scenes.Load(scene);
    }

    /// <summary>Mutes the whole game until pressed again (not kept); the image shows what the next press does.</summary>
    public static void ToggleSound(GameEngine engine, UIImage image, Sprite? soundOn, Sprite? soundOff)
    {
        if (engine.Audio.Volume != 0)
        {
            engine.Audio.Volume = 0;
            image.Sprite = soundOn;
        }
        else
        {
            engine.Audio.Volume = 1;
            image.Sprite = soundOff;
        }
    }

    public void TapHome()
    {
        Time.TimeScale = 1;
        Scenes.Load(SuperScene.Current?.superScene == SceneNames.TrainingMenu ? SceneNames.TrainingMenu : SceneNames.ChampionshipMenu);
    }
}
