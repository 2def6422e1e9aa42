/*
 * Builds a new screen for a menu value from the shared services it holds. MenuHandler.ChangeState
 * calls it once the old screen has stopped, then starts the result, so constructing a screen here
 * does not yet show it.
 */
namespace GymHub.Game.Golf;

/// <summary>Makes the screen of a menu value, handing it the change's argument (a message, the bonuses flag, an amount).</summary>
public sealed class MenuStateFactory(MenuSettings settings, AudioPlayer auPlayer, Ball ball, LeaderBoardCtrl leaderboard, ShareCtrl share,
    SignalThemeBuy signalThemeBuy)
{
    /// <summary>
    /// The argument is untyped, and a missing or wrongly typed one falls back silently: false for
    /// GameOver, empty text for ShowText, 0 for EarnCoins. Amounts must be boxed as int. A value
    /// without an arm throws.
    /// </summary>
    public MenuState Create(MenuHandler h, MenuStates value, object? argument) => value switch
    {
        MenuStates.TapToStart => new MenuStateTapToStart(h, settings.stateTapToStart),
        MenuStates.InGameStart => new MenuStateStart(h),
        MenuStates.InGameTimer => new MenuStateTimerShow(h, settings.stateTimeShow, auPlayer, ball),
        MenuStates.GameOver => new MenuStateGameOver(h, settings.stateGameOver, auPlayer, leaderboard, share, argument as bool? ?? false),
        MenuStates.ShowText => new MenuStateShowText(h, argument as string ?? ""),
        MenuStates.RateUs => new MenuStateRateUs(h),
        MenuStates.Gift => new MenuStateGift(h, settings.stateGift, auPlayer),
        MenuStates.EarnCoins => new MenuStateEarnCoins(h, settings.stateEarnCoins, auPlayer, argument as int? ?? 0),
        MenuStates.ThemeShow => new MenuStateTheme(h, signalThemeBuy),
        MenuStates.Revive4Video => new MenuStateReviveForVideo(h),
        MenuStates.Tutorial => new MenuStateTutorial(h, ball),
        _ => throw new ArgumentOutOfRangeException(nameof(value), value, "no such golf menu screen"),
    };
}
