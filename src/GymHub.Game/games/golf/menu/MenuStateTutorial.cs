/*
 * Leads the player through one shot as a small state machine. Update moves from TouchAndHold to
 * Release on a press, then to EndTutorial on a release, changing the hint and the hand's animator
 * flags on the way. After that it only runs the miss hint. Start hides the clock and Stop shows it
 * again, since other screens share it.
 */
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.UI;
using GymHub.Game.ZelTennis;

namespace GymHub.Game.Golf;

/// <summary>
/// The first hole teaches the shot: a hand touches and holds, then lets go, and the words say the same. It has no
/// shot clock.
/// </summary>
public sealed class MenuStateTutorial(MenuHandler h, Ball ball) : MenuState(h)
{
    public enum TutorialStates { TouchAndHold = 0, Release = 1, EndTutorial = 2 }

    public const string _isHold = "IsHold";
    public const string _isRelease = "IsRelease";
    public const string TextHold = "Touch and hold: the arrow stops, the dots fill";
    public const string TextRelease = "Release to shoot: more lit dots, a longer shot";

    public readonly Ball ball = ball;
    private readonly MissHint miss = new(h.sceneSettings, ball);
    public TutorialStates state;

    private Animator Hand => Scene.handGesture;

    public override void Start()
    {
        Scene.panelInGame.SetActive(true);
        Scene.btnClose.SetActive(true);
        Scene.clock.Object.SetActive(false);
        ShowHand();
        state = TutorialStates.TouchAndHold;
        MissHint.Show(Scene, TextHold);
        Hand.SetBool(_isHold, true);
        Hand.SetBool(_isRelease, false);
        MenuEvent.OnBtnClose += Close;
    }

    /// <summary>The hand goes to the camera's x, over the course: for the whole-screen view, the middle of the screen.</summary>
    private void ShowHand()
    {
        Hand.Object.SetActive(true);
        // Zeroes only X and keeps the hand's height; a hand without a UIRect stays where it is.
        if (Hand.Get<UIRect>() is { } rect) rect.AnchoredPosition = rect.AnchoredPosition with { X = 0 };
    }

    public override void Update()
    {
        var input = ScreenInput.Instance;
        // Falls back to the engine's pointer 0 when there is no ScreenInput.
        var pressed = input?.AnyPressed ?? menuHandler.Engine.Input.GetPointerDown(0);
        var released = input?.AnyReleased ?? menuHandler.Engine.Input.GetPointerUp(0);
        // Presses over the UI are ignored, so tapping the close button does not count as starting
        // a shot.
        if (state == TutorialStates.TouchAndHold && pressed && !menuHandler.Engine.UI.IsPointerOverUI())
        {
            state = TutorialStates.Release;
            MissHint.Show(Scene, TextRelease);
            Hand.SetBool(_isHold, false);
            Hand.SetBool(_isRelease, true);
        }
        else if (state == TutorialStates.Release && released)
        {
            state = TutorialStates.EndTutorial;
            // Must be hidden here, because MissHint does nothing while a hint is showing.
            Scene.hint.SetActive(false);
            Hand.Object.SetActive(false);
            // Set only once a shot is released; closing the game before that leaves the flag as it
            // was.
            PrefsCenter.IsTutorialPassed = true;
        }
        else if (state == TutorialStates.EndTutorial) miss.Update(menuHandler.Engine.Time);
    }

    private void Close() => GiveUp(ball);

    public override void Stop()
    {
        Dispose();
        Scene.panelInGame.SetActive(false);
        Scene.clock.Object.SetActive(true);
        Scene.hint.SetActive(false);
        // The hand may already be destroyed by the time Stop runs, so it is checked before being
        // hidden.
        if (!Hand.IsDestroyed) Hand.Object.SetActive(false);
    }

    public override void Dispose() => MenuEvent.OnBtnClose -= Close;
}
