/*
 * Runs the beam's first-time lesson as one coroutine. Steps shows a hint, then waits frame by
 * frame for the gymnast's state or for a flag that one of the public methods sets. At the key
 * moves it also sets the global time scale to 0, and the wait ends when one of those methods sets
 * it back to 1. Steps runs strictly in order, so a flag that an earlier move may have set is
 * cleared before it is waited for.
 */
using System.Collections;
using GymHub.Engine;
using GymHub.Game.Championship.Shell;

namespace GymHub.Game.Championship.BalanceBeam;

/// <summary>
/// Walks a first routine through: each hint waits for the move it teaches, and the ones that need the player's
/// attention stop the game (time scale 0) until that move is made.
/// </summary>
public sealed class BalanceBeamTutorial : RoutineTutorial
{
    public const string PrefID = "TutBeamOn";

    public static BalanceBeamTutorial? instance;

    public static new BalanceBeamTutorial? Current => instance is { IsDestroyed: false } t ? t : null;

    public int clearedJumpZone;
    public SceneObject? tutTap;
    public SceneObject? tutJump;
    public SceneObject? tutBalance;
    public SceneObject? tutTilt;
    public SceneObject? tutStunts;
    public SceneObject? tutJumpOff;
    public SceneObject? tutLastStunt;
    public SceneObject? tutLand;
    public SceneObject? tutTutorial;

    /// <summary>
    /// Set from outside by the jump zone and the trick calls, and read by the waits in Steps.
    /// </summary>
    private bool enteredJumpZone;
    private bool trickComplete;
    private bool startTrick;

    protected override string PrefKey => PrefID;

    public override bool HoldsScores => true;

    /// <summary>
    /// Filled in by the manager's OnStart, so it can be null at first. Waits written as "is not {
    /// ... }" simply go on waiting then.
    /// </summary>
    private static player_balance_beam? Gymnast => BalanceBeamManager.player;

    protected override void Register() => instance = this;

    protected override IEnumerator Steps()
    {
        tutTap?.SetActive(true);
        while (!enteredJumpZone) yield return null;
        Swap(tutTap, tutJump);
        Freeze();

        while (Frozen) yield return null;
        tutJump?.SetActive(false);

        while (Gymnast is not { onBeam: true }) yield return null;
        // The next wait lasts until currentBalance is down to a quarter of maxLostBalance: with a
        // maximum of 8, until it is 2 or less. A missing gymnast ends this wait instead of
        // prolonging it.
        tutBalance?.SetActive(true);

        while (Gymnast is { } g && g.currentBalance > g.maxLostBalance * 0.25f) yield return null;
        Swap(tutBalance, tutTilt);

        // Adds up input strength times seconds: a full lean passes after one second, a half lean
        // after two. The step also ends once GameTime is 10 or less, so the lesson can move on
        // without any walking.
        var tilted = 0f;
        while (tilted < 1 && GameManager.GameTime > 10)
        {
            tilted += MathF.Abs(Gymnast?.directionalInput ?? 0) * Time.DeltaTime;
            yield return null;
        }
        Swap(tutTilt, tutStunts);
        // Forgets earlier taps, so that only a trick tapped while this hint is up counts.
        startTrick = false;
        Freeze();

        // The trick that unfreezes the game is the one this step waits for.
        while (Frozen) yield return null;
        while (!startTrick) yield return null;
        Swap(tutStunts, tutBalance);

        // Cleared here so that the wait is for a trick finished from now on.
        trickComplete = false;
        while (!trickComplete) yield return null;
        Swap(tutBalance, tutJumpOff);

        while (Gymnast is not { in_endTrickZone: true }) yield return null;
        Swap(tutJumpOff, tutLastStunt);
        Freeze();
        // The last trick is optional: the wait also ends when she reaches the landing zone's
        // approach, or the hint would stay up over the landing.
        trickComplete = false;

        while (!trickComplete && Gymnast is not { inLandPrepZone: true }) yield return null;
        tutLastStunt?.SetActive(false);

        while (Gymnast is not { inLandPrepZone: true }) yield return null;
        tutLand?.SetActive(true);
        Freeze();

        while (Frozen) yield return null;
        tutLand?.SetActive(false);

        while (Gymnast is not { lz_cleared: true }) yield return null;
        tutTutorial?.SetActive(true);
    }

    /// <summary>
    /// Looks at the global time scale, so anything that restores it releases the waiting step.
    /// </summary>
    private bool Frozen => Time.TimeScale == 0;

    private void Freeze() => Time.TimeScale = 0;

    /// <summary>Sent by the jump zone when she runs into it.</summary>
    public void InJumpZone() => enteredJumpZone = true;

    public void Continue() => Time.TimeScale = 1;

    /// <summary>
    /// Raises the flag and restarts time together, because the trick step waits for both.
    /// </summary>
    public void TapTrick()
    {
        startTrick = true;
        Time.TimeScale = 1;
    }

    public void OnTrickComplete()
    {
        trickComplete = true;
        Time.TimeScale = 1;
    }

    public void ResetTimeScale()
    {
        Time.TimeScale = 1;
        tutTutorial?.SetActive(false);
    }

    public void OnFailed() => Object.SetActive(false);
}
