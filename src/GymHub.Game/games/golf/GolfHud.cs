using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Kit;
using GymHub.Game.Hub;
using GymHub.Game.ZelGolf;

namespace GymHub.Game.Golf;

/// <summary>
/// The golf interface: the hole number, the shot clock, the lives row, the medal count, the home and restart
/// buttons, the tutorial hint, the flying messages and the game-over card.
/// </summary>
public static class GolfHud
{
    private static readonly Vector2 CardSize = new(520, 380);

    public static void Build(Scene scene, GolfCompositionRoot root)
    {
        var engine = scene.Engine;
        var canvas = UiKit.Canvas(scene, "Canvas").Object;
        canvas.Add<MenuEvent>();
        var menuAudio = canvas.Add<AudioSource>();

        UiKit.IconButton(canvas, "Home", Icon.Home, Palette.Secondary, () => engine.Scenes.Load(SceneNames.Map))
            .At(new Vector2(0, 1), new Vector2(80, 80), new Vector2(54, -52));
        var wrapper = canvas.Add<ZelGolf.GameController>();
        var restart = UiKit.IconButton(canvas, "RestartButton", Icon.Restart, Palette.Primary, wrapper.RestartLevel)
            .At(new Vector2(0, 1), new Vector2(80, 80), new Vector2(146, -52));
        restart.Object.SetActive(false);
        wrapper.RestartButton = restart.Object;
        Lives(canvas);
        Coins(canvas);
        Sound(canvas);

        var inGame = UiKit.Group(canvas, "PanelInGame").Object;
        var level = UiKit.Image(inGame, "Level", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.85f))).At(new Vector2(0.5f, 1), new Vector2(220, 64), new Vector2(0, -46));
        level.RaycastTarget = false;
        UiKit.Label(level.Object, "Label", "HOLE", Fonts.Small, Palette.TextLight, TextAlign.Left).Fill(new Vector2(30, 6), new Vector2(90, 6));
        var number = UiKit.Label(level.Object, "Number", "1", Fonts.Heading, Palette.Gold, TextAlign.Right).Fill(new Vector2(110, 2), new Vector2(26, 8));
        number.Object.Add<TextCheck>(t => t.delay = 0.35f);

        // The shot clock beside the hole number: a pie that empties as the seconds for this shot run out.
        var clock = UiKit.Image(inGame, "Clock", GolfArt.ClockFace).At(new Vector2(0.5f, 1), new Vector2(64, 64), new Vector2(150, -46));
        clock.RaycastTarget = false;
        var indicator = UiKit.Image(clock.Object, "Indicator", GolfArt.ClockPie, Palette.Success).Fill(new Vector2(7));
        indicator.Fill = FillMethod.Radial;
        indicator.RaycastTarget = false;

        var message = UiKit.Label(canvas, "TxtGameState", "", Fonts.Title, Color.White).At(UiKit.Center, new Vector2(900, 120), new Vector2(0, 120));
        message.Object.SetActive(false);

        var hint = UiKit.Image(canvas, "Hint", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.85f))).At(new Vector2(0.5f, 0), new Vector2(720, 64), new Vector2(0, 28));
        hint.RaycastTarget = false;
        var hintText = UiKit.Label(hint.Object, "Text", "", Fonts.Body, Color.White).Fill(new Vector2(18, 4));
        hint.Object.SetActive(false);

        var over = GameOverCard(canvas, engine, out var holes, out var best);

        var screens = canvas.Add<GolfScreens>(s =>
        {
            s.panelInGame = inGame;
            s.txtLevelNumb = number;
            s.clock = clock.Object.Get<UIRect>()!;
            s.indicator = indicator;
            s.txtGameState = message;
            s.hint = hint.Object;
            s.txtHint = hintText;
            s.panelGameOver = over;
            s.txtLvlAchieve = holes;
            s.txtBestLvlNumb = best;
            s.menuAudioSrc = menuAudio;
            s.clockTick = GolfSounds.Holder(engine, GolfSounds.ClockTick, 0.5f);
        });
        root.screens = screens;
    }

    private static void Lives(SceneObject canvas)
    {
        var row = UiKit.Group(canvas, "Lives").At(new Vector2(0, 1), new Vector2(5 * 40, 40), new Vector2(118, -122));
        row.Object.Add<LivesController>();
        for (var i = 0; i < GameController.StartLives; i++)
        {
            var heart = UiKit.Image(row.Object, "Life" + i, Icons.Get(Icon.Heart, Palette.Heart)).At(new Vector2(0, 0.5f), new Vector2(36, 36), new Vector2(20 + 40 * i, 0));
            heart.RaycastTarget = false;
        }
    }

    private static void Sound(SceneObject canvas)
    {
        var button = UiKit.IconButton(canvas, "Sound", Icon.SoundOn, Palette.Accent).At(new Vector2(1, 1), new Vector2(72, 72), new Vector2(-290, -46));
        var toggle = button.Object.Add<SoundButton>(t =>
        {
            t.icon = UiKit.IconOf(button);
            t.soundOn = Icons.Get(Icon.SoundOn);
            t.soundOff = Icons.Get(Icon.SoundOff);
        });
        button.OnClick.Add(toggle.Toggle);
    }

    private static void Coins(SceneObject canvas)
    {
        var pill = UiKit.Image(canvas, "Coins", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.85f))).At(new Vector2(1, 1), new Vector2(170, 60), new Vector2(-100, -52));
        pill.RaycastTarget = false;
        var icon = UiKit.Image(pill.Object, "Icon", Icons.Get(Icon.Coin)).At(new Vector2(0, 0.5f), new Vector2(46, 46), new Vector2(30, 0));
        icon.RaycastTarget = false;
        var text = UiKit.Label(pill.Object, "Text", "0", Fonts.Heading, Color.White).Fill(new Vector2(58, 2), new Vector2(14, 8));
        text.Object.Add<TextCheck>(t => t.delay = 0.35f);
        pill.Object.Add<CoinsLabel>(c => c.label = text);
    }

    private static SceneObject GameOverCard(SceneObject canvas, GameEngine engine, out UIText holes, out UIText best)
    {
        var o = UiKit.Group(canvas, "PanelGameOver").Object;
        UiKit.Backdrop(o);
        var card = UiKit.Panel(o, "Card").At(UiKit.Center, CardSize);
        UiKit.Label(card.Object, "Title", "GAME OVER", Fonts.Heading, Palette.Text).At(new Vector2(0.5f, 1), new Vector2(480, 60), new Vector2(0, -40));
        holes = UiKit.Label(card.Object, "Holes", "HOLE 1", Fonts.Title, Palette.Primary).At(new Vector2(0.5f, 0.62f), new Vector2(460, 80));
        best = UiKit.Label(card.Object, "Best", "BEST 1", Fonts.Body, Palette.TextMuted).At(new Vector2(0.5f, 0.44f), new Vector2(460, 40));
        UiKit.TextButton(card.Object, "Restart", "PLAY AGAIN", UiSprites.PrimaryButton, GameEvent.RestartGame)
            .At(new Vector2(0.12f, 0.16f), new Vector2(240, 84));
        UiKit.TextButton(card.Object, "Map", "MAP", UiSprites.SecondaryButton, () => engine.Scenes.Load(SceneNames.Map))
            .At(new Vector2(0.88f, 0.16f), new Vector2(180, 84));
        o.SetActive(false);
        return o;
    }
}
