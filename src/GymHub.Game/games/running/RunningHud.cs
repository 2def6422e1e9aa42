/*
 * Assembles the runner's interface in code and wires it to the screen components. The components
 * live under a "Screens" object while their widgets hang on a canvas, so a screen can hide its
 * widgets and keep running itself. Build creates play, choice and title first, then links them,
 * and adds the pause card on a canvas of its own. Each builder hands its widgets over through the
 * component's fields, and buttons call the component's methods directly.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Kit;
using GymHub.Game.Hub;

namespace GymHub.Game.Running;

/// <summary>
/// The runner's screens on one canvas: the title, the play screen (distance, level bar, medals, pause, jump), the
/// results, the character choice and the pause card. The screens are linked title → play → choice → play.
/// </summary>
public static class RunningHud
{
    public const float HintSeconds = 7;

    /// <summary>Builds the screens; returns the jump button, whose first press the scene routes to her jump.</summary>
    public static TouchButton Build(Scene scene, SceneObject mainCamera, SceneObject selectCamera, Gymnast runner)
    {
        var canvas = UiKit.Canvas(scene, "Runner Canvas").Object;
        var screens = scene.Create("Screens");
        // Comes before Title and Pause in any case for the links below, and fills in
        // m_jumpButtonObject, which the return statement needs.
        var play = Play(canvas, screens);
        var choice = Choice(canvas, screens, mainCamera, selectCamera, runner);
        var title = Title(canvas, screens);
        // These two components get no widgets or links here; the results card is handed to the
        // play screen instead, in Results.
        screens.CreateChild("Results Screen").Add<ZeGameResultsCanvas>();
        screens.CreateChild("Settings Screen").Add<ZeGameSettingsCanvas>();
        // Links wait until the three screens exist, because play and choice point at each other
        // and neither could be complete first.
        title.m_nextCanvas = play;
        play.m_nextCanvas = choice;
        choice.m_nextCanvas = play;
        // Choice has play on both sides, so going on and going back lead to the same screen.
        choice.m_previousCanvas = play;
        Pause(scene, play);
        // Relies on Play having stored the jump button and on JumpButton having added a
        // ZeJumpButton, which is found here as a TouchButton. Without either, the null-forgiving
        // marks would hide the mistake from the compiler.
        return play.m_jumpButtonObject!.Get<TouchButton>()!;
    }

    private static ZeMainMenuCanvas Title(SceneObject canvas, SceneObject screens)
    {
        var backdrop = UiKit.Image(canvas, "Title Backdrop", UiSprites.Gradient(Palette.Secondary, Palette.SkyTop)).Fill();
        UiKit.Label(backdrop.Object, "Logo", "Running", Fonts.Title, Palette.TextLight).At(UiKit.Center, new Vector2(600, 120), new Vector2(0, 80));
        // Created before the start button, whose callback is bound to this component's
        // OnStartClick.
        var title = screens.CreateChild("Title Screen").Add<ZeMainMenuCanvas>();
        var start = UiKit.TextButton(canvas, "Title Start", "Start", UiSprites.PrimaryButton, title.OnStartClick)
            .At(UiKit.Center, new Vector2(260, 90), new Vector2(0, -60));
        // The logo is a child of the backdrop and goes with it, while the start button sits on the
        // canvas and has to be handed over separately.
        title.m_background = backdrop.Object;
        title.m_startButton = start.Object;
        return title;
    }

    private static ZeGameplayCanvas Play(SceneObject canvas, SceneObject screens)
    {
        var play = screens.CreateChild("Play Screen").Add<ZeGameplayCanvas>();

        // The anchor (0, 1) is the top-left corner and y points up, so the offset (24, -16) moves
        // the board right and down into the screen.
        var board = UiKit.Panel(canvas, "Distance Board", Palette.PanelDark.WithAlpha(0.8f)).At(new Vector2(0, 1), new Vector2(230, 96), new Vector2(24, -16));
        // The board is only a read-out, so it must not catch presses meant for what lies beneath
        // it.
        board.RaycastTarget = false;
        UiKit.Label(board.Object, "Distance Caption", "Distance", Fonts.Small, Palette.TextLight, TextAlign.Left)
            .At(new Vector2(0, 1), new Vector2(200, 30), new Vector2(18, -8));
        var score = UiKit.Label(board.Object, "Score", "0", Fonts.Heading, Palette.TextLight, TextAlign.Left)
            .At(new Vector2(0, 1), new Vector2(200, 56), new Vector2(18, -36));
        // The whole board comes and goes with the play screen, so that no empty box stays on the other screens.
        play.m_distanceText = board.Object;
        // Only the number is handed over as the score text; the caption beside it stays fixed.
        play.m_scoreText = score.Object;

        // The medal badge holds its count: showing the badge shows both.
        var medals = HubUi.MedalBadge(canvas, new Vector2(1, 1), new Vector2(-128, -20));
        // MedalBadge returns the count's label, so the badge to show or hide is its parent.
        play.m_medalObject = medals.Object.Parent;
        // The badge and the buttons hold still; their pictures are kept (the badge's is painted again when its count changes).
        medals.Object.Parent!.Add<StaticLayer>();
        play.m_medalText = medals.Object;

        play.m_pauseButtonObject = UiKit.IconButton(canvas, "Pause Button", Icon.Pause, Palette.Secondary, play.OnClickPause)
            .At(new Vector2(1, 1), new Vector2(84, 84), new Vector2(-24, -16)).Object;
        play.m_pauseButtonObject.Add<StaticLayer>();
        play.progressBar = HubUi.LevelBar(canvas, top: 14, Fonts.Small, barWidth: 400);
        play.m_jumpButtonObject = JumpButton(canvas);
        Hint(canvas);
        // Built from here because the card's buttons call methods of play and its texts and panels
        // are stored in play's fields.
        Results(canvas, play);
        return play;
    }

    private static SceneObject JumpButton(SceneObject canvas)
    {
        // Down on the ground band, where it hides nothing that comes along the track.
        var face = UiKit.Image(canvas, "Jump Button", UiSprites.Pill(Palette.Primary)).At(new Vector2(1, 0), new Vector2(250, 96), new Vector2(-24, 12));
        var arrow = UiKit.Image(face.Object, "Icon", Icons.Get(Icon.ArrowUp)).At(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(22, 4));
        arrow.PreserveAspect = true;
        // The arrow lies over the button's face, so it leaves the press to the face, which carries
        // the ZeJumpButton.
        arrow.RaycastTarget = false;
        UiKit.Label(face.Object, "Caption", "JUMP", Fonts.Button, Palette.TextLight).Fill(new Vector2(90, 10), new Vector2(16, 16));
        // Space and Up are given to the same component as the touch, so keys and presses share one
        // path to the jump.
        face.Object.Add<ZeJumpButton>(b => b.Keys = [Key.Space, Key.Up]);
        face.Object.Add<StaticLayer>();
        return face.Object;
    }

    private static void Hint(SceneObject canvas)
    {
        var pill = UiKit.Image(canvas, "Hint", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.85f))).At(new Vector2(0, 0), new Vector2(700, 64), new Vector2(24, 28));
        pill.RaycastTarget = false;
        UiKit.Label(pill.Object, "Text", "Tap JUMP or press Space to leap boxes, cones and gaps!", Fonts.Small + 2, Color.White).Fill(new Vector2(18, 6));
        // Instructions gets its delay from HintSeconds.
        pill.Object.Add<Instructions>(i => i.delay = HintSeconds);
        pill.Object.Add<StaticLayer>();
    }

    private static void Results(SceneObject canvas, ZeGameplayCanvas play)
    {
        var backdrop = UiKit.Backdrop(canvas, "Results Backdrop");
        var card = UiKit.Panel(canvas, "Results").At(UiKit.Center, new Vector2(620, 470));
        UiKit.Label(card.Object, "Title", "Run over!", Fonts.Heading).At(new Vector2(0.5f, 1), new Vector2(520, 70), new Vector2(0, -24));
        play.m_currentScoreText = Score(card.Object, "Distance", 0);
        play.m_highScoreText = Score(card.Object, "Best", 1);
        // Retry and Runner are 250 wide with centres at -136 and 136, which leaves a gap of 272 -
        // 250 = 22 between them.
        UiKit.TextButton(card.Object, "Retry", "Retry", UiSprites.PrimaryButton, play.OnClickRetry)
            .At(new Vector2(0.5f, 0), new Vector2(250, 86), new Vector2(-136, 118));
        UiKit.TextButton(card.Object, "Start", "Runner", UiSprites.SecondaryButton, play.OnClickStart)
            .At(new Vector2(0.5f, 0), new Vector2(250, 86), new Vector2(136, 118));
        UiKit.TextButton(card.Object, "Home", "Home", UiSprites.Button(Palette.TextMuted), play.OnClickHome, Fonts.Body)
            .At(new Vector2(0.5f, 0), new Vector2(200, 70), new Vector2(0, 28));
        // Card and backdrop are siblings on the canvas, so play needs both references, and both
        // are switched off below until a run ends.
        play.m_resultUI = card.Object;
        play.m_resultsBackground = backdrop.Object;
        card.Object.SetActive(false);
        backdrop.Object.SetActive(false);
    }

    private static UIText Score(SceneObject card, string caption, int row)
    {
        // Row 0 lies at -110 and row 1 at -174; rows 56 high at steps of 64 leave 8 between them.
        var y = -110 - row * 64;
        // The caption spans -250 to -30 and the value 0 to 240 about the card's middle, so the two
        // columns never overlap.
        UiKit.Label(card, caption + " Caption", caption, Fonts.Body, Palette.TextMuted, TextAlign.Left)
            .At(new Vector2(0.5f, 1), new Vector2(220, 56), new Vector2(-140, y));
        return UiKit.Label(card, caption + " Value", "0", Fonts.Heading, Palette.Text, TextAlign.Right)
            .At(new Vector2(0.5f, 1), new Vector2(240, 56), new Vector2(120, y));
    }

    private static ZeCharacterSelectCanvas Choice(SceneObject canvas, SceneObject screens, SceneObject mainCamera, SceneObject selectCamera, Gymnast runner)
    {
        var choice = screens.CreateChild("Choice Screen").Add<ZeCharacterSelectCanvas>(c =>
        {
            c.aocs = [Outfit.Classic, Outfit.Ocean, Outfit.Sunny, Outfit.Mint];
            c.mainCam = mainCamera;
            c.selectCam = selectCamera;
            c.runner = runner;
        });
        // One group holds the banner, arrows and Run button, so a single SetActive shows or hides
        // the whole choice. The component itself sits under "Screens" and stays active when the
        // group is off.
        var panel = UiKit.Group(canvas, "Choice").Object;
        // Below the level bar, which stays up while she is chosen.
        var banner = UiKit.Panel(panel, "Title", Palette.PanelDark).At(new Vector2(0.5f, 1), new Vector2(560, 84), new Vector2(0, -100));
        banner.RaycastTarget = false;
        UiKit.Label(banner.Object, "Text", "Choose your runner", Fonts.Heading, Palette.TextLight).Fill(new Vector2(12, 6));
        UiKit.IconButton(panel, "Previous", Icon.ArrowLeft, Palette.Secondary, choice.OnPrevClick).At(new Vector2(0, 0.5f), new Vector2(110, 110), new Vector2(60, 0));
        UiKit.IconButton(panel, "Next", Icon.ArrowRight, Palette.Secondary, choice.OnNextClick).At(new Vector2(1, 0.5f), new Vector2(110, 110), new Vector2(-60, 0));
        UiKit.TextButton(panel, "Run", "Run!", UiSprites.PrimaryButton, choice.OnStartClick).At(new Vector2(0.5f, 0), new Vector2(280, 92), new Vector2(0, 36));
        choice.m_select_panel = panel;
        panel.SetActive(false);
        return choice;
    }

    private static void Pause(Scene scene, ZeGameplayCanvas play)
    {
        // A separate canvas with the overlay order, apart from the one that holds the other
        // screens.
        var canvas = UiKit.Canvas(scene, "Pause Canvas", KitUi.OverlayOrder).Object;
        // Restart from the pause menu: time runs again first, then a fresh run on the same level.
        void Restart()
        {
            // The same method pauses and resumes. The card shows only while the time scale is 0,
            // so here the call resumes.
            play.OnClickPause();
            play.OnClickRetry();
        }
        var veil = PausePanel.Build(canvas, "Pause", play.OnClickPause, Restart, play.OnClickHome, KitSounds.Get(scene.Engine, KitSounds.Click));
        // RunnerPause goes on the canvas and not on the veil: it switches the veil off, and has to
        // keep getting frames to show it again and to read the back key.
        canvas.Add<RunnerPause>(p =>
        {
            p.panel = veil;
            p.play = play;
        });
    }
}
