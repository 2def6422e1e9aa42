/*
 * Steers a round as a small state machine that Tick advances. WaitingToStart readies the ball,
 * cursor and menu and passes to Playing, where a press starts the power phase and the release
 * strikes the ball. Results come back through GameEvent, whose handlers Initialize attaches, so it
 * has to run before play begins. A finished hole or a lost life shows a message and leaves the
 * follow-up to a delayed routine on asyncProcessor. Restarts end in RestartStateStep, which sets
 * WaitingToStart so that the next pass through the state switch readies a new shot.
 */
using System.Collections;
using GymHub.Engine;

namespace GymHub.Game.Golf;

/// <summary>
/// Runs the golf game: waits for the first hole, turns the player's press and release into the shot, counts holes
/// in <see cref="LevelScore"/> and lives in the class-wide <see cref="lives"/>, and answers the game events.
/// </summary>
public sealed class GameController
{
    public enum GameStates { TapToStart = 0, WaitingToStart = 1, Playing = 2, GameOver = 3 }

    public sealed class Settings
    {
        public bool useTapToStart;
        public AudioClipHolder? clipGameOver;

        /// <summary>Seconds a flying message stays before the next step.</summary>
        public float durTxtState = 1.5f;

        public string textOutOfBounds = "OUT OF BOUNDS!";
        public string textTimeIsUp = "TIME IS UP!";
        public string textHoleInOne = "HOLE IN ONE!";
        public string textChipIn = "CHIP IN!";

        /// <summary>Restarts between music changes.</summary>
        public int songEvery = 5;
        /// <summary>
        /// Used when the player closes the game; after the last life GameOverMenuStep passes true
        /// whatever this says.
        /// </summary>
        public bool bonusesInMenuGameover = true;
        public bool interAdWhenBtnClose;
    }

    /// <summary>
    /// A count of zero still allows a try, because LoseLife ends the game only below zero: from 5,
    /// five losses each restart the hole, and the sixth, reaching -1, ends the game.
    /// </summary>
    public const int StartLives = 5;

    /// <summary>
    /// Null until the first Initialize, so readers such as CourseLabel have to check it.
    /// </summary>
    public static GameController? Instance;

    /// <summary>Lives left; shared with the ball and the wrapper, and kept across visits.</summary>
    public static int lives = StartLives;

    public readonly Settings settings;
    public readonly Ball ball;
    public readonly PunchCursor punchCursor;
    public readonly AsyncProcessor asyncProcessor;
    public readonly CameraCtrl cameraCtrl;
    public readonly LevelsManager levelManager;
    public readonly AudioPlayer auPlayer;
    public readonly MenuHandler menuHandler;
    public readonly LeaderBoardCtrl leaderboard;
    public GameStates state = GameStates.WaitingToStart;
    /// <summary>
    /// The state Tick last finished dealing with. While state is GameOver and this still differs,
    /// the one-time bookkeeping of a game over is due.
    /// </summary>
    public GameStates stateCheck;
    public int songCounter;
    /// <summary>
    /// Like interAdCount below, this holds a game-over total, not a number of revives: the total at
    /// the last offer, or at start-up. The distance from it decides when the next offer may come.
    /// </summary>
    public int reviveCount;
    public int interAdCount;
    /// <summary>
    /// Handle of the delayed game-over menu, kept so that RestartStateStep can cancel it.
    /// </summary>
    private Routine? gameOverStep;

    public GameController(Settings settings, Ball ball, PunchCursor punchCursor, AsyncProcessor asyncProcessor,
        CameraCtrl cameraCtrl, LevelsManager levelManager, AudioPlayer auPlayer, MenuHandler menuHandler, LeaderBoardCtrl leaderboard)
    {
        this.leaderboard = leaderboard;
        this.settings = settings;
        this.ball = ball;
        this.punchCursor = punchCursor;
        this.asyncProcessor = asyncProcessor;
        this.cameraCtrl = cameraCtrl;
        this.levelManager = levelManager;
        this.auPlayer = auPlayer;
        this.menuHandler = menuHandler;
    }

    /// <summary>1 plus the holes completed in this game.</summary>
    public int LevelScore { get; private set; }

    /// <summary>Lives left when the game ended: none after the last was lost.</summary>
    public int LivesKept { get; private set; }

    /// <summary>
    /// Null until Initialize has run; the advertising and rating checks then count both as off.
    /// </summary>
    public InitData? InitDataObj { get; private set; }

    private GameEngine Engine => asyncProcessor.Engine;

    /// <summary>
    /// Call once per controller: a second call would attach the handlers twice, and one ball out of
    /// bounds would then cost two lives.
    /// </summary>
    public void Initialize()
    {
        LevelScore = 1;
        stateCheck = state;
        Instance = this;
        if (leaderboard.settings.doAuthenticate)
        {
            DebugDevBuild.Log(Engine.Log, "Authenticate LeaderBoards".StrColored(DebugColors.green));
            leaderboard.Authenticate();
        }
        else DebugDevBuild.Log(Engine.Log, "DONT Authenticate LeaderBoards".StrColored(DebugColors.red));
        InitDataObj = new InitData(Engine.Resources, Engine.Log);
        if (InitDataObj.adsData is { isAdmobEnabled: true }) AdsCtrl.GetInstance().InitAdmob(InitDataObj);
        // Both intervals count from the stored total, not from zero. With 12 game overs stored and
        // interAdChance at 3, the first interstitial can come at a total of 15.
        reviveCount = interAdCount = PrefsCenter.GameOversCount;
        // With no session stored yet, sound is switched on here, before GolfSound reads the
        // setting below.
        if (PrefsCenter.Sessions == 0)
        {
            PrefsCenter.IsSoundOn = true;
            PrefsCenter.Sessions += 1;
        }
        PrefsCenter.Sessions += 1;
        // One sound switch: the speaker, the music and the effects follow the stored golf setting.
        GolfSound.Set(PrefsCenter.IsSoundOn);
        Kit.PlayMusic.Current?.PlayRandomSong();
        if (settings.useTapToStart)
        {
            ball.SetActive(false);
            menuHandler.ChangeState(MenuStates.TapToStart);
            state = GameStates.TapToStart;
        }
        GameEvent.OnLevelComplete += LevelComplete;
        GameEvent.OnGameOverFromClose += GameOverFromClose;
        GameEvent.OnOutOfBounds += OutOfBounds;
        GameEvent.OnTimeUp += TimeUp;
        GameEvent.OnNewSpot += NewSpot;
        GameEvent.OnRestartLevel += RestartLevel;
        GameEvent.OnRestartGame += RestartGame;
        GameTestEvent.RestartLevel += TestRestartLevel;
        GameTestEvent.RestartNewGame += TestRestartNewGame;
        GameTestEvent.GameOver += TestGameOver;
        GameTestEvent.GameOverWithGift += TestGameOverWithGift;
        GameTestEvent.GameOverWithVideo += TestGameOverWithVideo;
        GameTestEvent.OutOfBounds += TestOutOfBounds;
        GameTestEvent.OnTimeUp += TestOnTimeUp;
        GameTestEvent.LevelComplete += TestLevelComplete;
    }

    /// <summary>The scene ends: the debug hooks let go of this controller.</summary>
    public void Dispose()
    {
        // Only the debug hooks are detached here; the handlers on GameEvent stay until
        // GameEvent.Reset drops them.
        GameTestEvent.RestartLevel -= TestRestartLevel;
        GameTestEvent.RestartNewGame -= TestRestartNewGame;
        GameTestEvent.GameOver -= TestGameOver;
        GameTestEvent.GameOverWithGift -= TestGameOverWithGift;
        GameTestEvent.GameOverWithVideo -= TestGameOverWithVideo;
        GameTestEvent.OutOfBounds -= TestOutOfBounds;
        GameTestEvent.OnTimeUp -= TestOnTimeUp;
        GameTestEvent.LevelComplete -= TestLevelComplete;
    }

    public void Tick()
    {
        var input = Engine.Input;
        // Checked before the switch and in every state, so a retry sets WaitingToStart and the
        // same Tick already readies the new shot.
        if (input.GetKeyDown(Key.R)) RestartLevel(true);
        if (input.GetKeyDown(Key.Space))
        {
            Engine.Log.Info("InterstitialAdShowTest".StrColored(DebugColors.lime));
            AdsCtrl.GetInstance().AdmobShowinterstitial();
        }
        switch (state)
        {
            case GameStates.TapToStart:
                // This press only reveals the ball. Playing is reached on a later Tick, so the
                // same press cannot also start the power phase.
                if (Pressed())
                {
                    ball.SetActive(true);
                    state = GameStates.WaitingToStart;
                }
                break;
            case GameStates.WaitingToStart:
                ball.ChangeState(BallStates.Start);
                // A cursor that is already turning is left alone; RestartStateStep hides it first,
                // so a new try does start the turning again.
                if (punchCursor.CurrentState == PunchStates.NotShown) punchCursor.ChangeState(PunchStates.Rotate);
                menuHandler.ChangeState(MenuStates.InGameStart);
                menuHandler.ChangeState(PrefsCenter.IsTutorialPassed ? MenuStates.InGameTimer : MenuStates.Tutorial);
                // Both fields are set together so that a later change to GameOver shows up as a
                // difference between them.
                state = stateCheck = GameStates.Playing;
                break;
            case GameStates.Playing:
                if (punchCursor.CurrentState == PunchStates.Rotate && Pressed()) punchCursor.ChangeState(PunchStates.Power);
                // The release counts only once the power phase has begun, so letting go of a press
                // that started on a button does not shoot. The pointer's place at release does not
                // matter.
                if (input.GetPointerUp(0) && punchCursor.CurrentState == PunchStates.Power)
                {
                    punchCursor.ChangeState(PunchStates.NotShown);
                    ball.ChangeState(BallStates.Punched);
                }
                break;
            case GameStates.GameOver:
                // Runs once per game over: the last step copies state into stateCheck, and later
                // Ticks stop here. Without it, points and the game-over count would grow on each
                // Tick.
                if (state == stateCheck) break;
                PrefsCenter.GameOversCount += 1;
                // LevelScore starts at 1, so a game that ends on its first hole still adds one
                // point.
                PrefsCenter.TotalPoints += LevelScore;
                ball.ChangeState(BallStates.Dead);
                punchCursor.ChangeState(PunchStates.NotShown);
                // Refilled as soon as the game is over, which is why the count for the menu is
                // saved beforehand in LivesKept.
                lives = StartLives;
                stateCheck = state;
                break;
        }
    }

    /// <summary>A press of the pointer on the course, not on a button.</summary>
    private bool Pressed() => Engine.Input.GetPointerDown(0) && !Engine.UI.IsPointerOverUI();

    public void LevelComplete(bool groundTouched)
    {
        ball.ChangeState(BallStates.None);
        menuHandler.ChangeState(MenuStates.ShowText, groundTouched ? settings.textHoleInOne : settings.textChipIn);
        if (!levelManager.IsLevelTest)
        {
            LevelScore += 1;
            // The level advances at once, but the menu and the camera follow only after the
            // message. State stays Playing meanwhile, and the hidden cursor keeps presses from
            // starting a shot.
            levelManager.LevelNext();
            asyncProcessor.StartRoutine(AfterMessage(() =>
            {
                menuHandler.ChangeState(MenuStates.InGameStart);
                cameraCtrl.MoveToCurrentLevel();
            }));
        }
        // Compared after the increment, so finishing the first hole of a new game offers 2 as the
        // best score.
        if (PrefsCenter.LvlBestScore < LevelScore) PrefsCenter.LvlBestScore = LevelScore;
    }

    public void NewSpot()
    {
        // State is still Playing here, so the cursor has to be set turning directly instead of
        // through WaitingToStart.
        ball.ChangeState(BallStates.Start);
        punchCursor.ChangeState(PunchStates.Rotate);
        menuHandler.ChangeState(MenuStates.InGameTimer);
    }

    public void OutOfBounds() => LoseLife(settings.textOutOfBounds);

    public void TimeUp() => LoseLife(settings.textTimeIsUp);

    public void GameOverFromClose()
    {
        state = GameStates.GameOver;
        // The count can be -1 when the close comes after the last life was lost, hence the floor
        // at zero. It must be read before Tick refills the lives.
        LivesKept = Math.Max(lives, 0);
        if (settings.interAdWhenBtnClose) InterstitialAdShow();
        menuHandler.ChangeState(MenuStates.GameOver, settings.bonusesInMenuGameover);
    }

    /// <summary>An interstitial every few game overs, when advertising is on.</summary>
    public void InterstitialAdShow()
    {
        if (InitDataObj?.adsData is not { isAdmobEnabled: true } ads) return;
        var count = PrefsCenter.GameOversCount;
        // With interAdCount at 10 and interAdChance at 3, totals of 11 and 12 return here and 13
        // shows the ad, which then becomes the new starting point.
        if (Math.Abs(count - interAdCount) < ads.interAdChance) return;
        AdsCtrl.GetInstance().AdmobShowinterstitial();
        interAdCount = count;
    }

    /// <summary>Another try at the current hole.</summary>
    public void RestartLevel(bool showCoins)
    {
        // The new try runs at normal speed, whatever time scale was in force before.
        Engine.Time.TimeScale = 1;
        levelManager.RestartLevel(levelManager.CurrentLevel, showCoins);
        RestartStateStep();
    }

    /// <summary>A new game from the first tee.</summary>
    public void RestartGame()
    {
        // Lives are not touched here; they are refilled in Tick's game-over step.
        LevelScore = 1;
        levelManager.RestartNewGame();
        RestartStateStep();
        cameraCtrl.SetToCurrentLevel();
    }

    private void LoseLife(string message)
    {
        menuHandler.ChangeState(MenuStates.ShowText, message);
        auPlayer.Play(menuHandler.AudioSource, settings.clipGameOver);
        lives -= 1;
        if (lives < 0)
        {
            // Setting the state is enough to stop play: Tick's game-over step then ends the ball's
            // run and hides the cursor while the message shows.
            state = GameStates.GameOver;
            LivesKept = 0;
            gameOverStep = asyncProcessor.StartRoutine(AfterMessage(GameOverMenuStep));
            return;
        }
        // The hole restarts once the message has been read, with the ball and the aim stopped meanwhile.
        ball.RigidBall.Simulated = false;
        ball.ChangeState(BallStates.None);
        punchCursor.ChangeState(PunchStates.NotShown);
        asyncProcessor.StartRoutine(AfterMessage(() =>
        {
            Engine.Log.Info("Restarting Level.");
            RestartLevel(true);
        }));
    }

    private void RestartStateStep()
    {
        // A retry (R) while the last life's message shows is a new game: the old game-over card must not land on it.
        asyncProcessor.StopRoutine(gameOverStep);
        gameOverStep = null;
        // The close button silenced the ball; a new try gives it its voice back.
        ball.AuSource.Volume = 1;
        state = GameStates.WaitingToStart;
        ball.ChangeState(BallStates.Start);
        punchCursor.ChangeState(PunchStates.NotShown);
        menuHandler.ChangeState(MenuStates.InGameStart);
        // With songEvery at 5, four restarts return here and the fifth resets the counter and
        // changes the song. A value of 1 or less changes it on every restart.
        if (++songCounter < settings.songEvery) return;
        songCounter = 0;
        Kit.PlayMusic.Current?.PlayRandomSong();
    }

    /// <summary>After the last life: the rate prompt once, else the revive offer when a video is ready, else the card.</summary>
    private void GameOverMenuStep()
    {
        // The first offer that applies wins and the rest are skipped. Setting IsRateUs uses up the
        // rating prompt for good, and reviveCount moves only when a revive is really offered.
        // Video readiness is asked last, once the level and the interval allow the offer.
        var count = PrefsCenter.GameOversCount;
        if (InitDataObj?.rateData is { isEnabled: true } rate && count >= rate.showAfter && !PrefsCenter.IsRateUs)
        {
            menuHandler.ChangeState(MenuStates.RateUs);
            PrefsCenter.IsRateUs = true;
            return;
        }
        if (InitDataObj?.adsData is { isVideoEnabled: true } ads && LevelScore >= ads.revivePassedLevel
            && Math.Abs(count - reviveCount) >= ads.reviveShowEvery && AdsCtrl.GetInstance().IsVideoAdReady())
        {
            reviveCount = count;
            menuHandler.ChangeState(MenuStates.Revive4Video);
            return;
        }
        InterstitialAdShow();
        menuHandler.ChangeState(MenuStates.GameOver, true);
    }

    private void TestRestartLevel() => RestartLevel(true);

    private void TestRestartNewGame() => RestartGame();

    /// <summary>
    /// Opens the menu without setting state, so no game over is counted and no points are added.
    /// </summary>
    private void TestGameOver() => menuHandler.ChangeState(MenuStates.GameOver, false);

    private void TestGameOverWithGift()
    {
        // Puts the stored gift count 100 game overs behind the current total, so that the menu
        // finds the gift overdue.
        PrefsCenter.GiftCount = PrefsCenter.GameOversCount - 100;
        menuHandler.ChangeState(MenuStates.GameOver, true);
    }

    private void TestGameOverWithVideo()
    {
        PrefsCenter.RewVideoCount = PrefsCenter.GameOversCount - 100;
        menuHandler.ChangeState(MenuStates.GameOver, true);
    }

    /// <summary>
    /// Takes the ordinary path through LoseLife, so each call costs a real life.
    /// </summary>
    private void TestOutOfBounds() => OutOfBounds();

    private void TestOnTimeUp() => TimeUp();

    private void TestLevelComplete() => LevelComplete(true);

    private IEnumerator AfterMessage(Action then)
    {
        // Nothing in this method runs until the routine is started, so the delay is read from
        // settings at that point.
        yield return Wait.Seconds(settings.durTxtState);
        then();
    }
}
