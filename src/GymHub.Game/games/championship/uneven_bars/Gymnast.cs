/*
 * Holds the state of one uneven-bars routine and turns button presses, swipes and clip callbacks
 * into animator states. An input sets a "State" number and raises flags such as isPerforming at
 * once; OnAnimationComplete later picks the follow-up state, adjusts those flags and scores the
 * element. OnFrame runs alongside: it drains spinSpeed, starts the finish when the clock demands
 * it and re-enables the buttons from the flags. The order is mount, swings with tricks and bar
 * changes, dismount position, dismount, landing. HoldButton writes isLandHeld through Instance,
 * and the landing is judged from it.
 */
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.UI;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>
/// The routine's flow. The animator plays the elements; its clips call back at their middle and their end with
/// the clip's name, and this decides what comes next; <see cref="RoutineScoring"/> says what scores and
/// <see cref="RoundClock"/> when the finish is forced.
/// </summary>
public sealed class Gymnast : baseGymnast
{
    public const float SlowestSpin = RoutineScoring.SlowestSpin;

    private static Gymnast? _instance;

    public Animator? gymnastAnimator;
    public Animator? cameraAnimator;
    public float spinSpeed = SlowestSpin;
    /// <summary>
    /// True from the end of the "Jump" clip until the swipe that starts the dismount, so it is
    /// false both before the mount and during the flight off.
    /// </summary>
    public bool onApparatus;
    public bool isLandHeld;
    public bool hasLanded;
    /// <summary>
    /// Locks out a second element while one runs. It is raised when the element starts and lowered
    /// by the clip's end callback, so a clip that never reports its end would leave the buttons
    /// disabled.
    /// </summary>
    public bool isPerforming;
    /// <summary>
    /// Nothing in this class lowers it again: once the finish starts, tricks and pumping stay off
    /// and a swipe up means dismount.
    /// </summary>
    public bool isFinishing;
    public bool inDismountPosition;
    public Bar onBar = Bar.High;
    public SceneObject? speedMonitor;
    public float currentScore;

    /// <summary>Where score popups rise from; scene content.</summary>
    public ScorePopups? popups;

    /// <summary>
    /// A destroyed gymnast reads as null, so callers such as HoldButton need only a null check.
    /// </summary>
    public static Gymnast? Instance => _instance is { IsDestroyed: false } g ? g : null;

    public event Action<Bar>? OnLevelChange;

    private static RoundManager? Round => RoundManager.Instance;
    private bool Paused => Round?.isPaused ?? false;
    /// <summary>
    /// True only when a round exists, which is why the code behind this check may write Round!
    /// without a further test.
    /// </summary>
    private bool Tutorial => Round?.isTutorial ?? false;

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = this;
        gymnastAnimator ??= Get<Animator>();
        cameraAnimator ??= Engine.FindComponent<CameraRig>()?.Get<Animator>();
        // Sent once here because OnFrame passes the speed on only while she is on the apparatus,
        // and the mount plays before that.
        gymnastAnimator?.SetFloat("SpinSpeed", spinSpeed);
    }

    protected override void OnFrame()
    {
        // Speed drains only on the apparatus, so during the dismount it holds and the landing is
        // scored with the speed she left the bar with.
        if (onApparatus)
        {
            spinSpeed = RoutineScoring.Decayed(spinSpeed, Time.DeltaTime);
            gymnastAnimator?.SetFloat("SpinSpeed", spinSpeed);
        }
        // The bar shows the speed above the slowest spin, so it is empty at SlowestSpin.
        if (speedMonitor is { Transform.ChildCount: > 0 } monitor &&
            monitor.Transform.GetChild(0).Object.Get<UIImage>() is { } fill)
            fill.FillAmount = spinSpeed - SlowestSpin;

        var left = Round?.gameTime ?? 0;
        if (RoundClock.ForcesFinish(left))
        {
            // The finish starts from the high bar, so from the low one she is first sent up with
            // the same states as a right swipe. onBar changes at once, which keeps later frames
            // from repeating this branch.
            if (onBar == Bar.Low)
            {
                gymnastAnimator?.SetBool("Finishing", true);
                SetState(4);
                cameraAnimator?.SetInteger("State", 3);
                onBar = Bar.High;
                isPerforming = true;
            }
            // Off the apparatus the dismount is under way: the dismount position must not overwrite it.
            else if (!inDismountPosition && onApparatus)
            {
                gymnastAnimator?.SetBool("Finishing", true);
                SetState(99);
                inDismountPosition = true;
                isPerforming = true;
            }
            isFinishing = true;
        }

        // Worked out after the clock check, so a finish forced in this frame disables the buttons
        // in the same frame.
        var onBarFree = onApparatus && !isPerforming && !isFinishing && !Paused;
        SetUsable(OptionOne, onBarFree);
        SetUsable(TrickOne, onBarFree);
        SetUsable(TrickTwo, onBarFree);
        SetUsable(TrickThree, onBarFree);
        // The landing button opens only between leaving the bar and touching down.
        SetUsable(OptionTwo, !onApparatus && isFinishing && !hasLanded && !Paused);
    }

    private static void SetUsable(Button? button, bool usable)
    {
        if (button != null) button.Interactable = usable;
    }

    private void SetState(int state) => gymnastAnimator?.SetInteger("State", state);

    // ---- buttons ------------------------------------------------------------

    /// <summary>Pump: each press adds a quarter of speed until 1.5, where it stops.</summary>
    public override void OnOptionOnePressed()
    {
        if (Tutorial && Round!.tutorialStage == 1) Round.SetTutorialStage(2);
        spinSpeed = RoutineScoring.Pumped(spinSpeed);
        gymnastAnimator?.SetFloat("SpinSpeed", spinSpeed);
    }

    // The landing is held through the hold button; its click does nothing.
    public override void OnOptionTwoPressed() { }

    /// <summary>
    /// The bar picks the number: 5, 6, 7 on the high bar and 7, 8, 9 on the low. State 7 serves
    /// both, so the number alone does not identify a trick.
    /// </summary>
    public override void OnTrickOnePressed() => Trick(onBar == Bar.High ? 5 : 7);
    public override void OnTrickTwoPressed() => Trick(onBar == Bar.High ? 6 : 8);
    public override void OnTrickThreePressed() => Trick(onBar == Bar.High ? 7 : 9);

    private void Trick(int state)
    {
        if (!onApparatus || isFinishing) return;
        SetState(state);
        isPerforming = true;
    }

    /// <summary>The landing button went down: the frozen tutorial picture runs on.</summary>
    public void HoldPressed()
    {
        if (gymnastAnimator != null) gymnastAnimator.Enabled = true;
        if (cameraAnimator != null) cameraAnimator.Enabled = true;
        Round?.tutorialStage6?.SetActive(false);
        Round?.tutorialStage6Pointer?.SetActive(false);
    }

    // ---- swipes -------------------------------------------------------------

    public override void OnSwipedUp()
    {
        if (Tutorial)
        {
            if (Round!.tutorialStage == 0)
            {
                Round.tutorialArrow?.SetActive(false);
                Round.tutorialStage1?.SetActive(false);
            }
            else if (Round.tutorialStage == 4)
            {
                Round.tutorialArrowDismount?.SetActive(false);
                Round.tutorialStage5?.SetActive(false);
            }
        }
        // Tested after the tutorial hints are hidden, so a swipe during a pause still clears them
        // but moves nothing.
        if (Paused) return;
        if (!onApparatus)
        {
            SetState(1);
            cameraAnimator?.SetInteger("State", 1);
        }
        else if (isFinishing)
        {
            SetState(10);
            cameraAnimator?.SetInteger("State", 4);
            // Cleared at the start of the dismount, not its end; otherwise OnFrame could set the
            // dismount position over it.
            onApparatus = false;
        }
    }

    public override void OnSwipedLeft()
    {
        if (Paused || !onApparatus || isFinishing || isPerforming || onBar != Bar.High) return;
        SetState(3);
        cameraAnimator?.SetInteger("State", 2);
        onBar = Bar.Low;
        isPerforming = true;
        OnLevelChange?.Invoke(Bar.Low);
    }

    public override void OnSwipedRight()
    {
        if (Paused || !onApparatus || isPerforming || onBar != Bar.Low) return;
        if (Tutorial && Round!.tutorialStage == 3)
        {
            gymnastAnimator?.SetBool("Finishing", true);
            SetState(99);
            inDismountPosition = true;
            isPerforming = true;
            Round.gameTime = 10;
            isFinishing = true;
        }
        // The tutorial branch above has just set isFinishing, so it skips this ordinary bar
        // change.
        if (!isFinishing)
        {
            SetState(4);
            cameraAnimator?.SetInteger("State", 3);
            onBar = Bar.High;
            isPerforming = true;
        }
        OnLevelChange?.Invoke(onBar);
    }

    // ---- animation callbacks ------------------------------------------------

    public void OnAnimationComplete(string animationName)
    {
        switch (animationName)
        {
            case "Jump":
                onApparatus = true;
                SetState(2);
                if (Tutorial) Round!.SetTutorialStage(1);
                break;
            case "Move_L":
                SetState(31);
                isPerforming = false;
                Score(RoutineScoring.BarChange, "Bar change");
                break;
            case "Move_H":
                SetState(2);
                // Normally this frees her for the next element; if the finish began during the
                // move, the lock stays on.
                isPerforming = isFinishing;
                Score(RoutineScoring.BarChange, "Bar change");
                if (Tutorial && Round!.tutorialStage == 3) Round.SetTutorialStage(4);
                break;
            case "Dismount":
                isPerforming = false;
                float landing;
                // The button is read at this one moment, so holding early and letting go before
                // the clip ends counts as a fall.
                if (isLandHeld)
                {
                    UnevenBarSoundManager.Instance?.PlaySound(UnevenBarSoundManager.SFX.Land);
                    landing = RoutineScoring.StuckLanding;
                }
                else
                {
                    UnevenBarSoundManager.Instance?.PlaySound(UnevenBarSoundManager.SFX.Fall);
                    SetState(100);
                    landing = RoutineScoring.Fall;
                }
                Score(landing, isLandHeld ? "Stuck landing!" : "Fall");
                hasLanded = true;
                if (Round != null) Round.StartRoutine(Round.ShowScore());
                break;
        }
        // None of the names in the switch contains "Trick", so one callback never scores twice.
        if (animationName.Contains("Trick"))
        {
            SetState(2);
            isPerforming = false;
            Score(RoutineScoring.Trick, BarChoreography.TrickTitle(animationName));
        }
    }

    public void OnAnimationMidway(string animationName)
    {
        if (animationName.Contains("Trick"))
        {
            UnevenBarSoundManager.Instance?.PlaySound(UnevenBarSoundManager.SFX.Trick);
        }
        else if (animationName == "Dismount" && Tutorial)
        {
            // Both animators stop halfway through the dismount, and HoldPressed starts them again
            // once the player presses the landing button.
            if (gymnastAnimator != null) gymnastAnimator.Enabled = false;
            if (cameraAnimator != null) cameraAnimator.Enabled = false;
            Round!.SetTutorialStage(5);
        }
    }

    public void Score(float score) => Score(score, null);

    private void Score(float score, string? title)
    {
        // Uses the speed when the clip ends, not when the element was chosen, so decay during a
        // trick counts.
        var gained = RoutineScoring.Gained(score, spinSpeed);
        currentScore += gained;
        if (Round?.scoreText is { } text) text.Text = currentScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        popups?.Show(gained, title);
    }
}
