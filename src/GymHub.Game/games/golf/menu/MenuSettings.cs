using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>The golf menu's tuning: sounds, durations and the screens' own values.</summary>
public sealed class MenuSettings
{
    public sealed class TapToStart
    {
        public float animDuration = 1;
        public float coeffScaler = 1.15f;
    }

    public sealed class TimeShow
    {
        public AudioClipHolder? clockTick;

        /// <summary>Seconds of the shot clock.</summary>
        public float timeCountDown = 12;

        /// <summary>Pixels the clock shakes by once it ticks.</summary>
        public float shakeIntensity = 4;

        /// <summary>The clock shakes and ticks once this little of it is left.</summary>
        public float startShake = 0.3f;
    }

    public sealed class GameOver
    {
        public AudioClipHolder? clipCameraShot;
        public Sprite? soundOn;
        public Sprite? soundOff;

        /// <summary>Game overs between gifts.</summary>
        public int giftShowEvery = 3;

        public string linkToLike = "https://example.org/gymhub";
        public bool useBtnResetAchiev;
    }

    public sealed class Gift
    {
        public AudioClipHolder? coinsGet;

        /// <summary>A gift holds minCoins to maxCoins − 1 medals.</summary>
        public int minCoins = 5;
        public int maxCoins = 20;
    }

    public sealed class EarnCoins
    {
        public AudioClipHolder? getCoins;
    }

    public AudioClipHolder? click;
    public TapToStart stateTapToStart = new();
    public TimeShow stateTimeShow = new();
    public GameOver stateGameOver = new();
    public Gift stateGift = new();
    public EarnCoins stateEarnCoins = new();
    public MenuStateTheme.Settings stateThemes = new();
}
