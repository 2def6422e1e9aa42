using System.Globalization;
using GymHub.Engine;

namespace GymHub.Game.Golf;

/// <summary>
/// The golf menu's screens: one current screen at a time, each made fresh by the factory on every change and left
/// before the next is entered. At scene end the current screen is torn down, which removes its handlers.
/// </summary>
public sealed class MenuHandler(MenuSettings settings, MenuScene sceneSettings, MenuStateFactory stateFactory, AsyncProcessor async)
{
    /// <summary>The message the debug hook's flying text shows.</summary>
    public const string TestText = "TEST";

    public readonly MenuSettings settings = settings;
    public readonly MenuScene sceneSettings = sceneSettings;
    public readonly MenuStateFactory stateFactory = stateFactory;
    public readonly List<UITheme> menuThemes = new();
    public GameController gameCtrl = null!;
    public ThemesController themCtrl = null!;

    public MenuState? state;

    public MenuStates State { get; private set; }

    /// <summary>The menu's routines; they live on the interface, so they outlast a hidden course.</summary>
    public AsyncProcessor Async { get; } = async;

    public GameEngine Engine => Async.Engine;
    public int LevelScore => gameCtrl.LevelScore;
    public AdsData? AdsDataObj => gameCtrl.InitDataObj?.adsData;
    public RateData? RateDataObj => gameCtrl.InitDataObj?.rateData;
    public AudioClipHolder? Click => settings.click;
    public AudioSource AudioSource => sceneSettings.menuAudioSrc;
    public IReadOnlyList<UITheme> MenuThemes => menuThemes;

    public void Initialize()
    {
        sceneSettings.txtLevelNumb.Text = "1";
        MenuTestEvent.InGameStart += InGameStart;
        MenuTestEvent.InGameTimer += InGameTimer;
        MenuTestEvent.GameOver += TestGameOver;
        MenuTestEvent.ShowText += ShowText;
        MenuTestEvent.RateUs += RateUs;
        MenuTestEvent.Gift += Gift;
        MenuTestEvent.EarnCoins += EarnCoins;
        MenuTestEvent.ThemeShow += ThemeShow;
        MenuTestEvent.RewardedVideo += RewardedVideo;
        MenuTestEvent.Tutorial += Tutorial;
    }

    public void Tick() => state?.Update();

    /// <summary>The scene ends: the current screen is torn down and the debug hooks let go.</summary>
    public void Dispose()
    {
        state?.Dispose();
        state = null;
        MenuTestEvent.InGameStart -= InGameStart;
        MenuTestEvent.InGameTimer -= InGameTimer;
        MenuTestEvent.GameOver -= TestGameOver;
        MenuTestEvent.ShowText -= ShowText;
        MenuTestEvent.RateUs -= RateUs;
        MenuTestEvent.Gift -= Gift;
        MenuTestEvent.EarnCoins -= EarnCoins;
        MenuTestEvent.ThemeShow -= ThemeShow;
        MenuTestEvent.RewardedVideo -= RewardedVideo;
        MenuTestEvent.Tutorial -= Tutorial;
    }

    private void InGameStart() => ChangeState(MenuStates.InGameStart);
    private void InGameTimer() => ChangeState(MenuStates.InGameTimer);
    private void TestGameOver() => ChangeState(MenuStates.GameOver, false);
    private void ShowText() => ChangeState(MenuStates.ShowText, TestText);
    private void RateUs() => ChangeState(MenuStates.RateUs);
    private void Gift() => ChangeState(MenuStates.Gift);
    private void EarnCoins() => ChangeState(MenuStates.EarnCoins, settings.stateGift.minCoins);
    private void ThemeShow() => ChangeState(MenuStates.ThemeShow);
    private void RewardedVideo() => ChangeState(MenuStates.Revive4Video);
    private void Tutorial() => ChangeState(MenuStates.Tutorial);

    public void ChangeState(MenuStates value, object? argument = null)
    {
        State = value;
        state?.Stop();
        state = stateFactory.Create(this, value, argument);
        state.Start();
    }

    /// <summary>The click every menu button makes.</summary>
    public void PlayClick() => gameCtrl.auPlayer.Play(AudioSource, Click);

    public static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
