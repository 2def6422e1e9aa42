using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Kit;
using GymHub.Game.Hub;

namespace GymHub.Game.Backflip;

/// <summary>
/// The backflip scene's interface: the live score, the coin counter, the level bar and the pause button; the
/// game-over panel; the death flash, the fade-in, the transition band, the pause panel and the loading screen.
/// Each piece of the top bar and the hint is kept as one picture: they change only on a score or a coin.
/// </summary>
public static class BackflipHud
{
    /// <summary>Where the game-over panel waits, above the screen, before it slides down to the middle.</summary>
    public static readonly Vector2 PanelHidden = new(0, 760);

    private static readonly Vector2 GameOverSize = new(640, 470);
    private static readonly Vector2 GameOverButton = new(180, 84);

    /// <summary>How long the score and the coin count take to shrink back after popping on a change.</summary>
    private const float PopSeconds = 0.35f;

    public static void Build(Scene scene, BackflipGameManager manager, Player player, Camera camera)
    {
        var engine = scene.Engine;
        var canvas = UiKit.Canvas(scene, "Canvas");
        var root = canvas.Object;
        var click = KitSounds.Get(engine, KitSounds.Click);

        var hud = UiKit.Group(root, "GameScreen").Object;
        var score = ScoreBadge(hud, out var badge);
        var coins = CoinCounter(hud);
        LevelBar(hud);
        Hint(hud);
        GhostHand(hud, player);

        var panel = GameOverPanel(root, out var over);

        // Over the game-over panel, since the game may be paused while the panel is up.
        var pause = PausePanel(root, hud, click);
        // Kept inside the top tenth of the screen, where a press never starts an aim.
        UiKit.IconButton(hud, "Pause", Icon.Pause, Palette.Secondary, pause.pause).At(UiPlace.TopLeft, new Vector2(60, 60), new Vector2(16, -6))
            .Object.Add<StaticLayer>();

        var flash = FullScreen(root, "DeathFlash", Color.White);
        var band = FullScreen(root, Transition.ObjectName, Palette.PanelDark);
        band.Object.Add<TransitionBand>();
        band.Object.Add<TransitionCover>();
        var loadingScreen = LoadingScreen(root, out var progress);
        var fade = FullScreen(root, "FadeOut", Color.Black);

        manager.scoreSettings = new ScoreSettings
        {
            ScoreInfo = score,
            scoreBadge = badge,
            scorePerJump = 1,
            scoreSFX = BackflipSounds.Get(engine, BackflipSounds.Score),
            CoinsInfo = coins,
            coinTemplate = CoinIcon(),
            coinSFX = BackflipSounds.Get(engine, BackflipSounds.Coin),
        };
        manager.deathEffect = new DeathEffect { effectImage = flash, effectSpeed = 2.5f };
        over.gameOverSfx = BackflipSounds.Get(engine, BackflipSounds.GameOver);
        over.clickSfx = click;
        over.gameOverPanel = panel;
        over.normalPosition = Vector2.Zero;
        manager.gameOverSettings = over;
        manager.loading = new Loading
        {
            fadeOutImage = fade,
            fadeSpeed = 1.5f,
            drawLoadingscreen = true,
            LoadingScreen = loadingScreen,
            loadingProgress = progress,
        };
    }

    private static UIText ScoreBadge(SceneObject hud, out UIImage badge)
    {
        badge = UiKit.Image(hud, "ScoreBadge", UiSprites.PanelOf(Palette.PanelDark)).At(UiPlace.Top, new Vector2(150, 84), new Vector2(0, -10));
        badge.RaycastTarget = false;
        var score = UiKit.Label(badge.Object, "ScoreInfo", "0", Fonts.Title, Color.White).Fill(new Vector2(8, 4));
        score.Object.Add<TextCheck>(t => t.delay = PopSeconds);
        badge.Object.Add<StaticLayer>();
        return score;
    }

    private static UIRect CoinCounter(SceneObject hud)
    {
        var pill = UiKit.Image(hud, "CoinsInfo", UiSprites.Pill(Palette.PanelDark)).At(UiPlace.TopRight, new Vector2(170, 60), new Vector2(-20, -14));
        pill.RaycastTarget = false;
        var icon = UiKit.Image(pill.Object, "Icon", Icons.Get(Icon.Coin)).At(UiPlace.Left, new Vector2(48, 48), new Vector2(8, 0));
        icon.RaycastTarget = false;
        UiKit.Label(pill.Object, "Text", "0", Fonts.Heading, Color.White).Fill(new Vector2(60, 2), new Vector2(12, 6))
            .Object.Add<TextCheck>(t => t.delay = PopSeconds);
        pill.Object.Add<StaticLayer>();
        return pill.Object.Get<UIRect>()!;
    }

    private static void LevelBar(SceneObject hud)
    {
        var group = UiKit.Group(hud, "LevelBar").At(UiPlace.TopLeft, new Vector2(260, 64), new Vector2(96, -8));
        var level = UiKit.Label(group.Object, "Level", "Level 1", Fonts.Small, Palette.Text, TextAlign.Left)
            .At(UiPlace.TopLeft, new Vector2(260, 26));
        var slider = UiKit.Slider(group.Object, "Progress", 0).At(UiPlace.BottomLeft, new Vector2(240, 26), new Vector2(0, 6));
        slider.Interactable = false;
        slider.Handle?.Object.SetActive(false);
        group.Object.Add<SimpleProgressBar>(b =>
        {
            b.barSlider = slider;
            b.levelText = level;
        });
        group.Object.Add<StaticLayer>();
    }

    /// <summary>How to play, over the foam pit for the first seconds of the scene: which way, and what the ring means.</summary>
    private static void Hint(SceneObject hud)
    {
        var pill = UiKit.Image(hud, "Hint", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.85f))).At(UiPlace.Bottom, new Vector2(900, 60), new Vector2(0, 24));
        pill.RaycastTarget = false;
        UiKit.Label(pill.Object, "Text", "Drag the way she should fly, put the ring on a mat, let go!", Fonts.Body, Color.White).Fill(new Vector2(16, 4));
        pill.Object.Add<Instructions>(i => i.delay = 8);
        pill.Object.Add<StaticLayer>();
    }

    /// <summary>The ghost hand that shows the first aim; it never takes a press.</summary>
    private static void GhostHand(SceneObject hud, Player player)
    {
        var hand = UiKit.Image(hud, "GhostHand", BackflipArt.Hand);
        hand.RaycastTarget = false;
        var rect = hand.Object.Get<UIRect>()!;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(64, 88);
        hand.Object.SetActive(false);
        hud.Add<AimDemo>(d =>
        {
            d.player = player;
            d.hand = rect;
        });
    }

    private static PauseControl PausePanel(SceneObject root, SceneObject hud, AudioClip click)
    {
        var o = UiKit.Group(root, "PausePanel").Object;
        var pause = o.Add<PauseControl>(p => p.gameScreen = hud);
        Kit.PausePanel.Build(o, "Content", pause.close, pause.restart, pause.house, click);
        return pause;
    }

    /// <summary>
    /// The sliding game-over panel: confetti over the whole screen behind the card, so that it never lies over the
    /// title and the scores, then the card with its texts and buttons.
    /// </summary>
    private static UIRect GameOverPanel(SceneObject root, out GameOverSettings settings)
    {
        var panel = UiKit.Group(root, "GameOverPanel").At(UiKit.Center, GameOverSize, PanelHidden);
        var o = panel.Object;

        var confetti = KitUi.Confetti(o).Object;
        confetti.Get<UIRect>()!.Fill(-(UiKit.ReferenceSize - GameOverSize) / 2);
        confetti.SetActive(false);
        UiKit.Panel(o, "Card").Fill();

        UiKit.Label(o, "Title", "GAME OVER", Fonts.Heading, Palette.Text).At(UiPlace.Top, new Vector2(500, 60), new Vector2(0, -28));
        UiKit.Label(o, "ScoreLabel", "SCORE", Fonts.Small, Palette.TextMuted).At(new Vector2(0.3f, 0.7f), new Vector2(200, 30));
        var scoreText = UiKit.Label(o, "Score", "0", Fonts.Title, Palette.Text).At(new Vector2(0.3f, 0.55f), new Vector2(220, 80));
        UiKit.Label(o, "BestLabel", "BEST", Fonts.Small, Palette.TextMuted).At(new Vector2(0.7f, 0.7f), new Vector2(200, 30));
        var bestText = UiKit.Label(o, "BestScore", "0", Fonts.Title, Palette.GoldDark).At(new Vector2(0.7f, 0.55f), new Vector2(220, 80));
        var newBest = UiKit.Label(o, "NewBest", "NEW BEST!", Fonts.Heading, Palette.Primary).At(new Vector2(0.5f, 0.38f), new Vector2(420, 56));
        newBest.Object.SetActive(false);

        var restart = UiKit.TextButton(o, "Restart", "RETRY", UiSprites.PrimaryButton).At(UiPlace.Bottom, GameOverButton, new Vector2(-205, 54));
        var shop = UiKit.TextButton(o, "Shop", "SHOP", UiSprites.Button(Palette.Accent)).At(UiPlace.Bottom, GameOverButton, new Vector2(0, 54));
        var menu = UiKit.TextButton(o, "Menu", "MAP", UiSprites.SecondaryButton).At(UiPlace.Bottom, GameOverButton, new Vector2(205, 54));
        o.SetActive(false);

        settings = new GameOverSettings
        {
            Score = scoreText,
            BestScore = bestText,
            restartButton = restart,
            menuButton = menu,
            shopButton = shop,
            confetti = confetti,
            newBestText = newBest.Object,
        };
        return panel;
    }

    private static SceneObject LoadingScreen(SceneObject root, out UIText progress)
    {
        var screen = UiKit.Image(root, "LoadingScreen", BackflipArt.White, Palette.PanelDark).Fill();
        progress = UiKit.Label(screen.Object, "Progress", "LOADING: 0%", Fonts.Heading, Color.White).At(UiKit.Center, new Vector2(600, 80));
        screen.Object.SetActive(false);
        return screen.Object;
    }

    /// <summary>A full-screen colour that never takes a tap, so the buttons under a flash or a fade still work.</summary>
    private static UIImage FullScreen(SceneObject root, string name, Color color)
    {
        var image = UiKit.Image(root, name, BackflipArt.White, color).Fill();
        image.RaycastTarget = false;
        return image;
    }

    private static Template CoinIcon() => new("CoinIcon", o =>
    {
        var rect = o.Add<UIRect>();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = new Vector2(44, 44);
        var image = o.Add<UIImage>();
        image.Sprite = Icons.Get(Icon.Coin);
        image.RaycastTarget = false;
    });
}
