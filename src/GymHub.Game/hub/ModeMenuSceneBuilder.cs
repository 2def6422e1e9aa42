/*
 * Builds both mode menus from one shared layout, so the two public methods differ only in title,
 * backdrop, accent colour and cards. The shared step creates the camera and a MenuMain, then fills
 * that component's fields as it builds the interface. Each card's press runs a MenuMain start
 * method, which loads the event's scene or, when that scene does not exist, shows the coming-soon
 * note. A SoonMark on each card makes the same existence check at start to choose between the Play
 * and Soon pills.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;

namespace GymHub.Game.Hub;

/// <summary>The two mode menus: a title, the medal badge, four event cards and a way back to the map.</summary>
public static class ModeMenuSceneBuilder
{
    /// <summary>
    /// Scene only decides which pill the card shows, while Start decides what a press launches.
    /// Both must lead to the same scene, or a card could say Play and then answer with the
    /// coming-soon note.
    /// </summary>
    private sealed record Card(string Caption, EventArt.Event Picture, string Scene, Action<MenuMain> Start);

    public static void BuildTraining(Scene scene) => Build(scene, "Training Center", EventArt.TrainingBackdrop, Palette.Secondary,
    [
        new("Backflip", EventArt.Event.Backflip, SceneNames.Backflip, m => m.startMode_backflip()),
        new("Balance Beam", EventArt.Event.BalanceBeam, SceneNames.BalanceGame, m => m.startMode_balanceBeam()),
        new("Horizontal Bar", EventArt.Event.HorizontalBar, SceneNames.HorizontalMain, m => m.startMode_horizontalBar()),
        new("Running", EventArt.Event.Running, SceneNames.Running, m => m.startMode_running()),
    ]);

    /// <summary>
    /// The beam card shares its caption with the training one but has its own picture, scene and
    /// start method, so the two must not be swapped.
    /// </summary>
    public static void BuildChampionship(Scene scene) => Build(scene, "Championship", EventArt.ChampionshipBackdrop, Palette.Primary,
    [
        new("Balance Beam", EventArt.Event.ChampionshipBeam, SceneNames.ChampionshipBeam, m => m.startMode_championshipBalanceBeam()),
        new("Floor", EventArt.Event.Floor, SceneNames.Flooring, m => m.startMode_flooring()),
        new("Trampoline", EventArt.Event.Trampoline, SceneNames.Trampoline, m => m.startMode_trampoline()),
        new("Uneven Bars", EventArt.Event.UnevenBars, SceneNames.UnevenBar, m => m.startMode_unevenBar()),
    ]);

    private static void Build(Scene scene, string title, Sprite backdrop, Color accent, Card[] cards)
    {
        scene.Create("Main Camera").Add<Camera>(c =>
        {
            c.Background = accent;
            c.Object.Tag = Camera.MainTag;
        });
        var menu = scene.Create("Menu Control").Add<MenuMain>();
        var canvas = UiKit.Canvas(scene, "Menu Canvas").Object;
        // A still picture until a card is pressed: kept as one.
        canvas.Add<StaticLayer>();
        UiKit.Image(canvas, "Backdrop", backdrop).Fill().RaycastTarget = false;

        var banner = UiKit.Panel(canvas, "Title", Palette.PanelDark).At(new Vector2(0.5f, 1), new Vector2(520, 90), new Vector2(0, -22));
        banner.RaycastTarget = false;
        UiKit.Label(banner.Object, "Text", title, Fonts.Heading, Palette.TextLight).Fill(new Vector2(12, 8));
        menu.starText = HubUi.MedalBadge(canvas, new Vector2(1, 1), new Vector2(-24, -28));
        UiKit.IconButton(canvas, "Map Button", Icon.Home, Palette.Secondary, menu.ExitGame)
            .At(new Vector2(0, 1), new Vector2(88, 88), new Vector2(24, -22));

        var mode = UiKit.Group(canvas, "Events").Object;
        // Only the cards hang under this group, so MenuMain.disableAll hides the events and leaves
        // the title, medal badge and map button showing.
        menu.menuMode = mode;
        for (var i = 0; i < cards.Length; i++) BuildCard(mode, menu, cards[i], i, accent);

        // On the floor strip, below the cards, so that the note never hides a Play button.
        menu.comingSoon = HubUi.SoonNote(canvas, anchorY: 0, offset: 30);
        var loading = HubUi.LoadingOverlay(canvas, alpha: 0.85f);
        // Hidden until MenuMain.Launch shows it, which also hides it again when the scene cannot
        // be loaded.
        loading.Object.SetActive(false);
        menu.loading = loading.Object;
    }

    private static void BuildCard(SceneObject parent, MenuMain menu, Card card, int index, Color accent)
    {
        const float w = 262, h = 330, gap = 26;
        // Centres a row of four: with a step of 262 + 26 = 288, indexes 0 to 3 give x = -432,
        // -144, 144 and 432. The 1.5 is half of the last index, so another number of cards would
        // sit off centre unless it changes too.
        var x = (index - 1.5f) * (w + gap);
        var face = UiKit.Panel(parent, card.Caption, Palette.Panel).At(UiKit.Center, new Vector2(w, h), new Vector2(x, -36));
        var button = face.Object.Add<Button>();
        button.TargetGraphic = face;
        // Runs at the press, not here, so it may rely on the note and overlay that Build assigns
        // to the menu only after the cards exist.
        button.OnClick.Add(() => card.Start(menu));

        var stage = UiKit.Panel(face.Object, "Stage", Palette.Lighter(accent, 0.75f)).At(new Vector2(0.5f, 1), new Vector2(w - 36, 190), new Vector2(0, -18));
        stage.RaycastTarget = false;
        var picture = UiKit.Image(stage.Object, "Picture", EventArt.Picture(card.Picture)).Fill(new Vector2(10));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        UiKit.Label(face.Object, "Caption", card.Caption, Fonts.Button - 4).At(new Vector2(0.5f, 0), new Vector2(w - 24, 50), new Vector2(0, 78));
        // Both pills take the same spot on the card; SoonMark leaves just one of them active when
        // it starts.
        var play = Pill(face.Object, "Play", "Play", accent);
        var soon = Pill(face.Object, "Soon", "Soon", Palette.TextMuted);
        face.Object.Add<SoonMark>(m =>
        {
            m.scene = card.Scene;
            m.mark = soon.Object;
            m.ready = play.Object;
        });
    }

    private static UIImage Pill(SceneObject card, string name, string caption, Color colour)
    {
        var pill = UiKit.Panel(card, name, colour).At(new Vector2(0.5f, 0), new Vector2(150, 50), new Vector2(0, 20));
        pill.RaycastTarget = false;
        UiKit.Label(pill.Object, "Text", caption, Fonts.Body, Palette.TextLight).Fill(new Vector2(6, 4));
        return pill;
    }
}
