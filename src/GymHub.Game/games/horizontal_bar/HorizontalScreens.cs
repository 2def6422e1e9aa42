/*
 * Builds the panels that lie over the climb and hands most of their controls back, so that later
 * calls can be wired to them. Several methods look up objects by name that earlier ones made:
 * EndMenu must run before EndButtons, and ModeMenu before MenuHome and Leaderboard. PausePanel
 * also comes before EndButtons and MenuHome, because their Home buttons use its mainMenu. Panels
 * are arranged by an anchor in the parent plus an offset, with y growing upward, so a negative y
 * under a top anchor moves down.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Kit;
using GymHub.Game.Toolkit;

namespace GymHub.Game.HorizontalBar;

/// <summary>The panels over the climb, in the portrait play area's 720 × 1280 units; each hides itself at start.</summary>
public static class HorizontalScreens
{
    /// <summary>
    /// Size of the end menu's two text buttons. Their centres lie 110 apart (290 and 180), so a
    /// height of 96 leaves a gap of 14; a taller button needs new offsets too.
    /// </summary>
    private static readonly Vector2 Wide = new(420, 96);

    /// <summary>
    /// Makes the result dialog and gives the control its texts and groups. It adds no buttons:
    /// those need the mode menu and the pause panel, so EndButtons adds them once these exist.
    /// </summary>
    public static EndMenuControl EndMenu(SceneObject screens)
    {
        var (end, card) = PortraitUi.Dialog<EndMenuControl>(screens, "EndMenu", new Vector2(600, 760), "WELL CLIMBED!", PortraitFonts.Title);
        // The Lost and Win groups go beside the card, under its parent, so switching one of them
        // leaves the card's score and buttons alone.
        var content = card.Parent!;
        var score = UiKit.Label(card, "Score", "Score: {Value}", PortraitFonts.Heading, Palette.Text).Centred(new Vector2(0.5f, 1), new Vector2(520, 60), new Vector2(0, -170));
        var best = UiKit.Label(card, "Best", "Best: {Value}", PortraitFonts.Body, Palette.GoldDark).Centred(new Vector2(0.5f, 1), new Vector2(520, 44), new Vector2(0, -230));
        var coins = PortraitUi.MedalPill(card, "Medals", new Vector2(0.5f, 1), new Vector2(0, -300), EndMenuControl.Value);
        var lost = UiKit.Group(content, "Lost").Object;
        var win = UiKit.Group(content, "Win").Object;
        end.scoreText = score;
        end.hiscoreText = best;
        end.coinsText = coins;
        end.lostEndMenu = lost;
        end.winEndMenu = win;
        return end;
    }

    /// <summary>Retry plays the same mode again; Modes opens the mode menu; Home goes back to the Training Center.</summary>
    public static void EndButtons(EndMenuControl end, HorizontalMainMenuControl menu, HorizontalPauseControl pause)
    {
        // The path relies on the object names the dialog was built with. If either is renamed, the
        // lookup fails here at run time, since the "!" only quiets the compiler.
        var card = end.Object.Transform.Find("Content/Card")!.Object;
        KitUi.Kit(UiKit.TextButton(card, "Retry", "RETRY", UiSprites.PrimaryButton, () =>
        {
            // GameControl.Current is read at each tap, not while building, so the button acts on
            // the control of that moment and does nothing when there is none. Resume precedes
            // restart, the same order as in the tutorial's gotIt.
            GameControl.Current?.resumeGame();
            GameControl.Current?.restartGame();
        }).Centred(new Vector2(0.5f, 0), Wide, new Vector2(0, 290)), true);
        KitUi.Kit(UiKit.TextButton(card, "Modes", "MODES", UiSprites.SecondaryButton, () =>
        {
            // Only swaps the two panels; the run itself is neither resumed nor restarted here.
            end.render(false);
            menu.render(true);
        }).Centred(new Vector2(0.5f, 0), Wide, new Vector2(0, 180)), true);
        KitUi.Kit(UiKit.IconButton(card, "Home", Icon.Home, Palette.Accent, pause.mainMenu).Centred(new Vector2(0.5f, 0), new Vector2(96), new Vector2(0, 70)), true);
    }

    public static HorizontalMainMenuControl ModeMenu(SceneObject screens)
    {
        // The control sits on the outer object and everything visible under the child "Content".
        // MenuHome and Leaderboard find that child by name to add their corner buttons, so the
        // name must stay.
        var o = UiKit.Group(screens, "ModeMenu").Object;
        var menu = o.Add<HorizontalMainMenuControl>();
        var content = UiKit.Group(o, "Content").Object;
        UiKit.Image(content, "Background", UiSprites.Gradient(Color.Hex("#3E74D6"), Color.Hex("#9AD0FF"))).Fill();
        UiKit.Label(content, "Title", "HORIZONTAL BAR", PortraitFonts.Title, Palette.TextLight).Centred(new Vector2(0.5f, 1), new Vector2(660, 90), new Vector2(0, -110));
        var count = PortraitUi.MedalPill(content, "Medals", new Vector2(0.5f, 1), new Vector2(0, -200));
        // HeartsControl goes on the label's parent and receives the label it works with through
        // heartsText.
        count.Object.Parent!.Add<HeartsControl>(h => h.heartsText = count);

        (string Caption, string Note, Action Run, Sprite Face)[] modes =
        [
            ("TIME TRIAL", "Aim and fly for 31 seconds", menu.classicMode, UiSprites.PrimaryButton),
            ("BOUNCE", "She bounces, you steer", menu.classicMode2, UiSprites.Button(Palette.Accent)),
            ("CLOCK ONLY", "Against the clock, the camera waits", menu.timeTrialMode, UiSprites.SecondaryButton),
            ("RISING CAMERA", "No clock, but keep climbing", menu.slowCameraMode, UiSprites.SecondaryButton),
            ("WARDROBE", "Dress up and take photos", menu.dressUp, UiSprites.Button(Palette.Success)),
        ];
        for (var i = 0; i < modes.Length; i++)
        {
            var (caption, note, run, face) = modes[i];
            // Rows are 150 apart, from -330 for the first to -930 for the fifth. Within a row the
            // button reaches 48 below y and the note covers 51 to 81 below it, which leaves 21
            // before the next button.
            var y = -330 - i * 150;
            KitUi.Kit(UiKit.TextButton(content, caption, caption, face, run).Centred(new Vector2(0.5f, 1), new Vector2(460, 96), new Vector2(0, y)), true);
            UiKit.Label(content, caption + " Note", note, PortraitFonts.Small, Palette.TextLight).Centred(new Vector2(0.5f, 1), new Vector2(600, 30), new Vector2(0, y - 66));
        }
        return menu;
    }

    public static void MenuHome(HorizontalMainMenuControl menu, HorizontalPauseControl pause)
    {
        var content = menu.Object.Transform.Find("Content")!.Object;
        // Anchored to the top left corner: a 90 wide button centred 70 in and 70 down keeps 25
        // clear of both edges. The leaderboard's star button mirrors it on the right.
        KitUi.Kit(UiKit.IconButton(content, "Home", Icon.Home, Palette.Accent, pause.mainMenu).Centred(new Vector2(0, 1), new Vector2(90), new Vector2(70, -70)), true);
    }

    /// <summary>
    /// Fills the board with its art and an empty scrolling list, then adds the button that opens it
    /// to the mode menu, which must already be built.
    /// </summary>
    public static FakeLeaderboard Leaderboard(SceneObject screens, HorizontalMainMenuControl menu)
    {
        var (board, card) = PortraitUi.Dialog<FakeLeaderboard>(screens, "Leaderboard", new Vector2(660, 1100), "TOP GYMNASTS");
        board.flags = LeaderboardArt.Flags;
        board.portraits = LeaderboardArt.Portraits;
        board.names = LeaderboardArt.Names.Split(':').ToList();
        board.entryPrefab = LeaderboardArt.Row();
        // The clear image draws nothing visible; it gives the mask and the scroll view their area
        // inside the card.
        var window = UiKit.Image(card, "Scroll", null, Color.Clear).Fill(new Vector2(20, 30), new Vector2(20, 100));
        window.Object.Add<UIMask>();
        var scroll = window.Object.Add<ScrollView>();
        scroll.Horizontal = false;
        var list = window.Object.CreateChild("Content");
        var rect = list.Add<UIRect>();
        // Anchored along the parent's top edge with the pivot at the top, so the list takes the
        // window's width and its height extends downward from the first row.
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        // The height is worked out from the row count, not measured. It holds only while Spacing
        // is 0 and each row is RowHeight tall; change either and the end of the list no longer
        // matches the scroll range.
        rect.SizeDelta = new Vector2(0, FakeLeaderboard.Rows * LeaderboardArt.RowHeight);
        list.Add<LinearLayout>(l =>
        {
            l.Vertical = true;
            l.Spacing = 0;
            l.StretchChildren = true;
        });
        scroll.Content = rect;
        board.leaderboardContent = list;
        KitUi.Kit(UiKit.IconButton(card, "Close", Icon.Close, Palette.Danger, () => board.render(false)).Centred(new Vector2(1, 1), new Vector2(80), new Vector2(-30, -30)), true);

        var menuContent = menu.Object.Transform.Find("Content")!.Object;
        KitUi.Kit(UiKit.IconButton(menuContent, "Leaderboard", Icon.Star, Palette.Gold, () => board.render(true)).Centred(new Vector2(1, 1), new Vector2(90), new Vector2(-70, -70)), true);
        return board;
    }

    public static HorizontalTutorialControl Tutorial(SceneObject screens)
    {
        var (tutorial, card) = PortraitUi.Dialog<HorizontalTutorialControl>(screens, "Tutorial", new Vector2(620, 640), "HOW TO PLAY", PortraitFonts.Title);
        UiKit.Label(card, "Text", "Press, drag sideways and let go: she flies toward the side you dragged. Catch the bars above, grab medals and clocks, keep clear of the hammers and don't fall behind the rising camera. Red bars fade away!", PortraitFonts.Body, Palette.TextMuted)
            .Centred(new Vector2(0.5f, 0.55f), new Vector2(540, 300));
        // One handler serves both uses: gotIt releases a held opening run if there is one, and
        // otherwise restarts with the clock and the moving camera.
        KitUi.Kit(UiKit.TextButton(card, "GotIt", "GOT IT", UiSprites.PrimaryButton, tutorial.gotIt).Centred(new Vector2(0.5f, 0), new Vector2(280, 92), new Vector2(0, 80)), true);
        return tutorial;
    }

    /// <summary>The game's pause panel is the one every game shows, on its own holder so the window can render it.</summary>
    public static HorizontalPauseControl PausePanel(SceneObject screens, SceneObject header, AudioClip? click)
    {
        var o = UiKit.Group(screens, "PausePanel").Object;
        var pause = o.Add<HorizontalPauseControl>(p => p.header = header);
        // The "Kit." prefix is needed, because a bare PausePanel inside this class means this very
        // method.
        Kit.PausePanel.Build(o, "Content", pause.resumeGame, pause.restartGame, pause.mainMenu, click);
        return pause;
    }

    /// <summary>The rate prompt; nothing opens it, it stays hidden.</summary>
    public static void RatePrompt(SceneObject screens, RateUsControl rate)
    {
        (rate.NotNow, var card) = PortraitUi.Dialog<GenericWindow>(screens, "RatePrompt", new Vector2(560, 420), "ENJOYING THE CLIMB?");
        // The anchors 0.27 and 0.73 put the two 230 wide buttons side by side: on a 560 wide card
        // their centres are about 151 and 409, leaving a gap of about 28.
        KitUi.Kit(UiKit.TextButton(card, "NotNow", "NOT NOW", UiSprites.SecondaryButton, rate.notNow).Centred(new Vector2(0.27f, 0), new Vector2(230, 88), new Vector2(0, 80)), true);
        KitUi.Kit(UiKit.TextButton(card, "Sure", "RATE IT", UiSprites.PrimaryButton, rate.sure).Centred(new Vector2(0.73f, 0), new Vector2(230, 88), new Vector2(0, 80)), true);
    }

    public static void Loading(SceneObject screens)
    {
        var o = UiKit.Group(screens, "Loading").Object;
        // Unlike the other panels this one shows itself at start, so it covers the scene until
        // closeLoading hides it.
        o.Add<GenericWindow>(w => w.renderOnStart = true);
        // Must share the object with the GenericWindow, since closeLoading looks for the window on
        // its own object.
        o.Add<LoadingCheckControl>();
        UiKit.Image(o, "Background", UiSprites.Gradient(Palette.SecondaryDark, Palette.Secondary)).Fill();
        UiKit.Label(o, "Text", "Loading...", PortraitFonts.Heading, Palette.TextLight).Centred(UiKit.Center, new Vector2(600, 80));
    }

    public static void Debug(SceneObject screens, HorizontalAudio audio)
    {
        var o = UiKit.Group(screens, "Debug").Object;
        var values = UiKit.Image(o, "Values", UiSprites.PanelOf(Palette.PanelDark.WithAlpha(0.85f))).Centred(new Vector2(0, 0), new Vector2(340, 400), new Vector2(180, 260)).Object;
        values.Get<UIImage>()!.RaycastTarget = false;
        // Lines are 34 apart and 32 high. The tenth, i = 9, is centred 330 below the top and ends
        // at 346, inside the panel's 400.
        UIText Line(int i) => UiKit.Label(values, "Line " + i, "", PortraitFonts.Small, Palette.TextLight, TextAlign.Left).Centred(new Vector2(0, 1), new Vector2(310, 32), new Vector2(170, -24 - i * 34));
        o.Add<DebugControl>(d =>
        {
            d.values = values;
            d.VersionText = Line(0);
            d.FPSText = Line(1);
            d.HeartsText = Line(2);
            d.ScoreText = Line(3);
            d.RecordText = Line(4);
            d.TimerText = Line(5);
            d.CharacterText = Line(6);
            d.VoicesText = Line(7);
            d.TrackText = Line(8);
            d.VolumeText = Line(9);
            d.effects = audio.Effects;
            d.music = audio.Music;
        });
        // Only the values panel is switched off. DebugControl sits on the parent object, so it
        // stays active and can switch the panel on.
        values.SetActive(false);
    }

    /// <summary>A white flash over everything: the clip "Transition" fades it from full to nothing.</summary>
    public static PlayAnimation Flash(SceneObject screens)
    {
        var flash = UiKit.Image(screens, "Flash", null, Color.White.WithAlpha(0)).Fill();
        // The image covers the whole screen even while transparent, so it must not catch the
        // touches meant for the panels and the game.
        flash.RaycastTarget = false;
        var player = flash.Object.Add<ClipPlayer>();
        // Alpha runs from 1 at time 0 to 0 at 0.35, passing 0.5 at 0.175. The curve's last key
        // equals the clip's length, so change both together.
        player.Add(new AnimationClip("Transition", 0.35f).Color("", ColorChannel.A, Curve.Linear(0, 1, 0.35f, 0)));
        return flash.Object.Add<PlayAnimation>();
    }
}
