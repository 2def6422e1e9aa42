namespace GymHub.Game.Golf;

/// <summary>
/// Debug hooks into the menu (null while nothing listens): raising one shows that screen. Nothing in the game raises them; the menu handler
/// subscribes while it runs and unsubscribes when the scene ends.
/// </summary>
public static class MenuTestEvent
{
    public static Action? InGameStart;
    public static Action? InGameTimer;
    public static Action? GameOver;
    public static Action? ShowText;
    public static Action? RateUs;
    public static Action? Gift;
    public static Action? EarnCoins;
    public static Action? ThemeShow;
    public static Action? RewardedVideo;
    public static Action? Tutorial;
}
