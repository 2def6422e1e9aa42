using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;
using static GymHub.Game.Art.UiPlace;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>
/// The uneven bars' interface and its round: clock, score, pump gauge and button, trick and landing buttons,
/// tutorial cards, pause and score panels, all wired to the <see cref="RoundManager"/>.
/// </summary>
public sealed class UnevenBarHud
{
    private static readonly Vector2 ButtonRow = new(0, 24);

    private UnevenBarHud(Button pump, Button land, Button[] tricks, SceneObject gauge)
    {
        Pump = pump;
        Land = land;
        Tricks = tricks;
        Gauge = gauge;
    }

    /// <summary>The buttons and the gauge the gymnast reads and drives.</summary>
    public Button Pump { get; }
    public Button Land { get; }
    public Button[] Tricks { get; }
    public SceneObject Gauge { get; }

    public static UnevenBarHud Build(Scene scene)
    {
        var click = ChampionshipSounds.Get(scene.Engine, ChampionshipSounds.Click);
        var canvas = ChampionshipUi.Canvas(scene, out var options);
        // A first visit walks through the tutorial, whose clock waits; once the switch is stored, the store decides.
        var round = scene.Create("RoundManager").Add<RoundManager>(r => r.isTutorial = true);
        TopBar(canvas, round, options, click);
        var game = Stretched(canvas, "Game");
        round.gameGroup = game;
        var hud = Controls(game, click);
        Tutorial(game, round);
        Panels(canvas, round, options, click);
        return hud;
    }

    /// <summary>Score, clock, the hint line, pause and the tutorial switch.</summary>
    private static void TopBar(SceneObject canvas, RoundManager round, PauseOptions options, AudioClip click)
    {
        var scoreCard = Card(canvas, "ScoreCard", TopLeft, new Vector2(230, 96), new Vector2(20, -20), blocks: false);
        Text(scoreCard.Object, "Label", Top, new Vector2(200, 30), new Vector2(0, -10), "SCORE", Fonts.Body, Palette.TextMuted);
        round.scoreText = Text(scoreCard.Object, "Score", Bottom, new Vector2(200, 56), new Vector2(0, 8), "0", Fonts.Heading, Palette.Text);
        // The cards change once a second at most: each one picture.
        scoreCard.Object.Add<StaticLayer>();

        var clockCard = Card(canvas, "ClockCard", Top, new Vector2(210, 96), new Vector2(0, -20), blocks: false);
        var timer = Text(clockCard.Object, "Timer", Centre, new Vector2(190, 70), new Vector2(0, 2), "00:30", Fonts.Title * 0.85f, Palette.Text);
        Pulse(timer.Object, new Vector2(180, 64), Palette.Danger);
        round.timerText = timer;
        clockCard.Object.Add<StaticLayer>();
        var hint = Text(canvas, "Hint", Top, new Vector2(900, 44), new Vector2(0, -124), "", Fonts.Body, Palette.PanelDark);
        hint.Object.Add<RoutineHint>(h => h.text = hint);

        var pauseButton = IconButton(canvas, "Pause", TopRight, new Vector2(-20, -20), Icon.Pause, Palette.Secondary, round.TapPause, click);
        // The pause button goes with the score screen, and so does the key's pause: there, the key goes home.
        canvas.Add<BackKey>(k => k.onBack = () =>
        {
            if (pauseButton.Object.ActiveInHierarchy) round.TapPause();
            else if (round.scoreGroup is { ActiveSelf: true }) options.TapHome();
        });
        round.pauseButton = pauseButton;
        pauseButton.Object.Add<StaticLayer>();
        round.tutorialButton = TutorialButton(canvas, round, click, out var tutorialImage);
        tutorialImage.Object.Add<StaticLayer>();
        round.tutorial_button = tutorialImage;
        round.tutorial_on = UiSprites.Button(Palette.Success);
        round.tutorial_off = UiSprites.Button(Palette.Disabled);
    }

    /// <summary>The swing gauge, pump, land and the three tricks.</summary>
    private static UnevenBarHud Controls(SceneObject game, AudioClip click)
    {
        var gauge = SpeedGauge(game);
        var pump = RoundLabel(game, "Pump", BottomLeft, new Vector2(112, 24), "PUMP", Palette.Primary, click);
        var land = RoundLabel(game, "Land", BottomRight, new Vector2(-24, 24), "LAND", Palette.Success, click);
        land.Object.Add<HoldButton>();
        Pulse(land.Object, new Vector2(170), Palette.Gold);
        land.Object.Add<LandCue>(c => c.button = land);
        var tricks = new Button[3];
        for (var i = 0; i < 3; i++)
        {
            tricks[i] = Button(game, "Trick" + (i + 1), Bottom, ButtonRow + new Vector2((i - 1) * 230, 0),
                "TRICK " + (i + 1), Palette.Accent, null, click, 210);
            Pulse(tricks[i].Object, new Vector2(226, 104), Palette.Gold);
        }
        var trickLabels = tricks.Select(b => b.Object.Find("Label")?.Get<UIText>()).ToArray();
        foreach (var label in trickLabels)
        {
            if (label == null) continue;
            label.FontSize = Fonts.Body;
            label.ShrinkToFit();
        }
        game.Add<TrickLabels>(t => t.labels = trickLabels);
        // Still but while pulsing or pressed: each one picture instead of its shapes and its name.
        foreach (var b in tricks.Append(pump).Append(land)) b.Object.Add<StaticLayer>();
        return new UnevenBarHud(pump, land, tricks, gauge);
    }

    /// <summary>The tutorial's cards, arrows and pointers, all hidden until their stage.</summary>
    private static void Tutorial(SceneObject game, RoundManager round)
    {
        var tutorial = Stretched(game, "Tutorial");
        // Arrows sit by the gymnast: beside her on the mat for the mount, beside the high bar for the dismount.
        round.tutorialArrow = SwipeHint(tutorial, "TutorialArrow", Centre, new Vector2(260, 20), Icon.ArrowUp, vertical: true, follow: false);
        round.tutorialStage1 = Hint(tutorial, "TutorialStage1", "Swipe UP to jump onto the high bar");
        round.tutorialStage2 = Hint(tutorial, "TutorialStage2", "Tap PUMP again and again to swing faster.\nThe gauge shows your speed.");
        round.tutorialStage2Pointer = Pointer(tutorial, "TutorialStage2Pointer", BottomLeft, new Vector2(142, 185));
        var stage3 = Hint(tutorial, "TutorialStage3", "Swipe LEFT to fly to the low bar,\nswipe RIGHT to go back up.");
        // Inside the card's growing part, so that it appears with the card.
        SwipeHint(stage3.Find("Grow")!, "SwipeHint", Centre, new Vector2(320, -200), Icon.ArrowLeft, vertical: false, follow: true,
            grows: false);
        round.tutorialStage3 = stage3;
        round.tutorialStage4 = Hint(tutorial, "TutorialStage4", "Tap a TRICK! Faster swings score more.\nThen swipe RIGHT from the low bar to finish.", grows: false);
        round.tutorialArrowDismount = SwipeHint(tutorial, "TutorialArrowDismount", Centre, new Vector2(200, 120), Icon.ArrowUp, vertical: true, follow: false);
        round.tutorialStage5 = Hint(tutorial, "TutorialStage5", "Swipe UP to dismount!", grows: false);
        round.tutorialStage6 = Hint(tutorial, "TutorialStage6", "Press and HOLD LAND to stick the landing!");
        round.tutorialStage6Pointer = Pointer(tutorial, "TutorialStage6Pointer", BottomRight, new Vector2(-54, 185));
        foreach (var t in tutorial.Transform.Children.ToArray()) t.Object.SetActive(false);
    }

    /// <summary>The pause panel, and the score screen over its veil.</summary>
    private static void Panels(SceneObject canvas, RoundManager round, PauseOptions options, AudioClip click)
    {
        round.pauseGroup = ChampionshipUi.PausePanel(canvas, "PauseGroup", _ => round.TapPause(), options, click);
        var scoreVeil = Veil(canvas, "ScoreVeil");
        scoreVeil.SetActive(false);
        round.scoreVeil = scoreVeil;
        round.scoreGroup = ScorePanel(canvas, options, click);
    }

    /// <summary>A big round button with a word on it.</summary>
    private static Button RoundLabel(SceneObject parent, string name, Vector2 anchor, Vector2 offset, string label, Color face, AudioClip click)
    {
        var button = UiKit.TextButton(parent, name, label, UiSprites.RoundButton(face)).At(anchor, new Vector2(150), offset);
        button.PressSound = click;
        return button;
    }

    /// <summary>The swing-speed gauge: a frame whose first child is the filled bar.</summary>
    private static SceneObject SpeedGauge(SceneObject parent)
    {
        var frame = Image(parent, "SpeedMonitor", BottomLeft, new Vector2(56, 230), new Vector2(40, 24),
            UiSprites.Pill(Palette.PanelDark), blocks: false);
        var fill = Image(frame.Object, "Fill", Centre, new Vector2(40, 214), Vector2.Zero, UiSprites.Pill(Palette.Gold), blocks: false);
        fill.Fill = FillMethod.Vertical;
        fill.FillAmount = 0;
        Text(frame.Object, "Label", Top, new Vector2(120, 30), new Vector2(0, 34), "SWING", Fonts.Body, Palette.Text);
        // Painted again only when the swing's speed changes.
        frame.Object.Add<StaticLayer>();
        return frame.Object;
    }

    private static Button TutorialButton(SceneObject canvas, RoundManager round, AudioClip click, out UIImage image)
    {
        image = Image(canvas, "Tutorial", TopRight, new Vector2(230, 80), new Vector2(-136, -28), UiSprites.Button(Palette.Disabled));
        // The first child is the light that says whether the tutorial is on.
        Image(image.Object, "Light", new Vector2(0, 0.5f), new Vector2(28), new Vector2(24, 4), UiSprites.Knob, blocks: false);
        // Ink, not white: it has to read on the grey of the switched-off button too.
        Text(image.Object, "Label", Centre, new Vector2(170, 50), new Vector2(16, 4), "TUTORIAL", Fonts.Small + 4, Palette.Text);
        var target = image;
        return image.Object.Add<Button>(b =>
        {
            b.TargetGraphic = target;
            b.PressSound = click;
        });
    }

    /// <summary>A ring behind an element that pulses while its "ScaleAnimation" plays; shrunk to nothing until then.</summary>
    private static void Pulse(SceneObject parent, Vector2 size, Color color)
    {
        var ring = Image(parent, "ScaleAnimation", Centre, size, Vector2.Zero, UiSprites.Outline(size, 8), color, blocks: false);
        ring.Transform.LocalScale = new Vector3(0, 0, 1);
        var grow = Curve.Smooth((0, 1f), (0.4f, 1.14f), (0.8f, 1f));
        var clip = new AnimationClip("ScaleAnimation", 0.8f, loop: true)
            .Curve("", TransformProperty.ScaleX, grow)
            .Curve("", TransformProperty.ScaleY, grow);
        ring.Object.Add<ClipPlayer>(p => p.Add(clip));
    }

    /// <summary>
    /// A tutorial card at the top left, clear of the bars. A card that grows has a first child that grows it from
    /// nothing when it is shown; the others simply appear.
    /// </summary>
    private static SceneObject Hint(SceneObject parent, string name, string text, bool grows = true)
    {
        var o = Element(parent, name, TopLeft, HintSize, HintOffset);
        var grow = Stretched(o, "Grow");
        if (grows) grow.Add<SpriteAnimate>();
        Card(grow, "Card", Centre, HintSize, Vector2.Zero, blocks: false);
        Text(grow, "Text", Centre, HintSize - new Vector2(40, 16), new Vector2(0, 2), text, Fonts.Body, Palette.Text);
        // Still once grown: one picture.
        o.Add<StaticLayer>();
        return o;
    }

    private static readonly Vector2 HintSize = new(600, 116);
    private static readonly Vector2 HintOffset = new(20, -128);

    /// <summary>A bouncing arrow pointing down at a button.</summary>
    private static SceneObject Pointer(SceneObject parent, string name, Vector2 anchor, Vector2 offset)
    {
        var o = Element(parent, name, anchor, new Vector2(90), offset);
        var grow = Stretched(o, "Grow");
        grow.Add<SpriteAnimate>();
        var arrow = Image(grow, "Arrow", Centre, new Vector2(90), Vector2.Zero, Icons.Get(Icon.ArrowDown, Palette.Primary), blocks: false);
        var clip = new AnimationClip("Bounce", 0.7f, loop: true)
            .Curve("", TransformProperty.PositionY, Curve.Smooth((0, 0), (0.35f, 22), (0.7f, 0)));
        arrow.Object.Add<ClipPlayer>(p =>
        {
            p.Add(clip);
            p.Play("Bounce");
        });
        return o;
    }

    /// <summary>An arrow that slides the way to swipe, over and over.</summary>
    /// <param name="grows">Whether it grows from nothing when shown; off for one that grows with its card.</param>
    private static SceneObject SwipeHint(SceneObject parent, string name, Vector2 anchor, Vector2 offset, Icon icon, bool vertical,
        bool follow, bool grows = true)
    {
        var o = Element(parent, name, anchor, new Vector2(120), offset);
        o.Add<SwipeAnimation>(s => s.actionOnChangeDirection = follow);
        var grow = Stretched(o, "Grow");
        if (grows) grow.Add<SpriteAnimate>();
        var arrow = Image(grow, "SwipeAnimation", Centre, new Vector2(110), Vector2.Zero, Icons.Get(icon, Palette.Primary), blocks: false);
        var axis = vertical ? TransformProperty.PositionY : TransformProperty.PositionX;
        var travel = vertical ? 70f : -90f;
        var clip = new AnimationClip("SwipeAnimation", 1.1f, loop: true)
            .Curve("", axis, Curve.Lines((0, 0), (0.7f, travel), (1.1f, travel)));
        arrow.Object.Add<ClipPlayer>(p => p.Add(clip));
        return o;
    }

    /// <summary>The score screen: child 0 shows the score, child 2 plays again.</summary>
    private static SceneObject ScorePanel(SceneObject canvas, PauseOptions options, AudioClip click)
    {
        var card = Card(canvas, "ScoreGroup", Centre, new Vector2(560, 430));
        var o = card.Object;
        Text(o, "Score", Centre, new Vector2(520, 80), new Vector2(0, 40), "Score: 0", Fonts.Title, Palette.Text);
        Text(o, "Title", Top, new Vector2(520, 60), new Vector2(0, -28), "ROUTINE COMPLETE", Fonts.Heading, Palette.Primary);
        Button(o, "Again", Bottom, new Vector2(-70, 36), "AGAIN", Palette.Primary, null, click, 260);
        IconButton(o, "Home", Bottom, new Vector2(150, 32), Icon.Home, Palette.Secondary, options.TapHome, click);
        o.SetActive(false);
        return o;
    }
}
