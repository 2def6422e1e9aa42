/*
 * Builds the trampoline's interface in code and ties it to PlayerControl in both directions. Build
 * makes the panels under one canvas and stores them, with their number texts, in the control's
 * fields; from then on PlayerControl switches the panels and writes the numbers as its state
 * changes. The buttons and the back key call back into the control, or into the pause options.
 * Cards are built not to block the pointer, because PlayerControl starts a game, or a spin, just
 * for presses that are not over the interface.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;
using static GymHub.Game.Art.UiPlace;

namespace GymHub.Game.Championship.Trampoline;

/// <summary>The trampoline's interface: the title card, the how-to cards, the flip counters and pause, and the end card.</summary>
public static class TrampolineHud
{
    /// <summary>
    /// Must run before the control's OnStart, which shows the title and how-to panels and hides the
    /// game panel through the fields filled here.
    /// </summary>
    public static void Build(Scene scene, PlayerControl control)
    {
        var click = ChampionshipSounds.Get(scene.Engine, ChampionshipSounds.Click);
        var canvas = ChampionshipUi.Canvas(scene, out var options);
        control.mainMenu = TitleCard(canvas, control, click);
        control.tutUI = HowToPlay(canvas);
        control.gameUI = Play(canvas, control, options, click);
        control.endUI = EndCard(canvas, control, click);
    }

    private static SceneObject TitleCard(SceneObject canvas, PlayerControl control, AudioClip click)
    {
        var menu = Stretched(canvas, "MainMenu");
        // Below her, so that the card does not hide her feet while she waits up there.
        var title = Card(menu, "Title", Centre, new Vector2(660, 260), new Vector2(0, -30), blocks: false);
        Text(title.Object, "Name", Top, new Vector2(620, 80), new Vector2(0, -20), "TRAMPOLINE", Fonts.Title, Palette.Primary);
        // The +1 comes as her up axis rises past level, a quarter turn before upright. Banking
        // needs an up axis higher than the control's threshold; at 0.6 that is within about 53
        // degrees of upright.
        Text(title.Object, "Goal", Centre, new Vector2(620, 80), new Vector2(0, -10),
            "Let go when +1 pops up, then land on your feet\nto bank your flips!", Fonts.Body, Palette.Text);
        Text(title.Object, "Start", Bottom, new Vector2(580, 50), new Vector2(0, 22), "Tap anywhere to jump in", Fonts.Body, Palette.Secondary);
        IconButton(menu, "Quit", TopLeft, new Vector2(20, -20), Icon.Home, Palette.Secondary, control.Quit, click);
        return menu;
    }

    /// <summary>
    /// Which side spins which way, in the bottom corners. Narrow enough to leave the trampoline's frame clear in a
    /// 4:3 window, where the hall's view is narrower and the trampoline takes more of the width.
    /// </summary>
    private static SceneObject HowToPlay(SceneObject canvas)
    {
        var how = Stretched(canvas, "HowToPlay");
        var left = Card(how, "Left", BottomLeft, HowToSize, new Vector2(24, 30), blocks: false);
        Image(left.Object, "Arrow", new Vector2(0, 0.5f), new Vector2(60), new Vector2(16, 0), Icons.Get(Icon.ArrowLeft, Palette.Secondary), blocks: false);
        Text(left.Object, "Text", new Vector2(1, 0.5f), new Vector2(200, 120), new Vector2(-10, 0), "Hold the LEFT side\nfor a back flip", Fonts.Body, Palette.Text).ShrinkToFit();
        var right = Card(how, "Right", BottomRight, HowToSize, new Vector2(-24, 30), blocks: false);
        Image(right.Object, "Arrow", new Vector2(1, 0.5f), new Vector2(60), new Vector2(-16, 0), Icons.Get(Icon.ArrowRight, Palette.Primary), blocks: false);
        Text(right.Object, "Text", new Vector2(0, 0.5f), new Vector2(200, 120), new Vector2(10, 0), "Hold the RIGHT side\nfor a front flip", Fonts.Body, Palette.Text).ShrinkToFit();
        return how;
    }

    /// <summary>
    /// The width is used up exactly: 16 margin, 60 arrow, 200 text and 10 margin make 286. A
    /// narrower card would push the text over the arrow.
    /// </summary>
    private static readonly Vector2 HowToSize = new(286, 140);

    /// <summary>What shows while she jumps: the two flip counters, pause and which side spins which way.</summary>
    private static SceneObject Play(SceneObject canvas, PlayerControl control, PauseOptions options, AudioClip click)
    {
        var game = Stretched(canvas, "Game");
        control.txtBackFlips = Counter(game, "BackFlips", TopLeft, new Vector2(20, -20), "BACK FLIPS");
        // Set 136 in from the right edge, which leaves the corner to the pause button.
        control.txtFrontFlips = Counter(game, "FrontFlips", TopRight, new Vector2(-136, -20), "FRONT FLIPS");
        // Hangs on the canvas rather than on the game panel, so its visibility does not depend on
        // that panel's.
        var pauseMenu = ChampionshipUi.PausePanel(canvas, "PauseMenu", options.TapResume, options, click);
        var pauseButton = IconButton(game, "Pause", TopRight, new Vector2(-20, -20), Icon.Pause, Palette.Secondary,
            () => options.TapPause(pauseMenu), click);
        // One key, tried in order: an open pause menu resumes, a visible pause button pauses, and
        // the title or end card quits. The panels are read from the control at each press, since
        // endUI is not yet assigned when this handler is made.
        canvas.Add<BackKey>(k => k.onBack = () =>
        {
            if (pauseMenu.ActiveSelf) options.TapResume(pauseMenu);
            else if (pauseButton.Object.ActiveInHierarchy) options.TapPause(pauseMenu);
            else if (control.mainMenu is { ActiveSelf: true } || control.endUI is { ActiveSelf: true }) control.Quit();
        });
        // These two labels take over from the how-to cards, which ResetGame hides; their sides
        // match the control's split at half the screen width.
        Text(game, "BackSide", BottomLeft, new Vector2(300, 50), new Vector2(20, 16), "< BACK FLIP", Fonts.Body, Palette.TextLight, TextAlign.Left);
        Text(game, "FrontSide", BottomRight, new Vector2(300, 50), new Vector2(-20, 16), "FRONT FLIP >", Fonts.Body, Palette.TextLight, TextAlign.Right);
        return game;
    }

    private static SceneObject EndCard(SceneObject canvas, PlayerControl control, AudioClip click)
    {
        var end = Stretched(canvas, "End");
        var card = Card(end, "Card", Top, new Vector2(560, 340), new Vector2(0, -24), blocks: false);
        Text(card.Object, "Title", Top, new Vector2(520, 64), new Vector2(0, -14), "CRASH!", Fonts.Title, Palette.Danger);
        control.endScoreText = Row(card.Object, "Score", new Vector2(0, 62), "Flips banked", Palette.Text);
        control.highScoreText = Row(card.Object, "Best", new Vector2(0, 20), "Best", Palette.TextMuted);
        // Crash writes the whole medal balance here, not the winnings: with 12 medals held and 3
        // flips banked, the Score row shows 3 and this one 15.
        control.starText = Row(card.Object, "Medals", new Vector2(0, -22), "Medals", Palette.GoldDark);
        Image(card.Object, "Medal", Centre, new Vector2(40), new Vector2(-232, -22), Icons.Get(Icon.Medal), blocks: false);
        // Reloads the scene and so comes back to the title card, whereas a tap off the buttons
        // makes the control reset and jump again at once.
        Button(card.Object, "Restart", Bottom, new Vector2(-130, 22), "AGAIN", Palette.Primary, control.Restart, click, 230);
        Button(card.Object, "Quit", Bottom, new Vector2(130, 22), "QUIT", Palette.Secondary, control.Quit, click, 230);
        Text(end, "Replay", Bottom, new Vector2(640, 44), new Vector2(0, 18), "or tap anywhere to jump again", Fonts.Body, Palette.TextLight);
        // The control's OnStart does not touch the end panel, so it has to be hidden here or it
        // would show over the title.
        end.SetActive(false);
        return end;
    }

    /// <summary>A flip counter: the card is the number's parent, shown and hidden with it.</summary>
    private static UIText Counter(SceneObject parent, string name, Vector2 anchor, Vector2 offset, string label)
    {
        // PlayerControl switches this card through the number's Object.Parent, so the number must
        // stay its direct child.
        var card = Card(parent, name, anchor, new Vector2(220, 100), offset, blocks: false);
        Text(card.Object, "Label", Top, new Vector2(200, 30), new Vector2(0, -10), label, Fonts.Body, Palette.TextMuted);
        return Text(card.Object, "Count", Bottom, new Vector2(200, 60), new Vector2(0, 8), "0", Fonts.Heading, Palette.Text);
    }

    /// <summary>A label on the left of the end card and its number on the right.</summary>
    private static UIText Row(SceneObject card, string name, Vector2 offset, string label, Color color)
    {
        // With no sideways offset the label spans -200 to 80 and the number 80 to 240, so they
        // meet without overlapping inside the 560 wide card.
        Text(card, name + "Label", Centre, new Vector2(280, 44), offset + new Vector2(-60, 0), label, Fonts.Body, color, TextAlign.Left);
        return Text(card, name, Centre, new Vector2(160, 44), offset + new Vector2(160, 0), "0", Fonts.Heading, color, TextAlign.Right);
    }
}
