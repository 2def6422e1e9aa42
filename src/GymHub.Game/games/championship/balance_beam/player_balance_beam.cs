/*
 * Drives the beam routine through flags that the buttons and zone messages set and the per-frame
 * code reads. OnFrame checks the ground, OnStep turns the current input into velocity, and the
 * EveryFrame coroutine handles direction, balance, touch-down points and the animator. A full run
 * goes from TapRun to TapJump in the jump zone, OnLandedOnBeam, tricks and a jump off the beam,
 * then OnLandZoneEntered with the jump button still held. Failures detected here end in OnFailed,
 * which acts only once.
 */
using System.Collections;
using System.Numerics;
using GymHub.Engine;
using GymHub.Game.Championship.Shell;
using GymHub.Game.Hub;

namespace GymHub.Game.Championship.BalanceBeam;

/// <summary>
/// The beam gymnast: the run-up built by taps, the jump from the zone, the walk on the beam by tilt (or the walk
/// buttons), balance that slips away with time, tricks scored when their animation ends, and the held landing on
/// the mat. The scene's zones report to her by message name.
/// </summary>
public sealed class player_balance_beam : player_gymnast
{
    public bool input_landBalance;
    public bool onBeam;
    public float balancingTapStrength = 0.5f;
    public float beamRunSpeed = 45;
    /// <summary>
    /// The run-up's throttle: TapRun raises it, and EveryFrame drains it, caps it at
    /// maxAcceleration and zeroes it on the beam.
    /// </summary>
    public float tap_acceleration;
    public bool in_jumpZone;
    public bool in_landZone;
    public bool allow_tapToMove = true;
    public bool zoneJumpComplete;
    public float directionalInput;
    public float maxBalanceLean = 10;
    /// <summary>
    /// Balance already lost, not balance left: 0 is steady and maxLostBalance is a fall. With these
    /// defaults she falls after (5 - 0.25) / 0.1 = 47.5 seconds of standing on the beam without
    /// TapBalance.
    /// </summary>
    public float currentBalance = 0.25f;
    public float maxLostBalance = 5;
    public float loseBalanceSpeed = 0.1f;
    public float balanceTime;
    public bool jumpedThisFrame;
    public bool jz_jumped;
    public bool jp_jumped;
    public bool beam_cleared;
    public bool in_endTrickZone;
    public bool inLandPrepZone;
    public bool lz_cleared;
    public bool beam_jump_force_increased;

    /// <summary>The on-screen walk buttons' lean, −1..1, for players without a tilting device.</summary>
    public float walkButtons;

    /// <summary>
    /// Null unless a tutorial is active, so the calls through it do nothing in an ordinary game.
    /// </summary>
    private static BalanceBeamTutorial? Tutorial => BalanceBeamTutorial.Current is { Active: true } t ? t : null;
    private static bool Playing => GameManager.CurrentGameState == GameState.Playing;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(EveryFrame());
        SimpleProgressBar.Current?.SetProgress(0);
    }

    protected override void OnFrame() => CheckForGround();

    protected override void OnStep()
    {
        if (!Playing || rigidbody2D == null) return;
        var speed = animator?.Speed ?? 1;
        var v = rigidbody2D.Velocity;
        // Between the jump and the beam neither branch runs, so she keeps her run-up speed through
        // the air. The vertical speed is passed through in both, leaving jumps and gravity alone.
        if (!zoneJumpComplete) rigidbody2D.Velocity = new Vector2(tap_acceleration * runSpeed * Time.DeltaTime * speed, v.Y);
        else if (onBeam) rigidbody2D.Velocity = new Vector2(directionalInput * maxAcceleration * beamRunSpeed * Time.DeltaTime * speed, v.Y);
    }

    // ---- buttons ------------------------------------------------------------

    public void TapRun()
    {
        if (!allow_tapToMove || Failed) return;
        // The tap that starts the game also counts towards the run-up.
        if (GameManager.CurrentGameState != GameState.Playing) GameManager.Current?.OnStartPlaying();
        tap_acceleration += tapAcceleration;
    }

    public void TapJump()
    {
        Tutorial?.Continue();
        // Set before the checks below, so a press in mid-air, where no jump is possible, still
        // counts as holding the landing.
        input_landBalance = true;
        if (Failed || !isGrounded || !(in_jumpZone || onBeam)) return;
        rigidbody2D?.AddImpulse(new Vector2(0, jumpForce));
        zoneJumpComplete = true;
        Jump();
        if (in_jumpZone) jz_jumped = true;
    }

    public void SwipeUp() => TapJump();

    public void ReleaseJump() => input_landBalance = false;

    /// <summary>
    /// Must be called every frame while held: it regains 0.5 a second against the 0.1 lost, a net
    /// 0.4 with the default values.
    /// </summary>
    public void TapBalance() => currentBalance = MathF.Max(0, currentBalance - balancingTapStrength * Time.DeltaTime);

    public void TapTrick(int trick)
    {
        // One trick at a time: cutting one short would end it, and score it, at every tap.
        if (!onBeam || Failed || RoutineMotion.InTrick(animator)) return;
        // The name has to match a state built by BeamAnimators, which numbers its tricks from 1 to
        // 4.
        animator?.Play("Trick - " + trick);
        SoundManager.Current?.PlayTrick();
        Tutorial?.TapTrick();
    }

    private void Jump()
    {
        SoundManager.Current?.PlayTrick();
        animator?.SetBool("Grounded", false);
        jumpedThisFrame = true;
        animator?.Play("Jump");
    }

    // ---- the zones ------------------------------------------------------------

    public void OnJumpPad()
    {
        if (Failed) return;
        jp_jumped = true;
        rigidbody2D?.AddImpulse(new Vector2(0, zoneJumpForce));
        Jump();
        if (SmoothCamera2D.Current is { } cam) cam.Offset = cam.Offset with { X = 0 };
    }

    public void OnJumpZoneEntered() => in_jumpZone = true;

    public void OnJumpZoneExit()
    {
        allow_tapToMove = false;
        in_jumpZone = false;
        // A jump also carries her out of the zone, so jz_jumped tells it apart from running
        // straight through, which fails.
        if (!jz_jumped) OnFailed();
    }

    public void OnLandedOnBeam()
    {
        Log.Info("landed on beam");
        animator?.SetBool("Run", false);
        onBeam = true;
        animator?.SetFloat("Balance", 1);
        // She lands here again after each jump on the beam, but the extra jump force may be added
        // only once.
        if (beam_jump_force_increased) return;
        beam_jump_force_increased = true;
        jumpForce += 2.5f;
    }

    public void OnLandedOnGround()
    {
        // Two ways to fail: dropping off the beam before it is cleared, or jumping and missing it.
        // Touching the floor during the run-up matches neither.
        if ((onBeam && !beam_cleared) || (!onBeam && (jz_jumped || jp_jumped))) OnFailed();
    }

    public void OnLandPrepZoneEntered()
    {
        Log.Info("enetered");
        inLandPrepZone = true;
    }

    public void OnLandZoneEntered()
    {
        if (in_landZone || Failed) return;
        Enabled = false;
        // Set before the outcome is decided, so that touching the ground after this no longer
        // counts as falling off the beam.
        beam_cleared = true;
        in_landZone = true;
        if (!input_landBalance)
        {
            OnFailed();
            return;
        }
        GameManager.Current?.OnSuccess();
        lz_cleared = true;
        animator?.Play("Success");
        SoundManager.Current?.PlaySuccess();
    }

    public void OnEndTrickZoneEntered() => in_endTrickZone = true;
    public void OnEndTrickZoneExit() => in_endTrickZone = false;

    public void OnTimeUp() => OnFailed();

    public void OnTrickComplete(float score)
    {
        if (Failed) return;
        AddScore(1);
        Tutorial?.OnTrickComplete();
    }

    // ---- every frame ----------------------------------------------------------

    private IEnumerator EveryFrame()
    {
        while (true)
        {
            var dt = Time.DeltaTime;
            if (!Failed)
            {
                HandleDirection();
                if (onBeam && isGrounded) HandleBalancing(dt);
                // Only the change from air to ground scores, so standing still earns nothing.
                if (isGrounded != wasGrounded && isGrounded) AddScore(1);
                wasGrounded = isGrounded;
            }
            tap_acceleration = Toward(tap_acceleration, 0, dt * deccelaration_multiplier);
            if (tap_acceleration < 0 || onBeam) tap_acceleration = 0;
            tap_acceleration = MathF.Min(tap_acceleration, maxAcceleration);
            if (isGrounded && !inLandPrepZone && animator != null)
            {
                animator.SetBool("Run", tap_acceleration > 0 || directionalInput != 0);
                // On the beam the lean sets the pace of the steps, elsewhere the share of full
                // throttle does, with 0 when maxAcceleration would make the division invalid.
                var spd = onBeam ? MathF.Abs(directionalInput) : maxAcceleration > 0 ? tap_acceleration / maxAcceleration : 0;
                animator.SetFloat("RunSpd", Math.Clamp(spd, -1, 1));
            }
            // Right after take-off her feet may still touch the ground. Waiting here keeps
            // Grounded false for 0.25 seconds so that the jump isn't cut short; the rest of this
            // loop, balance included, waits too.
            if (jumpedThisFrame)
            {
                yield return Wait.Seconds(0.25f);
                jumpedThisFrame = false;
            }
            animator?.SetBool("Grounded", isGrounded);
            yield return null;
        }
    }

    private void HandleDirection()
    {
        if (!onBeam || !Playing) return;
        var a = BeamRules.Tilt(Input.Acceleration.X);
        // The device's tilt wins and the buttons fill in when it is at rest. A full button gives
        // 0.6 * 2.5 = 1.5, well past the dead zone of 0.5.
        if (a == 0) a = BeamRules.Tilt(walkButtons * BeamRules.ButtonTilt);
        directionalInput = a;
        if (a == 0 || pivot == null) return;
        // The figure under the pivot faces the way she walks.
        var figure = pivot.GetChild(0);
        var s = figure.LocalScale;
        // Taking the absolute value first keeps the figure's size and stops the sign from flipping
        // back every frame.
        figure.LocalScale = s with { X = MathF.Abs(s.X) * MathF.Sign(a) };
    }

    private void HandleBalancing(float dt)
    {
        if (!Playing) return;
        if (pivot != null)
        {
            // She sways only when standing idle, and wider as balance goes: up to 2.5 either way
            // at 0.25 lost, nearly 50 just before the fall.
            var lean = animator != null && animator.IsInState("Idle")
                ? MathF.Sin(Time.Time * 1.25f) * maxBalanceLean * currentBalance
                : 0;
            pivot.LocalAngle = lean;
        }
        balanceTime += dt;
        currentBalance += loseBalanceSpeed * dt;
        if (currentBalance < maxLostBalance) return;
        if (pivot != null) pivot.LocalAngle = 0;
        OnFailed();
    }

    private void AddScore(int score)
    {
        if (GameManager.Current is not { } game) return;
        // An unsteady landing or trick lowers score_penalty by one and earns no medals, popup or
        // progress.
        if (BeamRules.IsPenalty(currentBalance, maxLostBalance, penaltyThreshold))
        {
            game.score_penalty -= 1;
            return;
        }
        game.DrawScorePopup(JudgesMarks.MedalsPerPoint);
        game.score_execution += score;
        Medals.Set(Store, Medals.Get(Store) + JudgesMarks.MedalsPerPoint);
        // Progress is null for the first point, so the bar first moves at the second, to 2 / 20 =
        // 0.1.
        if (BeamRules.Progress(game.score_execution) is { } progress) SimpleProgressBar.Current?.SetProgress(progress);
    }

    public void OnFailed()
    {
        if (Failed) return;
        // Set before the calls below, so a failure reported again while they run returns at once.
        Failed = true;
        Tutorial?.OnFailed();
        SoundManager.Current?.PlayFail();
        // With its collider off, the beam no longer holds her up.
        BalanceBeamManager.Current?.BeamCollider?.SetActive(false);
        GameManager.Current?.OnGameOver();
        animator?.Play("Fail");
        StopBody();
    }

    /// <summary>
    /// Moves value by at most step and stops at target: 0.05 towards 0 with a step of 0.1 gives 0,
    /// not -0.05.
    /// </summary>
    private static float Toward(float value, float target, float step) =>
        value < target ? MathF.Min(value + step, target) : MathF.Max(value - step, target);
}
