/*
 * Runs one routine's timing and screens. While the gymnast is on the apparatus, OnFrame counts
 * gameTime down and ShowClock turns it into text; RoutineHint reads the same gameTime and flags to
 * choose its line. UnevenBarHud creates the component with the tutorial on and fills in its
 * fields, which must happen before OnStart reads them and the stored switch. The tutorial moves
 * through SetTutorialStage, where stage 2 alone schedules its successor. Play again and the
 * tutorial switch both reload the scene rather than resetting state here.
 */
using System.Collections;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Hub;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>
/// The routine's clock, pause, score screen and tutorial. The clock runs only while the gymnast is on the bars,
/// outside the tutorial and unpaused; at zero nothing ends by itself, only the dismount does.
/// </summary>
public sealed class RoundManager : Component
{
    public const string TutorialKey = "Tutorial";

    private static readonly Color Amber = new(1f, 0.80784315f, 0f, 1f);
    private static readonly Color Red = new(1f, 0f, 0f, 1f);
    private static readonly Color Green = new(0f, 1f, 0f, 1f);

    private static RoundManager? _instance;

    public UIText? timerText;
    public UIText? scoreText;
    public Button? pauseButton;
    public Button? tutorialButton;
    public SceneObject? gameGroup;
    public SceneObject? pauseGroup;
    public SceneObject? scoreGroup;

    /// <summary>The dim veil behind the score screen, so that the routine's clock and buttons fall back.</summary>
    public SceneObject? scoreVeil;
    public Sprite? tutorial_on;
    public Sprite? tutorial_off;
    public UIImage? tutorial_button;

    /// <summary>
    /// The names run one ahead of the stage numbers: SetTutorialStage(0) shows tutorialStage1 and
    /// SetTutorialStage(5) shows tutorialStage6.
    /// </summary>
    public SceneObject? tutorialArrow;
    public SceneObject? tutorialArrowDismount;
    public SceneObject? tutorialStage1;
    public SceneObject? tutorialStage2;
    public SceneObject? tutorialStage2Pointer;
    public SceneObject? tutorialStage3;
    public SceneObject? tutorialStage4;
    public SceneObject? tutorialStage5;
    public SceneObject? tutorialStage6;
    public SceneObject? tutorialStage6Pointer;

    public bool isTutorial;
    public int tutorialStage;
    public float gameTime = RoundClock.Length;
    public bool isPaused;

    /// <summary>
    /// Starts at a value no clock reading produces (30 seconds gives key 60, zero gives 1), so the
    /// first ShowClock always writes the text.
    /// </summary>
    private int _shownKey = int.MinValue;

    /// <summary>
    /// Yields null once the held manager is destroyed, so callers never receive one left from a
    /// scene that is gone.
    /// </summary>
    public static RoundManager? Instance => _instance is { IsDestroyed: false } r ? r : null;

    private static Gymnast? TheGymnast => Gymnast.Instance;

    protected override void OnCreate() => _instance = this;

    protected override void OnStart()
    {
        _instance = this;
        ShowClock();
        // With no stored value, or one that does not parse, isTutorial keeps what it was given at
        // creation.
        if (Store.HasKey(TutorialKey))
        {
            var stored = Store.GetString(TutorialKey);
            if (bool.TryParse(stored, out var on)) isTutorial = on;
            else Log.Warn($"store key '{TutorialKey}' holds '{stored}', not True or False; the tutorial stays {(isTutorial ? "on" : "off")}");
        }
        if (isTutorial) SetTutorialStage(0);
        if (tutorial_button != null) tutorial_button.Sprite = isTutorial ? tutorial_on : tutorial_off;
        // Relies on the light being the button's first child, as UnevenBarHud builds it; putting
        // another child before it would leave the light uncoloured.
        if (tutorialButton is { Transform.ChildCount: > 0 } &&
            tutorialButton.Transform.GetChild(0).Object.Get<UIImage>() is { } light)
            light.Color = isTutorial ? Green : Red;
        tutorialButton?.OnClick.Add(ToggleTutorial);
    }

    /// <summary>
    /// Stores the choice before reloading, because the new scene's OnStart reads it back to decide
    /// whether to begin at stage 0. The text must stay readable by bool.TryParse.
    /// </summary>
    private void ToggleTutorial()
    {
        isTutorial = !isTutorial;
        Store.SetString(TutorialKey, isTutorial ? "True" : "False");
        Store.Save();
        Scenes.Reload();
    }

    protected override void OnFrame()
    {
        if (TheGymnast is { onApparatus: true } && !isTutorial && !isPaused)
        {
            gameTime = RoundClock.Tick(gameTime, Time.DeltaTime);
            if (timerText != null)
            {
                // Exactly 10 seconds already counts as final, and so does zero, so the clock stays
                // red after time has run out.
                if (!RoundClock.InFinal(gameTime)) timerText.Color = Amber;
                else
                {
                    timerText.Color = Red;
                    ChildAnimation.Play(timerText.Object, "ScaleAnimation");
                }
            }
        }
        // Runs even while the clock stands still; the key check in ShowClock keeps that cheap.
        ShowClock();
    }

    private void ShowClock()
    {
        if (timerText == null) return;
        // Built only when the label may change.
        var key = RoundClock.LabelKey(gameTime);
        if (key == _shownKey) return;
        _shownKey = key;
        timerText.Text = RoundClock.Label(gameTime);
    }

    /// <summary>Pause button: the routine and both animators stop, the pause panel shows.</summary>
    public void TapPause()
    {
        // A toggle: the pause button, the back key and the pause panel all call this same method,
        // so a second call resumes.
        isPaused = !isPaused;
        if (TheGymnast is { } g)
        {
            if (g.gymnastAnimator != null) g.gymnastAnimator.Enabled = !isPaused;
            if (g.cameraAnimator != null) g.cameraAnimator.Enabled = !isPaused;
        }
        pauseGroup?.SetActive(isPaused);
    }

    public IEnumerator DelaySetTutorialStage(int stageNumber, float delay)
    {
        yield return Wait.Seconds(delay);
        SetTutorialStage(stageNumber);
    }

    /// <summary>
    /// Each case hides only what the stage before it showed, so stages must come in order: jumping
    /// from 1 to 3 would leave the pump card and its pointer on screen. Stage 0 hides nothing
    /// because the cards are built hidden.
    /// </summary>
    public void SetTutorialStage(int stageNumber)
    {
        switch (stageNumber)
        {
            case 0:
                Grow(tutorialArrow, 0);
                Grow(tutorialStage1, 0);
                break;
            case 1:
                Hide(tutorialArrow, tutorialStage1);
                Grow(tutorialStage2, 0.5f);
                Grow(tutorialStage2Pointer, 0.5f);
                break;
            case 2:
                Hide(tutorialStage2, tutorialStage2Pointer);
                Grow(tutorialStage3, 1.5f);
                // Counted from now, not from the card's appearance: the card waits 1.5 seconds
                // before growing, which leaves about 5 seconds to read it.
                StartRoutine(DelaySetTutorialStage(3, 6.5f));
                break;
            case 3:
                Hide(tutorialStage3);
                tutorialStage4?.SetActive(true);
                if (isTutorial)
                    foreach (var b in TrickButtons) ChildAnimation.Play(b.Object, "ScaleAnimation");
                break;
            case 4:
                Hide(tutorialStage4);
                // The tricks have been shown; their rings would otherwise pulse for the rest of the routine.
                foreach (var b in TrickButtons) ChildAnimation.Stop(b.Object, "ScaleAnimation");
                Grow(tutorialArrowDismount, 1);
                tutorialStage5?.SetActive(true);
                break;
            case 5:
                Hide(tutorialArrowDismount, tutorialStage5);
                Grow(tutorialStage6, 0);
                Grow(tutorialStage6Pointer, 0);
                break;
        }
        tutorialStage = stageNumber;
    }

    /// <summary>
    /// Empty without a gymnast, and unset buttons are dropped by OfType, so the loops over it need
    /// no null checks.
    /// </summary>
    private static IEnumerable<Button> TrickButtons =>
        TheGymnast is { } g ? new[] { g.TrickOne, g.TrickTwo, g.TrickThree }.OfType<Button>() : [];

    private static void Hide(params SceneObject?[] objects)
    {
        foreach (var o in objects) o?.SetActive(false);
    }

    /// <summary>Shows the object and lets its first child grow from nothing.</summary>
    private static void Grow(SceneObject? o, float delay)
    {
        if (o == null) return;
        o.SetActive(true);
        // Without a SpriteAnimate on the first child the object simply appears, and the delay has
        // no effect.
        if (o.Transform.ChildCount > 0 && o.Transform.GetChild(0).Object.Get<SpriteAnimate>() is { } grow) grow.ScaleUp(delay);
    }

    /// <summary>The score screen, a moment after the landing.</summary>
    public IEnumerator ShowScore()
    {
        // The wait comes before anything changes, so the routine's interface stays up for that
        // long.
        yield return Wait.Seconds(1.5f);
        UnevenBarSoundManager.Instance?.PlayMusic(UnevenBarSoundManager.Music.Gameover);
        // Hiding this button also changes the back key, which pauses only while the button is
        // active and goes home once the score screen shows.
        pauseButton?.Object.SetActive(false);
        gameGroup?.SetActive(false);
        if (scoreGroup == null) yield break;
        scoreVeil?.SetActive(true);
        scoreGroup.SetActive(true);
        // Children are found by position, so the order in which UnevenBarHud.ScorePanel creates
        // them matters: score, title, again.
        var t = scoreGroup.Transform;
        if (t.ChildCount > 0 && t.GetChild(0).Object.Get<UIText>() is { } line)
            line.Text = "Score: " + (scoreText?.Text ?? "0");
        // Adds a listener on each run, so this routine is meant to run once per scene.
        if (t.ChildCount > 2 && t.GetChild(2).Object.Get<Button>() is { } again)
            again.OnClick.Add(Scenes.Reload);
        if (Random.Chance(4)) AdsControl.Instance?.showAds();
    }
}
