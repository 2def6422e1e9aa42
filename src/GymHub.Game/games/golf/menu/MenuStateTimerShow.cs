/*
 * Runs the shot clock in two halves that meet in the indicator's fill. The Countdown routine
 * lowers the fill and raises TimeUp at zero, while Update reads it to start the ticking and
 * shaking and also drives the miss hint. Stop goes through Dispose, which ends the routine, then
 * resets the clock's place, colour and sound.
 */
using System.Collections;
using System.Numerics;
using GymHub.Engine;
using GymHub.Game.Art;

namespace GymHub.Game.Golf;

/// <summary>
/// The shot clock: its pie empties over the countdown, ticks and shakes near the end, and time up is raised when it
/// is empty. The close button gives the game up.
/// </summary>
public sealed class MenuStateTimerShow(MenuHandler h, MenuSettings.TimeShow settings, AudioPlayer auPlayer, Ball ball) : MenuState(h)
{
    public readonly MenuSettings.TimeShow settings = settings;
    public readonly AudioPlayer auPlayer = auPlayer;
    public readonly Ball ball = ball;
    private readonly MissHint miss = new(h.sceneSettings, ball);
    private bool isTimeShow;
    private bool canShake;
    private Vector2 initPos;
    private Routine? countdown;

    public override void Start()
    {
        initPos = Scene.clock.AnchoredPosition;
        Scene.panelInGame.SetActive(true);
        Scene.btnClose.SetActive(true);
        Scene.backGroundFade.SetActive(false);
        Scene.indicator.Color = Palette.Success;
        isTimeShow = true;
        // Starts from the fill as it stands, but always takes the full timeCountDown: from 0.5
        // over 10 seconds, it reads 0.25 after 5.
        countdown = menuHandler.Async.StartRoutine(Countdown(Scene.indicator.FillAmount));
        MenuEvent.OnBtnClose += Close;
    }

    private IEnumerator Countdown(float startFill)
    {
        var time = menuHandler.Engine.Time;
        for (var elapsed = 0f; ; elapsed += time.DeltaTime)
        {
            // Waiting comes first, so the first pass still has elapsed at 0 and draws the starting
            // fill.
            yield return Wait.EndOfFrame;
            if (!isTimeShow) yield break;
            // The ratio is capped at 1, so a long last frame gives exactly 0 and never a negative
            // fill.
            Scene.indicator.FillAmount = startFill * (1 - MathF.Min(elapsed / settings.timeCountDown, 1));
            if (elapsed < settings.timeCountDown) continue;
            StopClockSound();
            GameEvent.TimeUp();
            yield break;
        }
    }

    public override void Update()
    {
        miss.Update(menuHandler.Engine.Time);
        var fill = Scene.indicator.FillAmount;
        // The canShake latch starts the tick sound and the colour change once, not on every frame
        // below the threshold.
        if (fill < settings.startShake && !canShake)
        {
            canShake = true;
            Scene.indicator.Color = Palette.Danger;
            auPlayer.PlayLong(Scene.menuAudioSrc, settings.clockTick);
        }
        if (!canShake || fill <= 0) return;
        var shake = menuHandler.Engine.Random.InsideUnitSphere();
        // Offsets from the saved position rather than the current one, so the shaking cannot make
        // the clock drift.
        Scene.clock.AnchoredPosition = initPos + new Vector2(shake.X, shake.Y) * settings.shakeIntensity;
    }

    private void Close() => GiveUp(ball);

    public override void Stop()
    {
        Dispose();
        Scene.panelInGame.SetActive(false);
        Scene.hint.SetActive(false);
        StopClockSound();
        canShake = false;
        Scene.clock.AnchoredPosition = initPos;
        Scene.indicator.Color = Palette.Success;
    }

    public override void Dispose()
    {
        // The flag makes Countdown quit at its next check, even apart from the StopRoutine call
        // below.
        isTimeShow = false;
        if (countdown != null) menuHandler.Async.StopRoutine(countdown);
        countdown = null;
        MenuEvent.OnBtnClose -= Close;
    }

    private void StopClockSound()
    {
        Scene.menuAudioSrc.Stop();
        Scene.menuAudioSrc.Clip = null;
    }
}
