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

    public void TapRestart()
    {
        Time.TimeScale = 1;
        var scene = Scenes.ActiveScene?.Name;
        if (scene == SceneNames.Trampoline) Analytics.Current?.LogPlay("game_2_trampoline");
        else if (scene == SceneNames.UnevenBar) Analytics.Current?.LogPlay("game_2_unevenbar");
        if (scene != null) Scenes.Load(scene);
    }

    public void TapSound(UIImage image)
    {
        if (Engine.Audio.Volume != 0)
        {
            Engine.Audio.Volume = 0;
            image.Sprite = sound_on;
        }
        else
        {
            Engine.Audio.Volume = 1;
            image.Sprite = sound_off;
        }
    }

    public void TapHome()
    {
        Time.TimeScale = 1;
        Scenes.Load(SuperScene.Current?.superScene == SceneNames.TrainingMenu ? SceneNames.TrainingMenu : SceneNames.ChampionshipMenu);
    }
}
