/*
 * Builds the floor routine's interface on top of the shared shell. ShellHud.Build comes first,
 * because the buttons, the banner and the hints all hang on what it returns. A trick button calls
 * the gymnast's TapTrick, which finds the banner through FlooringManager.Current, so the
 * SkillAlert made here is handed to that component. The hints go into FlooringTutorial, whose
 * Steps shows them in turn.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Championship.Shell;
using static GymHub.Game.Art.UiPlace;

namespace GymHub.Game.Championship.Floor;

/// <summary>The floor's six trick buttons, each with the picture the target shows, the banner, and the tutorial's hints.</summary>
public static class FlooringHud
{
    /// <summary>
    /// Read at trick - 1, so it needs at least FloorRules.Moves names, in the order of the trick
    /// numbers.
    /// </summary>
    public static readonly string[] TrickNames = ["SPIN", "LEAP", "SALTO", "HANDSTAND", "CARTWHEEL", "FLIP"];

    // Six fit across a 4:3 window too.
    private const float Pitch = 152;

    public static void Build(Scene scene, GameManager manager, player_floor gymnast)
    {
        var click = ChampionshipSounds.Get(scene.Engine, ChampionshipSounds.Click);
        var countdown = ChampionshipSounds.Get(scene.Engine, ChampionshipSounds.Countdown);
        var hud = ShellHud.Build(scene, manager, click, countdown);
        for (var i = 0; i < FloorRules.Moves; i++)
        {
            // A fresh variable on each pass, because the click lambda captures the variable and
            // not its value: with i captured instead, each button would send the loop's final
            // count. Tricks count from 1, moves on the target from 0.
            var trick = i + 1;
            // Centres the row: with six moves the offsets run from -2.5 * 152 = -380 to 380, and
            // buttons 140 wide leave gaps of 12.
            TrickButton(hud.Controls, trick, new Vector2((i - (FloorRules.Moves - 1) / 2f) * Pitch, 16), () => gymnast.TapTrick(trick), click);
        }

        // Just over the trick buttons, where the eye is when a trick is tapped, and under the pause menu.
        var alert = Element(hud.Controls, "SkillAlert", Bottom, new Vector2(420, 110), new Vector2(0, 150));
        var banner = Image(alert, "Banner", Centre, new Vector2(420, 110), Vector2.Zero, UiSprites.PanelOf(Palette.PanelDark), blocks: false);
        var text = Text(banner.Object, "Text", Centre, new Vector2(400, 90), new Vector2(0, 2), "", Fonts.Title, Color.White);
        banner.Object.SetActive(false);
        var skill = alert.Add<SkillAlert>(a =>
        {
            a.AlertText = text;
            a.banner = banner.Object;
        });
        hud.StartHint("Tap the mat: she runs there. On the target,\ntap the trick its sign shows!");
        scene.Create("FlooringManager").Add<FlooringManager>(m => m.skillAlert = skill);

        // Above the leftmost button, trick 1: while the tutorial is active the target takes move
        // 0, whose picture is that trick. The -2.5 fits a row of six only.
        var firstTrick = (Bottom, new Vector2(-2.5f * Pitch, 150));
        var tutorial = hud.Tutorial.Add<FlooringTutorial>(t =>
        {
            t.tutTap = hud.Hint("TutTap", "Tap the mat and she runs there.\nTap anywhere to begin!");
            t.tutMove = hud.Hint("TutMove", "Run to the round target: tap on it!");
            t.tutTrick = hud.Hint("TutTrick", "The target is green: tap the trick it shows!", firstTrick);
            t.tutNewMove = hud.Hint("TutNewMove", "The target moves on with a new trick.\nTap to go on.");
            t.tutTime = hud.Hint("TutTime", "Match as many as you can in 30 seconds,\nand stay on the mat! Tap to go on.");
        });
        tutorial.tutTutorial = hud.Finished(manager, () => { });
        hud.Wire(tutorial);
    }

    /// <summary>A trick button: the move's picture over its name.</summary>
    private static void TrickButton(SceneObject parent, int trick, Vector2 offset, Action onClick, AudioClip click)
    {
        var button = UiKit.TextButton(parent, "Trick" + trick, TrickNames[trick - 1], UiSprites.Button(Palette.Secondary), onClick)
            .At(Bottom, new Vector2(Pitch - 12, 112), offset);
        button.PressSound = click;
        if (button.Object.Find("Label")?.Get<UIText>() is { } label)
        {
            label.BestFit = true;
            label.MaxSize = Fonts.Small;
            label.Object.Get<UIRect>()!.Place(Bottom, new Vector2(Pitch - 30, 30), new Vector2(0, 14));
        }
        Image(button.Object, "Icon", Top, new Vector2(58), new Vector2(0, -8), PoseIcon.Trick(trick, Color.White), blocks: false);
        // Still but for a press: one picture instead of its shapes, its icon and its name.
        button.Object.Add<StaticLayer>();
    }
}
