using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;

namespace GymHub.Game.Kit;

/// <summary>
/// Builds the kit's pieces into a training game's scene, wired as the games expect: the sound players, the pause
/// panel and its button, mute and radio buttons, volume sliders, the transition band, confetti and the loading screen.
/// </summary>
public static class KitUi
{
    /// <summary>Canvas sort order of the pause panel and the band, above a game's own interface.</summary>
    public const int OverlayOrder = 100;

    /// <summary>The effect player (click, new best, no best) and the music player with the kit's songs, on one object.</summary>
    public static (PlaySFX Sfx, PlayMusic Music) Players(Scene scene)
    {
        var o = scene.Create("Sound");
        var engine = scene.Engine;
        var sfx = o.Add<PlaySFX>(p => p.audioClips = KitSounds.Effects(engine));
        var music = o.Add<PlayMusic>(p => p.musicList = KitSounds.Music(engine));
        return (sfx, music);
    }

    /// <summary>
    /// The shared pause panel (<see cref="Game.Kit.PausePanel"/>) on a canvas of its own above the game, hidden until
    /// <see cref="PauseControl.pause"/>; its buttons keep working while time stands still.
    /// </summary>
    public static PauseControl PausePanel(Scene scene, SceneObject? gameScreen)
    {
        var canvas = UiKit.Canvas(scene, "Pause Canvas", OverlayOrder).Object;
        var root = UiKit.Group(canvas, "Pause").Object;
        var pause = root.Add<PauseControl>();
        pause.gameScreen = gameScreen;
        Game.Kit.PausePanel.Build(root, "Window", pause.close, pause.restart, pause.house, KitSounds.Get(scene.Engine, KitSounds.Click));
        return pause;
    }

    /// <summary>The round pause button for a game's interface.</summary>
    public static Button PauseButton(SceneObject parent, Vector2 anchor, Vector2 offset) =>
        Kit(UiKit.IconButton(parent, "Pause Button", Icon.Pause, Palette.Secondary, () => PauseControl.Current?.pause())
            .At(anchor, new Vector2(88), offset), overrideTimeScale: false);

    /// <summary>The speaker button: mutes and unmutes music and effects together.</summary>
    public static MuteControl MuteButton(SceneObject parent, Vector2 anchor, Vector2 offset)
    {
        var button = UiKit.IconButton(parent, "Mute Button", Icon.SoundOn, Palette.Accent).At(anchor, new Vector2(88), offset);
        var mute = button.Object.Add<MuteControl>(m =>
        {
            m.onGraphic = Icons.Get(Icon.SoundOn);
            m.offGraphic = Icons.Get(Icon.SoundOff);
            m.graphic = UiKit.IconOf(button);
        });
        button.OnClick.Add(mute.toggle);
        Kit(button, overrideTimeScale: true);
        return mute;
    }

    /// <summary>The music-note button that moves the radio on to the next song.</summary>
    public static RadioControl RadioButton(SceneObject parent, Vector2 anchor, Vector2 offset)
    {
        var button = UiKit.IconButton(parent, "Radio Button", Icon.Music, Palette.Accent).At(anchor, new Vector2(88), offset);
        var radio = button.Object.Add<RadioControl>();
        button.OnClick.Add(radio.changeSong);
        Kit(button, overrideTimeScale: true);
        return radio;
    }

    /// <summary>A card with a music and an effects slider; moving one sets the shared volume, stored a frame later.</summary>
    public static SceneObject VolumeSliders(SceneObject parent, Vector2 anchor, Vector2 offset)
    {
        var card = UiKit.Panel(parent, "Volume").At(anchor, new Vector2(460, 200), offset).Object;
        Row(card, "Music", Icon.Music, 0.68f, PlayMusic.volume, v => PlayMusic.volume = v);
        Row(card, "Effects", Icon.SoundOn, 0.3f, PlaySFX.volume, v => PlaySFX.volume = v);
        card.Add<VolumeSliderSync>();
        return card;
    }

    /// <summary>The narrator: its voices are short chimes that play once, at the effects volume.</summary>
    public static SpawnRandomNarrator Narrator(Scene scene)
    {
        var chime = KitSounds.Get(scene.Engine, KitSounds.Chime);
        var voice = new Template("Voice", o => o.Add<AudioSource>(a =>
        {
            a.Clip = chime;
            a.Volume = PlaySFX.volume;
            a.PlayOnEnable = true;
        }));
        return scene.Create("Narrator").Add<SpawnRandomNarrator>(n => n.voices = [voice]);
    }

    /// <summary>The band that sweeps across when the scenery changes; it must be named "Transition".</summary>
    public static TransitionBand Band(Scene scene)
    {
        var canvas = UiKit.Canvas(scene, "Transition Canvas", OverlayOrder + 1).Object;
        var band = UiKit.Image(canvas, Transition.ObjectName, null, Palette.Primary);
        band.RaycastTarget = false;
        UiKit.Image(band.Object, "Stripe", UiSprites.Pill(Palette.Gold)).At(new Vector2(0.5f), new Vector2(900, 60)).RaycastTarget = false;
        return band.Object.Add<TransitionBand>();
    }

    /// <summary>Confetti falling over the whole screen, passing taps through.</summary>
    public static ConfettiAnimation Confetti(SceneObject parent)
    {
        var o = parent.CreateChild("Confetti");
        o.Add<UIRect>().Stretch();
        var image = o.Add<UIRawImage>();
        image.RaycastTarget = false;
        // One tile every 320 canvas units, so pieces keep their size on any screen.
        image.UvRect = new Rect(0, 0, 1280f / 320, 720f / 320);
        return o.Add<ConfettiAnimation>(c => c.images = ConfettiTextures.All);
    }

    /// <summary>A loading screen: the game's colours, a gymnast, "Loading…" with the percentage and a progress bar.</summary>
    public static LoadScreenControl LoadingScreen(Scene scene)
    {
        var canvas = UiKit.Canvas(scene, "Loading Canvas").Object;
        UiKit.Image(canvas, "Background", UiSprites.Gradient(Palette.SecondaryDark, Palette.Lighter(Palette.Secondary, 0.25f))).Fill();
        UiKit.Image(canvas, "Star", Icons.Get(Icon.Star)).At(new Vector2(0.5f, 0.62f), new Vector2(150))
            .Object.Add<RotateObject>(r => r.speed = -90);
        var text = UiKit.Label(canvas, "Loading Text", "Loading...", Fonts.Heading, Palette.TextLight).At(new Vector2(0.5f, 0.42f), new Vector2(700, 70));
        var bar = UiKit.ProgressBar(canvas, "Progress", new Vector2(0.5f, 0.32f), new Vector2(620, 36));
        return canvas.Add<LoadScreenControl>(l =>
        {
            l.loadingText = text;
            l.progressBar = bar;
        });
    }

    /// <summary>Puts the kit's click animation on a button; pause-panel buttons animate in wall-clock time.</summary>
    public static Button Kit(Button button, bool overrideTimeScale)
    {
        button.Object.Add<ButtonControl>(c =>
        {
            c.overrideTimeScale = overrideTimeScale;
            c.delayOverride = true;
            c.delay = 0.15f;
        });
        return button;
    }

    private static void Row(SceneObject card, string name, Icon icon, float y, float value, Action<float> set)
    {
        var anchor = new Vector2(0, y);
        UiKit.Image(card, name + " Icon", Icons.Get(icon, Palette.Text)).At(anchor, new Vector2(48), new Vector2(40, 0)).RaycastTarget = false;
        UiKit.Slider(card, name + " Slider", value, set).At(anchor, new Vector2(320, 26), new Vector2(100, 0));
    }
}
