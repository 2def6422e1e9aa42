/*
 * Holds the state of a run and drives its changes: Open starts the first one, restartGame rebuilds
 * the scene for gameMode, gameOver stores the results, and stopGame and resumeGame halt and
 * continue play. The other controls are reached through their static Current properties and are
 * skipped where absent. Time.TimeScale is shared by the whole engine, so each of these paths sets
 * it: 2 in play, 1 outside it. After a restart gameStarted stays false until a short delay has
 * passed.
 */
using System.Collections;
using System.Numerics;
using GymHub.Engine;
using GymHub.Game.Kit;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// Runs the runs: every visit opens straight into aim play with the rising camera and the clock, one frame after the
/// scene loads (the first visit ever after "How to play"). A restart shows the active mode's world and resets all its scenery; a game over saves the medals and
/// the best score and sometimes asks for an interstitial.
/// </summary>
public sealed class GameControl : Component
{
    public const float PlayTimeScale = 2;
    public static readonly Vector2 AimGravity = new(0, -9.81f);
    public static readonly Vector2 BounceGravity = new(0, -2.5f);

    public static GameControl? gameControl;

    public SceneObject? bars, obstacles, coins, meters, backgrounds;
    public SceneObject? gameUIHeader;
    public PlayAnimation? transitionAnim;
    public SceneObject? gameMode1Window;
    public bool gameStarted;
    public float pauseBeforeGameStart = 1;
    /// <summary>
    /// Game time since the last restart, compared with pauseBeforeGameStart; at time scale 2 a
    /// pause of 1 lasts about half a real second.
    /// </summary>
    public float deltaPauseBeforeGameStart;
    public int gameMode;
    public SceneObject? gameMode0, gameMode1;
    public GenericWindow? tutorialWindow;
    public SceneObject? chairsGameMode0, chairsGameMode1;
    public HorizontalMainMenuControl? m;
    public HorizontalTutorialControl? t;

    /// <summary>
    /// The static field can outlive its scene, so a destroyed instance is reported as null.
    /// </summary>
    public static GameControl? Current => gameControl is { IsDestroyed: false } g ? g : null;

    protected override void OnCreate() => gameControl = this;

    protected override void OnStart() => StartRoutine(Open());

    /// <summary>Other scenes expect the engine's own gravity back.</summary>
    protected override void OnDestroy() => Engine.Physics.Gravity = GymHub.Engine.Physics.PhysicsWorld.DefaultGravity;

    private IEnumerator Open()
    {
        yield return null;
        // The rising camera leaves a player who does not know the controls behind in seconds: the very first visit
        // waits on "How to play" (its "Got it" starts the run); every later one opens straight into play.
        t?.gotIt();
        m?.classicMode();
        if (t != null && Store.GetInt(HorizontalTutorialControl.SeenKey) != 1) t.holdOpeningRun();
        LoadingCheckControl.Current?.closeLoading();
    }

    protected override void OnFrame()
    {
        deltaPauseBeforeGameStart += Time.DeltaTime;
        if (deltaPauseBeforeGameStart > pauseBeforeGameStart) gameStarted = true;
    }

    /// <summary>
    /// Expects gameMode and GameUIControl.timeTrials to be set already: the first picks the world
    /// here, the second is read by each CoinControl when it chooses between medal and clock.
    /// </summary>
    public void restartGame()
    {
        ShowCurrentCameraPosition.Current?.reset();
        var root = gameMode == 1 ? gameMode1 : gameMode0;
        gameMode0?.SetActive(gameMode == 0);
        gameMode1?.SetActive(gameMode == 1);
        gameMode1Window?.SetActive(gameMode == 1);
        if (gameMode == 1) tutorialWindow?.render(true);
        // Bars, coins and backgrounds are looked up under the active mode's root, and a missing
        // child leaves the earlier reference in place. Obstacles and meters are not looked up, so
        // both modes use the same parents for them.
        bars = Child(root, "Bars") ?? bars;
        coins = Child(root, "Coins") ?? coins;
        backgrounds = Child(root, "Background") ?? backgrounds;
        chairsGameMode0?.SetActive(gameMode == 0);
        chairsGameMode1?.SetActive(gameMode == 1);

        // Both fields must go back together: with the old time left in place, OnFrame would set
        // gameStarted again on the next frame.
        deltaPauseBeforeGameStart = 0;
        gameStarted = false;
        gameUIHeader?.SetActive(true);
        Time.TimeScale = PlayTimeScale;

        ResetAll<CoinControl>(coins, c => c.reset());
        ResetAll<BarControl>(bars, b => b.reset());
        ResetAll<ObstacleControl>(obstacles, o => o.reset());
        ResetAll<BackgroundControl>(backgrounds, b => b.reset());
        ResetAll<MeterControl>(meters, mc => mc.reset());

        // gameOver leaves the timer disabled and the camera marked as over, so both are undone
        // here before their own resets run.
        var timer = TimerControl.Current;
        if (timer != null) timer.Enabled = true;
        var camera = CameraControl.Current;
        if (camera != null) camera.gameOver = false;
        EndMenuControl.Current?.render(false);
        HorizontalPlayerControl.Current?.reset();
        camera?.reset();
        // This reloads medals and bests from the store, so anything not saved by gameOver is
        // dropped here, such as the pickups of a run that was abandoned.
        GameUIControl.Current?.reset();
        timer?.reset();
        if (timer != null) timer.paused = false;
    }

    /// <summary>
    /// Ends the run in the scene and saves it; restartGame is the way back into play.
    /// </summary>
    public void gameOver()
    {
        gameUIHeader?.SetActive(false);
        Time.TimeScale = 1;
        // The counter began the run at the stored total and grew with each pickup, so it is
        // written as the new total and not added to the store.
        Medals.Set(Store, GameUIControl.coins);
        if (gameMode == 1)
        {
            // Each mode has its own best and its own key. Only a strictly higher score is written,
            // and the static copy is raised with the store so that screens show the new best
            // without a reload.
            if (GameUIControl.points_1 > GameUIControl.record_1)
            {
                Store.SetFloat(GameUIControl.Record1Key, GameUIControl.points_1);
                GameUIControl.record_1 = GameUIControl.points_1;
            }
        }
        else if (GameUIControl.points > GameUIControl.record)
        {
            Store.SetInt(GameUIControl.RecordKey, GameUIControl.points);
            GameUIControl.record = GameUIControl.points;
        }
        if (CameraControl.Current is { } camera) camera.gameOver = true;
        if (TimerControl.Current is { } timer)
        {
            timer.Enabled = false;
            timer.pause();
            timer.reset();
        }
        if (AdsControl.Instance is not { } ads) Log.Info("Showing Ads");
        else if (Random.Range(0, 3) == 0) ads.showAds();
    }

    /// <summary>
    /// Halts play without resetting anything, so resumeGame can continue the same run; both must
    /// switch the same three components.
    /// </summary>
    public void stopGame()
    {
        SetPlaying(false);
        Time.TimeScale = 1;
    }

    public void resumeGame()
    {
        SetPlaying(true);
        Time.TimeScale = PlayTimeScale;
    }

    public void transition() => transitionAnim?.play("Transition");

    public void showAds()
    {
        Log.Info("Here");
        AdsControl.Instance?.showRewardedAd();
    }

    private static void SetPlaying(bool on)
    {
        if (HorizontalPlayerControl.Current is { } player) player.Enabled = on;
        if (CameraControl.Current is { } camera) camera.Enabled = on;
        if (TimerControl.Current is { } timer) timer.Enabled = on;
    }

    private static SceneObject? Child(SceneObject? root, string name) => root?.Transform.Find(name)?.Object;

    /// <summary>
    /// Visits direct children only, and passes over those without a T, so decoration may sit under
    /// the same parent.
    /// </summary>
    private static void ResetAll<T>(SceneObject? parent, Action<T> reset) where T : class
    {
        if (parent == null) return;
        var t = parent.Transform;
        for (var i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i).Object.Get<T>() is { } c) reset(c);
    }
}
