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

    /// <summary>The pause panel: resume, restart, sound and home; hidden until paused.</summary>
    public static SceneObject PausePanel(SceneObject canvas, string name, Action<SceneObject> resume, PauseOptions options,
        AudioClip click)
    {
        var pause = Veil(canvas, name);
        var card = Card(pause, "Card", Centre, new Vector2(520, 460));
        Text(card.Object, "Title", Top, new Vector2(480, 70), new Vector2(0, -24), "PAUSED", Fonts.Title, Palette.Text);
        Button(card.Object, "Resume", Centre, new Vector2(0, 50), "RESUME", Palette.Primary, () => resume(pause), click, 300);
        Button(card.Object, "Restart", Centre, new Vector2(0, -55), "RESTART", Palette.Secondary, options.TapRestart, click, 300);
        Button? sound = null;
        sound = IconButton(card.Object, "Sound", Bottom, new Vector2(-70, 30), Icon.SoundOn, Palette.Secondary,
            () => options.TapSound(UiKit.IconOf(sound!)!), click);
        IconButton(card.Object, "Home", Bottom, new Vector2(70, 30), Icon.Home, Palette.Primary, options.TapHome, click);
        pause.SetActive(false);
        return pause;
    }
}
