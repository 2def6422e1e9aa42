/*
 * Lays out the beam event's controls on top of the shared shell interface and binds them to the
 * gymnast's methods. Build first makes the shell, then the run, jump, balance, walk and trick
 * buttons, then hands the ones that come and go to a BalanceBeamManager, which shows or hides them
 * each frame by whether she is on the beam. The tutorial's hints are made last and wired to the
 * shell. The tutorial is returned because the scene builder needs it as a target for the jump
 * zone's message.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Championship.Shell;
using static GymHub.Game.Art.UiPlace;

namespace GymHub.Game.Championship.BalanceBeam;

/// <summary>
/// The beam's buttons over the shared interface: run, jump (held to land), balance (held) with its meter, the walk
/// arrows, four tricks, and the tutorial's hints.
/// </summary>
public static class BalanceBeamHud
{
    /// <summary>
    /// Side of the round buttons and also the height of the balance meter, so that the meter stands
    /// level with the button beside it.
    /// </summary>
    public const float RoundSize = 150;

    /// <summary>
    /// The order is the trick number: entry i labels the button that calls TapTrick(i + 1), so
    /// reordering the names changes which trick a label starts. Build loops over four entries.
    /// </summary>
    private static readonly string[] TrickNames = ["SPIN", "LEAP", "SALTO", "HANDSTAND"];

    public static BalanceBeamTutorial Build(Scene scene, GameManager manager, player_balance_beam gymnast, SceneObject beamCollider)
    {
        var click = ChampionshipSounds.Get(scene.Engine, ChampionshipSounds.Click);
        var countdown = ChampionshipSounds.Get(scene.Engine, ChampionshipSounds.Countdown);
        var hud = ShellHud.Build(scene, manager, click, countdown);
        var controls = hud.Controls;

        var run = Round(controls, "Run", BottomLeft, new Vector2(24, 24), "RUN", Palette.Primary, click);
        run.OnClick.Add(gymnast.TapRun);
        var jump = Round(controls, "Jump", BottomRight, new Vector2(-24, 24), "JUMP", Palette.Success, click);
        // Jump needs both edges of the press, since holding it matters for the landing; a plain
        // click handler would report only one event.
        jump.Object.Add<PressAndHold>(h =>
        {
            h.onDown = gymnast.TapJump;
            h.onUp = gymnast.ReleaseJump;
        });
        // The pattern fails on a null gymnast, and it stops matching as soon as she has jumped,
        // failed or left the zone, so the cue is on just while a jump would count.
        jump.Object.Add<ButtonCue>(c => c.when = () => gymnast is { in_jumpZone: true, jz_jumped: false, Failed: false });
        run.Object.Add<ButtonCue>(c => c.when = () => GameManager.CurrentGameState == GameState.Starting);
        hud.StartHint("Tap RUN (or Space) again and again to run,\nthen JUMP from the springboard onto the beam!");

        // A stretched parent for the balance button and its gauge, so that the manager can toggle
        // both with one SetActive. The balance button takes the same corner and offset as RUN;
        // they don't collide because RUN shows off the beam and this group on it.
        var meter = Stretched(controls, "BalanceMeter");
        var balance = Round(meter, "Balance", BottomLeft, new Vector2(24, 24), "BALANCE", Palette.Accent, click);
        balance.Object.Add<PressAndHold>(h => h.onHeld = gymnast.TapBalance);
        // The gauge starts at x = 186, which is the button's offset 24 plus its width 150 plus a
        // gap of 12. The fill is 12 smaller in both directions, 28 by 138, and leaves a rim of 6
        // all round.
        var frame = Image(meter, "Meter", BottomLeft, new Vector2(40, RoundSize), new Vector2(186, 24), UiSprites.Pill(Palette.PanelDark), blocks: false);
        var fill = Image(frame.Object, "Fill", Centre, new Vector2(28, RoundSize - 12), Vector2.Zero, UiSprites.Pill(Palette.Success), blocks: false);
        // The manager drives FillAmount from BeamRules.Meter every frame; here only the direction
        // is set.
        fill.Fill = FillMethod.Vertical;

        var walk = Stretched(controls, "Walk");
        WalkButton(walk, "WalkLeft", new Vector2(246, 44), Icon.ArrowLeft, -1, gymnast, click);
        WalkButton(walk, "WalkRight", new Vector2(362, 44), Icon.ArrowRight, 1, gymnast, click);

        var tricks = new SceneObject[4];
        for (var i = 0; i < tricks.Length; i++)
        {
            // A fresh copy for each pass. The click lambda captures the variable, and capturing i
            // itself would leave all four buttons sending the value i has after the loop.
            var trick = i + 1;
            // Two by two beside the jump button, so that the row fits a window as narrow as 4:3.
            var at = new Vector2(-342 + i % 2 * 152, 120 - i / 2 * 96);
            // Integer arithmetic sets the grid: i % 2 picks the column and i / 2 the row. For i =
            // 3 that gives x = -342 + 152 = -190 and y = 120 - 96 = 24, the lower right place.
            var b = UiPlace.Button(controls, "Trick" + trick, BottomRight, at, TrickNames[i],
                Palette.Secondary, () => gymnast.TapTrick(trick), click, 140);
            if (b.Object.Find("Label")?.Get<UIText>() is { } label)
            {
                label.BestFit = true;
                label.MaxSize = Fonts.Body;
            }
            b.Object.Add<uiGroundOnlyTrick>();
            tricks[i] = b.Object;
        }

        hud.Canvas.Add<BeamKeys>(k => k.gymnast = gymnast);
        scene.Create("BalanceBeamManager").Add<BalanceBeamManager>(m =>
        {
            m.BeamCollider = beamCollider;
            m.uiBalanceMeter = meter;
            m.uiSliderBalance = fill;
            m.bttnRun = run.Object;
            m.bttnTrick1 = tricks[0];
            m.bttnTrick2 = tricks[1];
            m.bttnTrick3 = tricks[2];
            m.bttnTrick4 = tricks[3];
            m.walkButtons = walk;
        });
        return Tutorial(hud, manager);
    }

    /// <summary>
    /// Makes one hint for each step of the tutorial and places it near the button it talks about.
    /// The balance hint reuses runSpot because the two buttons share a corner.
    /// </summary>
    private static BalanceBeamTutorial Tutorial(ShellHud hud, GameManager manager)
    {
        var runSpot = (BottomLeft, new Vector2(59, 190));
        var jumpSpot = (BottomRight, new Vector2(-59, 190));
        var trickSpot = (BottomRight, new Vector2(-296, 226));
        var tutorial = hud.Tutorial.Add<BalanceBeamTutorial>(t =>
        {
            t.tutTap = hud.Hint("TutTap", "Tap RUN (or Space) again and again to speed up,\nthen jump from the springboard!", runSpot);
            t.tutJump = hud.Hint("TutJump", "Now! Tap JUMP (swipe up, or press Up)\nto jump onto the beam.", jumpSpot);
            t.tutBalance = hud.Hint("TutBalance", "Hold BALANCE (or Down) to stay steady.\nThe green meter shows how steady you are.", runSpot);
            t.tutTilt = hud.Hint("TutTilt", "Hold the arrows (or the arrow keys)\nto walk along the beam.", (BottomLeft, new Vector2(316, 170)));
            t.tutStunts = hud.Hint("TutStunts", "Tap a TRICK! Every finished trick scores,\nif you are steady enough.", trickSpot);
            t.tutJumpOff = hud.Hint("TutJumpOff", "Walk to the end of the beam.");
            t.tutLastStunt = hud.Hint("TutLastStunt", "One last trick before you get off!", trickSpot);
            t.tutLand = hud.Hint("TutLand", "Walk off the end and HOLD JUMP (or Up)\nto stick the landing on the mat!", jumpSpot);
        });
        // The panel's callback is the tutorial's own ResetTimeScale, which sets time running at 1
        // and hides this same panel.
        tutorial.tutTutorial = hud.Finished(manager, tutorial.ResetTimeScale);
        hud.Wire(tutorial);
        return tutorial;
    }

    private static Button Round(SceneObject parent, string name, Vector2 anchor, Vector2 offset, string label, Color face, AudioClip click)
    {
        var button = UiKit.TextButton(parent, name, label, UiSprites.RoundButton(face)).At(anchor, new Vector2(RoundSize), offset);
        button.PressSound = click;
        if (button.Object.Find("Label")?.Get<UIText>() is { } text)
        {
            text.BestFit = true;
            text.MaxSize = Fonts.Button;
        }
        return button;
    }

    /// <summary>
    /// Walking is a held state, so the button has no click action. Press writes the lean, -1 or 1,
    /// into the gymnast's walkButtons and release writes 0. Both arrows share that one field, so
    /// the latest press or release decides.
    /// </summary>
    private static void WalkButton(SceneObject parent, string name, Vector2 offset, Icon icon, float lean, player_balance_beam gymnast,
        AudioClip click)
    {
        var b = IconButton(parent, name, BottomLeft, offset, icon, Palette.Secondary, null, click, 106);
        b.Object.Add<PressAndHold>(h =>
        {
            h.onDown = () => gymnast.walkButtons = lean;
            h.onUp = () => gymnast.walkButtons = 0;
        });
    }
}
