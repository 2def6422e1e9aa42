using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;
using static GymHub.Game.Art.UiPlace;

namespace GymHub.Game.Championship.Shell;

/// <summary>
/// The interface both judged events share: the clock, the routine's progress, the pause and sound buttons, the
/// pause menu with the tutorial switch, and the judges' score board. The event adds its own buttons to
/// <see cref="Controls"/> and its hints to <see cref="Tutorial"/>.
/// </summary>
public sealed class ShellHud
{
    /// <summary>How much wider than its mark a bar of the board is drawn.</summary>
    public const float BarScale = 2.4f;

    /// <summary>What the tutorial switch adds to the height of the shared pause card.</summary>
    private const float SwitchRow = 90;

    public required SceneObject Canvas { get; init; }

    /// <summary>The event's own buttons; hidden with the pause and sound buttons when the routine ends.</summary>
    public required SceneObject Controls { get; init; }

    /// <summary>The tutorial's hints, over everything but the menus.</summary>
    public required SceneObject Tutorial { get; init; }

    public required UIImage TutorialSwitch { get; init; }
    public required Sprite SwitchOn { get; init; }
    public required Sprite SwitchOff { get; init; }
    public required AudioClip Click { get; init; }

    public static ShellHud Build(Scene scene, GameManager manager, AudioClip click, AudioClip countdown)
    {
        var canvas = Canvas(scene, "Canvas");
        manager.timer = Clock(canvas, countdown);
        manager.progressBar = Progress(canvas);

        var playing = Stretched(canvas, "Playing");
        manager.uiPlaying = playing;
        var controls = Stretched(playing, "Controls");
        var tutorial = Stretched(canvas, "Tutorial");

        SceneObject? pause = null;
        pause = Kit.PausePanel.Build(canvas, "PauseMenu", () => manager.TapResume(pause!), manager.TapRestart, manager.TapHome, click);
        var tutorialSwitch = Switch(pause, manager, click);
        pause.SetActive(false);

        var pauseButton = IconButton(playing, "Pause", TopRight, new Vector2(-20, -16), Icon.Pause, Palette.Secondary,
            () => manager.TapPause(pause), click);
        manager.sound_off = Icons.Get(Icon.SoundOn);
        manager.sound_on = Icons.Get(Icon.SoundOff);
        Button? sound = null;
        sound = IconButton(playing, "Sound", TopRight, new Vector2(-130, -16), Icon.SoundOn, Palette.Secondary,
            () => manager.TapSound(UiKit.IconOf(sound!)!), click);
        // The panel's speaker sets the same volume: the button over the routine shows it too.
        pause.Find("Card/Sound")?.Get<Button>()?.OnClick.Add(() =>
            UiKit.IconOf(sound)!.Sprite = manager.Engine.Audio.Volume != 0 ? manager.sound_off : manager.sound_on);
        manager.uiScore = ScoreBoard(canvas, manager, click);
        canvas.Add<BackKey>(k => k.onBack = () =>
        {
            if (pause.ActiveSelf) manager.TapResume(pause);
            else if (pauseButton.Object.ActiveInHierarchy) manager.TapPause(pause);
            else if (manager.uiScore.ActiveSelf) manager.TapHome();
        });
        return new ShellHud
        {
            Canvas = canvas,
            Controls = controls,
            Tutorial = tutorial,
            TutorialSwitch = tutorialSwitch,
            SwitchOn = SwitchSprites[true],
            SwitchOff = SwitchSprites[false],
            Click = click,
        };
    }

    /// <summary>Wires the tutorial's switch picture: while it runs the switch shows on.</summary>
    public void Wire(RoutineTutorial tutorial)
    {
        tutorial.bttnTut = TutorialSwitch;
        tutorial.tutorial_off = SwitchOn;
        tutorial.tutorial_on = SwitchOff;
    }

    /// <summary>
    /// A tutorial hint: a card with a line or two of text below the clock, and, when given, a bouncing arrow at a
    /// point of the screen. Hidden until the tutorial's step shows it.
    /// </summary>
    public SceneObject Hint(string name, string text, (Vector2 Anchor, Vector2 Offset)? pointer = null) =>
        Hint(Tutorial, name, text, pointer);

    private static SceneObject Hint(SceneObject parent, string name, string text, (Vector2 Anchor, Vector2 Offset)? pointer = null)
    {
        var hint = Stretched(parent, name);
        var box = new Vector2(660, 104);
        var card = Image(hint, "Card", Top, box, new Vector2(0, -116), UiSprites.PanelOf(Palette.Panel), blocks: false);
        Text(card.Object, "Text", Centre, box - new Vector2(36, 14), new Vector2(0, 2), text, Fonts.Body, Palette.Text);
        if (pointer is { } p) Pointer(hint, p.Anchor, p.Offset);
        hint.SetActive(false);
        return hint;
    }

    /// <summary>How to begin, shown until the first move when no tutorial runs.</summary>
    public void StartHint(string text)
    {
        var holder = Stretched(Controls, "StartHint");
        holder.Add<StartHint>(h => h.card = Hint(holder, "Card", text));
    }

    /// <summary>The tutorial's last card: play for real (the tutorial switched off) or go through it again.</summary>
    public SceneObject Finished(GameManager manager, Action beforeAgain)
    {
        // High, so that her finish stays in sight below it.
        var card = Card(Tutorial, "TutTutorial", Top, new Vector2(600, 300), new Vector2(0, -110));
        var o = card.Object;
        Text(o, "Title", Top, new Vector2(560, 60), new Vector2(0, -20), "WELL DONE!", Fonts.Heading, Palette.Primary);
        Text(o, "Text", Centre, new Vector2(540, 90), new Vector2(0, 20), "You know the routine.\nNow score it against the clock!", Fonts.Body, Palette.Text);
        Button(o, "Play", Bottom, new Vector2(-130, 26), "PLAY", Palette.Primary, manager.TapTutorial, Click, 230);
        Button(o, "Again", Bottom, new Vector2(130, 26), "AGAIN", Palette.Secondary, () =>
        {
            beforeAgain();
            manager.TapRestart();
        }, Click, 230);
        o.SetActive(false);
        return o;
    }

    private static void Pointer(SceneObject hint, Vector2 anchor, Vector2 offset)
    {
        var spot = Element(hint, "Pointer", anchor, new Vector2(80), offset);
        var arrow = Image(spot, "Arrow", Centre, new Vector2(80), Vector2.Zero, Icons.Get(Icon.ArrowDown, Palette.Primary), blocks: false);
        var clip = new AnimationClip("Bounce", 0.7f, loop: true)
            .Curve("", TransformProperty.PositionY, Curve.Smooth((0, 0), (0.35f, 20), (0.7f, 0)));
        arrow.Object.Add<ClipPlayer>(p =>
        {
            p.Add(clip);
            p.Play("Bounce");
        });
    }

    private static UIText Clock(SceneObject canvas, AudioClip countdown)
    {
        var card = Card(canvas, "ClockCard", Top, new Vector2(200, 86), new Vector2(0, -16), blocks: false);
        var timer = Text(card.Object, "Timer", Centre, new Vector2(190, 70), new Vector2(0, 2), "", Fonts.Title * 0.8f, Palette.Text);
        timer.Object.Add<AudioSource>(s => s.Clip = countdown);
        return timer;
    }

    private static SceneObject Progress(SceneObject canvas)
    {
        var card = Card(canvas, "Progress", TopLeft, new Vector2(300, 86), new Vector2(20, -16), blocks: false);
        Text(card.Object, "Label", Top, new Vector2(260, 30), new Vector2(0, -8), "ROUTINE", Fonts.Body, Palette.TextMuted);
        var slider = UiKit.Slider(card.Object, "Bar", 0).At(Bottom, new Vector2(250, 24), new Vector2(0, 16));
        slider.Interactable = false;
        slider.Handle?.Object.SetActive(false);
        card.Object.Add<SimpleProgressBar>(b => b.barSlider = slider);
        return card.Object;
    }

    /// <summary>
    /// The tutorial switch, in a row of its own between RESTART and the bottom buttons of the shared pause card, which
    /// grows by that row: its centred buttons stay where every other game has them.
    /// </summary>
    private static UIImage Switch(SceneObject pause, GameManager manager, AudioClip click)
    {
        var card = pause.Find("Card")!;
        card.Get<UIRect>()!.SizeDelta = Kit.PausePanel.CardSize + new Vector2(0, SwitchRow);
        Text(card, "TutorialLabel", Centre, new Vector2(220, 60), new Vector2(-70, -125), "Tutorial", Fonts.Button, Palette.Text, TextAlign.Left);
        var image = Image(card, "Tutorial", Centre, new Vector2(120, 60), new Vector2(110, -125), SwitchSprites[false]);
        var target = image;
        image.Object.Add<Button>(b =>
        {
            b.TargetGraphic = target;
            b.PressSound = click;
            b.OnClick.Add(manager.TapTutorial);
        });
        return image;
    }

    /// <summary>The judges' board: four marks, each with its figure and a gold bar, then play again or go home.</summary>
    private static SceneObject ScoreBoard(SceneObject canvas, GameManager manager, AudioClip click)
    {
        var veil = Veil(canvas, "ScoreScreen");
        var board = Image(veil, "Board", Centre, new Vector2(640, 620), Vector2.Zero, UiSprites.PanelOf(Palette.PanelDark));
        var o = board.Object;
        Text(o, "Title", Top, new Vector2(600, 70), new Vector2(0, -22), "JUDGES' SCORES", Fonts.Heading, Palette.Gold);
        (manager.txtDifficulty, manager.rDifficulty) = Row(o, "Difficulty", 0);
        (manager.txtStyle, manager.rStyle) = Row(o, "Style", 1);
        (manager.txtShow, manager.rShow) = Row(o, "Show", 2);
        (manager.txtFitness, manager.rFitness) = Row(o, "Fitness", 3);
        Image(o, "Medal", Top, new Vector2(48), new Vector2(-70, -450), Icons.Get(Icon.Medal), blocks: false);
        manager.txtMedals = Text(o, "Medals", Top, new Vector2(200, 56), new Vector2(50, -446), "+0", Fonts.Heading, Palette.Gold, TextAlign.Left);
        Button(o, "Continue", Bottom, new Vector2(-70, 30), "AGAIN", Palette.Primary, manager.TapContinue, click, 280);
        IconButton(o, "Home", Bottom, new Vector2(150, 26), Icon.Home, Palette.Secondary, manager.TapHome, click);
        veil.SetActive(false);
        return veil;
    }

    private static (UIText Value, UIRect Bar) Row(SceneObject board, string label, int index)
    {
        var y = -118 - index * 84f;
        Text(board, label + "Label", TopLeft, new Vector2(180, 50), new Vector2(36, y), label, Fonts.Body, Palette.TextLight, TextAlign.Left);
        var track = Image(board, label + "Track", TopLeft, new Vector2(JudgesMarks.FullBar * BarScale + 8, 34), new Vector2(214, y - 8),
            UiSprites.Pill(Palette.Darker(Palette.PanelDark, 0.3f)), blocks: false);
        var holder = Element(track.Object, "Scale", new Vector2(0, 0.5f), new Vector2(JudgesMarks.FullBar, 26), new Vector2(4, 0));
        holder.Transform.LocalScale = new Vector3(BarScale, 1, 1);
        var bar = Image(holder, "Bar", new Vector2(0, 0.5f), new Vector2(0, 26), Vector2.Zero, UiSprites.Pill(Palette.Gold), blocks: false);
        var value = Text(board, label, TopRight, new Vector2(110, 56), new Vector2(-30, y + 2), "0.0", Fonts.Heading, Color.White, TextAlign.Right);
        return (value, bar.Object.Get<UIRect>()!);
    }

    private static readonly Dictionary<bool, Sprite> SwitchSprites = new()
    {
        [true] = PaintSwitch(true),
        [false] = PaintSwitch(false),
    };

    private static Sprite PaintSwitch(bool on)
    {
        var b = new SpriteBuilder(120, 60).Named(on ? "SwitchOn" : "SwitchOff");
        b.RoundedRect(30, on ? Palette.Success : Palette.Disabled);
        b.Circle(new Vector2(on ? 90 : 30, 30), 24, Color.White);
        return b.Build();
    }
}
