/*
 * Builds the title scene's interface in one pass, on two canvases, with the windows ordered over
 * the title. TitleScreen runs first, because the windows are linked to the title component and the
 * beam image it returns. One BalancePurse serves the dressing room, the purchase window and the
 * chooser, and the wardrobe table of Balance__Init__ goes to the title's figure as well as to the
 * dressing room and the photo shoot. The Play and sound buttons are made without an action:
 * BalanceTitleUI.OnStart adds theirs.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Dressing;
using GymHub.Game.Hub;
using GymHub.Game.Kit;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Balance;

/// <summary>
/// The balance title's interface on portrait canvases: the title screen with its hearts, and over it the wardrobe,
/// the purchase window, the photo shoot with its viewer and the chooser. Escape closes the topmost, else goes home.
/// </summary>
public static class BalanceTitleHud
{
    public const int ScreensOrder = 10;

    public static void Build(Scene scene, Balance__Init__ init)
    {
        var root = Portrait(scene, "Title Canvas", 0);
        var (title, beam) = TitleScreen(root, init);

        var screens = Portrait(scene, "Screens", ScreensOrder);
        var purse = new BalancePurse();
        var dressUp = WardrobeUi.DressingRoom(screens, init.wardrobe, BalanceWardrobe.Catalogue.All, purse);
        // The title opens the dressing room through dressUpWindow, and the dressing room holds the
        // title as its menu, so both must exist before the links are set.
        dressUp.menu = title;
        title.dressUpWindow = dressUp;
        var engine = scene.Engine;
        var shoot = WardrobeUi.PhotoShoot(screens, init.wardrobe, BalanceSounds.Get(engine, BalanceSounds.Zoom), BalanceSounds.Get(engine, BalanceSounds.Shutter));
        shoot.dressUpWindow = dressUp;
        dressUp.photoShootWindow = shoot;
        WardrobeUi.PurchaseWindow(screens, purse);
        var chooser = WardrobeUi.CharacterChooser(screens, new BalanceCharacters(), purse, init.beamPreviews);
        // The balance game has one gymnast of its own: the choice is for looking, and kept for nothing.
        chooser.choiceKey = null;
        chooser.stageBeam = beam;
        title.characterSelect = chooser;

        root.Add<BackKey>(k => k.onBack = () =>
        {
            // CloseTopmost answers false when there was no window to close, and only then does the
            // key leave the scene.
            if (!WardrobeBack.CloseTopmost()) title.home();
        });
    }

    private static SceneObject Portrait(Scene scene, string name, int order)
    {
        // Both canvases get the same reference resolution, so sizes and offsets mean the same on
        // the title and on the windows.
        var canvas = UiKit.Canvas(scene, name, order);
        canvas.ReferenceResolution = BalanceHud.Portrait;
        return canvas.Object;
    }

    private static (BalanceTitleUI Title, UIImage Beam) TitleScreen(SceneObject root, Balance__Init__ init)
    {
        var o = UiKit.Group(root, "Title").Object;
        var title = o.Add<BalanceTitleUI>(t => t.renderOnStart = true);
        var content = UiKit.Group(o, "Content").Object;
        UiKit.Image(content, "Sky", UiSprites.Gradient(Color.Hex("#FFB3D1"), Color.Hex("#7A5CD6"))).Fill();
        // At 1500 units across it lies behind the buttons, so it is kept from catching taps.
        var sun = UiKit.Image(content, "Sunburst", BalanceArt.Sunburst.Value).Centred(new Vector2(0.5f, 0.55f), new Vector2(1500));
        sun.RaycastTarget = false;
        sun.Object.Add<BalanceRotateUI>(r => r.speed = 8);

        UiKit.Label(content, "Name", "BALANCE BEAM", PortraitFonts.Title + 8, Palette.TextLight).Centred(new Vector2(0.5f, 1), new Vector2(660, 100), new Vector2(0, -170));
        UiKit.Label(content, "Tagline", "Grow the beam, walk it, win hearts!", PortraitFonts.Body, Palette.TextLight).Centred(new Vector2(0.5f, 1), new Vector2(660, 50), new Vector2(0, -240));
        // The label sits inside the badge: BalanceHeartsControl is given the label, while the
        // StaticLayer goes on its parent, to take in the whole badge.
        var hearts = HubUi.MedalBadge(content, new Vector2(0, 1), new Vector2(24, -24));
        content.Add<BalanceHeartsControl>(h => h.heartsText = hearts);
        // Everything over the turning sunburst holds still: each piece keeps its picture.
        hearts.Object.Parent!.Add<StaticLayer>();

        var beam = Gymnast(content, init);
        Buttons(content, title);
        return (title, beam);
    }

    /// <summary>Her, dressed from the store, on the beam chosen.</summary>
    private static UIImage Gymnast(SceneObject content, Balance__Init__ init)
    {
        // The list must hold at least one preview, or the index throws; BalanceTitleSceneBuilder
        // fills it before it builds this interface.
        var beam = UiKit.Image(content, "Beam", init.beamPreviews[0]).Centred(new Vector2(0.5f, 0.5f), new Vector2(420, 63), new Vector2(0, -230));
        beam.RaycastTarget = false;
        beam.Object.Add<StaticLayer>();
        var figure = UiKit.Group(content, "Figure").Centred(new Vector2(0.5f, 0.5f), WardrobeUi.FigureSize * 0.92f, new Vector2(0, 4)).Object;
        var layers = WardrobeUi.Figure(figure);
        figure.Add<LoadDressUp>(l =>
        {
            l.layers = layers;
            l.table = init.wardrobe;
        });
        figure.Add<StaticLayer>();
        return beam;
    }

    private static void Buttons(SceneObject content, BalanceTitleUI title)
    {
        // The two switches share one place, because BalanceTitleUI.ShowSound has exactly one of
        // them active.
        title.soundOn = Still(KitUi.Kit(UiKit.IconButton(content, "Sound On", Icon.SoundOn, Palette.Secondary).Centred(new Vector2(1, 1), new Vector2(96), new Vector2(-72, -66)), false));
        title.soundOff = Still(KitUi.Kit(UiKit.IconButton(content, "Sound Off", Icon.SoundOff, Palette.Secondary).Centred(new Vector2(1, 1), new Vector2(96), new Vector2(-72, -66)), false));
        // It stands 112 units left of the sound switch, which leaves a gap of 16 between two
        // buttons 96 wide.
        Still(KitUi.Kit(UiKit.IconButton(content, "Home", Icon.Home, Palette.Secondary, title.home).Centred(new Vector2(1, 1), new Vector2(96), new Vector2(-184, -66)), false));

        title.playButton = Still(KitUi.Kit(UiKit.TextButton(content, "Play", "PLAY", UiSprites.PrimaryButton, null, PortraitFonts.Title).Centred(new Vector2(0.5f, 0), new Vector2(380, 124), new Vector2(0, 300)), false));
        // The three anchors are 0.3 of the canvas width apart and each button is 204 wide, so on a
        // canvas narrower than 680 units they would overlap.
        Small(content, "Wardrobe", "WARDROBE", Palette.Accent, title.dressUp, 0.2f, 170);
        Small(content, "Character", "GYMNAST", Palette.Secondary, title.selectCharacter, 0.5f, 170);
        Small(content, "MiniGame", "MINI GAME", Palette.Secondary, title.MiniGame, 0.8f, 170);

        var share = Still(KitUi.Kit(UiKit.TextButton(content, "Share", "SHARE", UiSprites.Button(Palette.Success), null, PortraitFonts.Button).Centred(new Vector2(0.5f, 0), new Vector2(260, 84), new Vector2(0, 66)), false));
        var note = UiKit.Group(content, "Shared").Object;
        // The pill's lower edge is at 430 - 35 = 395, above the top of Play at 300 + 62 = 362, so
        // a note leaves the button uncovered.
        var pill = UiKit.Image(note, "Pill", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.9f))).Centred(new Vector2(0.5f, 0), new Vector2(640, 70), new Vector2(0, 430));
        pill.RaycastTarget = false;
        var toast = note.Add<Toast>(t => t.text = UiKit.Label(pill.Object, "Text", "", PortraitFonts.Small, Palette.TextLight).Fill(new Vector2(16, 6)));
        title.notice = toast;
        content.Add<BalanceSharing>(s =>
        {
            s.shareButton = share;
            // A null folder means that the picture was not saved. The same toast answers the
            // mini-game button, through title.notice.
            s.shared = folder => toast.Show(folder != null ? "Shared! Find it in the shared folder." : "Could not share the picture");
        });
    }

    private static void Small(SceneObject content, string name, string caption, Color face, Action onClick, float x, float y) =>
        Still(KitUi.Kit(UiKit.TextButton(content, name, caption, UiSprites.Button(face), onClick, PortraitFonts.Small + 1).Centred(new Vector2(x, 0), new Vector2(204, 86), new Vector2(0, y)), false));

    /// <summary>
    /// Gives back the button it was passed, so that it can wrap the whole building call and the
    /// result can still be kept in a field.
    /// </summary>
    private static Button Still(Button button)
    {
        button.Object.Add<StaticLayer>();
        return button;
    }
}
