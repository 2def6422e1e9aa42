/*
 * Runs the golf interface as a small state machine. The public screen methods first call Change,
 * which clears what the previous screen left behind, and then switch on their own parts. OnFrame
 * looks at State and runs the shot clock or the tutorial; the other screens stand still until the
 * next call. When the clock runs out the component raises GameEvent.TimeUp and leaves the next
 * screen to others. The ball is read only to notice a missed shot, and without one that hint stays
 * away.
 */
using System.Globalization;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Tweens;
using GymHub.Engine.UI;
using GymHub.Game.Art;

namespace GymHub.Game.Golf;

/// <summary>
/// The golf screens the controller switches between: the in-game panel with the hole number, the shot clock, the
/// tutorial hints, the flying messages and the game-over card. Showing one leaves the one before.
/// </summary>
public sealed class GolfScreens : Component
{
    public enum Screen { None, InGameStart, InGameTimer, Tutorial, ShowText, GameOver }

    private enum TutorialStep { TouchAndHold, Release, EndTutorial }

    /// <summary>Seconds a missed shot lies still before the screen says how to try again.</summary>
    public const float RestHint = 1.5f;

    public const string MissedHint = "Missed? The orange button gives another try, for a heart";

    public SceneObject panelInGame = null!;
    public UIText txtLevelNumb = null!;
    public UIRect clock = null!;
    public UIImage indicator = null!;
    public UIText txtGameState = null!;
    public SceneObject hint = null!;
    public UIText txtHint = null!;
    public SceneObject panelGameOver = null!;
    public UIText txtLvlAchieve = null!;
    public UIText txtBestLvlNumb = null!;
    public AudioSource menuAudioSrc = null!;
    public AudioClipHolder? clockTick;
    public AudioPlayer? auPlayer;
    public Ball? ball;

    /// <summary>Seconds of the shot clock.</summary>
    public float timeCountDown = 12;

    /// <summary>The clock shakes and ticks once this little of it is left.</summary>
    public float startShake = 0.3f;

    /// <summary>
    /// Furthest the clock moves from its home on either axis, since the random offset it multiplies
    /// has a length of at most 1.
    /// </summary>
    public float shakeIntensity = 4;

    private TutorialStep tutorial;
    private float elapsed;
    private float rest;
    /// <summary>
    /// True from the moment the clock turns red until the screen changes; it keeps the sound from
    /// restarting each frame and tells Change that there is a sound to stop.
    /// </summary>
    private bool ticking;
    private Vector2 clockHome;
    private Vector3 textScale = Vector3.One;
    private Tween? textTween;

    public Screen State { get; private set; }
    public AudioSource AudioSource => menuAudioSrc;

    /// <summary>
    /// Remembers the resting place and size that the shake and the message animation are measured
    /// from, so clock and txtGameState must be assigned before this runs.
    /// </summary>
    protected override void OnCreate()
    {
        clockHome = clock.AnchoredPosition;
        textScale = txtGameState.Transform.LocalScale;
    }

    /// <summary>
    /// Shows a full clock that does not run, because OnFrame counts down only in InGameTimer. The
    /// hole number written here stays on the panel when the timer starts.
    /// </summary>
    public void InGameStart(int levelScore)
    {
        Change(Screen.InGameStart);
        panelInGame.SetActive(true);
        clock.Object.SetActive(true);
        indicator.FillAmount = 1;
        txtLevelNumb.Text = levelScore.ToString(CultureInfo.InvariantCulture);
    }

    public void InGameTimer()
    {
        Change(Screen.InGameTimer);
        panelInGame.SetActive(true);
        clock.Object.SetActive(true);
        indicator.FillAmount = 1;
        // Reset here and not in Change, so each start of the timer gives the full time.
        elapsed = 0;
    }

    /// <summary>The first hole teaches the shot; it has no clock.</summary>
    public void Tutorial()
    {
        Change(Screen.Tutorial);
        panelInGame.SetActive(true);
        clock.Object.SetActive(false);
        tutorial = TutorialStep.TouchAndHold;
        Hint("Press and hold when the arrow points your way");
    }

    public void ShowText(string message)
    {
        Change(Screen.ShowText);
        panelInGame.SetActive(true);
        var o = txtGameState.Object;
        o.SetActive(true);
        txtGameState.Text = message;
        txtGameState.Color = Color.White;
        o.Transform.LocalScale = textScale * 0.6f;
        // The message swells from 0.6 to 1.2 of its size, settles at 0.95, waits and fades: 0.3 +
        // 0.3 + 0.5 + 0.6 = 1.7 seconds. State stays ShowText afterwards, until another screen is
        // called for.
        textTween = Motion.Sequence(Engine)
            .Append(Motion.Scale(o.Transform, textScale * 1.2f, 0.3f))
            .Append(Motion.Scale(o.Transform, textScale * 0.95f, 0.3f))
            .AppendInterval(0.5f)
            .Append(Tweener.Value(this, 1f, 0f, 0.6f, a => txtGameState.Color = Color.White.WithAlpha(a)));
    }

    /// <summary>
    /// Reads the best score from PrefsCenter as it stands, so a new record has to be stored before
    /// this call to be shown.
    /// </summary>
    public void GameOver(int levelScore)
    {
        Change(Screen.GameOver);
        panelGameOver.SetActive(true);
        txtLvlAchieve.Text = "HOLE " + levelScore.ToString(CultureInfo.InvariantCulture);
        txtBestLvlNumb.Text = "BEST " + PrefsCenter.LvlBestScore.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFrame()
    {
        // Escape, the desktop's back key, leaves for the map as the home button does.
        if (Input.GetKeyDown(Key.Escape)) Scenes.Load(Hub.SceneNames.Map);
        if (State == Screen.InGameTimer) Countdown();
        else if (State == Screen.Tutorial) TeachShot();
    }

    private void Countdown()
    {
        WatchForMiss();
        elapsed += Time.DeltaTime;
        indicator.FillAmount = 1 - MathF.Min(elapsed / timeCountDown, 1);
        // With 12 seconds and a threshold of 0.3 the warning begins after 8.4 seconds, when less
        // than 0.3 of the ring is left.
        if (indicator.FillAmount < startShake && !ticking)
        {
            ticking = true;
            indicator.Color = Palette.Danger;
            auPlayer?.PlayLong(menuAudioSrc, clockTick);
        }
        if (ticking && indicator.FillAmount > 0)
        {
            var shake = Random.InsideUnitSphere();
            clock.AnchoredPosition = clockHome + new Vector2(shake.X, shake.Y) * shakeIntensity;
        }
        if (elapsed < timeCountDown) return;
        // Leaves the timer before raising the event: a screen opened by a listener is then not
        // wiped, and the next frame cannot raise the event again.
        Change(Screen.None);
        GameEvent.TimeUp();
    }

    /// <summary>
    /// Moves on with the player: a press that is not on the interface, then its release, which also
    /// stores the tutorial as passed. After that it watches for a miss, as the timed screen does.
    /// </summary>
    private void TeachShot()
    {
        if (tutorial == TutorialStep.TouchAndHold && Input.GetPointerDown(0) && !Engine.UI.IsPointerOverUI())
        {
            tutorial = TutorialStep.Release;
            Hint("Let go to shoot: more lit dots, a longer shot");
        }
        else if (tutorial == TutorialStep.Release && Input.GetPointerUp(0))
        {
            tutorial = TutorialStep.EndTutorial;
            hint.SetActive(false);
            PrefsCenter.IsTutorialPassed = true;
        }
        else if (tutorial == TutorialStep.EndTutorial) WatchForMiss();
    }

    /// <summary>Once a struck ball lies still away from the hole, says how to try again rather than leave the player waiting.</summary>
    private void WatchForMiss()
    {
        if (hint.ActiveSelf || ball == null) return;
        // Compares squared speed, so 0.01 means slower than 0.1 units a second. A frame of faster
        // movement puts the rest time back to zero, so a ball that pauses briefly at the top of
        // its flight is not taken for a miss.
        var resting = ball.CurrentState == BallStates.Punched && ball.RigidBall.Simulated && ball.RigidBall.Velocity.LengthSquared() < 0.01f;
        rest = resting ? rest + Time.DeltaTime : 0;
        // Another try costs a heart, so the hint is withheld when none is left.
        if (rest > RestHint && GameController.lives >= 1) Hint(MissedHint);
    }

    private void Hint(string text)
    {
        hint.SetActive(true);
        txtHint.Text = text;
    }

    /// <summary>Leaves the current screen: stops its clock, sound, text and panels.</summary>
    private void Change(Screen next)
    {
        State = next;
        // Stopped before the text is reset, or the running animation would go on writing its size
        // and colour into the next message.
        textTween?.Kill();
        textTween = null;
        txtGameState.Object.SetActive(false);
        txtGameState.Transform.LocalScale = textScale;
        hint.SetActive(false);
        rest = 0;
        panelGameOver.SetActive(false);
        panelInGame.SetActive(false);
        indicator.Color = Palette.Success;
        // The source is also handed out through AudioSource, so it is stopped only when the
        // clock's own ticking was started on it.
        if (ticking)
        {
            ticking = false;
            menuAudioSrc.Stop();
            menuAudioSrc.Clip = null;
        }
        clock.AnchoredPosition = clockHome;
    }
}
