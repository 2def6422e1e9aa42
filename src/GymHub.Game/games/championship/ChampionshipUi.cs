using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Hub;
using static GymHub.Game.Art.UiPlace;

namespace GymHub.Game.Championship;

/// <summary>The interface pieces both championship events share.</summary>
internal static class ChampionshipUi
{
    /// <summary>The event's canvas with the shared pause options (sound toggle, restart, home) on it.</summary>
    public static SceneObject Canvas(Scene scene, out PauseOptions options)
    {
        var canvas = UiPlace.Canvas(scene, "Canvas");
        options = canvas.Add<PauseOptions>(p =>
        {
            // Muting shows sound_on, so it gets the muted glyph: the button shows the state the sound is in.
            p.sound_on = Icons.Get(Icon.SoundOff);
            p.sound_off = Icons.Get(Icon.SoundOn);
        });
        return canvas;
    }

    /// <summary>The shared pause panel, hidden until paused; resume is handed the panel it closes.</summary>
    public static SceneObject PausePanel(SceneObject canvas, string name, Action<SceneObject> resume, PauseOptions options,
        AudioClip click)
    {
        SceneObject? pause = null;
        pause = Kit.PausePanel.Build(canvas, name, () => resume(pause!), options.TapRestart, options.TapHome, click);
        pause.SetActive(false);
        return pause;
    }
}
