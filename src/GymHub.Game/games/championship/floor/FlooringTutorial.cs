/*
 * Runs the tutorial as one coroutine that shows a hint, waits, and swaps in the next. Some waits
 * end when the pointer is released, two on flags set elsewhere: TargetMarker sets
 * tut_move_complete on arrival, and player_floor.TapTrick sets tut_trick_complete on a match,
 * after OnContinue has let time run again.
 */
using System.Collections;
using GymHub.Engine;
using GymHub.Game.Championship.Shell;

namespace GymHub.Game.Championship.Floor;

/// <summary>
/// The floor's first routine, step by step: tap to run, reach the target, match its move (the game waits), then
/// what comes next. The clock stands still throughout.
/// </summary>
public sealed class FlooringTutorial : RoutineTutorial
{
    public const string PrefID = "TutFloorOn";

    public static FlooringTutorial? instance;
    public static bool allowMovement;

    public static new FlooringTutorial? Current => instance is { IsDestroyed: false } t ? t : null;

    public SceneObject? tutTap;
    public SceneObject? tutMove;
    public SceneObject? tutTrick;
    public SceneObject? tutNewMove;
    public SceneObject? tutTime;
    public SceneObject? tutTutorial;
    public bool tut_move_complete;
    public bool tut_trick_complete;

    protected override string PrefKey => PrefID;

    public override bool HoldsClock => true;

    protected override void Register() => instance = this;

    protected override IEnumerator Steps()
    {
        Active = true;
        tutTap?.SetActive(true);
        allowMovement = false;
        while (!Input.GetPointerUp(0)) yield return null;

        Swap(tutTap, tutMove);
        allowMovement = true;
        while (!tut_move_complete) yield return null;

        Swap(tutMove, tutTrick);
        // TargetMarker sets the time scale to 1 straight after its flag, before this step can
        // resume, so the 0 set here stands.
        Time.TimeScale = 0;
        while (!tut_trick_complete) yield return null;

        Swap(tutTrick, tutNewMove);
        FlooringManager.player?.TapStop();
        allowMovement = false;
        yield return Wait.Seconds(1);
        while (!Input.GetPointerUp(0)) yield return null;

        Swap(tutNewMove, tutTime);
        // Without this pause the release that ended the loop above would still count in the same
        // frame and skip this hint.
        yield return Wait.Seconds(1);
        while (!Input.GetPointerUp(0)) yield return null;

        Swap(tutTime, tutTutorial);
    }

    public void OnContinue() => Time.TimeScale = 1;

    /// <summary>
    /// Reached by name through GameManager's broadcast, so the name must match the message.
    /// </summary>
    public void OnTimeUp() => Object.SetActive(false);
}
