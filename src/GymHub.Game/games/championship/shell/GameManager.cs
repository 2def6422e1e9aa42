using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Championship.Shell;

/// <summary>
/// The judged routine of the beam and the floor: the 30-second clock that the first move starts, the judges'
/// marks on the board, the ways a run ends, the score popups and the buttons of the pause and score screens.
/// </summary>
public sealed class GameManager : Component
{
    public const float RoutineSeconds = 30;
    public const float CountdownSeconds = 10;
    public const float ScoresDelay = 1;

    public static GameManager? instance;
    public static GameState CurrentGameState;
    public static float GameTime;
    public static string? TutorialPrefID;

    public static GameManager? Current => instance is { IsDestroyed: false } g ? g : null;

    private static readonly Color CountdownRed = new(1, 0, 0, 1);

    public UIText? timer;
    public SceneObject? progressBar;
    public SceneObject? uiPlaying;
    public SceneObject? uiScore;
    public Sprite? sound_off;
    public Sprite? sound_on;
    public Template? ScorePopupUp;
    public Template? ScorePopupDown;
    public Template? ScorePopup005;
    public Template? ScorePopup010;
    public Vector3 scorePopupOffset;
    public UIText? txtStyle;
    public UIText? txtShow;
    public UIText? txtFitness;
    public UIText? txtDifficulty;
    public UIRect? rStyle;
    public UIRect? rShow;
    public UIRect? rFitness;
    public UIRect? rDifficulty;

    /// <summary>What the routine paid into the medal total, on the board.</summary>
    public UIText? txtMedals;

    public float score_difficulty;
    public float score_style;
    public float score_fitness;
    public int score_execution;
    public int score_penalty;
    public bool countdown_sfx_played;

    private SceneObject? _pauseMenu;
    private int _shownSecond = int.MinValue;
    private int _shownShow = int.MinValue;

    /// <summary>The pause menu is open: nothing of the routine should react to the finger.</summary>
    public bool IsPaused => _pauseMenu is { IsDestroyed: false, ActiveSelf: true };

    protected override void OnCreate() => instance = this;

    // The next scene's tutorial names its own switch; a scene without one has none.
    protected override void OnDestroy() => TutorialPrefID = null;

    protected override void OnStart()
    {
        instance = this;
        // The clock reads 00:30 from the start, also under a tutorial that holds it.
        GameTime = RoutineSeconds;
        ShowClock();
        progressBar?.SetActive(false);
        CurrentGameState = GameState.Starting;
        SoundManager.Current?.PlayMusicGameplay();
        (score_difficulty, score_style, score_fitness) = JudgesMarks.Draw(Random);
        Time.TimeScale = 1;
        ShowMark(txtDifficulty, rDifficulty, score_difficulty);
        ShowMark(txtStyle, rStyle, score_style);
        ShowMark(txtFitness, rFitness, score_fitness);
    }

    /// <summary>The player's first move starts the clock; a later one sets it back to the full 30 seconds.</summary>
    public void OnStartPlaying()
    {
        // A routine that has ended stays ended: a late tap must not start a second clock.
        if (CurrentGameState == GameState.End) return;
        GameTime = RoutineSeconds;
        if (CurrentGameState == GameState.Playing) return;
        CurrentGameState = GameState.Playing;
        Broadcast("OnGameStarted");
    }

    protected override void OnFrame()
    {
        if (RoutineTutorial.Current is { Active: true, HoldsClock: true })
        {
            ShowClock();
            return;
        }
        if (CurrentGameState == GameState.Playing)
        {
            if (progressBar is { ActiveSelf: false }) progressBar.SetActive(true);
            ShowClock();
            GameTime -= Time.DeltaTime;
            if (GameTime <= CountdownSeconds)
            {
                if (timer != null) timer.Color = CountdownRed;
                if (!countdown_sfx_played)
                {
                    countdown_sfx_played = true;
                    timer?.Object.Get<AudioSource>()?.Play();
                }
            }
            if (GameTime <= 0) TimeUp();
        }
        ShowShow();
    }

    public void TimeUp()
    {
        CurrentGameState = GameState.End;
        Broadcast("OnTimeUp");
    }

    public void OnGameOver()
    {
        CurrentGameState = GameState.End;
        uiPlaying?.SetActive(false);
        Invoke(ShowScores, ScoresDelay);
        if (AdsControl.Instance is { } ads && Random.Chance(4)) ads.showAds();
    }

    public void OnSuccess()
    {
        CurrentGameState = GameState.End;
        uiPlaying?.SetActive(false);
        if (RoutineTutorial.Current is not { Active: true, HoldsScores: true }) Invoke(ShowScores, ScoresDelay);
    }

    public void ShowScores()
    {
        progressBar?.SetActive(false);
        ShowShow();
        if (txtMedals != null) txtMedals.Text = "+" + (score_execution * JudgesMarks.MedalsPerPoint).ToString(System.Globalization.CultureInfo.InvariantCulture);
        uiScore?.SetActive(true);
        SoundManager.Current?.PlayMusicGameover();
    }

    public void DrawScorePopup(int score)
    {
        var template = score switch
        {
            10 => ScorePopup010,
            5 => ScorePopup005,
            < 1 => ScorePopupDown,
            _ => ScorePopupUp,
        };
        if (template == null || player_gymnast.Current is not { } gymnast) return;
        Instantiate(template, gymnast.Transform.Position + scorePopupOffset);
    }

    // ---- buttons ------------------------------------------------------------

    public void TapPause(SceneObject pauseMenu)
    {
        _pauseMenu = pauseMenu;
        pauseMenu.SetActive(true);
        Time.TimeScale = 0;
    }

    public void TapResume(SceneObject pauseMenu)
    {
        pauseMenu.SetActive(false);
        Time.TimeScale = 1;
    }

    public void TapRestart() => PauseOptions.Restart(Engine);

    public void TapContinue() => TapRestart();

    /// <summary>Flips the scene's tutorial switch and plays again; a scene without a tutorial only plays again.</summary>
    public void TapTutorial()
    {
        if (TutorialPrefID is { Length: > 0 } key) Store.SetInt(key, Store.GetInt(key, 1) == 1 ? 0 : 1);
        else Log.Warn("this routine has no tutorial switch; playing again without changing one");
        TapRestart();
    }

    public void TapSound(UIImage img) => PauseOptions.ToggleSound(Engine, img, sound_on, sound_off);

    public void TapHome()
    {
        Time.TimeScale = 1;
        Scenes.Load(SceneNames.ChampionshipMenu);
    }

    // ---- the board ----------------------------------------------------------

    private void Broadcast(string message)
    {
        var roots = Object.Scene.Roots;
        for (var i = 0; i < roots.Count; i++) roots[i].BroadcastMessage(message);
    }

    private void ShowClock()
    {
        if (timer == null) return;
        var second = (int)MathF.Floor(GameTime);
        if (second == _shownSecond) return;
        _shownSecond = second;
        timer.Text = GameTime.FloatToTime();
    }

    private void ShowShow()
    {
        var sum = score_execution + score_penalty;
        if (sum == _shownShow) return;
        _shownShow = sum;
        if (txtShow != null) txtShow.Text = JudgesMarks.ShowText(score_execution, score_penalty);
        SetWidth(rShow, JudgesMarks.ShowWidth(score_execution, score_penalty));
    }

    private static void ShowMark(UIText? text, UIRect? bar, float mark)
    {
        if (text != null) text.Text = JudgesMarks.MarkText(mark);
        SetWidth(bar, JudgesMarks.BarWidth(mark));
    }

    private static void SetWidth(UIRect? bar, float width)
    {
        if (bar != null) bar.SizeDelta = new Vector2(width, bar.SizeDelta.Y);
    }
}
