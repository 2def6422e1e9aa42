/*
 * Starts a way of playing by setting shared state: the gravity, GameControl.gameMode, and the
 * static switches CameraControl.slowMove and GameUIControl.timeTrials. play and onlineGame2 then
 * stop the clock and go through Start, which resumes and restarts the GameControl. onlineGame1
 * opens the tutorial over a stopped game instead.
 */
using GymHub.Engine;
using GymHub.Game.Kit;
using GymHub.Game.Toolkit;
using GymHub.Game.Dressing;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// The mode menu: aim play against the clock with the rising camera, bounce play, and the clock-only and
/// camera-only variants; the wardrobe. While it shows, the clock is stopped and the first song plays.
/// </summary>
public sealed class HorizontalMainMenuControl : GenericWindow
{
    public static HorizontalMainMenuControl? mainMenuControl;

    public bool firstTimeOpen = true;
    public SceneObject? gymnast;
    public CharacterSelectControl? characterSelect;
    public DressUpControl? dressUpWindow;

    /// <summary>
    /// The static field still points to the menu after its scene is gone, so a destroyed one is
    /// turned into null here.
    /// </summary>
    public static HorizontalMainMenuControl? Current => mainMenuControl is { IsDestroyed: false } m ? m : null;

    protected override void OnCreate()
    {
        mainMenuControl = this;
        renderOnStart = true;
    }

    protected override void OnFrame()
    {
        // Disabling the clock makes this test fail on the next frame, so the song is changed once
        // each time the clock is found running, not on every frame.
        if (!rendering || TimerControl.Current is not { Enabled: true } timer) return;
        timer.Enabled = false;
        PlayMusic.Current?.ChangeSong(0);
    }

    public void classicMode()
    {
        Engine.Physics.Gravity = GameControl.AimGravity;
        SetMode(0);
        play();
    }

    public void play()
    {
        render(false);
        StopClock();
        CameraControl.slowMove = true;
        GameUIControl.timeTrials = true;
        Start();
    }

    public void classicMode2()
    {
        onlineGame2();
        characterSelect?.render(true);
    }

    public void onlineGame1()
    {
        // Prepares aim play without starting it: the two static switches are left alone, and play
        // sets them later.
        Engine.Physics.Gravity = GameControl.AimGravity;
        SetMode(0);
        render(false);
        StopClock();
        HorizontalTutorialControl.Current?.render(true);
        if (characterSelect != null) characterSelect.firstTime = firstTimeOpen;
        GameControl.Current?.stopGame();
    }

    public void onlineGame2()
    {
        Engine.Physics.Gravity = GameControl.BounceGravity;
        SetMode(1);
        render(false);
        StopClock();
        CameraControl.slowMove = false;
        // With timeTrials off the player's clock check returns at once, so bounce play cannot end
        // by running out of time.
        GameUIControl.timeTrials = false;
        Start();
    }

    public void timeTrialMode()
    {
        // Leaves gravity and gameMode as they were, so the variant runs in whichever mode was set
        // last; slowCameraMode does the same.
        CameraControl.slowMove = false;
        GameUIControl.timeTrials = true;
        GameControl.Current?.restartGame();
        render(false);
    }

    public void slowCameraMode()
    {
        CameraControl.slowMove = true;
        GameUIControl.timeTrials = false;
        GameControl.Current?.restartGame();
        render(false);
    }

    public void dressUp()
    {
        render(false);
        dressUpWindow?.render(true);
    }

    public void setPlayer2Objects(int player) { }

    private static void SetMode(int mode)
    {
        if (GameControl.Current is { } control) control.gameMode = mode;
    }

    private static void StopClock()
    {
        if (TimerControl.Current is not { } timer) return;
        timer.Enabled = false;
        timer.reset();
    }

    private static void Start()
    {
        var control = GameControl.Current;
        control?.resumeGame();
        control?.restartGame();
    }
}
