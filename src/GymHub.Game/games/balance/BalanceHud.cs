/*
 * Builds the three canvases of a run in code and wires them to the objects that play it. Build
 * lays out the playing canvas first, with BalanceGameUI on its root, then the pause canvas and the
 * game-over canvas, filling the fields of BalanceGameUI as the widgets are made. Touches go from
 * the touch area to the stick, and the end of a fall comes back through the player's gameUI. The
 * helpers only create and connect; the behaviour lives in the components they add.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Hub;
using GymHub.Game.Kit;

namespace GymHub.Game.Balance;

/// <summary>
/// The balance game's interface on a portrait canvas: the touch area, score, medals, level bar, pause button and
/// hint; the pause menu; the game-over panel.
/// </summary>
public static class BalanceHud
{
    /// <summary>
    /// The reference resolution of all three canvases, so sizes and offsets in this class are in
    /// the same 720 by 1280 units.
    /// </summary>
    public static readonly Vector2 Portrait = new(720, 1280);
    public const float HintSeconds = 6;

    public static void Build(Scene scene, BalancePlayerController player, BalanceStickController stick, BalanceRotator rotator)
    {
        var canvas = UiKit.Canvas(scene, "Balance Canvas");
        canvas.ReferenceResolution = Portrait;
        var root = canvas.Object;
        // Made before the other widgets, so that it lies beneath them and the pause button can
        // take its own touches.
        TouchArea(root, player, stick, rotator);
        var ui = root.Add<BalanceGameUI>();
        // On a dark badge, as backflip's: white alone is lost on the clouds, the sun and the gym's light wall.
        var badge = UiKit.Image(root, "Score Badge", UiSprites.PanelOf(Palette.PanelDark)).At(new Vector2(0.5f, 1), new Vector2(220, 120), new Vector2(0, -230));
        badge.RaycastTarget = false;
        // The badges, the level bar, the hint and the pause button hold still between scores: each one picture.
        badge.Object.Add<StaticLayer>();
        // A sibling of the badge at the same anchor and offset, not its child: the changing number
        // stays out of the badge's StaticLayer.
        ui.scoreText = UiKit.Label(root, "Score", "0", PortraitFonts.Title + 24, Palette.TextLight).At(new Vector2(0.5f, 1), new Vector2(400, 120), new Vector2(0, -230));
        var hearts = HubUi.MedalBadge(root, new Vector2(0, 1), new Vector2(24, -24));
        root.Add<BalanceHeartsControl>(h => h.heartsText = hearts);
        // The label sits inside the badge, so the layer goes on its parent to take in the whole
        // badge.
        hearts.Transform.Parent!.Object.Add<StaticLayer>();
        // Under the medal badge and the pause button, across the middle.
        HubUi.LevelBar(root, top: 128, PortraitFonts.Small, barWidth: 380).Add<StaticLayer>();
        Hint(root);
        // The menu must exist before the button, whose click handler captures it.
        var pause = PauseMenu(scene);
        UiKit.IconButton(root, "Pause Button", Icon.Pause, Palette.Secondary, () => pause.pauseGame()).At(new Vector2(1, 1), new Vector2(96, 96), new Vector2(-24, -20))
            .Object.Add<StaticLayer>();
        GameOverPanel(scene, ui);
        // Closes the loop from play to interface: without this link the fall would still end, but
        // the player's GameOver call would reach no panel.
        player.gameUI = ui;
    }

    private static void TouchArea(SceneObject root, BalancePlayerController player, BalanceStickController stick, BalanceRotator rotator)
    {
        // No sprite and a clear colour: it is there to receive presses, not to be seen, and it
        // fills the canvas so a hold can begin anywhere.
        var area = UiKit.Image(root, "Touch Area", null, Color.Clear).Fill();
        area.Object.Add<BalanceOnClick>(c =>
        {
            c.stick = stick;
            c.rotator = rotator;
            c.player = player;
        });
    }

    private static void Hint(SceneObject root)
    {
        var pill = UiKit.Image(root, "Hint", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.85f))).At(new Vector2(0.5f, 0), new Vector2(640, 120), new Vector2(0, 60));
        // The pill covers part of the touch area, so it must let presses through for the beam to
        // grow from there too.
        pill.RaycastTarget = false;
        UiKit.Label(pill.Object, "Text", "Hold to grow the beam,\nlet go to lay it across!", PortraitFonts.Body, Color.White).Fill(new Vector2(18, 8));
        pill.Object.Add<Instructions>(i => i.delay = HintSeconds);
        pill.Object.Add<StaticLayer>();
    }

    private static BalancePauseMenu PauseMenu(Scene scene)
    {
        var canvas = UiKit.Canvas(scene, "Pause Canvas", KitUi.OverlayOrder);
        canvas.ReferenceResolution = Portrait;
        // The menu component sits on this group and hides only the group's children. The group
        // itself stays active, so OnFrame still hears Escape while the menu is closed.
        var root = UiKit.Group(canvas.Object, "Pause").Object;
        var menu = root.Add<BalancePauseMenu>();
        PausePanel.Build(root, "Veil", menu.continueGame, menu.restart, menu.mainMenu, KitSounds.Get(scene.Engine, KitSounds.Click));
        return menu;
    }

    private static void GameOverPanel(Scene scene, BalanceGameUI ui)
    {
        var canvas = UiKit.Canvas(scene, "Game Over Canvas", 10);
        canvas.ReferenceResolution = Portrait;
        // BalanceGameUI switches this group on and off from the playing canvas, so hiding the
        // panel does not stop the component that must show it again.
        var panel = UiKit.Group(canvas.Object, "Game Over").Object;
        UiKit.Backdrop(panel);
        // Confetti belongs to the panel but not to the card, so it can be switched for a new best
        // alone and its movement stays out of the card's layer.
        ui.confetti = KitUi.Confetti(panel).Object;
        var card = UiKit.Panel(panel, "Card").At(UiKit.Center, new Vector2(600, 640)).Object;
        // Still once its scores are set, though confetti falls around it: one picture.
        card.Add<StaticLayer>();
        UiKit.Label(card, "Title", "Game Over", PortraitFonts.Title, Palette.Text).At(new Vector2(0.5f, 1), new Vector2(520, 90), new Vector2(0, -30));
        UiKit.Label(card, "Score Caption", "Score", PortraitFonts.Body, Palette.TextMuted).At(new Vector2(0.5f, 1), new Vector2(400, 40), new Vector2(0, -130));
        ui.resultScore = UiKit.Label(card, "Score", "0", PortraitFonts.Title, Palette.Text).At(new Vector2(0.5f, 1), new Vector2(400, 90), new Vector2(0, -170));
        UiKit.Label(card, "Best Caption", "Best", PortraitFonts.Body, Palette.TextMuted).At(new Vector2(0.5f, 1), new Vector2(400, 40), new Vector2(0, -270));
        ui.resultBestScore = UiKit.Label(card, "Best", "0", PortraitFonts.Heading, Palette.Text).At(new Vector2(0.5f, 1), new Vector2(400, 70), new Vector2(0, -310));
        var badge = UiKit.Panel(card, "New Best", Palette.Gold).At(new Vector2(1, 1), new Vector2(200, 64), new Vector2(-20, -150));
        badge.RaycastTarget = false;
        badge.Transform.LocalAngle = 12;
        UiKit.Label(badge.Object, "Text", "NEW BEST", PortraitFonts.Body, Palette.Text).Fill(new Vector2(8, 4));
        // The badge object is handed over rather than its label, so the gold plate and the text
        // appear together.
        ui.newBestScore = badge.Object;
        // No click action is given here; BalanceGameUI.OnStart adds Restart to this button and
        // Quit to the home button.
        ui.playButton = UiKit.TextButton(card, "Play", "Play again", UiSprites.PrimaryButton, null, PortraitFonts.Button).At(new Vector2(0.5f, 0), new Vector2(320, 96), new Vector2(0, 150));
        ui.homeButton = UiKit.TextButton(card, "Home", "Home", UiSprites.SecondaryButton, null, PortraitFonts.Body).Centred(new Vector2(0.29f, 0), new Vector2(240, 80), new Vector2(0, 84));
        ui.wardrobeButton = UiKit.TextButton(card, "Wardrobe", "Wardrobe", UiSprites.Button(Palette.Accent), null, PortraitFonts.Body).Centred(new Vector2(0.71f, 0), new Vector2(240, 80), new Vector2(0, 84));
        ui.gameOverPanel = panel;
    }
}
