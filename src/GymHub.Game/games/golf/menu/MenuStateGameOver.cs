/*
 * Runs the card shown when a game ends. Start saves the button scales, works out the stage result,
 * fills in the texts and only then subscribes to the buttons. Presses arrive through
 * MenuEventGameOver and either act in place or change the screen, which runs Stop here. Stop puts
 * back what Start saved, so it relies on Start having run, while Dispose only drops handlers.
 * Sharing runs as a routine on the menu's processor and can outlast the card.
 */
using System.Collections;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Platform;
using GymHub.Engine.Tweens;
using GymHub.Game.ZelGolf;
using GymHub.Game.ZelTennisGolf;

namespace GymHub.Game.Golf;

/// <summary>
/// The game-over card: the holes reached and the best, the medals, whether the stage was won, and its buttons
/// (sound, restart or next stage, themes, like, gift, share, leaderboard, achievements).
/// </summary>
public sealed class MenuStateGameOver(MenuHandler h, MenuSettings.GameOver settings, AudioPlayer auPlayer,
    LeaderBoardCtrl leaderboard, ShareCtrl share, bool useBonuses) : MenuState(h)
{
    /// <summary>Stages count as won from this level score on: three holes or more.</summary>
    public const int WonScore = 4;

    public readonly MenuSettings.GameOver settings = settings;
    public readonly bool useBonuses = useBonuses;
    /// <summary>
    /// The three scales as Start found them, before any wobble. Stop writes them back, so the next
    /// card does not take a half-grown button for its resting size.
    /// </summary>
    private Vector3 giftScale;
    private Vector3 videoScale;
    private Vector3 themesScale;
    /// <summary>
    /// True from the press until ShareRoutine has handed the picture over; further presses are
    /// ignored meanwhile.
    /// </summary>
    private bool sharing;

    private GameController GameCtrl => menuHandler.gameCtrl;
    private EngineLog Log => menuHandler.Engine.Log;

    public override void Start()
    {
        giftScale = Scene.btnGift.Transform.LocalScale;
        videoScale = Scene.btnRewVideo.Transform.LocalScale;
        themesScale = Scene.btnThemes.Transform.LocalScale;
        // These objects belong to the scene and outlast this screen, so what an earlier card left
        // showing is switched off before this one decides.
        Scene.btnRewVideo.SetActive(false);
        Scene.btnGift.SetActive(false);
        Scene.signNewTheme.SetActive(false);
        Scene.btnResetAchievs.SetActive(false);
        Scene.btnThemes.Transform.SetAngleZ(0);
        Scene.panelGameOver.SetActive(true);
        Scene.backGroundFade.SetActive(true);
        // The stars panel lives on the card, so it is there once the card shows.
        StageResult();

        Scene.txtBestLvlNumb.Text = "BEST " + MenuHandler.Number(PrefsCenter.LvlBestScore);
        Scene.txtCoinsQTY.Text = MenuHandler.Number(PrefsCenter.CoinsCount);
        Scene.txtLvlAchieve.Text = "LEVEL " + MenuHandler.Number(menuHandler.LevelScore);
        ShowSound();
        // Bonuses moves the stored counters, so it is skipped when the card merely comes back, as
        // from EarnCoins, which passes false.
        if (useBonuses) Bonuses();
        ThemeHint();

        MenuEventGameOver.OnBtnSound += Sound;
        MenuEventGameOver.OnBtnRestart += Restart;
        MenuEventGameOver.OnBtnThemesShow += Themes;
        MenuEventGameOver.OnBtnRewVideo4Coins += VideoForCoins;
        MenuEventGameOver.OnBtnLike += Like;
        MenuEventGameOver.OnBtnGift += Gift;
        MenuEventGameOver.OnBtnShare += Share;
        MenuEventGameOver.OnBtnLeadeBoards += Leaderboards;
        MenuEventGameOver.OnBtnResetAchievs += ResetAchievements;
        MenuEventGameOver.OnBtnAchievsShow += Achievements;
        AdsCtrl.OnRewVideoFinished += VideoFinished;
    }

    /// <summary>
    /// Three holes or more win the stage; the stars panel shows the stars earned and opens the next stage once, and
    /// its continue button is the next-stage button.
    /// </summary>
    private void StageResult()
    {
        // The stage wrapper, a different class from the GameController behind GameCtrl. Without
        // one the stage reads as 0 and its buttons are left alone. Stage and levelNumber feed only
        // the log; winning rests on LevelScore.
        var wrapper = ZelGolf.GameController.Instance;
        var stage = wrapper?.CurrentLevel?.LevelIndex ?? 0;
        var levelNumber = LevelSelectController.StoredLevel(menuHandler.Engine.Store);
        Log.Info($"LevelNumber {levelNumber}, stage {stage}");
        wrapper?.nextButton?.SetActive(false);
        var won = menuHandler.LevelScore >= WonScore;
        if (!won) Log.Info("Game Lost...");
        else if (levelNumber != stage) Log.Info("Already Completed...");
        // A loss earns 0 however many lives were kept.
        var earned = StageStars.For(won, GameCtrl.LivesKept);
        if (GameOverController.Instance is { } stars)
        {
            stars.PositiveFeedback(won);
            stars.CalculateResults(earned, StarsArt.MaxStars);
        }
        // A loss or a missing stage selection gives false, which shows the restart button below.
        var hasNext = won && (LevelSelectController.Instance?.HasNextLevel() ?? false);
        // A won last stage has no next one, so it offers another game instead of leaving the player stuck.
        wrapper?.gameOverRestartButton?.SetActive(!hasNext);
        Scene.txtStageResult.Text = StageText(won, hasNext, earned);
    }

    /// <summary>What the result means, and how to earn the stars still missing.</summary>
    public static string StageText(bool won, bool hasNext, int stars)
    {
        // A win with a next course and 2 stars reads "Next course open! Keep hearts for more
        // stars"; with 3 stars the advice is dropped.
        if (!won) return "Reach level " + MenuHandler.Number(WonScore) + " to win the course";
        var result = hasNext ? "Next course open!" : "Every course won!";
        return stars < StarsArt.MaxStars ? result + " Keep hearts for more stars" : result;
    }

    private void Bonuses()
    {
        var count = PrefsCenter.GameOversCount;
        // With giftShowEvery at 3 and the last gift at count 6, counts 7 and 8 offer nothing and 9
        // does. The absolute difference means a count that fell back to 1 also qualifies, being 5
        // away.
        if (Math.Abs(count - PrefsCenter.GiftCount) >= settings.giftShowEvery)
        {
            Scene.btnGift.SetActive(true);
            Wobble(Scene.btnGift, giftScale, 1.2f);
            // Stored when the gift is offered, not when it is taken, so an ignored gift still
            // starts a new interval.
            PrefsCenter.GiftCount = count;
        }
        else if (menuHandler.AdsDataObj is { } ads && Math.Abs(count - PrefsCenter.RewVideoCount) >= ads.coinsRewFrequency
            && AdsCtrl.GetInstance().IsVideoAdReady())
            PrefsCenter.RewVideoCount = count;
    }

    /// <summary>The themes button wobbles when a locked theme can be bought.</summary>
    private void ThemeHint()
    {
        var coins = PrefsCenter.CoinsCount;
        if (!menuHandler.MenuThemes.Any(t => !t.IsThemeUnlock && t.Price < coins)) return;
        Scene.signNewTheme.SetActive(true);
        Wobble(Scene.btnThemes, themesScale, 1.05f);
    }

    private void Wobble(SceneObject button, Vector3 scale, float scaler)
    {
        var t = button.Transform;
        // Starting at one end of the swing lets each loop, which ends at -24 again, repeat without
        // a jump.
        t.SetAngleZ(-24);
        Motion.Sequence(menuHandler.Engine)
            .Append(Motion.Rotate(t, 24, 1.1f, local: true))
            .Append(Motion.Rotate(t, -24, 1.1f, local: true))
            .SetLoops(-1);
        // Two legs of 1.1 match the turning sequence, so swing and pulse stay in step. Both loop
        // endlessly until Stop kills them.
        Motion.Sequence(menuHandler.Engine)
            .Append(Motion.Scale(t, new Vector3(scale.X * scaler, scale.Y * scaler, scale.Z), 1.1f))
            .Append(Motion.Scale(t, scale, 1.1f))
            .SetLoops(-1);
    }

    private void ShowSound() => Scene.iconSound.Sprite = PrefsCenter.IsSoundOn ? settings.soundOn : settings.soundOff;

    private void Sound()
    {
        // Read before the flip on the next line, so the pictures are the reverse of those in
        // ShowSound. Moved below it, this would show the wrong one.
        Scene.iconSound.Sprite = PrefsCenter.IsSoundOn ? settings.soundOff : settings.soundOn;
        GolfSound.Set(!PrefsCenter.IsSoundOn);
        menuHandler.PlayClick();
    }

    /// <summary>A new game; the course comes back into view if a won stage hid it.</summary>
    private void Restart()
    {
        menuHandler.PlayClick();
        // Without a stage wrapper there is no course to bring back, so the restart event is raised
        // directly.
        if (ZelGolf.GameController.Instance is { } wrapper) wrapper.Replay();
        else GameEvent.RestartGame();
    }

    private void Themes()
    {
        menuHandler.PlayClick();
        menuHandler.ChangeState(MenuStates.ThemeShow);
    }

    private void Gift()
    {
        menuHandler.PlayClick();
        menuHandler.ChangeState(MenuStates.Gift);
    }

    private void Like()
    {
        menuHandler.PlayClick();
        LinkOpener.Of(menuHandler.Engine).Open(settings.linkToLike);
    }

    /// <summary>
    /// Only asks for the video. The medals follow in VideoFinished when AdsCtrl raises its event,
    /// provided this card is still subscribed.
    /// </summary>
    private void VideoForCoins()
    {
        menuHandler.PlayClick();
        AdsCtrl.GetInstance().RewardedVideo();
    }

    private void VideoFinished()
    {
        var ads = menuHandler.AdsDataObj;
        // The upper bound is excluded: 5 and 20 would give 5 to 19. Without ads data both bounds
        // are 0, and RandomInt turns that empty range into 0.
        menuHandler.ChangeState(MenuStates.EarnCoins, Tools.RandomInt(menuHandler.Engine.Random, ads?.minCoins ?? 0, ads?.maxCoins ?? 0));
    }

    private void Leaderboards()
    {
        DebugDevBuild.Log(Log, "ClickBtnLeaderBords " + leaderboard.settings.LeaderboardID);
        // With doAuthenticate off, a press does nothing beyond the log line. The achievement
        // buttons obey the same switch.
        if (!leaderboard.settings.doAuthenticate) return;
        // The best score is sent before the board is opened, so that the request to show it comes
        // after the newest result.
        leaderboard.ReportScore(PrefsCenter.LvlBestScore, leaderboard.settings.LeaderboardID);
        leaderboard.ShowLeaderboard(leaderboard.settings.LeaderboardID, leaderboard.settings.doOpenDirectly);
        if (leaderboard.settings.useAchievs) leaderboard.ReportAchievements(leaderboard.settings.achievements);
    }

    private void Achievements()
    {
        DebugDevBuild.Log(Log, "ClickBtnAchievsShow");
        if (!leaderboard.settings.doAuthenticate) return;
        leaderboard.ReportAchievements(leaderboard.settings.achievements);
        leaderboard.ShowAchievments();
    }

    private void ResetAchievements()
    {
        if (leaderboard.settings.doAuthenticate) leaderboard.ResetAchievements();
    }

    private void Share()
    {
        if (sharing) return;
        sharing = true;
        menuHandler.Async.StartRoutine(ShareRoutine());
    }

    /// <summary>
    /// Hides the card so that the picture shows the course, waits for the screenshot callback, then
    /// shares it with the level's message.
    /// </summary>
    private IEnumerator ShareRoutine()
    {
        Scene.panelGameOver.SetActive(false);
        Scene.backGroundFade.SetActive(false);
        // Yielding lets the game draw without the card before the capture.
        yield return Wait.Seconds(0.01f);
        auPlayer.Play(Scene.menuAudioSrc, settings.clipCameraShot);
        var written = false;
        share.MakeScreenShot(_ => written = true);
        yield return Wait.Until(() => written);
        yield return Wait.Seconds(0.5f);
        share.ShareScreenshotWithText(share.settings.GetMessage(menuHandler.LevelScore), share.settings.GameUrl);
        yield return Wait.Seconds(0.1f);
        sharing = false;
        // Another screen may have taken over during the waits, and the card would then appear on
        // top of it. After the handler's Dispose the state is null, which also ends here.
        if (menuHandler.state != this) yield break;
        Scene.panelGameOver.SetActive(true);
        Scene.backGroundFade.SetActive(true);
    }

    public override void Stop()
    {
        // Killed first, or the endless wobble could overwrite the scales and angles restored
        // below.
        Motion.KillAll(menuHandler.Engine);
        Dispose();
        Scene.btnGift.Transform.LocalScale = giftScale;
        Scene.btnRewVideo.Transform.LocalScale = videoScale;
        Scene.btnThemes.Transform.LocalScale = themesScale;
        Scene.btnThemes.Transform.SetAngleZ(0);
        Scene.btnGift.Transform.SetAngleZ(0);
        if (!Scene.backGroundFade.IsDestroyed) Scene.backGroundFade.SetActive(false);
        if (!Scene.panelGameOver.IsDestroyed) Scene.panelGameOver.SetActive(false);
    }

    /// <summary>
    /// Touches no scene objects, so the handler can call it alone at scene end. Stop calls it too,
    /// and removing an absent handler does nothing. A subscription added in Start needs its match
    /// here: MenuEventGameOver empties its own events but not the one in AdsCtrl.
    /// </summary>
    public override void Dispose()
    {
        MenuEventGameOver.OnBtnSound -= Sound;
        MenuEventGameOver.OnBtnRestart -= Restart;
        MenuEventGameOver.OnBtnThemesShow -= Themes;
        MenuEventGameOver.OnBtnRewVideo4Coins -= VideoForCoins;
        MenuEventGameOver.OnBtnLike -= Like;
        MenuEventGameOver.OnBtnGift -= Gift;
        MenuEventGameOver.OnBtnShare -= Share;
        MenuEventGameOver.OnBtnLeadeBoards -= Leaderboards;
        MenuEventGameOver.OnBtnResetAchievs -= ResetAchievements;
        MenuEventGameOver.OnBtnAchievsShow -= Achievements;
        AdsCtrl.OnRewVideoFinished -= VideoFinished;
    }
}
