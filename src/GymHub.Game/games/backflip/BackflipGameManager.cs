using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Kit;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Backflip;

/// <summary>
/// Runs the backflip game: lays the pooled platforms out ahead of the gymnast and recycles them behind the camera,
/// keeps the score and the coins, raises the difficulty, and ends a run when she leaves the view (the death flash,
/// the game-over panel, the best score and medals, and every third death an interstitial).
/// </summary>
public sealed class BackflipGameManager : Component
{
    public const string GameControllerTag = "GameController";
    public const string BestKey = "Best";

    /// <summary>How far above the view's top edge the gymnast may fly before the run ends.</summary>
    public const float TopAllowance = 2;

    public const float DeathDelay = 0.5f;
    public const int DeathsPerInterstitial = 3;

    /// <summary>Screen units the flying coin covers per step, and within which it counts as arrived.</summary>
    public const float CoinSpeed = 25;
    public const float CoinArrival = 1;

    /// <summary>Anchored units the game-over panel slides per frame.</summary>
    public const float PanelSpeed = 35;

    public static readonly Vector2 EarthGravity = new(0, -9.81f);
    public static readonly Vector2 DefaultGravity = new(0, -30);

    public static BackflipGameManager? instance;

    /// <summary>Deaths since the last interstitial request; counts for the whole process.</summary>
    public static int adsCheck;

    public LevelSettings levelSettings = new();
    public ScoreSettings scoreSettings = new();
    public DeathEffect deathEffect = new();
    public BackFlipPlayerSettings playerSettings = new();
    public GameOverSettings gameOverSettings = new();
    public Loading loading = new();
    public Ambience ambience = new();

    /// <summary>Medals plus the coins that reached the counter in this run.</summary>
    public int coinsCount;
    public int score;
    public int bestScore;
    public bool gameOver;

    /// <summary>The layout cursor, relative to the level's start point (only x is used).</summary>
    public Vector2 newPos;

    public List<PreloadedPlatforms> preloadedPlatforms = new();
    public List<PreloadedPlatforms> passedPlatforms = new();
    public List<PreloadedPlatforms> allPlatforms = new();
    public Platform? prevPlatform;
    public Platform? curPlatform;
    public Platform? lastPlatform;
    public Vector2 gameOverHidePos;

    private readonly Plane[] _planes = new Plane[Frustum.PlaneCount];
    private Camera? _camera;
    private RandomColorOverlay? _overlay;
    private PlayerCamera? _playerCamera;
    private BoxCollider2D? _playerCollider;
    private Player? _player;
    private Canvas? _canvas;
    private UIRect? _coin;
    private Vector2 _coinScreen;
    private UIText? _coinsText;
    private GroupAlpha? _fadeOut;
    private GroupAlpha? _effect;
    private AudioSource? _audio;
    private AsyncLoad? _menuLoad;
    private DelayedCall? _deathSequence;

    /// <summary>The running manager, or null when no backflip scene is alive.</summary>
    public static BackflipGameManager? Current => instance is { IsDestroyed: false } m ? m : null;

    protected override void OnCreate()
    {
        Object.Tag = GameControllerTag;
        Engine.Physics.Gravity = EarthGravity;
    }

    protected override void OnDestroy() => Engine.Physics.Gravity = DefaultGravity;

    protected override void OnStart()
    {
        instance = this;
        _camera = Engine.Rendering.MainCamera;
        if (_camera != null)
        {
            _overlay = _camera.GetInChildren<RandomColorOverlay>();
            _playerCamera = _camera.Get<PlayerCamera>();
        }
        _player = Engine.FindComponent<Player>();
        _playerCollider = _player?.Collider;
        _canvas = Engine.FindComponent<Canvas>();
        _audio = Object.GetOrAdd<AudioSource>();

        if (loading.fadeOutImage != null) _fadeOut = FaderOn(loading.fadeOutImage.Object, 1);

        if (scoreSettings.coinTemplate != null && _canvas != null)
        {
            var coin = Instantiate(scoreSettings.coinTemplate, _canvas.Transform);
            coin.SetActive(false);
            _coin = coin.Get<UIRect>();
        }
        _coinsText = scoreSettings.CoinsInfo?.Transform.Find("Text")?.Object.Get<UIText>();

        if (Store.HasKey(Medals.TotalKey)) coinsCount = Medals.Get(Store);
        if (Store.HasKey(BestKey)) bestScore = Store.GetInt(BestKey);
        ShowPanelScores();

        var g = gameOverSettings;
        g.restartButton?.OnClick.Add(Restart);
        g.menuButton?.OnClick.Add(LoadMenu);
        g.shopButton?.OnClick.Add(LoadShop);
        if (g.gameOverPanel != null) gameOverHidePos = g.gameOverPanel.AnchoredPosition;

        BuildPool();

        if (deathEffect.effectImage != null)
        {
            _effect = FaderOn(deathEffect.effectImage.Object, 0);
            Utilities.PlaySFX(ambience.ambienceSource, ambience.musicLoop, 0.3f, true);
        }
    }

    private static GroupAlpha FaderOn(SceneObject o, float alpha)
    {
        var fader = o.GetOrAdd<GroupAlpha>();
        fader.Alpha = alpha;
        fader.BlocksHits = false;
        return fader;
    }

    // ---- the pool and its layout ----------------------------------------------

    private void BuildPool()
    {
        var start = levelSettings.LevelStartPoint;
        foreach (var kind in levelSettings.Platforms)
        {
            if (kind.platformTemplate == null) continue;
            for (var i = 0; i < kind.preloadCount; i++)
            {
                var o = Instantiate(kind.platformTemplate, new Vector3(0, 300, 0), start);
                if (o.Get<Platform>() is not { } platform)
                {
                    Log.Error($"platform template '{kind.platformTemplate.Name}' has no Platform; left out of the pool");
                    Destroy(o);
                    break;
                }
                var entry = new PreloadedPlatforms
                {
                    platformTransform = o.Transform,
                    platformCollider = o.Get<BoxCollider2D>(),
                    minPos = kind.minPos,
                    maxPos = kind.maxPos,
                    platform = platform,
                };
                preloadedPlatforms.Add(entry);
                allPlatforms.Add(entry);
            }
        }
        Layout();
    }

    private void Layout()
    {
        preloadedPlatforms.AddRange(passedPlatforms);
        passedPlatforms.Clear();
        Toolkit.Utilities.Shuffle(preloadedPlatforms, Random.Bytes);
        prevPlatform = null;
        curPlatform = preloadedPlatforms.Count > 0 ? preloadedPlatforms[0].platform : null;
        newPos = Vector2.Zero;
        foreach (var entry in preloadedPlatforms)
        {
            var n = entry.platform;
            Place(entry, prevPlatform);
            if (prevPlatform is { } p)
            {
                // Neighbours set off in opposite phases, so that two movers never close a gap together.
                if (PlatformRun.SwapsStartPoint(p.moveType, p.curPoint, n.curPoint)) n.InverseStartPoint();
                if (PlatformRun.ReversesSpeed(p.moveType, p.moveSpeed, n.moveType, n.moveSpeed)) n.InverseSpeed();
            }
            prevPlatform = n;
        }
        lastPlatform = preloadedPlatforms.Count > 0 ? preloadedPlatforms[^1].platform : null;
    }

    private void Place(PreloadedPlatforms entry, Platform? after)
    {
        var n = entry.platform;
        newPos.X += PlatformRun.Spacing(after?.Shape, n.Shape);
        var x = (levelSettings.LevelStartPoint?.Position.X ?? 0) + newPos.X;
        entry.platformTransform.Position = new Vector3(x, Random.Range(entry.minPos.Y, entry.maxPos.Y), 0);
        n.ResetPlatform();
        newPos.X += Random.Range(entry.minPos.X, entry.maxPos.X);
    }

    // ---- every frame ------------------------------------------------------------

    protected override void OnFrame()
    {
        // The back key closes the topmost panel, as everywhere: the pause panel resumes; in a run it pauses, as in
        // every game, so that a stray press does not throw the run away; after the run it leaves for the map.
        if (Input.GetKeyDown(Key.Escape))
        {
            var pause = PauseControl.Current;
            if (pause is { rendering: true }) pause.close();
            else if (gameOver || pause == null) LoadMenu();
            else pause.pause();
        }

        if (_fadeOut != null) _fadeOut.Object.SetActive(_fadeOut.Alpha > 0);
        if (scoreSettings.ScoreInfo != null) scoreSettings.ScoreInfo.Text = Utilities.Text(score);
        if (_coinsText != null) _coinsText.Text = Utilities.Text(coinsCount);

        if (_coin is { } coin && coin.Object.ActiveSelf && scoreSettings.CoinsInfo is { } counter &&
            Vector2.Distance(_coinScreen, counter.ScreenCenter) < CoinArrival)
        {
            coinsCount++;
            _audio?.PlayOneShot(scoreSettings.coinSFX, 0.5f);
            coin.Object.SetActive(false);
        }

        loading.ShowProgress(_menuLoad);

        if (_camera != null)
        {
            _camera.GetFrustumPlanes(_planes);
            _planes[3] = Frustum.Widen(_planes[3], TopAllowance);
            // Once the run is over the panel goes on sliding in even if she fell back into view (a flight out
            // through the top ends the run too), or it would hang half above the screen.
            if (_playerCollider != null && (gameOver || OutOfView(_playerCollider.Bounds))) KillPlayer();
        }

        if (_effect != null) _effect.Object.SetActive(_effect.Alpha > 0);

        if (_camera != null) Recycle(_camera.Transform.Position.X);
        ApplyDifficulty();
    }

    private bool OutOfView(Bounds2D b) =>
        !Frustum.Intersects(_planes, new Vector3(b.Min, 0), new Vector3(b.Max, 0));

    private void Recycle(float cameraX)
    {
        for (var i = preloadedPlatforms.Count - 1; i >= 0; i--)
        {
            var entry = preloadedPlatforms[i];
            if (entry.platformTransform.Position.X >= cameraX) continue;
            if (entry.platformCollider is not { } c || !OutOfView(c.Bounds)) continue;
            c.Enabled = true;
            preloadedPlatforms.RemoveAt(i);
            passedPlatforms.Add(entry);
        }
        if (passedPlatforms.Count <= preloadedPlatforms.Count) return;
        Toolkit.Utilities.Shuffle(passedPlatforms, Random.Bytes);
        foreach (var entry in passedPlatforms)
        {
            Place(entry, lastPlatform);
            lastPlatform = entry.platform;
            preloadedPlatforms.Add(entry);
        }
        passedPlatforms.Clear();
    }

    private void ApplyDifficulty()
    {
        while (DifficultyLadder.Climb(levelSettings.difficulties, score) is { } d) ApplySpeeds(d);
    }

    private void ApplySpeeds(Difficulty d)
    {
        if (scoreSettings.ScoreInfo != null) scoreSettings.ScoreInfo.Color = d.scoreTextColor;
        foreach (var entry in allPlatforms)
        {
            var p = entry.platform;
            if (p.moveType == MoveType.AroundPivot) p.OverrideSpeed(d.pivotPlatformSpeed, 0);
            else p.OverrideSpeed(d.movePlatformSpeed, d.movePlatformStopTime);
        }
    }

    // ---- every physics step -------------------------------------------------------

    protected override void OnStep()
    {
        var dt = Time.DeltaTime;
        if (_effect != null) _effect.Alpha = Utilities.MoveTowards(_effect.Alpha, 0, deathEffect.effectSpeed * dt);
        if (_coin is { } coin && coin.Object.ActiveSelf && scoreSettings.CoinsInfo is { } counter)
        {
            _coinScreen = Utilities.MoveTowards(_coinScreen, counter.ScreenCenter, CoinSpeed);
            Utilities.PlaceOnScreen(coin, _coinScreen);
        }
        if (_fadeOut != null) _fadeOut.Alpha = Utilities.MoveTowards(_fadeOut.Alpha, 0, loading.fadeSpeed * dt);
    }

    // ---- operations ---------------------------------------------------------------

    /// <summary>Starts the coin icon's flight to the counter from a world point.</summary>
    public void DrawCoinAtPosition(Vector3 world)
    {
        if (_coin == null || _camera == null) return;
        var s = _camera.WorldToScreen(world);
        _coinScreen = new Vector2(s.X, s.Y);
        Utilities.PlaceOnScreen(_coin, _coinScreen);
        _coin.Object.SetActive(true);
    }

    public void AddScore()
    {
        score += scoreSettings.scorePerJump;
        _audio?.PlayOneShot(scoreSettings.scoreSFX, 1);
    }

    /// <summary>Called every frame while the gymnast is out of view: the first call ends the run, later ones slide the panel in.</summary>
    public void KillPlayer()
    {
        var g = gameOverSettings;
        g.gameOverPanel?.Object.SetActive(gameOver);
        ShowLiveScore(!gameOver);
        if (gameOver)
        {
            if (g.gameOverPanel != null)
                g.gameOverPanel.AnchoredPosition = Utilities.MoveTowards(g.gameOverPanel.AnchoredPosition, g.normalPosition, PanelSpeed);
            return;
        }
        if (g.gameOverPanel != null) g.gameOverPanel.AnchoredPosition = gameOverHidePos;
        adsCheck++;
        if (adsCheck >= DeathsPerInterstitial)
        {
            adsCheck = 0;
            showAds();
        }
        Transition.Play(Engine);
        gameOver = true;
        _deathSequence = Invoke(DeathSequence, DeathDelay);
    }

    public void showAds()
    {
        Log.Info("backflip: asking for an interstitial");
        AdsControl.Instance?.showAds();
    }

    private void DeathSequence()
    {
        _deathSequence = null;
        _player?.Death();
        if (_effect != null) _effect.Alpha = 1;
        var beaten = SaveRun();
        gameOverSettings.confetti?.SetActive(beaten);
        gameOverSettings.newBestText?.SetActive(beaten);
        PlaySFX.Current?.PlaySfx(beaten ? 1 : 2);
        ShowPanelScores();
        _audio?.PlayOneShot(gameOverSettings.gameOverSfx, 1);
    }

    /// <summary>Writes the ended run's medals and best score; true when the best was beaten.</summary>
    private bool SaveRun()
    {
        Medals.Set(Store, coinsCount);
        var beaten = score > bestScore;
        if (beaten) Store.SetInt(BestKey, score);
        return beaten;
    }

    /// <summary>
    /// Leaving a run whose death sequence is still pending: the sequence must not reach the next run or scene,
    /// but the run's medals and best are saved all the same.
    /// </summary>
    private void SettlePendingDeath()
    {
        if (_deathSequence == null) return;
        _deathSequence.Cancel();
        _deathSequence = null;
        SaveRun();
    }

    private void ShowPanelScores()
    {
        if (gameOverSettings.Score != null) gameOverSettings.Score.Text = Utilities.Text(score);
        if (gameOverSettings.BestScore != null) gameOverSettings.BestScore.Text = Utilities.Text(Math.Max(bestScore, score));
    }

    /// <summary>Starts a new run in the same scene.</summary>
    public void Restart()
    {
        SettlePendingDeath();
        _audio?.PlayOneShot(gameOverSettings.clickSfx, 1);
        if (_fadeOut != null) _fadeOut.Alpha = 1;

        Layout();
        score = 0;
        coinsCount = Medals.Get(Store);

        if (DifficultyLadder.Restart(levelSettings.difficulties) is { } first) ApplySpeeds(first);

        bestScore = Store.GetInt(BestKey);
        if (_player != null && playerSettings.spawnPosition != null)
        {
            _player.Transform.SetParent(null);
            _player.Transform.Position = playerSettings.spawnPosition.Position;
        }
        _player?.SetAlive();
        _playerCamera?.Reset();
        _overlay?.RandomizeColor();

        gameOver = false;
        if (gameOverSettings.gameOverPanel is { } panel)
        {
            panel.AnchoredPosition = gameOverHidePos;
            panel.Object.SetActive(false);
        }
        ShowLiveScore(true);
    }

    private void ShowLiveScore(bool shown)
    {
        if (scoreSettings.ScoreInfo != null) scoreSettings.ScoreInfo.Enabled = shown;
        if (scoreSettings.scoreBadge != null) scoreSettings.scoreBadge.Enabled = shown;
    }

    /// <summary>Leaves for the map, behind the loading screen.</summary>
    public void LoadMenu() => Leave(() => Scenes.LoadAsync(1));

    /// <summary>Leaves for the title menu and its shop, the same way; the map stands in if that scene is not built.</summary>
    public void LoadShop() => Leave(() => Scenes.Exists(SceneNames.Menu) ? Scenes.LoadAsync(SceneNames.Menu) : Scenes.LoadAsync(1));

    private void Leave(Func<AsyncLoad?> load)
    {
        if (_menuLoad is { IsCancelled: false }) return;
        SettlePendingDeath();
        _audio?.PlayOneShot(gameOverSettings.clickSfx, 1);
        if (loading.drawLoadingscreen) loading.LoadingScreen?.SetActive(true);
        // The pause panel may have stopped time; the next scene must not open frozen.
        Time.TimeScale = 1;
        _menuLoad = load();
    }
}
